namespace Wallop.Ui;

/// <summary>Plays a random clip when its object is enabled, avoiding the last one and never over the character's voice.</summary>
public sealed class PlayRandomClip : Behaviour
{
    private const int Redraws = 5;

    public required AudioSource audioSource;
    public required AudioClip[] clips;

    private int lastRandom;

    protected override void OnEnable()
    {
        if (clips.Length == 0)
            return;
        audioSource.Clip = clips[Draw()];
        if (GameController.Instance.OrNull()?.characterController?.animations.ISVOPlaying() != true)
            audioSource.Play();
    }

    private int Draw()
    {
        for (int i = 0; i < Redraws; i++)
        {
            int index = Rng.Range(0, clips.Length);
            if (index != lastRandom)
                return lastRandom = index;
        }
        return Rng.Range(0, clips.Length);
    }
}
