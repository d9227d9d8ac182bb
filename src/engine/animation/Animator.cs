namespace Wallop.Engine;

/// <summary>Plays one of its clips at a time.</summary>
public sealed class Animator(params AnimationClip[] clips) : Behaviour
{
    private readonly HashSet<string> raisedFlags = [];

    public IReadOnlyList<AnimationClip> Clips => clips;
    public AnimationClip? Current { get; private set; }

    /// <summary>How far the current clip has played: 1 is its end, and the count runs on past it. 1 with no clip.</summary>
    public float Progress { get; private set; } = 1;

    public float Speed { get; set; } = 1;

    /// <summary>The first clip starts over whenever the object is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    protected override bool RunsEarly => true;

    public void Play(string name, float progress = 0)
    {
        Current = Array.Find(clips, clip => clip.Name == name)
            ?? throw new ArgumentException($"{Owner.Name} has no clip \"{name}\".");
        Progress = progress;
        Current.Sample(Progress * Current.Length);
    }

    public bool GetFlag(string name) => raisedFlags.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? raisedFlags.Add(name) : raisedFlags.Remove(name);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play(clips[0].Name);
    }

    protected override void OnDisable()
    {
        raisedFlags.Clear();
        Current = null;
        Progress = 1;
    }

    protected override void OnFrame()
    {
        if (Current is null)
            return;
        bool rested = Progress >= 1 && !Current.Loops;
        Progress += Time.Delta * Speed / Current.Length;
        if (!rested)
            Current.Sample(Progress * Current.Length);
    }
}
