using SDL;
using static SDL.SDL3;

namespace Wallop.Desktop;

/// <summary>The connected game controllers. They steer nothing; they only rumble.</summary>
internal sealed unsafe class Controllers
{
    private readonly HashSet<SDL_JoystickID> connected = [];

    /// <summary>From here on each controller, also one that is plugged in already, is announced by an event.</summary>
    public static void Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Connect(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            connected.Add(id);
    }

    public void Disconnect(SDL_JoystickID id)
    {
        if (connected.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void Rumble(float strength, float seconds)
    {
        ushort level = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        foreach (var id in connected)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), level, level, (uint)(seconds * 1000));
    }
}
