using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wallop.Engine;

/// <summary>
/// A picture whose pixels can be read and written, counted from the lower left. Writes show after <see cref="Upload"/>.
/// </summary>
public sealed class Texture : Picture
{
    private const long MostDecodedPixels = 4096 * 4096;

    private readonly byte[] pixels;
    private SKImage? uploaded;
    private GRContext? uploadedTo;
    private long lastDrawn;

    public Texture(int width, int height, string name = "") : base(name) =>
        (Width, Height, pixels) = (width, height, new byte[width * height * 4]);

    internal Texture(string name, SKImage image) : this(image.Width, image.Height, name)
    {
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        image.ReadPixels(Format, pin.AddrOfPinnedObject());
        pin.Free();
    }

    public int Width { get; }
    public int Height { get; }
    public override Vector2 Size => new(Width, Height);

    /// <summary>RGBA bytes, not premultiplied, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPEG. Null when the bytes are neither, or the picture is absurdly large.</summary>
    public static Texture? Decode(byte[] bytes, string name = "")
    {
        using var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return image is null || (long)image.Width * image.Height > MostDecodedPixels ? null : new Texture(name, image);
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format, pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height, Name);
        pixels.CopyTo(copy.pixels, 0);
        return copy;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Row(x, y, 1);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        ReadOnlySpan<byte> channels =
            [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A)];
        channels.CopyTo(Row(x, y, 1));
    }

    /// <summary>Takes a block of pixels from the same place in another texture.</summary>
    public void CopyBlock(Texture source, int x, int y, int width, int height)
    {
        for (int row = y; row < y + height; row++)
            source.Row(x, row, width).CopyTo(Row(x, row, width));
    }

    public void Upload() => Unload();

    /// <summary>Frees the copy that is drawn from. It is made again when the texture is next drawn.</summary>
    public void Unload()
    {
        if (uploaded is not null)
            DrawingMemory.Uploads.Remove(uploaded);
        uploaded?.Dispose();
        uploaded = null;
    }

    internal override void Draw(Painter painter, Rect area, Color tint) =>
        Draw(painter, area, tint, new Rect(Vector2.Zero, Size));

    internal void Draw(Painter painter, Rect area, Color tint, Rect region)
    {
        if (!painter.CanSee(area) || !painter.ApplyImageSpace(area, region.Size))
            return;
        if (uploadedTo != painter.Gpu)
            Unload();
        if (uploaded is null)
            DrawingMemory.Uploads.Add(uploaded = Premultiplied(uploadedTo = painter.Gpu));
        lastDrawn = RasterSweeper.Drawn;
        painter.Sweeper.NoteDrawn(this);
        var paint = painter.Tinting(tint);
        float shown = area.Width / region.Width * painter.PoseScale * painter.Zoom * painter.PixelScale;
        var source = SKRect.Create(region.X, Height - region.Max.Y, region.Width, region.Height);
        var sampling = shown < 0.45f ? Painter.Shrinking : Painter.Smooth;
        painter.Canvas.DrawImage(uploaded, source, SKRect.Create(region.Width, region.Height), sampling, paint);
    }

    internal override long HeldBytes => uploaded is null ? 0 : uploaded.Info.BytesSize64;
    internal override long LastDrawn => lastDrawn;

    internal override bool FreeUnused(long before)
    {
        if (lastDrawn < before)
            Unload();
        return uploaded is not null;
    }

    private SKImage Premultiplied(GRContext? gpu)
    {
        // Filtering straight colours would bleed the transparent pixels into every edge. Made on the card, the result
        // is not kept in memory as well.
        using var straight = SKImage.FromPixelCopy(Format, pixels);
        var format = Surface.PixelFormat(Width, Height);
        using var surface = (gpu is { IsAbandoned: false } ? SKSurface.Create(gpu, false, format) : null)
            ?? SKSurface.Create(format);
        surface.Canvas.DrawImage(straight, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    private Span<byte> Row(int x, int y, int length) =>
        x >= 0 && x + length <= Width && y >= 0 && y < Height
            ? pixels.AsSpan(((Height - 1 - y) * Width + x) * 4, length * 4)
            : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Name}.");
}
