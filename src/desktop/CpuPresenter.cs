using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>Draws in memory and copies the pixels to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuPresenter(PixelSize size) : Presenter(OpenWindow(size), Surface.InMemory(size.Width, size.Height))
{
    public override string Vendor => "None";
    public override string Name => "CPU";

    public override void Present()
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return;
        fixed (void* pixels = Surface.Pixels)
        {
            var picture = Wrap(pixels, Surface.Width, Surface.Height);
            SDL_SetSurfaceBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            if (ScaledUp)
                SDL_BlitSurfaceScaled(picture, null, target, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            else
                SDL_BlitSurface(picture, null, target, null);
            SDL_DestroySurface(picture);
        }
        SDL_UpdateWindowSurface(Window);
    }

    private static SDL_Window* OpenWindow(PixelSize size)
    {
        // SDL would otherwise try OpenGL once more for the copy, and make the window anew to do so.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(size);
        return window is not null ? window : throw new NoDisplayException(SDL_GetError());
    }
}
