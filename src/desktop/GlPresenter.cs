using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter : Presenter
{
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;

    private readonly SDL_GLContextState* context;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, Surface surface) : base(window, surface) =>
        this.context = context;

    public override string Vendor { get; } = GlString(GlVendor);
    public override string Name { get; } = GlString(GlRenderer);

    /// <summary>Null where OpenGL is missing or unusable.</summary>
    public static GlPresenter? TryOpen(PixelSize size, bool waitForMonitor)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var context = SDL_GL_CreateContext(window);
        if (context is not null && Surface.OnGl(ProcAddress) is { } surface)
        {
            SDL_GL_SetSwapInterval(waitForMonitor ? 1 : 0);
            return new GlPresenter(window, context, surface);
        }
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Present() => SDL_GL_SwapWindow(Window);

    protected override void ReleaseContext() => SDL_GL_DestroyContext(context);

    private static nint ProcAddress(string name) => SDL_GL_GetProcAddress(name);

    private static string GlString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)ProcAddress("glGetString"))(name)) ?? "";
}
