namespace Wallop.Game.Core;

/// <summary>Values that any scene may set.</summary>
public static class Statics
{
    public static bool dissable_buttons;
    public static Vector3 target_loc;
}
