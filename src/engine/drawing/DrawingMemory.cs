using SkiaSharp;

namespace Wallop.Engine;

/// <summary>What drawing holds outside the managed heap, so that a long game can tell which of it grows.</summary>
public static class DrawingMemory
{
    /// <summary>The pixels of outlines rasterised at the size they are shown.</summary>
    [Lasting]
    public static readonly Tally Rasters = new();

    /// <summary>The premultiplied copies of textures that are drawn from.</summary>
    [Lasting]
    public static readonly Tally Uploads = new();

    /// <summary>Skia's own cache of decoded and scaled images on the CPU.</summary>
    public static long SkiaCacheBytes => SKGraphics.GetResourceCacheTotalBytesUsed();

    /// <summary>Skia's cache of glyph outlines and masks.</summary>
    public static long GlyphCacheBytes => SKGraphics.GetFontCacheUsed();

    /// <summary>Counts images and their pixel bytes as they are made and freed, from any thread.</summary>
    public sealed class Tally
    {
        private long count, bytes;

        public long Count => Interlocked.Read(ref count);
        public long Bytes => Interlocked.Read(ref bytes);

        internal void Add(SKImage image)
        {
            Interlocked.Increment(ref count);
            Interlocked.Add(ref bytes, image.Info.BytesSize64);
        }

        internal void Remove(SKImage image)
        {
            Interlocked.Decrement(ref count);
            Interlocked.Add(ref bytes, -image.Info.BytesSize64);
        }
    }
}
