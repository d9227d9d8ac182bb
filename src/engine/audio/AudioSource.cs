namespace Wallop.Engine;

/// <summary>Plays clips for an object.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Behaviour
{
    private Voice? voice;

    public AudioClip? Clip { get; set; } = clip;

    /// <summary>Without one, the source plays through <see cref="Audio.DefaultGroup"/>.</summary>
    public MixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Each play is off pitch by up to this fraction, so that a repeated sound does not drone.</summary>
    public float PitchSpread { get; init; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }

    /// <summary>A sound that does not loop plays to its end even when the object is hidden or destroyed first.</summary>
    public bool RingsOut { get; init; } = true;

    public bool IsPlaying => voice is { Stopping: false, Finished: false };
    public int PositionInSamples => IsPlaying ? (int)voice!.Position : 0;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what was playing.</summary>
    public void Play()
    {
        Stop();
        voice = Begin(Clip, Loop);
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip on top of whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Begin(clip, loop: false);

    public void Stop() => voice?.Stopping = true;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (Loop || !RingsOut)
            Stop();
    }

    private Voice? Begin(AudioClip? clip, bool loop)
    {
        if (clip is null || !Owner.ActiveInScene)
            return null;
        float detune = PitchSpread > 0 ? 1 + Rng.Range(-PitchSpread, PitchSpread) : 1;
        return Audio.Add(new Voice(this, clip, loop, detune));
    }
}
