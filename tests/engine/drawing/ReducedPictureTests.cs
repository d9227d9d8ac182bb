namespace Wallop.Tests;

public class ReducedPictureTests
{
    [Fact]
    public void ALargePictureIsDecodedSmallerInItsOwnShapeAndItsColoursAveraged()
    {
        // Columns of red and blue a pixel wide, and a green band across the top quarter.
        var picture = new Texture(800, 400);
        for (int y = 0; y < 400; y++)
        {
            for (int x = 0; x < 800; x++)
                picture.SetPixel(x, y, y >= 300 ? Color.Green : x % 2 == 0 ? Color.Red : Color.Blue);
        }
        byte[] png = picture.EncodePng();

        var fitted = Texture.Decode(png, new Vector2(100, 100), mostPixels: 1 << 20)!;
        Assert.Equal((100, 50), (fitted.Width, fitted.Height));
        var purple = fitted.GetPixel(50, 10);
        Assert.InRange(purple.R, 0.45f, 0.55f);
        Assert.InRange(purple.B, 0.45f, 0.55f);
        Assert.True(purple.G < 0.05f);
        Assert.Equal(Color.Green, fitted.GetPixel(50, 45));

        var counted = Texture.Decode(png, new Vector2(1000), mostPixels: 20_000)!;
        Assert.Equal((200, 100), (counted.Width, counted.Height));
    }

    [Fact]
    public void APictureWithinTheLimitsOrBeyondTheLargestDecodesAsItWould()
    {
        var picture = new Texture(64, 32);
        picture.SetPixel(3, 5, Color.Red);
        byte[] png = picture.EncodePng();
        Assert.Equal(picture.Pixels.ToArray(), Texture.Decode(png, new Vector2(64, 32), 64 * 32)!.Pixels.ToArray());
        Assert.Null(Texture.Decode((byte[])[1, 2, 3], new Vector2(10), 100));
        Assert.Null(Texture.Decode(new Texture(4097, 4096).EncodePng(), new Vector2(10), 100));
    }
}
