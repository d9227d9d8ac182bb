/*
 * Advances iterators one yield at a time. Start runs the code to its first yield and lists the
 * routine if it is still running; ResumeAll, called at set points of the frame, resumes those
 * whose wait is over and belongs to that phase. Finishing, throwing, Stop or a change in the
 * owner's epoch ends a routine, and the next pass drops it from the list.
 */
namespace Wallop.Engine;

/// <summary>A piece of timed behaviour in progress, started by <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private Wait wait;
    private long waitingSince;
    private bool ended;

    private Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    internal enum Phase
    {
        Frame,
        PhysicsStep,
        EndOfFrame,
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    private static List<Routine> Waiting => field ??= [];

    public void Stop() => ended = true;

    internal static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.ActiveInScene)
        {
            Log.Warning($"A routine cannot start on {owner}, which is inactive.");
            routine.ended = true;
            return routine;
        }
        // The default wait has no condition and a deadline of 0, so it is already over and the
        // first step runs here.
        routine.Resume();
        if (routine.IsRunning)
            Waiting.Add(routine);
        return routine;
    }

    internal static void ResumeAll(Phase phase)
    {
        var waiting = Waiting;
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var routine = waiting[i];
            // Keeps a wait begun earlier in this frame from ending in it: what is yielded in frame
            // 7 resumes in frame 8 at the soonest.
            bool tooSoon = phase == Phase.Frame && routine.waitingSince == Time.FrameCount;
            if (routine.wait.Phase == phase && !tooSoon && routine.IsRunning)
                routine.Resume();
        }
        waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        try
        {
            if (!wait.IsOver)
                return;
            if (steps.MoveNext())
                (wait, waitingSince) = (steps.Current, Time.FrameCount);
            else
                ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }
}
