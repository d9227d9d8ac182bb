/*
 * Passes the game's requests on: links, memory size and the screen saver go straight to SDL,
 * rumble and graphics names through the window, notifications to Notifier. A link that cannot be
 * opened is logged, not thrown.
 */
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>The real desktop.</summary>
internal sealed class SdlDesktop(GameWindow window) : IDesktop
{
    public int MemoryMb => SDL_GetSystemRAM();
    public string GraphicsVendor => window.GraphicsVendor;
    public string GraphicsName => window.GraphicsName;

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Cannot open {link}: {SDL_GetError()}");
    }

    public void Notify(string title, string text) => Notifier.Show(title, text);

    public void Rumble(float strength, float seconds) => window.Controllers.Rumble(strength, seconds);

    public void KeepScreenAwake() => SDL_DisableScreenSaver();
}
