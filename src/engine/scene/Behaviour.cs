namespace Wallop.Engine;

/// <summary>Something an object does or has. The engine calls the hooks; each is named for when it runs.</summary>
public abstract partial class Behaviour
{
    private bool created;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Switches the per-frame and contact hooks. Routines go on regardless.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                FollowOwner();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The owner's place in the world.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>True puts this behaviour's frame hook ahead of the ordinary ones.</summary>
    protected virtual bool RunsEarly => false;

    internal bool Removed { get; private set; }
    internal bool Started { get; set; }

    /// <summary>The hooks this type overrides, and those whose lists it is on.</summary>
    internal Hook Overrides { get; private set; }
    internal Hook Listed { get; set; }

    /// <summary>Routines started under an older number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when the owner is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Does something after so many seconds of game time.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Delay());

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this behaviour off its object at the end of the frame.</summary>
    public void Remove() => Stage.RemoveLater(this);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Overrides = Hooks.OverriddenBy(GetType());
        FollowOwner();
    }

    internal void FollowOwner()
    {
        if (Owner.ActiveInScene && !created)
        {
            created = true;
            Call(Hook.Create);
        }
        if (!Owner.ActiveInScene)
            StopRoutines();

        bool shouldRun = Owner.ActiveInScene && Enabled && !Removed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Hooks.Current.Enlist(this, RunsEarly);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void RemoveNow()
    {
        if (Removed)
            return;
        Removed = true;
        StopRoutines();
        FollowOwner();
        if (created)
            Call(Hook.Destroy);
        Owner.BehaviourList.Remove(this);
    }
}
