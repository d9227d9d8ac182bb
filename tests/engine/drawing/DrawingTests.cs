namespace Wallop.Tests;

public class DrawingTests
{
    private static readonly RoundedBox Flat = new(0);

    [Fact]
    public void TheNearerPictureCoversTheFartherAndTheInterfaceCoversBoth()
    {
        using var game = Playthrough.Bare(() =>
        [
            Canvas.Create("Top").Holding(new UiObject().Sized(20, 20).With(new Image(Flat) { Color = Color.Blue })),
            new SceneObject().At(0, 0, -1).With(Square(2, Color.Red)),
            new SceneObject().At(0, 0, 1).With(Square(4, Color.Green)),
        ]);
        Assert.Equal([Color.Blue, Color.Red, Color.Green, Color.Black], ColorsAt(game, (0, 0), (0.5f, 0), (1.5f, 0), (2.5f, 0)));
    }

    [Fact]
    public void ATextureShowsWhatWasUploadedTheRightWayUpAndAMaterialTintsAndMasksIt()
    {
        var texture = new Texture(1, 4);
        var material = new Material { MaskHeight = 0 };
        using var game =
            Playthrough.Bare(() => [new SceneObject().With(new Sprite(texture) { Size = new Vector2(4), Material = material })]);
        for (int y = 0; y < 4; y++)
            texture.SetPixel(0, y, y < 2 ? Color.Red : Color.White);
        texture.Upload();
        Assert.Equal([Color.White, Color.Red], ColorsAt(game, (0, 1.5f), (0, -1.5f)));

        material.Color = Color.Green;
        material.SetInt(Material.Masked, 1);
        Assert.Equal([Color.Green, Color.Black], ColorsAt(game, (0, 1.5f), (0, -1.5f)));
        Assert.Equal(texture.Pixels.ToArray(), Texture.Decode(texture.EncodePng())!.Pixels.ToArray());
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Theory]
    [InlineData(FillMode.Rightward, "x..x")]
    [InlineData(FillMode.Upward, "..xx")]
    [InlineData(FillMode.Clockwise, ".xx.")]
    public void HalfAFillCoversItsHalf(FillMode mode, string quartersFromTopLeft)
    {
        using var game =
            Playthrough.Bare(() => [new SceneObject().With(new Sprite("UI/Icons/Coin", 6) { FillMode = mode, Fill = 0.5f })]);
        var quarters = ColorsAt(game, (-1, 1), (1, 1), (1, -1), (-1, -1));
        Assert.Equal(quartersFromTopLeft, string.Concat(quarters.Select(color => color == Color.Black ? '.' : 'x')));
    }

