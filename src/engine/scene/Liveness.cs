using System.Diagnostics.CodeAnalysis;

namespace Wallop.Engine;

/// <summary>The one test for a missing object: never set, or destroyed since.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { Destroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Behaviour? target) => target is { Removed: false };

    /// <summary>The behaviour, or null when it is missing: for use with <c>?.</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : Behaviour => target.IsAlive() ? target : null;
}
