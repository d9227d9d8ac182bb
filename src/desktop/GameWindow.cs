using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>The window with its input and sound. Await a frame, run it on the surface, play its sound, present it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const string Title = "Wallop";

    private const int PausedWakeMs = 250;

    private readonly Presenter presenter;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private readonly SoundDevice sound = new();
    private readonly HeapTrimmer trimmer = new();

    // Read while the window opens, which also gets the SVG reader's slow start out of the first picture's way.
    private readonly Task<Texture> iconReading = Task.Run(() => Assets.Texture("Icon"));
    private bool shown;

    /// <summary>Without a size it takes the default, at the desktop's scale. It shows with its first picture.</summary>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public GameWindow(PixelSize? size, bool waitForMonitor)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "wallop");

        // The click that gives the window the focus is a tap too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Probing for Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("no X11 or Wayland session was found.");

        var wanted = size ?? DefaultSizeOnThisDesktop();
        presenter = (Presenter?)GlPresenter.TryOpen(wanted, waitForMonitor) ?? new CpuPresenter(wanted);
        events = new WindowEvents(presenter, Controllers);
        SDL_SetWindowMinimumSize(presenter.Window, Math.Min(320, wanted.Width), Math.Min(180, wanted.Height));

        // Window managers keep to this, in window units; a window made bigger anyway gets the largest picture, scaled up.
        int largest = (int)(Surface.LargestSide / MathF.Max(SDL_GetWindowPixelDensity(presenter.Window), 1));
        SDL_SetWindowMaximumSize(presenter.Window, largest, largest);
        SDL_StartTextInput(presenter.Window);
    }

    public Surface Surface => presenter.Surface;

    internal Controllers Controllers { get; } = new();
    internal string GraphicsVendor => presenter.Vendor;
    internal string GraphicsName => presenter.Name;

    /// <summary>Sleeps until the next frame is due, hands the game its events, and gives the seconds passed.</summary>
    public float AwaitFrame(GameLoop loop)
    {
        bool asleep = events.Minimised;
        if (asleep)
            SDL_WaitEventTimeout(null, PausedWakeMs);
        float seconds = asleep ? pacer.Restart() : pacer.Await();
        events.Pump(loop);
        sound.SetPaused(loop.Paused);
        presenter.FollowWindowSize();
        return seconds;
    }

    public void PlaySound(float seconds) => sound.Feed(seconds);

    public void Present()
    {
        if (!shown)
        {
            SetIcon();
            SDL_ShowWindow(presenter.Window);
        }
        presenter.Present();
        if (shown)
            return;

        // Looking for devices can be slow, so it comes after the first picture.
        shown = true;
        sound.Open();
        Controllers.Start();
    }

    public void Dispose()
    {
        trimmer.Dispose();
        sound.Dispose();
        presenter.Dispose();
        SDL_Quit();
    }

    private static PixelSize DefaultSizeOnThisDesktop()
    {
        var (width, height) = PixelSize.Default;
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / width, (float)room.h / height));
        return new PixelSize((int)(width * scale), (int)(height * scale));
    }

    private void SetIcon()
    {
        var icon = iconReading.Result;
        fixed (void* pixels = icon.Pixels)
        {
            var surface = Presenter.Wrap(pixels, icon.Width, icon.Height);
            SDL_SetWindowIcon(presenter.Window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
