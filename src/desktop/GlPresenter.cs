/*
 * Shows the surface's picture in a window through an OpenGL context. TryOpen makes the window, the
 * context and the surface in that order, and undoes them when a step fails, so that its caller can
 * fall back to another presenter. Resize lets the surface draw straight into the window's
 * framebuffer or, when the drawn size differs from the window's, into a separate one that Present
 * stretches over the window before the swap. GL functions are looked up by name at each call, and
 * they act on whichever context is current.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPresenter : Presenter
{
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;
    private const uint GlFramebuffer = 0x8D40;
    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlDrawFramebuffer = 0x8CA9;
    private const uint GlFramebufferComplete = 0x8CD5;
    private const uint GlRenderbuffer = 0x8D41;
    private const uint GlRgba8 = 0x8058;
    private const uint GlDepth24Stencil8 = 0x88F0;
    private const uint GlColorAttachment0 = 0x8CE0;
    private const uint GlDepthStencilAttachment = 0x821A;
    private const uint GlColorBufferBit = 0x4000;
    private const uint GlLinear = 0x2601;
    private const uint GlScissorTest = 0x0C11;

    private readonly SDL_GLContextState* context;

    // Where a window too big for one surface is drawn, to be stretched into the window's own framebuffer: 0 while it fits.
    private uint framebuffer;
    private uint colour, stencil;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, Surface surface) : base(window, surface) =>
        this.context = context;

    /// <summary>
    /// Both names are read while the object is constructed, which works because TryOpen has created
    /// the context by then, and SDL makes a new context current.
    /// </summary>
    public override string Vendor { get; } = GlString(GlVendor);
    public override string Name { get; } = GlString(GlRenderer);

    /// <summary>Null where OpenGL is missing or unusable.</summary>
    public static GlPresenter? TryOpen(PixelSize size, bool waitForMonitor)
    {
        // These go before the window is created, because its pixel format is chosen from them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var context = SDL_GL_CreateContext(window);
        // A context alone is not enough: when the surface comes back null, the context is
        // destroyed below, and then the window it belongs to.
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

    public override void Present()
    {
        if (framebuffer != 0)
        {
            Call<uint, uint>("glBindFramebuffer")(GlReadFramebuffer, framebuffer);
            Call<uint, uint>("glBindFramebuffer")(GlDrawFramebuffer, 0);
            // A blit obeys the scissor test, so a rectangle left over from drawing would cut the
            // stretched picture.
            Call<uint>("glDisable")(GlScissorTest);
            ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)ProcAddress("glBlitFramebuffer"))(
                0, 0, Surface.Width, Surface.Height, 0, 0, Size.Width, Size.Height, GlColorBufferBit, GlLinear);
            Surface.GlStateChanged();
        }
        SDL_GL_SwapWindow(Window);
    }

    protected override void Resize(PixelSize drawn)
    {
        // The old framebuffer has the old size, so it goes first. Size already holds the window's
        // new pixels here. If the two sizes match, or no framebuffer could be made, the surface is
        // given 0, the window's own.
        DeleteFramebuffer();
        if (drawn != Size)
            MakeFramebuffer(drawn);
        Surface.Resize(drawn.Width, drawn.Height, framebuffer);
    }

    // The framebuffer goes with the context.
    protected override void ReleaseContext() => SDL_GL_DestroyContext(context);

    private static nint ProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>
    /// The type arguments must match the GL function's parameters exactly, as nothing checks them;
    /// pointers are passed as nint.
    /// </summary>
    private static delegate* unmanaged<T, void> Call<T>(string name) => (delegate* unmanaged<T, void>)ProcAddress(name);

    private static delegate* unmanaged<T1, T2, void> Call<T1, T2>(string name) =>
        (delegate* unmanaged<T1, T2, void>)ProcAddress(name);

    /// <summary>
    /// A framebuffer of the surface's size with colour and stencil, as the window's own has. Without one, the picture keeps
    /// to a corner of the window.
    /// </summary>
    private void MakeFramebuffer(PixelSize size)
    {
        uint id;
        Call<int, nint>("glGenFramebuffers")(1, (nint)(&id));
        framebuffer = id;
        Call<uint, uint>("glBindFramebuffer")(GlFramebuffer, framebuffer);
        colour = Renderbuffer(GlRgba8, GlColorAttachment0, size);
        stencil = Renderbuffer(GlDepth24Stencil8, GlDepthStencilAttachment, size);
        // Completeness is asked while the new framebuffer is still bound, since the check looks at
        // the bound one.
        bool complete = ((delegate* unmanaged<uint, uint>)ProcAddress("glCheckFramebufferStatus"))(GlFramebuffer)
            == GlFramebufferComplete;
        Call<uint, uint>("glBindFramebuffer")(GlFramebuffer, 0);
        Surface.GlStateChanged();
        if (complete)
            return;
        Log.Warning($"Cannot draw a {size.Width}x{size.Height} picture to stretch over the window.");
        // Sets the field back to 0, so Resize hands the surface the window's framebuffer and
        // Present skips the stretching.
        DeleteFramebuffer();
    }

    /// <summary>
    /// Attaches the new storage to the framebuffer bound at the time, so the caller has to bind its
    /// own first.
    /// </summary>
    private static uint Renderbuffer(uint format, uint attachment, PixelSize size)
    {
        uint id;
        Call<int, nint>("glGenRenderbuffers")(1, (nint)(&id));
        Call<uint, uint>("glBindRenderbuffer")(GlRenderbuffer, id);
        ((delegate* unmanaged<uint, uint, int, int, void>)ProcAddress("glRenderbufferStorage"))(
            GlRenderbuffer, format, size.Width, size.Height);
        ((delegate* unmanaged<uint, uint, uint, uint, void>)ProcAddress("glFramebufferRenderbuffer"))(
            GlFramebuffer, attachment, GlRenderbuffer, id);
        return id;
    }

    /// <summary>
    /// Does nothing when there is no framebuffer, and zeroes the three names after deleting, so it
    /// can be called again at any time.
    /// </summary>
    private void DeleteFramebuffer()
    {
        if (framebuffer == 0)
            return;
        uint[] renderbuffers = [colour, stencil];
        fixed (uint* ids = renderbuffers)
            Call<int, nint>("glDeleteRenderbuffers")(2, (nint)ids);
        uint id = framebuffer;
        Call<int, nint>("glDeleteFramebuffers")(1, (nint)(&id));
        (framebuffer, colour, stencil) = (0, 0, 0);
        Surface.GlStateChanged();
    }

    private static string GlString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)ProcAddress("glGetString"))(name)) ?? "";
}
