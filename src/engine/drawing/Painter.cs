using SkiaSharp;

namespace Wallop.Engine;

/// <summary>The pen that renderers draw with. It maps their own space, y up, onto the surface's pixels.</summary>
internal sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private const float TintSteps = 48;
    private const int MostTints = 2048;

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect hole = new();
    private readonly Dictionary<(int, int, int), SKColorFilter> tints = [];
    private Matrix3x2 screenToPixels;
    private Matrix3x2 spaceToPixels;

    public SKCanvas Canvas { get; private set; } = null!;
    public RasterSweeper Sweeper { get; } = new();

    /// <summary>The graphics card that the surface is on, where pictures keep their pixels; null for a surface in memory.</summary>
    public GRContext? Gpu { get; init; }

    /// <summary>From the renderer's own space to the world, or to the screen for the interface.</summary>
    public Matrix3x2 Pose { get; set; }

    public float Opacity { get; set; }

    /// <summary>Once this has run out, pictures that are not rasterised yet wait for a later frame.</summary>
    public TimeSpan RasterTimeLeft { get; set; }

    /// <summary>Pixels to a screen unit, and screen units to a unit of the space being drawn.</summary>
    public float PixelScale { get; private set; }
    public float Zoom { get; private set; }

    /// <summary>How much the pose enlarges what is drawn.</summary>
    public float PoseScale => MathF.Max(Pose.X.Length(), Pose.Y.Length());

    public static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    public void Begin(SKCanvas canvas, SKRect box)
    {
        (Canvas, Opacity, RasterTimeLeft) = (canvas, 1, TimeSpan.MaxValue);
        PixelScale = box.Height / Screen.Height;
        screenToPixels = new Matrix3x2(box.Width / Screen.Width, 0, 0, -PixelScale, box.Left, box.Bottom);
    }

    public void UseSpace(Matrix3x2 spaceToScreen, float zoom) => (spaceToPixels, Zoom) = (spaceToScreen * screenToPixels, zoom);

    public void ApplyPose() => Apply(Pose * spaceToPixels);

    /// <summary>Lays an image's space, y down from its top left, over an area. False when none of it can be seen.</summary>
    public bool ApplyImageSpace(Rect area, Vector2 imageSize)
    {
        var scale = area.Size / imageSize;
        var matrix = new Matrix3x2(scale.X, 0, 0, -scale.Y, area.X, area.Max.Y) * Pose * spaceToPixels;

        // An image drawn pixel for pixel stays crisp only on whole pixels.
        if (MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) < 1e-3f)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        Apply(matrix);
        return !Canvas.QuickReject(SKRect.Create(imageSize.X, imageSize.Y));
    }

    public bool CanSee(Rect area)
    {
        ApplyPose();
        return area.Width > 0 && area.Height > 0 && PoseScale > 1e-4f && !Canvas.QuickReject(ToSkia(area));
    }

    public void PushClip(Rect area)
    {
        Canvas.Save();
        ApplyPose();
        Canvas.ClipRect(ToSkia(area));
    }

    /// <summary>Keeps the pen out of a rounded area until <see cref="PopClip"/>.</summary>
    public void PushHole(Rect area, float corner)
    {
        Canvas.Save();
        hole.SetRect(ToSkia(area), corner, corner);
        Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
    }

    public void PopClip() => Canvas.Restore();

    /// <summary>A paint that multiplies an image by a colour, whose channels may exceed 1.</summary>
    public SKPaint Tinting(Color tint)
    {
        imagePaint.Color = ToSkia(new Color(1, 1, 1, tint.A * Opacity));
        imagePaint.ColorFilter = tint is { R: 1, G: 1, B: 1 } ? null : FilterFor(tint);
        return imagePaint;
    }

    public SKPaint Filling(Color color)
    {
        shapePaint.Color = ToSkia(color.WithAlpha(color.A * Opacity));
        return shapePaint;
    }

    public SKPaint Stroking(Color color, float width)
    {
        shapePaint.StrokeWidth = width;
        return Filling(color);
    }

    private void Apply(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKColorFilter FilterFor(Color tint)
    {
        var (r, g, b) = ((int)(tint.R * TintSteps + 0.5f), (int)(tint.G * TintSteps + 0.5f), (int)(tint.B * TintSteps + 0.5f));
        if (tints.TryGetValue((r, g, b), out var filter))
            return filter;
        if (tints.Count >= MostTints)
            tints.Clear();
        ReadOnlySpan<float> matrix =
            [r / TintSteps, 0, 0, 0, 0, 0, g / TintSteps, 0, 0, 0, 0, 0, b / TintSteps, 0, 0, 0, 0, 0, 1, 0];
        return tints[(r, g, b)] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
