/*
 * Checks the helpers that size and space UI elements, and the endless carousel, by building small
 * layouts and reading the sizes and positions after some frames. Each test makes its own objects
 * first and passes them to a playthrough as the scene, so the helpers start with their references
 * already set. The expected numbers follow from the area, the spacing and the shape of the screen
 * or picture.
 */
namespace Wallop.Tests;

public class LayoutHelperTests
{
    /// <summary>
    /// Two rows of five cells need three columns: (320 - 2 x 10) / 3 = 100 wide, and the height of
    /// 200 is cut to the width. Two columns give (320 - 10) / 2 = 155 wide and, over three rows,
    /// (410 - 20) / 3 = 130 high. Without cells, or with neither rows nor columns set, the starting
    /// size of 7 stays.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5, 100, 100)]
    [InlineData(0, 2, 5, 155, 130)]
    [InlineData(0, 2, 1, 155, 155)]
    [InlineData(2, 0, 0, 7, 7)]
    [InlineData(0, 2, 0, 7, 7)]
    [InlineData(0, 0, 5, 7, 7)]
    public void AGridIsFittedToItsArea(int rows, int columns, int cells, float width, float height)
    {
        var grid = new GridLayout(new Vector2(7)) { Rows = rows, Columns = columns, Spacing = new Vector2(10) };
        var area = new UiObject().Sized(320, 410).With(grid)
            .Holding(Enumerable.Range(0, cells).Select(_ => new UiObject().With(new LayoutElement())));
        using var game = Playthrough.Bare(() => [area.With(new GridFit { grid = grid, rectTransform = area })]);
        game.Frames(1);
        Assert.Equal(new Vector2(width, height), grid.CellSize);
    }

    /// <summary>
    /// At a height of 720 the widths give shapes of 1.33, 1.8 and 2.33. A negative gap makes the
    /// items overlap: 100 - 10 puts them 90 apart.
    /// </summary>
    [Theory]
    [InlineData(960, -10)]
    [InlineData(1296, 5)]
    [InlineData(1680, 20)]
    public void ARowIsSpacedByTheScreensShape(int screenWidth, float gap)
    {
        var (left, right) = (new UiObject().Sized(100, 100), new UiObject().Sized(100, 100));
        var row = new UiObject().Holding(left, right).With(new StackLayout(Axis.Horizontal)).With(new ScaleScrollSpacing());
        using var game = new Playthrough { Size = new(screenWidth, 720), Scene = () => [row] }.Launch();
        Assert.Equal(100 + gap, right.Position.X - left.Position.X, tolerance: 0.01f);
    }

    /// <summary>
    /// The texture is 2 by 1. An item of 200 by 100 already has that shape and is left alone.
    /// Otherwise matchWidth sets the width from the height, 100 / 2 = 50, and without it the height
    /// comes from the width, 100 x 2 = 200.
    /// </summary>
    [Theory]
    [InlineData(true, 400, 100, 50, 100)]
    [InlineData(true, 200, 100, 200, 100)]
    [InlineData(false, 100, 400, 100, 200)]
    public void APictureThatWouldNotFitAsksItsStackForAnotherSize(bool matchWidth, float w, float h, float width, float height)
    {
        var item = new UiObject().Sized(w, h).With(new Image(new Texture(2, 1)))
            .With(new LayoutElementCorrection { matchWidth = matchWidth });
        using var game = Playthrough.Bare(() => [new UiObject().Holding(item).With(new StackLayout(Axis.Horizontal))]);
        game.Frames(3);
        Assert.Equal(new Vector2(width, height), item.Size);
    }

    [Fact]
    public void ACarouselTurnsOneVisibleCellAtATimeAndItsDotsMayBeMissing()
    {
        // The hidden cell comes first, so the carousel has to skip it when it picks the cell to
        // move; Order skips it as well.
        var cells = new UiObject().Sized(0, 100).Pinned(Anchor.TopLeft)
            .Holding(new UiObject("hidden").Hidden(), new UiObject("A"), new UiObject("B"), new UiObject("C"))
            .With(new GridLayout(new Vector2(100)) { Rows = 1, FitsContent = true }, out var grid);
        var screen = Canvas.Create("Test");
        var view = new ScrollView(cells, Axis.Horizontal) { Bounded = false };
        var loop = new ScrollLoop { gridLayout = grid, scrollRect = view, canvas = screen.Require<Canvas>() };
        var noPages = new MultiHouseAd { houseAdObjectToDuplicate = new SceneObject(), slot = "" };
        screen.Holding(new UiObject().Sized(100, 100).Holding(cells).With(view).With(loop)
            .With(new NavigationDotsManager { scrollLoop = loop, multiHouseAd = noPages }));
        using var game = Playthrough.Bare(() => [screen]);
        game.Frames(5);

        loop.SwipeRight();
        game.Wait(1);
        Assert.Equal("BCA", Order());

        // A drag of three cells lets go of the finger at the first wrap.
        game.DownOnScreen(Screen.Area.Center);
        // 320 covers more than three cells of 100, yet the order moves only from BCA to ABC. The
        // content comes to rest one cell in, at -100.
        game.MoveOnScreen(Screen.Area.Center + new Vector2(320, 0), 0.2f);
        game.Up();
        game.Wait(1);
        Assert.Equal(("ABC", -100f), (Order(), cells.AnchoredPosition.X));

        string Order() => string.Concat(cells.Children.Where(cell => cell.Active).Select(cell => cell.Name));
    }
}
