using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wallop.Engine;

/// <summary>
/// A picture whose pixels can be read and written, counted from the lower left. Writes show after <see cref="Upload"/>.
/// </summary>
public sealed class Texture : Picture
{
    private const long MostDecodedPixels = 4096 * 4096;

    private static readonly SKDataReleaseDelegate KeepBytes = (_, _) => { };

    /// <summary>
    /// On the heap of pinned objects, which also lets the codecs read and write them where they lie. A picture is kept for
    /// long, and a download's buffers come and go around it: among them, on the heap of large objects, which is not
    /// compacted, each picture would hold its stretch of that heap and all the garbage about it in memory.
    /// </summary>
    private readonly byte[] pixels;
    private SKImage? uploaded;
    private GRContext? uploadedTo;
    private long lastDrawn;

    public Texture(int width, int height, string name = "") : this(width, height, name, cleared: true)
    {
    }

    // A picture read from an image has every byte written at once, so it is not cleared first: at launch, with every sprite
    // made, that is time the first picture waits for.
    internal Texture(string name, SKImage image) : this(image.Width, image.Height, name, cleared: false)
    {
        if (!image.ReadPixels(Format, PixelAddress))
            Array.Clear(pixels);
    }

    private Texture(int width, int height, string name, bool cleared) : base(name) =>
        (Width, Height, pixels) = (width, height, cleared
            ? GC.AllocateArray<byte>(width * height * 4, pinned: true)
            : GC.AllocateUninitializedArray<byte>(width * height * 4, pinned: true));

    public int Width { get; }
    public int Height { get; }
    public override Vector2 Size => new(Width, Height);

    /// <summary>RGBA bytes, not premultiplied, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private nint PixelAddress => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);

    /// <summary>Reads a PNG or JPEG. Null when the bytes are neither, or the picture is absurdly large.</summary>
    public static Texture? Decode(byte[] bytes, string name = "")
    {
        using var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return image is null || (long)image.Width * image.Height > MostDecodedPixels ? null : new Texture(name, image);
    }

    /// <summary>
    /// As <see cref="Decode(byte[], string)"/>, but a picture larger than <paramref name="largest"/>, or of more than
    /// <paramref name="mostPixels"/> pixels, comes reduced to fit both, in its own shape. It is decoded at the reduced
    /// scale, so even the largest picture is never held at its full size.
    /// </summary>
    public static Texture? Decode(ReadOnlyMemory<byte> bytes, Vector2 largest, long mostPixels, string name = "")
    {
        if (bytes.IsEmpty)
            return null;

        // The codec reads the bytes where they lie, and is done with them before they are let go.
        var lying = MemoryMarshal.TryGetArray(bytes, out var segment) ? segment : new ArraySegment<byte>(bytes.ToArray());
        var pin = GCHandle.Alloc(lying.Array, GCHandleType.Pinned);
        try
        {
            using var data = SKData.Create(pin.AddrOfPinnedObject() + lying.Offset, lying.Count, KeepBytes);
            using var codec = SKCodec.Create(data);
            if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
                return null;
            float scale = ScaleToFit(codec, largest, mostPixels);
            if (scale < 1)
                return Reduced(codec, scale, name);
            using var image = SKImage.FromEncodedData(data);
            return image is null ? null : new Texture(name, image);
        }
        finally
        {
            pin.Free();
        }
    }

    public byte[] EncodePng()
    {
        // Encoded from where the pixels lie, with no copy of them.
        using var map = new SKPixmap(Format, PixelAddress);
        using var png = map.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"{Name} cannot be encoded.");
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

    private static float ScaleToFit(SKCodec codec, Vector2 largest, long mostPixels)
    {
        var stored = new Vector2(codec.Info.Width, codec.Info.Height);
        var shown = IsTurned(codec) ? new Vector2(stored.Y, stored.X) : stored;
        var fits = largest / shown;
        return MathF.Min(MathF.Min(fits.X, fits.Y), MathF.Sqrt(mostPixels / (shown.X * shown.Y)));
    }

    /// <summary>A photograph may be stored on its side, with a note of which way is up.</summary>
    private static bool IsTurned(SKCodec codec) => codec.EncodedOrigin >= SKEncodedOrigin.LeftTop;

