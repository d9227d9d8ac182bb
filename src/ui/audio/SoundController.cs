/*
 * Controls mixer levels and named sounds. Constructor makes the object persistent and indexes the
 * SoundSource components in its tree, OnFirstFrame applies the saved mute choices, and OnFrame
 * passes on changes of time scale. Muting goes through TryMute, which writes either silence or the
 * group's unmuted level; playing by type goes through SourceOf. The mixer itself holds the current
 * mute state, while the saved flags carry the choice to the next start.
 */
namespace Wallop.Ui;

/// <summary>Mutes the effects and the music, remembers both choices, and plays the named sounds of its children.</summary>
public sealed class SoundController : Singleton<SoundController>
{
    public MixerGroup? soundEffectMixerGroup;
    public MixerGroup? musicMixerGroup;

    /// <summary>The unmuted levels, in decibels.</summary>
    public float soundEffectsVolume;
    public float musicVolume;

    private readonly Dictionary<SoundType, SoundSource> soundDictionary = [];
    private float previousTimeScale = 1;

    /// <summary>The saved choice only: setting it does not touch the mixer.</summary>
    public static bool MusicMute
    {
        get => _MusicMute.Value;
        set => _MusicMute.Value = value;
    }

    /// <inheritdoc cref="MusicMute"/>
    public static bool SFXMute
    {
        get => _SFXMute.Value;
        set => _SFXMute.Value = value;
    }

    private static QuorPrefBool _MusicMute => field ??= new QuorPrefBool("QuorMusicMute", false);
    private static QuorPrefBool _SFXMute => field ??= new QuorPrefBool("QuorSFXMute", false);

    public MixerGroup? GetMixerGroup(AudioMixType type) => type == AudioMixType.Music ? musicMixerGroup : soundEffectMixerGroup;

    /// <summary>
    /// A group that is neither of the two has an unmuted level of 0 dB.
    /// </summary>
    public float GetMixerVolume(MixerGroup group) =>
        group == musicMixerGroup ? musicVolume : group == soundEffectMixerGroup ? soundEffectsVolume : 0;

    /// <summary>
    /// Muted means exactly the Silence level. A group whose level the mixer does not expose counts
    /// as not muted.
    /// </summary>
    public bool IsMixerMute(MixerGroup group) =>
        group.Mixer.Exposes(VolumeOf(group)) && group.Mixer[VolumeOf(group)] == AudioMixer.Silence;

    /// <summary>
    /// Changes the mixer and leaves the saved choice alone; the overload without a flag is the one
    /// that saves.
    /// </summary>
    public void MuteAudioMixerGroup(MixerGroup? group, bool mute) => TryMute(group, mute);

    public void MuteAudioMixerGroup(AudioMixType type, bool mute)
    {
        if (Enum.IsDefined(type))
            TryMute(GetMixerGroup(type), mute);
    }

    /// <summary>Switches a group over and saves the choice.</summary>
    public void MuteAudioMixerGroup(MixerGroup group)
    {
        bool mute = !IsMixerMute(group);
        // A choice that could not be applied is not saved.
        if (!TryMute(group, mute))
            return;
        if (group == soundEffectMixerGroup)
            SFXMute = mute;
        else if (group == musicMixerGroup)
            MusicMute = mute;
    }

    public void PlaySound(SoundType type, bool oneShot) => SourceOf(type)?.PlaySound(oneShot);

    public void PlaySound(SoundType type) => PlaySound(type, oneShot: false);

    public void PlaySoundOneShot(SoundType type) => PlaySound(type, oneShot: true);

    public void PlaySound(SoundSource source) => source.PlaySound(oneShot: false);

    public void PlaySoundOneShot(SoundSource source) => source.PlaySound(oneShot: true);

    public void StopSound(SoundType type) => SourceOf(type)?.StopSound();

    public void SetDictionaries()
    {
        // A filled index is not rebuilt, so a source added to the tree later is not found by type.
        if (soundDictionary.Count > 0)
            return;
        // The first source met for a type wins; a duplicate is ignored instead of throwing, and
        // gets no time scale either.
        foreach (var source in Owner.GetAllInTree<SoundSource>())
            soundDictionary.TryAdd(source.Type, source);
    }

    protected override void Constructor()
    {
        Owner.Persistent = true;
        SetDictionaries();
    }

    protected override void OnFirstFrame()
    {
        MuteAudioMixerGroup(AudioMixType.SoundFX, SFXMute);
        MuteAudioMixerGroup(AudioMixType.Music, MusicMute);
    }

    protected override void OnFrame()
    {
        // Pitches are set only when the scale changes. As the remembered scale starts at 1, a game
        // at normal speed sets nothing.
        if (Time.Scale == previousTimeScale)
            return;
        previousTimeScale = Time.Scale;
        foreach (var source in soundDictionary.Values)
            source.SetTimeScale(previousTimeScale);
    }

    private static string VolumeOf(MixerGroup group) => MixerParameters.OfGroup(group.Name);

    private bool TryMute(MixerGroup? group, bool mute)
    {
        if (group is null || !group.Mixer.Exposes(VolumeOf(group)))
        {
            FileLogger.LogErrorToFile(group is null ? "There is no mixer group." : $"The mixer has no \"{VolumeOf(group)}\".");
            return false;
        }
        group.Mixer[VolumeOf(group)] = mute ? AudioMixer.Silence : GetMixerVolume(group);
        return true;
    }

    private SoundSource? SourceOf(SoundType type)
    {
        SetDictionaries();
        // A type with no source gives null, and the callers then do nothing.
        return soundDictionary.GetValueOrDefault(type).OrNull();
    }
}
