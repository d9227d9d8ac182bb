namespace Wallop.Game.Character;

/// <summary>
/// Something the finger did in the room, at a point of the world and perhaps on an object. It lives for one frame.
/// </summary>
public readonly record struct TouchControllerEvent(TouchControllerEvent.TCEvents t_c_event, Vector3 pos, SceneObject? obj)
{
    public enum TCEvents
    {
        error,
        start,
        delayed_start,
        drag,
        end,
        tap,
    }
}