    private static Texture? Reduced(SKCodec codec, float scale, string name)
    {
        int width = Math.Max((int)(codec.Info.Width * scale), 1), height = Math.Max((int)(codec.Info.Height * scale), 1);
        using var decoded = DecodeNear(codec, width, height);
        if (decoded is null)
            return null;
        using var image = SKImage.FromPixels(decoded.PeekPixels());
        bool turned = IsTurned(codec);
        using var fitted = SKSurface.Create(Surface.PixelFormat(turned ? height : width, turned ? width : height));
        fitted.Canvas.SetMatrix(Upright(codec.EncodedOrigin, width, height));
        fitted.Canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var snapshot = fitted.Snapshot();
        return new Texture(name, snapshot);
    }

    /// <summary>
    /// The picture at no less than the given size and under twice it, premultiplied. A JPEG is decoded straight at an
    /// eighth, a quarter or a half of its size; other pictures a row at a time, each square of pixels averaged into one.
    /// </summary>
    private static SKBitmap? DecodeNear(SKCodec codec, int width, int height)
    {
        var scaled = codec.GetScaledDimensions(MathF.Max((float)width / codec.Info.Width, (float)height / codec.Info.Height));
        var info = new SKImageInfo(scaled.Width, scaled.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        int step = Math.Max(Math.Min(scaled.Width / width, scaled.Height / height), 1);
        var result = new SKBitmap(new SKImageInfo((scaled.Width + step - 1) / step, (scaled.Height + step - 1) / step,
            SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.ScanlineOrder == SKCodecScanlineOrder.TopDown && codec.StartScanlineDecode(info) == SKCodecResult.Success)
        {
            var row = new byte[info.RowBytes];
            var sums = new int[result.Width * 4];
            var counts = new int[result.Width];
            var output = result.GetPixelSpan();
            var pin = GCHandle.Alloc(row, GCHandleType.Pinned);
            try
            {
                for (int y = 0; y < info.Height; y++)
                {
                    codec.GetScanlines(pin.AddrOfPinnedObject(), 1, info.RowBytes);
                    for (int x = 0; x < info.Width; x++)
                    {
                        for (int channel = 0; channel < 4; channel++)
                            sums[x / step * 4 + channel] += row[x * 4 + channel];
                        counts[x / step]++;
                    }
                    if ((y + 1) % step != 0 && y + 1 < info.Height)
                        continue;
                    var line = output.Slice(y / step * result.RowBytes, result.Width * 4);
                    for (int i = 0; i < line.Length; i++)
                        line[i] = (byte)((sums[i] + counts[i / 4] / 2) / counts[i / 4]);
                    Array.Clear(sums);
                    Array.Clear(counts);
                }
            }
            finally
            {
                pin.Free();
            }
            return result;
        }

        // Only a format that cannot be read a row at a time is decoded whole, and it is no larger than the limit.
        result.Dispose();
        var whole = new SKBitmap(info);
        if (codec.GetPixels(info, whole.GetPixels()) is SKCodecResult.Success or SKCodecResult.IncompleteInput)
            return whole;
        whole.Dispose();
        return null;
    }

    /// <summary>From a picture as stored, of this size, to the picture the right way up.</summary>
    private static SKMatrix Upright(SKEncodedOrigin origin, float width, float height) => origin switch
    {
        SKEncodedOrigin.TopRight => new(-1, 0, width, 0, 1, 0, 0, 0, 1),
        SKEncodedOrigin.BottomRight => new(-1, 0, width, 0, -1, height, 0, 0, 1),
        SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, height, 0, 0, 1),
        SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightTop => new(0, -1, height, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightBottom => new(0, -1, height, -1, 0, width, 0, 0, 1),
        SKEncodedOrigin.LeftBottom => new(0, 1, 0, -1, 0, width, 0, 0, 1),
        _ => SKMatrix.Identity,
    };

    private Span<byte> Row(int x, int y, int length) =>
        x >= 0 && x + length <= Width && y >= 0 && y < Height
            ? pixels.AsSpan(((Height - 1 - y) * Width + x) * 4, length * 4)
            : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Name}.");
}
