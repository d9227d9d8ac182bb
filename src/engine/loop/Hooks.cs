/*
 * Keeps a list of behaviours for each phase, so that a phase visits only those that override its
 * hook. Enlist adds a behaviour to the lists its overrides call for, and the game loop then runs
 * first frames, physics steps, frames and late frames in turn. A behaviour that stops running
 * stays in a list until the next run of that list drops it, and its Listed flags record which
 * lists still hold it.
 */
using System.Reflection;

namespace Wallop.Engine;

/// <summary>Who is called in each phase of the frame. A behaviour is only listed for the hooks it overrides.</summary>
internal sealed class Hooks
{
    [Lasting]
    private static readonly Dictionary<Type, Hook> OverridesByType = [];

    private readonly List<Behaviour> unstarted = [];
    private readonly List<Behaviour> starting = [];
    private readonly List<Behaviour> physicsStep = [];
    private readonly List<Behaviour> earlyFrame = [];
    private readonly List<Behaviour> frame = [];
    private readonly List<Behaviour> lateFrame = [];

    public static Hooks Current => field ??= new Hooks();

    public static Hook OverriddenBy(Type type)
    {
        if (type == typeof(Behaviour))
            return 0;
        if (OverridesByType.TryGetValue(type, out var hooks))
            return hooks;

        hooks = OverriddenBy(type.BaseType!);
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            // The base definition rules out methods that merely share a hook's name; cutting the
            // first two letters turns OnFrame into Hook.Frame.
            if (method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && Enum.TryParse(method.Name[2..], out Hook hook))
                hooks |= hook;
        }
        return OverridesByType[type] = hooks;
    }

    /// <summary>Calls a rare hook on everything that is active.</summary>
    public static void Broadcast(Hook hook, bool flag = false)
    {
        foreach (var behaviour in Stage.FindAll<Behaviour>())
            behaviour.Call(hook, flag);
    }

    public void Enlist(Behaviour behaviour, bool early)
    {
        // With no first frame hook to wait for, the other hooks may be called straight away.
        if ((behaviour.Overrides & Hook.FirstFrame) == 0)
            behaviour.Started = true;
        else if (!behaviour.Started)
            unstarted.Add(behaviour);
        Enlist(behaviour, Hook.PhysicsStep, physicsStep);
        Enlist(behaviour, Hook.Frame, early ? earlyFrame : frame);
        Enlist(behaviour, Hook.LateFrame, lateFrame);
    }

    /// <summary>Behaviours are enabled in hierarchy order, so that is the order of their first frames too.</summary>
    public void RunFirstFrames()
    {
        // A first frame hook may enable more behaviours, which gather in unstarted while starting
        // is walked, so this repeats until none are left.
        while (unstarted.Count > 0)
        {
            starting.AddRange(unstarted);
            unstarted.Clear();
            foreach (var behaviour in starting)
            {
                if (!behaviour.IsRunning || behaviour.Started)
                    continue;
                behaviour.Started = true;
                behaviour.Call(Hook.FirstFrame);
            }
            starting.Clear();
        }
    }

    public void RunPhysicsStep() => Run(Hook.PhysicsStep, physicsStep);

    public void RunFrame()
    {
        // What is enabled during this phase has its first frame hook in the next frame.
        int ordinary = frame.Count;
        Run(Hook.Frame, earlyFrame);
        Run(Hook.Frame, frame, ordinary);
    }

    public void RunLateFrame() => Run(Hook.LateFrame, lateFrame);

    private static void Enlist(Behaviour behaviour, Hook hook, List<Behaviour> list)
    {
        // Nonzero only for a hook that is overridden and not yet listed, so a behaviour disabled
        // and enabled again between runs is not called twice.
        if ((behaviour.Overrides & ~behaviour.Listed & hook) == 0)
            return;
        behaviour.Listed |= hook;
        list.Add(behaviour);
    }

    private static void Run(Hook hook, List<Behaviour> list, int? first = null)
    {
        int count = first ?? list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsRunning)
            {
                behaviour.Listed &= ~hook;
                continue;
            }
            list[kept++] = behaviour;
            if (behaviour.Started)
                behaviour.Call(hook);
        }
        // Entries added during the pass lie from count onwards and survive: with 5 entries of
        // which 2 have stopped, this removes 2 from index 3, and a sixth moves down to index 3.
        list.RemoveRange(kept, count - kept);
    }
}
