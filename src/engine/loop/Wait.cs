namespace Wallop.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private readonly double deadline;
    private readonly bool realTime;
    private readonly Func<bool>? condition;

    private Wait(Routine.Phase phase, double deadline = 0, bool realTime = false, Func<bool>? condition = null)
    {
        Phase = phase;
        this.deadline = deadline;
        this.realTime = realTime;
        this.condition = condition;
    }

    /// <summary>In the next frame, after its frame hooks.</summary>
    public static Wait NextFrame => new(Routine.Phase.Frame);

    /// <summary>After this frame is drawn; asked for at the end of a frame, after the next one is.</summary>
    public static Wait EndOfFrame => new(Routine.Phase.EndOfFrame);

    public static Wait PhysicsStep => new(Routine.Phase.PhysicsStep);

    internal Routine.Phase Phase { get; }

    // The margin keeps a whole number of frames from being missed by rounding.
    internal bool IsOver => condition?.Invoke() ?? (realTime ? Time.ExactReal : Time.ExactNow) + 1e-5 >= deadline;

    /// <summary>Game time, and never less than a frame.</summary>
    public static Wait Seconds(float seconds) => new(Routine.Phase.Frame, Time.ExactNow + seconds);

    /// <summary>Time that the time scale does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new(Routine.Phase.Frame, Time.ExactReal + seconds, realTime: true);

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Routine.Phase.Frame, condition: condition);
}
