/*
 * Plays one clip through an AudioSource that is found on its object, or added, at first use. The
 * mixer group comes from the SoundController, which in turn indexes these components by type and
 * passes them plays, stops and the time scale.
 */
namespace Wallop.Ui;

/// <summary>One named sound under the <see cref="SoundController"/>. Only one music sound plays at a time.</summary>
public sealed class SoundSource : Behaviour
{
    public AudioMixType mixType;
    public required SoundType type;
    public required AudioClip clip;
    public bool AffectedByTimeScale = true;

    /// <summary>
    /// Shared by all sources, so that starting one music sound can stop the one before.
    /// </summary>
    private static SoundSource? musicSoundSource;

    private MixerGroup? _group;
    private AudioSource? _source;

    public SoundType Type => type;
    public MixerGroup? group => _group ??= SoundController.Instance.OrNull()?.GetMixerGroup(mixType);
    public AudioSource source => _source ??= GetAudioSource();

    public AudioSource GetAudioSource()
    {
        var player = Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());
        player.Clip = clip;
        player.Group = group;
        return player;
    }

    public void PlaySound(bool oneShot)
    {
        // One-shots may overlap, and they skip the music rule below.
        if (oneShot)
        {
            source.PlayOneShot(clip);
            return;
        }
        // A sound already playing is left to run, not restarted.
        if (source.IsPlaying)
            return;
        if (mixType == AudioMixType.Music)
        {
            musicSoundSource.OrNull()?.StopSound();
            musicSoundSource = this;
        }
        source.Play();
    }

    public void StopSound() => source.Stop();

    public void SetTimeScale(float timeScale)
    {
        if (AffectedByTimeScale)
            source.Pitch = timeScale;
    }
}
