/*
 * Plays small canvases with a simulated pointer and checks which buttons click and where laid-out
 * objects end up. Card builds a button that adds its name to the shared list of clicks, so a test
 * reads there what was pressed and in what order. xUnit makes a new instance for each test, so the
 * list starts empty.
 */
namespace Wallop.Tests;

public class InterfaceTests
{
    private readonly List<string> clicks = [];

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnItInTheOpen()
    {
        var cover = new UiObject().Filling().With(new TouchBlocker()).Hidden();
        using var game =
            Playthrough.Bare(() => [Canvas.Create("Front", 1).Holding(cover), Canvas.Create("Back").Holding(Card("A"))]);
        // Leaving the card before the release, arriving on it after the press, and tapping it
        // through a cover must each leave the list empty.
        game.Down(0, 0);
        game.Move(5, 0);
        game.Up();
        game.Down(5, 0);
        game.Move(0, 0);
        game.Up();
        cover.Active = true;
        game.Tap(0, 0);
        Assert.Empty(clicks);

        cover.Active = false;
        game.Tap(0, 0);
        Stage.FindAll<Button>()[0].Interactable = false;
        game.Tap(0, 0);
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutPressingItsCardsAndSpringsBackAtItsEnds()
    {
        var content = new UiObject { Pivot = Anchor.TopLeft }.Spanning(0, 0, 0, 1)
            .With(new StackLayout(Axis.Horizontal) { FitsContent = true }).Holding("ABCDEF".Select(name => Card($"{name}")));
        var list = new ScrollView(content, Axis.Horizontal);
        using var game = Playthrough.Bare(
            () => [Canvas.Create("List").Holding(new UiObject().Sized(400, 200).Clipping().With(list).Holding(content))]);
        Assert.Equal((true, false), (game.CanPress("A"), game.CanPress("F")));

        game.Down(2, 0);
        game.Move(-8, 0, 0.2f);
        game.Up();
        game.Wait(2);
        // Six cards of 200 make 1200 in a view of 400, so the far end lies at -800.
        Assert.Equal(-800, content.AnchoredPosition.X, 0.01f);
        game.Press("F");

        game.Scroll(8);
        game.Wait(2);
        Assert.Equal(0, content.AnchoredPosition.X, 0.01f);
        Assert.Equal(["F"], clicks);
    }

    [Fact]
    public void AGridSkipsHiddenChildrenAndGrowsToHoldTheRest()
    {
        UiObject[] cards = [Card("A"), Card("B").Hidden(), Card("C"), Card("D")];
        var grid = new UiObject().Sized(210, 0).Pinned(Anchor.TopLeft).Holding(cards)
            .With(new GridLayout(new Vector2(100, 50)) { Spacing = new Vector2(10), FitsContent = true });
        using var game = Playthrough.Bare(() => [Canvas.Create("Grid").Holding(grid)]);

        // Two columns of 100 and a gap of 10 fill the width. The three visible cards need two
        // rows, so the height is 50 + 10 + 50.
        Assert.Equal(new Vector2(210, 110), grid.Size);
        Assert.Equal(
            [new(50, 695), new(160, 695), new(50, 635)], cards.Where(card => card.Active).Select(card => card.ScreenCenter));
    }

    private UiObject Card(string name) => new UiObject(name).Sized(200, 200).With(new Button(() => clicks.Add(name)));
}
