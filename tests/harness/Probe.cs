namespace Wallop.Tests;

/// <summary>A behaviour that notes each of its hooks in a journal, as "Name.Hook", and does what a test tells it to.</summary>
public sealed class Probe(List<string>? journal = null) : Behaviour
{
    public Action<string>? OnHook { get; init; }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnFirstFrame() => Note("FirstFrame");

    protected override void OnPhysicsStep() => Note("PhysicsStep");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("LateFrame");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnPause(bool paused) => Note(paused ? "Pause" : "Resume");

    protected override void OnQuit() => Note("Quit");

    private void Note(string hook)
    {
        journal?.Add($"{Owner.Name}.{hook}");
        OnHook?.Invoke(hook);
    }
}
