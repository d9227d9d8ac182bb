namespace Wallop.Engine;

/// <summary>The screen as the game sees it: 720 units high whatever the window, from the lower left corner.</summary>
public static class Screen
{
    public const float Height = 720;

    public static float Width { get; internal set; } = 1280;
    public static float Aspect => Width / Height;
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The share of the window's resolution that is drawn; the picture is then stretched to fill it.</summary>
    public static float ResolutionScale { get; set; } = 1;

    /// <summary>At 0, the lowest, emitters throw half their particles.</summary>
    public static int QualityLevel { get; set; } = 1;

    internal static bool ShadersWanted { get; set; }

    /// <summary>
    /// Shaders are built a little at a time from the launch on. This has the next drawing build all that are left.
    /// </summary>
    public static void WarmUpShaders() => ShadersWanted = true;
}