    [Fact]
    public void ANineSliceKeepsItsCornersHoweverWideItIs()
    {
        var pill = new UiObject().Sized(720, 44).With(new Image("UI/Counter"));
        using var game = Playthrough.Bare(() => [Canvas.Create("Slices").Holding(pill)]);

        // Stretched whole, the round end would reach far past the second point.
        var colors = ColorsAt(game, (-4.98f, 0.28f), (-4.6f, 0.25f));
        Assert.Equal([true, false], colors.Select(color => color == Color.Black));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextStaysInsideItsBoxInItsOwnColours(bool wraps)
    {
        var label = new Label("A rather <color=#FF0000>long line</color> of words", 60) { Wraps = wraps, Outlined = false };
        using var game = Playthrough.Bare(() => [Canvas.Create("Text").Holding(new UiObject().Sized(200, 100).With(label))]);
        byte[] pixels = game.Pixels();
        var inked = Enumerable.Range(0, pixels.Length / 4).Where(i => pixels[i * 4] > 200).ToList();

        Assert.Equal("A rather long line of words", label.PlainText);
        Assert.All(inked, i => Assert.True(Math.Abs(i % 1280 - 640) <= 101 && Math.Abs(i / 1280 - 360) <= 55));
        Assert.Equal(wraps, inked[^1] / 1280 - inked[0] / 1280 > 50);
        Assert.Contains(inked, i => pixels[i * 4 + 1] == 0);
    }

    [Fact]
    public void EveryShippedPictureReadsAndShowsSomething()
    {
        var sprite = new Sprite { Size = new Vector2(10) };
        using var game = new Playthrough { Size = new(64, 48), Scene = () => [new SceneObject().With(sprite)] }.Launch();
        Camera.Main.Background = Color.Rgb(0x808080);
        byte[] empty = game.Pixels();
        Assert.All(Assets.Pictures(""), picture =>
        {
            sprite.Picture = picture;
            Assert.False(empty.AsSpan().SequenceEqual(game.Pixels()), $"{picture} is blank.");
        });
    }

    [Fact]
    public void PixelsThatAreNoLongerDrawnAreFreedAndMadeAgainWhenNeeded()
    {
        const int LongerThanTheyAreKept = 2 * 40 * 60;
        // A text of its own, as the shipped pictures are shared with the other tests.
        var words = new UiObject().Sized(300, 100).With(new Label("Drawn for a while", 40));
        var plate = new SceneObject().With(new Sprite(new Texture(8, 8)));
        using var game = Playthrough.Bare(() => [Canvas.Create("Words").Holding(words), plate]);
        using var surface = Surface.InMemory(320, 180);
        var (rasters, uploads) = (DrawingMemory.Rasters.Count, DrawingMemory.Uploads.Count);
        void DrawFor(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
                surface.Draw();
        }

        // A picture shown at a new size keeps the old size only while that is still in use.
        words.LocalScale = new Vector3(3, 3, 1);
        DrawFor(1);
        words.LocalScale = Vector3.One;
        DrawFor(1);
        Assert.Equal((rasters + 2, uploads + 1), (DrawingMemory.Rasters.Count, DrawingMemory.Uploads.Count));
        DrawFor(LongerThanTheyAreKept);
        Assert.Equal((rasters + 1, uploads + 1), (DrawingMemory.Rasters.Count, DrawingMemory.Uploads.Count));

        (words.Active, plate.Active) = (false, false);
        DrawFor(LongerThanTheyAreKept);
        Assert.Equal((rasters, uploads), (DrawingMemory.Rasters.Count, DrawingMemory.Uploads.Count));

        (words.Active, plate.Active) = (true, true);
        DrawFor(1);
        Assert.Equal((rasters + 1, uploads + 1), (DrawingMemory.Rasters.Count, DrawingMemory.Uploads.Count));
    }

    [Fact]
    public void PixelsLeftBehindAreKeptToAFewScreenfulsAtMost()
    {
        const long FourScreenfuls = 4 * 320 * 180 * 4;
        var texts = Enumerable.Range(0, 30).Select(i => new UiObject().Sized(1280, 200).With(new Label($"Text {i}", 200))).ToList();
        using var game = Playthrough.Bare(() => [Canvas.Create("Texts").Holding([.. texts])]);
        using var surface = Surface.InMemory(320, 180);
        long before = DrawingMemory.Rasters.Bytes;
        surface.Draw();
        Assert.InRange(DrawingMemory.Rasters.Bytes - before, FourScreenfuls, long.MaxValue);

        texts.ForEach(text => text.Active = false);
        for (int frame = 0; frame < 3 * 60; frame++)
            surface.Draw();
        Assert.InRange(DrawingMemory.Rasters.Bytes - before, 1, FourScreenfuls);
    }

    private static Sprite Square(float side, Color color) => new(Flat, side) { Color = color };

    private static Color[] ColorsAt(Playthrough game, params (float X, float Y)[] points)
    {
        byte[] pixels = game.Pixels();
        return [.. points.Select(point => ((360 - (int)(point.Y * 72)) * 1280 + 640 + (int)(point.X * 72)) * 4)
            .Select(at => new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f))];
    }
}
