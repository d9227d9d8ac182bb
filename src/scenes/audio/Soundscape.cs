namespace Wallop.Scenes;

/// <summary>The one mixer, the music, and the interface's clicks.</summary>
public static class Soundscape
{
    private const float MusicDecibels = 0;
    private const float ClickPitchSpread = 0.03f;

    public static AudioMixer Mixer => Buses.Effects.Mixer;

    /// <summary>Where every source without a group of its own plays.</summary>
    public static MixerGroup Effects => Buses.Effects;

    /// <summary>The character's lines, which the player can switch off by themselves.</summary>
    public static MixerGroup Voice => Buses.Voice;

    public static MixerGroup Music => Buses.Music;

    private static Groups Buses => field ??= BuildMixer();

    /// <summary>What every scene needs in order to be heard. The music plays on across the change of scene.</summary>
    public static SceneObject Build() =>
        new SceneObject("Sound")
            .With(new SoundControlHelper { SoundControllerTemplate = new Template(nameof(SoundController), Controller) }, out var helper)
            .With(new FirstFrameCue(() => helper.PlaySound(SoundType.Music_Ode)))
            .Holding(Clicks());

    private static SceneObject Controller() =>
        new SceneObject()
            .With(new SoundController { soundEffectMixerGroup = Effects, musicMixerGroup = Music, musicVolume = MusicDecibels })
            .Holding(MusicLoop());

    private static SceneObject MusicLoop() =>
        new SceneObject("Music")
            .With(new AudioSource { Loop = true })
            .With(new SoundSource
            {
                mixType = AudioMixType.Music,
                type = SoundType.Music_Ode,
                clip = Assets.Sound("Sounds/Music/Loop"),
            });

    private static SceneObject Clicks()
    {
        // In the order of the indices that UISFX names.
        string[] names = ["Click", "Decline", "Toggle", "Card", "Equip", "Token", "Letter", "Coin"];
        return new SceneObject(nameof(UISFX))
            .With(new AudioSource { Group = Effects, PitchSpread = ClickPitchSpread }, out var player)
            .With(new UISFX { audioPlayer = player, audioClips = [.. names.Select(name => Assets.Sound($"Sounds/Ui/{name}"))] });
    }

    private static Groups BuildMixer()
    {
        var mixer = new AudioMixer();
        var effects = mixer.AddGroup(nameof(AudioMixType.SoundFX), "AllVol", "Volume_SoundFX", "SFX_Vol");
        Audio.DefaultGroup = effects;
        return new Groups(
            effects,
            mixer.AddGroup("Voice", "AllVol", "Voice_Vol"),
            mixer.AddGroup(nameof(AudioMixType.Music), "AllVol", "Volume_Music"));
    }

    private sealed record Groups(MixerGroup Effects, MixerGroup Voice, MixerGroup Music);

    private sealed class FirstFrameCue(Action cue) : Behaviour
    {
        protected override void OnFirstFrame() => cue();
    }
}
