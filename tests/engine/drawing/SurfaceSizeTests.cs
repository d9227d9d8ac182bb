namespace Wallop.Tests;

public class SurfaceSizeTests
{
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(8192, 8192, 8192, 8192)]
    [InlineData(32767, 32767, 8192, 8192)]
    [InlineData(16384, 9216, 8192, 4608)]
    [InlineData(100, 40000, 20, 8192)]
    [InlineData(1_000_000, 1, 8192, 1)]
    [InlineData(0, -5, 1, 1)]
    public void AWindowBeyondTheLargestSideIsDrawnInItsOwnShapeWithinIt(int width, int height, int drawnWidth, int drawnHeight) =>
        Assert.Equal((drawnWidth, drawnHeight), Surface.SizeFor(width, height));

    [Fact]
    public void ASurfaceForAWindowOfMoreBytesThanOnePictureMayHoldDrawsAtTheLargest()
    {
        using var game = Playthrough.Bare(() => [new SceneObject().With(new Sprite(new Texture(4, 4)))]);

        // 600000 by 1000 is 2.4 GB of pixels, too many for one picture.
        using var wide = Surface.InMemory(600_000, 1000);
        Assert.Equal((8192, 14), (wide.Width, wide.Height));
        wide.Draw();
        Assert.Equal(8192 * 14 * 4, wide.Pixels.Length);
    }
}
