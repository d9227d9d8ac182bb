namespace Wallop.Scenes;

/// <summary>The easings that the scenes share, each over 0 to 1.</summary>
internal static class Curves
{
    public static readonly Curve Straight = new(t => t);
    public static readonly Curve Ease = Curve.Smooth((0, 0), (1, 1));
    public static readonly Curve EaseOut = new(t => 1 - MathF.Pow(1 - t, 3));

    /// <summary>Swings past 1 and settles.</summary>
    public static readonly Curve Overshoot = new(t => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2));

    /// <summary>Up to 1 and back to 0.</summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>A sharp kick with one echo, for shakes.</summary>
    public static readonly Curve Jolt = Curve.Smooth((0, 0), (0.1f, 1), (0.45f, 0), (0.65f, 0.35f), (1, 0));

    /// <summary>Stays at 1, and falls to 0 at the end.</summary>
    public static readonly Curve FadeAtEnd = Curve.Linear((0.7f, 1), (1, 0));

    /// <summary>Rises quickly, holds, and falls at the end.</summary>
    public static readonly Curve InAndOut = Curve.Smooth((0, 0), (0.1f, 1), (0.85f, 1), (1, 0));
}
