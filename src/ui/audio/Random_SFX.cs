namespace Wallop.Ui;

/// <summary>Plays a random clip whenever its object is enabled. The last of several clips is never picked.</summary>
public sealed class Random_SFX : Behaviour
{
    public required AudioSource source;
    public required AudioClip[] clips;

    protected override void OnEnable()
    {
        if (clips.Length > 0)
            source.Play(clips[Rng.Range(0, clips.Length - 1)]);
    }
}
