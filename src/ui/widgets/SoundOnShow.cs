namespace Wallop.Ui;

/// <summary>Plays one of its clips each time its object is shown, never the same one twice running.</summary>
public sealed class SoundOnShow(AudioSource source, AudioClip[] clips) : Behaviour
{
    private int last = -1;
    private bool due;

    // Screens are shown for an instant when the scene starts; only one that lasts until the late hook is heard.
    protected override void OnEnable() => due = true;

    protected override void OnLateFrame()
    {
        if (due)
            source.PlayOneShot(clips[last = Rng.IndexOtherThan(last, clips.Length)]);
        due = false;
    }
}
