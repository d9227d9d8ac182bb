/*
 * Checks small helpers one by one: JSON arrays, colours, child lists, shuffling, easing, scroll
 * positions, anchors and copies of textures and materials. Each test works out its result by hand
 * and compares it with the helper's. The bare playthrough supplies the stage and the log that some
 * of them need, and is disposed after each test.
 */
using Extensions.Colors;
using Extensions.Ilist;
using Extensions.Materials;
using Extensions.Sprites;
using Extensions.Transforms;

namespace Wallop.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ArraysGoThroughJsonWrappedOrBare()
    {
        // Row is a record, so the lists read back are compared by value. Days are written as
        // numbers, Monday as 1 and Friday as 5.
        List<Row> rows = [new() { day = DayOfWeek.Monday }, new() { day = DayOfWeek.Friday }];

        Assert.Equal("""{"Items":[{"day":1},{"day":5}]}""", JsonHelper.ToJson(rows));
        Assert.Equal("""[{"day":1},{"day":5}]""", JsonHelper.ToJsonBatch(rows));
        Assert.Equal(rows, JsonHelper.FromJson<Row>(JsonHelper.ToJson(rows.ToArray(), prettyPrint: true)));
        Assert.Equal(rows, JsonHelper.FromJsonBatch<Row>(JsonHelper.ToJsonBatch(rows)));
        // An object without Items gives an empty result and not null.
        Assert.Empty(JsonHelper.FromJson<Row>("{}"));
    }

    /// <summary>
    /// The last pair of eight digits is alpha, so 80 becomes 128; six digits mean opaque. " 00000"
    /// has the right length, but its leading space must give white and not be skipped by the number
    /// parser.
    /// </summary>
    [Theory]
    [InlineData("FF000080", 255, 0, 0, 128)]
    [InlineData("00ff33", 0, 255, 51, 255)]
    [InlineData("FFF", 255, 255, 255, 255)]
    [InlineData("00GG00", 255, 255, 255, 255)]
    [InlineData(" 00000", 255, 255, 255, 255)]
    public void HexReadsAColourOrGivesWhite(string hex, int r, int g, int b, int a) =>
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, a / 255f), ColorExtension.Hex(hex));

    [Fact]
    public void ChildrenComeLastFirstAndHiddenOnesOnlyWhenAskedFor()
    {
        var parent = new SceneObject().Holding(new SceneObject("A").With(new CanvasGroup()), new SceneObject("B").Hidden());

        Assert.Equal(["B", "A"], parent.AllChildren(includeInactive: true).Select(child => child.Name));
        Assert.Equal(["A"], parent.AllChildren(includeInactive: false).Select(child => child.Name));
        Assert.Single(parent.AllChildrenOfType<CanvasGroup>(includeInactive: true));
    }

    [Fact]
    public void AShuffleCanGiveEveryOrder()
    {
        var orders = new HashSet<string>();
        // A fair shuffle misses a given order in all 100 rounds with a chance of (5/6)^100, about
        // 1 in 80 million, so a failure here points to the shuffle and not to bad luck.
        for (int i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(new string(letters));
        }
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void EasingRepeatsAtLeastOnceAndDurationsDropWholeDays()
    {
        // One pass at 0.25 gives 6t^5 - 15t^4 + 10t^3 = 0.103516, or 1.03516 on a scale of 10, and
        // a count of 0 still makes that pass. Feeding 0.103516 through again gives 0.09441.
        Assert.Equal(1.03516, QuorMaths.SmootherStep(0, 10, 0.25f, count: 0), 1e-4);
        Assert.Equal(0.09441, QuorMaths.SmootherStep(0, 10, 0.25f, count: 2), 1e-4);
        // 90061.4 seconds are one day, one hour, one minute and 1.4 seconds; the day and the
        // fraction are both dropped.
        Assert.Equal("01h01m01s", Generic.SecondsToTimeFormat(90061.4));
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 0)]
    [InlineData(Axis.Vertical, 450, 0.5f)]
    [InlineData(Axis.Horizontal, 250, 0.25f)]
    [InlineData(Axis.Horizontal, 900, 1)]
    public void AnItemsPlaceInAListIsTheScrollThatCentresIt(Axis axis, float fromStart, float expected)
    {
        // The scroll range is 1000 - 200 = 800. An item at 450 has its centre at 500, and (500 -
        // 100) / 800 = 0.5. At 0 the sum is negative and is held at 0; at 900 it is 850 / 800 and
        // is held at 1.
        var item = new UiObject().Sized(100, 100).Pinned(Anchor.TopLeft, fromStart, -fromStart);
        var content = new UiObject().Sized(1000, 1000).Pinned(Anchor.TopLeft).Holding(item);
        new UiObject().Sized(200, 200).With(new ScrollView(content, axis), out var view).Holding(content);
        Func<UiObject?, ScrollView, float> centre =
            axis == Axis.Vertical ? UI.ScrollRect_GetVerticalNormalizedCentre : UI.ScrollRect_GetHorizontalNormalizedCentre;

        Assert.Equal(expected, centre(item, view), 1e-4f);
        // An item outside the list also gives 0, so only the logged line tells it from one at the
        // start.
        Assert.Equal(0, centre(new UiObject(), view));
        Assert.Contains($"GetNormalized{axis}Position:/ Item passed was outside of scrollview", game.Logged);
    }

    [Fact]
    public void AnElementAnchoredAtItsCornersStaysPutAndThenStretches()
    {
        var item = new UiObject().Sized(100, 50).Pinned(Anchor.BottomLeft, 100, 50);
        var panel = new UiObject().Sized(400, 200).Pinned(Anchor.BottomLeft).Holding(item);
        var canvas = Stage.Add(Canvas.Create("Screen").Holding(panel));

        // The item spans a quarter to a half of the panel both ways, and those shares become its
        // anchors. It does not move now, but doubling the panel doubles its position and its size.
        UI.AnchorsToCorners(item);
        Assert.Equal(new Rect(100, 50, 100, 50), UI.GetScreenCoordinates(item));
        panel.Sized(800, 400);
        Assert.Equal(new Rect(200, 100, 200, 100), UI.GetScreenCoordinates(item));
        Assert.Same(canvas, UI.GetCanvasRectTransform(item));
    }

    [Fact]
    public void APartOfASheetAndAMaterialAreCopiedNotShared()
    {
        var sheet = new Texture(4, 4);
        sheet.SetPixel(3, 1, Color.Red);
        // The region starts at (2, 1), so the red pixel at (3, 1) of the sheet is (1, 0) of the
        // part.
        var part = new Sprite(sheet) { Region = new Rect(2, 1, 2, 3) }.TextureFromSprite();
        Assert.Equal((new Vector2(2, 3), Color.Red), (part.Size, part.GetPixel(1, 0)));
        // A sprite that covers the whole sheet returns the sheet itself, so writing to that result
        // would change the sheet.
        Assert.Same(sheet, new Sprite(sheet).TextureFromSprite());

        Material original = new() { Color = Color.Red }, copy = new();
        copy.CopyMaterial(original);
        // The original changes after the copying, which would show in the copy if the two shared
        // their state.
        original.Color = Color.Blue;
        Assert.Equal(Color.Red, copy.Color);
    }

    /// <summary>
    /// Record equality takes in this public field, which the JSON round trips rely on.
    /// </summary>
    public sealed record Row
    {
        public DayOfWeek day;
    }
}
