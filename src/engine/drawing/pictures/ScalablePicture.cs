using System.Diagnostics;
using SkiaSharp;

namespace Wallop.Engine;

/// <summary>A picture made of outlines. It is rasterised at about the size it is shown at, and those pixels are kept.</summary>
public abstract class ScalablePicture(string name) : Picture(name)
{
    private const float StepsPerDoubling = 3;
    private const float UnnoticedGrowth = 1.15f;
    private const int LargestSide = 4096;

    private readonly List<Raster> rasters = [];
    private float rasterPixelScale;
    private GRContext? rasterGpu;

    /// <summary>How much of each edge keeps its size when the picture is stretched: left, top, right, bottom.</summary>
    private protected virtual Vector4 Slices => Vector4.Zero;

    /// <summary>Whether it may be missing for a frame or two, when there is much to rasterise at once.</summary>
    private protected virtual bool CanWait => true;

    internal override void Draw(Painter painter, Rect area, Color tint)
    {
        if (!painter.CanSee(area))
            return;
        if (Slices != Vector4.Zero)
        {
            DrawSliced(painter, area, tint);
            return;
        }
        if (RasterFor(painter, area.Size / Size)?.Image is not { } image)
            return;
        var sampling = painter.PoseScale < 0.6f ? Painter.Shrinking : Painter.Smooth;
        if (painter.ApplyImageSpace(area, new Vector2(image.Width, image.Height)))
            painter.Canvas.DrawImage(image, 0, 0, sampling, painter.Tinting(tint));
    }

    internal override void Draw(Painter painter, Rect area, Color tint, FillMode mode, float amount)
    {
        if (mode != FillMode.Clockwise || amount is <= 0 or >= 1)
        {
            base.Draw(painter, area, tint, mode, amount);
            return;
        }
        if (RasterFor(painter, area.Size / Size) is not { } raster)
            return;
        var size = new Vector2(raster.Image.Width, raster.Image.Height);
        if (!painter.ApplyImageSpace(area, size))
            return;
        var paint = painter.Tinting(tint);
        (paint.Shader, paint.IsAntialias) = (raster.Shader, true);
        painter.Canvas.DrawArc(
            SKRect.Create(-size.X / 4, -size.Y / 4, size.X * 1.5f, size.Y * 1.5f), -90, 360 * amount, true, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    // Asked for every picture once a second, so without enumerators to collect.
    internal override long HeldBytes
    {
        get
        {
            long bytes = 0;
            foreach (var raster in rasters)
                bytes += raster.Bytes;
            return bytes;
        }
    }

    internal override long LastDrawn => Latest()?.LastUsed ?? 0;

    internal override bool FreeUnused(long before)
    {
        // A backdrop takes several frames to rasterise again, and would leave a hole meanwhile: it keeps its latest size.
        var kept = Size.Y < Screen.Height ? null : Latest();
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].LastUsed < before && rasters[i] != kept)
            {
                rasters[i].Dispose();
                rasters.RemoveAt(i);
            }
        }
        return rasters.Count > 0;
    }

    /// <summary>Frees the pixels now; they are made again if the picture is drawn again.</summary>
    internal void DropRasters()
    {
        foreach (var raster in rasters)
            raster.Dispose();
        rasters.Clear();
    }

    /// <summary>Draws the outlines at the natural size, y down.</summary>
    private protected abstract void Paint(SKCanvas canvas);

    private protected SKImage Rasterise(float scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new Vector2(LargestSide));
        using var surface = SKSurface.Create(Surface.PixelFormat((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private void DrawSliced(Painter painter, Rect area, Color tint)
    {
        if (RasterFor(painter, new Vector2(1 / painter.Zoom))?.Image is not { } image)
            return;
        float density = image.Width / Size.X;
        var size = area.Size * painter.Zoom * density;
        var edges = Slices * density;
        var middle = new SKRectI((int)edges.X, (int)edges.Y, image.Width - (int)edges.Z, image.Height - (int)edges.W);
        var whole = SKRect.Create(size.X, size.Y);
        if (painter.ApplyImageSpace(area, size))
            painter.Canvas.DrawImageNinePatch(image, middle, whole, SKFilterMode.Linear, painter.Tinting(tint));
    }

    private Raster? RasterFor(Painter painter, Vector2 stretch)
    {
        painter.Sweeper.NoteDrawn(this);
        if (painter.PixelScale != rasterPixelScale || painter.Gpu != rasterGpu)
            DropRasters();
        (rasterPixelScale, rasterGpu) = (painter.PixelScale, painter.Gpu);

        // A pose that shrinks is served from the full size, so that popping in does not rasterise every frame.
        float natural = MathF.Max(stretch.X, stretch.Y);
        float posed = MathF.Max(stretch.X * painter.Pose.X.Length(), stretch.Y * painter.Pose.Y.Length());
        float wanted = (posed > natural * UnnoticedGrowth ? posed : natural) * painter.Zoom;
        int step = (int)MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling - 0.2f);
        Raster? found = null;
        foreach (var raster in rasters)
        {
            if (found is null && (raster.Step == step || raster.Step == step + 1))
                found = raster;
        }
        if (found is null && painter.RasterTimeLeft <= TimeSpan.Zero && CanWait)
            found = rasters.LastOrDefault();
        if (found is null)
        {
            long start = Stopwatch.GetTimestamp();
            var image = OnGpu(painter.Gpu, Rasterise(MathF.Pow(2, step / StepsPerDoubling) * painter.PixelScale));
            rasters.Add(found = new Raster(step, image));
            painter.RasterTimeLeft -= Stopwatch.GetElapsedTime(start);
        }
        found?.LastUsed = RasterSweeper.Drawn;
        return found;
    }

    // Drawn from memory, the pixels would be copied to the card as well, and kept twice.
    private static SKImage OnGpu(GRContext? gpu, SKImage image)
    {
        if (gpu is null || gpu.IsAbandoned || image.ToTextureImage(gpu, false, false) is not { } uploaded)
            return image;
        image.Dispose();
        return uploaded;
    }

    private Raster? Latest()
    {
        Raster? latest = null;
        foreach (var raster in rasters)
        {
            if (latest is null || raster.LastUsed > latest.LastUsed)
                latest = raster;
        }
        return latest;
    }

    private sealed class Raster : IDisposable
    {
        private SKShader? shader;

        public Raster(int step, SKImage image)
        {
            (Step, Image, Bytes) = (step, image, image.Info.BytesSize64);
            DrawingMemory.Rasters.Add(image);
        }

        public int Step { get; }
        public SKImage Image { get; }
        public long Bytes { get; }
        public long LastUsed { get; set; }

        public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Painter.Smooth);

        public void Dispose()
        {
            shader?.Dispose();
            DrawingMemory.Rasters.Remove(Image);
            Image.Dispose();
        }
    }
}
