using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>
/// A native window, and a way to get the game's picture into it at the window's true resolution, or scaled up to it where the
/// window is bigger than a surface may be.
/// </summary>
internal abstract unsafe class Presenter(SDL_Window* window, Surface surface) : IDisposable
{
    public SDL_Window* Window => window;
    public Surface Surface => surface;
    public abstract string Vendor { get; }
    public abstract string Name { get; }

    /// <summary>The window's pixels, which the surface's fill.</summary>
    protected PixelSize Size { get; private set; }

    protected bool ScaledUp => Size != new PixelSize(surface.Width, surface.Height);

    /// <summary>Lets SDL read RGBA pixels where they lie.</summary>
    public static SDL_Surface* Wrap(void* pixels, int width, int height) =>
        SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, width * 4);

    public void FollowWindowSize()
    {
        var size = PixelsOfWindow();
        if (Math.Max(size.Width, size.Height) > Surface.LargestSide && KeepToLargestSize())
            size = PixelsOfWindow();
        if (size.Width <= 0 || size.Height <= 0 || Size == size)
            return;
        Size = size;
        var (drawnWidth, drawnHeight) = Surface.SizeFor(size.Width, size.Height);
        Resize(new PixelSize(drawnWidth, drawnHeight));
    }

    private PixelSize PixelsOfWindow()
    {
        int width, height;
        return SDL_GetWindowSizeInPixels(window, &width, &height) ? new PixelSize(width, height) : default;
    }

    /// <summary>
    /// Brings back a window that its window manager, or the lack of one, let grow past its largest size, unless it is made to
    /// fill a monitor. The X server would otherwise be sent pictures of more bytes than a request can carry.
    /// </summary>
    private bool KeepToLargestSize()
    {
        const SDL_WindowFlags filling = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        int width, height, largestWidth, largestHeight;
        if ((SDL_GetWindowFlags(window) & filling) != 0 || !SDL_GetWindowSize(window, &width, &height)
            || !SDL_GetWindowMaximumSize(window, &largestWidth, &largestHeight) || largestWidth <= 0 || largestHeight <= 0)
            return false;
        return SDL_SetWindowSize(window, Math.Min(width, largestWidth), Math.Min(height, largestHeight))
            && SDL_SyncWindow(window);
    }

    /// <summary>
    /// From window coordinates, which on a dense monitor are coarser than pixels, to the game's screen, through the surface's
    /// pixels where they are fewer than the window's.
    /// </summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        if (ScaledUp && Size.Width > 0 && Size.Height > 0)
            pixel *= new Vector2((float)surface.Width / Size.Width, (float)surface.Height / Size.Height);
        return surface.ToScreen(pixel);
    }

    public abstract void Present();

    public void Dispose()
    {
        surface.Dispose();
        ReleaseContext();
        SDL_DestroyWindow(window);
    }

    /// <summary>Null when the window cannot be made.</summary>
    protected static SDL_Window* CreateWindow(PixelSize size, SDL_WindowFlags extra = 0) =>
        SDL_CreateWindow(GameWindow.Title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | extra);

    /// <summary>Has the surface draw at this size, which is the window's or, for a window too big, less.</summary>
    protected virtual void Resize(PixelSize drawn) => surface.Resize(drawn.Width, drawn.Height);

    protected virtual void ReleaseContext()
    {
    }
}
