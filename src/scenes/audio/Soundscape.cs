namespace Wallop.Scenes;

/// <summary>The one mixer, the music, and the interface's clicks.</summary>
public static class Soundscape
{
    private const SoundType Theme = SoundType.Music_clubhoppin;
    private const float ClickPitchSpread = 0.03f;

    public static AudioMixer Mixer => field ??= new AudioMixer();

    /// <summary>Where every source without a group of its own plays.</summary>
    public static MixerGroup Effects => field ??= Group(nameof(AudioMixType.SoundFX), MixerParameters.Effects);

    /// <summary>The character's lines, which have a switch of their own.</summary>
    public static MixerGroup Voice => field ??= Mixer.AddGroup("Voice", MixerParameters.All, MixerParameters.Voice);

    public static MixerGroup Music => field ??= Group(nameof(AudioMixType.Music));

    /// <summary>The first root of every scene, as others look for its controller. The music outlives the scene.</summary>
    public static SceneObject Build()
    {
        Audio.DefaultGroup = Effects;

        // The settings set the voice's level whether or not anything has spoken yet.
        _ = Voice;
        return new SceneObject("Sound")
            .With(new SoundControlHelper { SoundControllerTemplate = new Template("Controller", Controller) }, out var helper)
            .With(new FirstFrameCue(() => helper.PlaySound(Theme)))
            .Holding(Clicks());
    }

    private static MixerGroup Group(string name, params string[] switches) =>
        Mixer.AddGroup(name, [MixerParameters.All, MixerParameters.OfGroup(name), .. switches]);

    private static SceneObject Controller() =>
        new SceneObject()
            .With(new SoundController { soundEffectMixerGroup = Effects, musicMixerGroup = Music })
            .Holding(new SceneObject("Theme")
                .With(new AudioSource { Loop = true })
                .With(new SoundSource { mixType = AudioMixType.Music, type = Theme, clip = Assets.Sound("Sounds/Music/Loop") }));

    private static SceneObject Clicks()
    {
        // In the order of the indices that UISFX names.
        string[] names = ["Click", "Decline", "Toggle", "Card", "Equip", "Token", "Letter", "Coin"];
        return new SceneObject(nameof(UISFX))
            .With(new AudioSource { PitchSpread = ClickPitchSpread }, out var player)
            .With(new UISFX { audioPlayer = player, audioClips = [.. names.Select(name => Assets.Sound($"Sounds/Ui/{name}"))] });
    }

    private sealed class FirstFrameCue(Action cue) : Behaviour
    {
        protected override void OnFirstFrame() => cue();
    }
}
