namespace Wallop.Engine;

/// <summary>A change of scene under way. It takes a few frames, so that a loading bar can be seen to finish.</summary>
public sealed class SceneLoad(string sceneName)
{
    private const int Frames = 12;
    private int framesPassed;

    public string SceneName => sceneName;
    public float Progress => Maths.Clamp01(framesPassed / (Frames - 1f));
    public bool IsDone => framesPassed >= Frames;

    internal bool Advance() => ++framesPassed >= Frames;
}
