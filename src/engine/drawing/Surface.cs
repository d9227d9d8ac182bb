using SkiaSharp;

namespace Wallop.Engine;

/// <summary>Where frames are drawn: a window's GL framebuffer, or pixels in memory. The screen is letterboxed into it.</summary>
public sealed class Surface : IDisposable
{
    /// <summary>
    /// The longest side drawn, in pixels. Past it, one frame's pixels outgrow what drivers and the memory can hold, and a
    /// bigger window is given the picture scaled up.
    /// </summary>
    public const int LargestSide = 8192;

    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    /// <summary>
    /// How many screenfuls of what the card keeps for reuse (outlines, gradients, copies) it may hold, and for how long after
    /// their last use. The pictures' own pixels are held apart from this.
    /// </summary>
    private const int CachedScreens = 3;
    private const int CachedMs = 5000;

    private static readonly TimeSpan RasterTimePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly GRContext? gl;
    private readonly SceneView view;
    private SKSurface? target;
    private SKSurface? reduced;

    // A window keeps its pace and lets a new page's pictures follow over a few frames; a screenshot waits for them all.
    private Surface(GRContext? gl) =>
        (this.gl, view) = (gl, new SceneView(gl, gl is null ? TimeSpan.MaxValue : RasterTimePerFrame));

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The last frame of a surface in memory: RGBA bytes, top row first.</summary>
    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            using var pixels = target!.PeekPixels();
            return pixels.GetPixelSpan();
        }
    }

    /// <summary>The textures and buffers held on the graphics card: none for a surface in memory.</summary>
    public (int Count, long Bytes) GpuCache
    {
        get
        {
            if (gl is null)
                return (0, 0);
            gl.GetResourceCacheUsage(out int count, out long bytes);
            return (count, bytes);
        }
    }

    private float Scale => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    private SKRect Box
    {
        get
        {
            float width = MathF.Round(Screen.Width * Scale), height = MathF.Round(Screen.Height * Scale);
            return SKRect.Create(MathF.Floor((Width - width) / 2), MathF.Floor((Height - height) / 2), width, height);
        }
    }

    public static Surface InMemory(int width, int height)
    {
        var surface = new Surface(null);
        surface.Resize(width, height);
        return surface;
    }

    /// <summary>Draws into the current GL context once it has been given a size. Null when that context is unusable.</summary>
    public static Surface? OnGl(Func<string, nint> procAddress)
    {
        // GLX answers for any name, and Skia would then call EGL functions that are not there.
        var functions =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : procAddress(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new Surface(context) : null;
    }

    /// <summary>The size drawn for a window of this many pixels: the same, or of the same shape within the largest side.</summary>
    public static (int Width, int Height) SizeFor(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        int longest = Math.Max(width, height);
        if (longest <= LargestSide)
            return (width, height);
        double scale = (double)LargestSide / longest;
        return (Math.Max((int)Math.Round(width * scale), 1), Math.Max((int)Math.Round(height * scale), 1));
    }

    /// <summary>Draws at this size, or at <see cref="SizeFor"/> it. On GL, into the given framebuffer, 0 being the window's.</summary>
    public void Resize(int width, int height, uint framebuffer = 0)
    {
        (Width, Height) = SizeFor(width, height);
        target?.Dispose();
        reduced?.Dispose();
        reduced = null;
        if (gl is null)
        {
            target = SKSurface.Create(PixelFormat(Width, Height));
            return;
        }
        gl.SetResourceCacheLimit(4L * Width * Height * CachedScreens);
        using var backend =
            new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        target = SKSurface.Create(gl, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>The screen position under a pixel counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - Box.Left) / Scale, (Box.Bottom - pixel.Y) / Scale);

    public void Draw()
    {
        var canvas = target!.Canvas;
        if (gl is not null && Time.FrameCount > 1)
            view.WarmUpShaders(canvas, Box, all: Screen.ShadersWanted);
        Screen.ShadersWanted = false;
        canvas.Clear(SKColors.Black);
        if (Screen.ResolutionScale < 1)
            DrawReduced(canvas);
        else
            view.Draw(canvas, Box);
        gl?.Flush();
        if (Time.FrameCount % 60 == 0)
            gl?.PurgeUnusedResources(CachedMs);
    }

    /// <summary>Tells Skia that GL calls of someone else's have changed what is bound and enabled.</summary>
    public void GlStateChanged() => gl?.ResetContext();

    public void SavePng(string path)
    {
        using var snapshot = target!.Snapshot();
        using var image = snapshot.ToRasterImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        target?.Dispose();
        reduced?.Dispose();

        // Pictures outlive the window and hold textures on the card: freed now, while its context is still current.
        gl?.AbandonContext(releaseResources: true);
        gl?.Dispose();
    }

    internal static SKImageInfo PixelFormat(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void DrawReduced(SKCanvas canvas)
    {
        var format = PixelFormat(
            Math.Max((int)(Box.Width * Screen.ResolutionScale), 1), Math.Max((int)(Box.Height * Screen.ResolutionScale), 1));
        reduced ??= gl is null ? SKSurface.Create(format) : SKSurface.Create(gl, budgeted: true, format);
        view.Draw(reduced.Canvas, format.Rect);
        using var image = reduced.Snapshot();
        canvas.DrawImage(image, Box, Painter.Smooth);
    }
}
