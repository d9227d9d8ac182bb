/*
 * Drains SDL's event queue and passes each event on: pointer, wheel, key and text events to Input,
 * focus and minimising to the game loop, size changes to the presenter, gamepads to the
 * controllers. Pump takes the events in the order SDL queued them and hands each to Handle, which
 * leaves key events to HandleKey. An event that matches no case is dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>Turns the window's events into input. SDL reports the first finger as the left mouse button.</summary>
internal sealed unsafe class WindowEvents(Presenter presenter, Controllers controllers)
{
    /// <summary>
    /// Changes only when Handle meets a minimise, restore or maximise event, so it is as fresh as
    /// the last Pump.
    /// </summary>
    public bool Minimised { get; private set; }

    public void Pump(GameLoop loop)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, loop);
    }

    private static void HandleKey(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            // A held key repeats its down events. Skipping the repeats makes one press go back
            // once, while Backspace below lets them through and goes on deleting.
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when key.down && !key.repeat: Input.SendBack(); break;
            case SDL_Keycode.SDLK_BACKSPACE when key.down: Input.SendText("\b"); break;
            case SDL_Keycode.SDLK_LEFT: Input.SendKey(Key.Left, key.down); break;
            case SDL_Keycode.SDLK_RIGHT: Input.SendKey(Key.Right, key.down); break;
        }
    }

    private void Handle(SDL_Event e, GameLoop loop)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.SendMove(presenter.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendButton(presenter.ToScreen(e.button.x, e.button.y), e.button.down);
                break;
            // Both axes fold into one number: y = 1 alone gives 1, and x = 1 alone gives -1.
            case SDL_EVENT_MOUSE_WHEEL:
                // The shelves run sideways, so a sideways swipe on a touchpad turns them too.
                Input.SendWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.SendText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                loop.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both clear the flag, since a minimised window can come
                // back either way.
                Minimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                loop.SetPaused(Minimised);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                presenter.FollowWindowSize();
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                controllers.Connect(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                controllers.Disconnect(e.gdevice.which);
                break;
        }
    }
}
