namespace Wallop.Engine;

/// <summary>A named state of an <see cref="Animator"/>: tracks that pose objects by the time in seconds.</summary>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<Action<float>> tracks = [];

    public string Name => name;
    public float Length => length;
    public string Tag { get; init; } = "";
    public bool Loops { get; init; }

    /// <summary>Adds a track that is given the clip's time.</summary>
    public AnimationClip Track(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Adds a track that is given the curve's value at the clip's time.</summary>
    public AnimationClip Track(Curve curve, Action<float> apply) => Track(time => apply(curve.At(time)));

    public void Sample(float time)
    {
        time = Loops ? Maths.Repeat(time, length) : Math.Clamp(time, 0, length);
        foreach (var track in tracks)
            track(time);
    }
}
