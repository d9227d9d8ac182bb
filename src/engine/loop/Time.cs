namespace Wallop.Engine;

/// <summary>Seconds as the game counts them. Neither kind passes while the window is minimised.</summary>
public static class Time
{
    /// <summary>The length of a physics step, and of an ordinary frame.</summary>
    public const float Step = 1f / 60;

    /// <summary>Game time since launch.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>Game time of this frame; in physics and contact hooks, of the step.</summary>
    public static float Delta { get; internal set; } = Step;

    /// <summary>Game time of this frame, in physics and contact hooks too: for what counts once a frame.</summary>
    public static float FrameDelta { get; private set; } = Step;

    /// <summary>Time since launch, whatever the scale.</summary>
    public static float Real => (float)ExactReal;

    public static float RealDelta { get; private set; } = Step;

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    public static long FrameCount { get; private set; }

    internal static double ExactNow { get; private set; }
    internal static double ExactReal { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        Delta = FrameDelta = seconds * Scale;
        ExactReal += RealDelta;
        ExactNow += Delta;
    }
}
