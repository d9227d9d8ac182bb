using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>A native window, and a way to get the game's picture into it at the window's true resolution.</summary>
internal abstract unsafe class Presenter(SDL_Window* window, Surface surface) : IDisposable
{
    public SDL_Window* Window => window;
    public Surface Surface => surface;
    public abstract string Vendor { get; }
    public abstract string Name { get; }

    protected PixelSize Size { get; private set; }

    /// <summary>Lets SDL read RGBA pixels where they lie.</summary>
    public static SDL_Surface* Wrap(void* pixels, int width, int height) =>
        SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, width * 4);

    public void FollowWindowSize()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height) || width * height == 0 || Size == new PixelSize(width, height))
            return;
        Size = new PixelSize(width, height);
        surface.Resize(width, height);
    }

    /// <summary>From window coordinates, which on a dense monitor are coarser than pixels, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => surface.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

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

    protected virtual void ReleaseContext()
    {
    }
}
