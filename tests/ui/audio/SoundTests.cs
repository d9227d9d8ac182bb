/*
 * Checks the sound controller, the mixer levels and the small sound players by what comes out of
 * the speakers and by the list of sounds started. The tests share a bare playthrough whose scene
 * holds only the soundscape, and xUnit builds a new instance of the class for each case, so no
 * sound carries over. IsHeard samples the real output, while game.Sounds names each clip started.
 * Tests that need the theme playing run a frame first.
 */
namespace Wallop.Tests;

public sealed class SoundTests : IDisposable
{
    private const string Theme = "Sounds/Music/Loop";

    private readonly Playthrough game = Playthrough.Bare(() => [Soundscape.Build()]);

    private static SoundController Controller => SoundController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMusicStartsOnceAndPlaysOnAcrossTheChangeOfScene()
    {
        Assert.True(IsHeard());
        // The second scene builds a soundscape too, so its controller meets the one that lived on
        // from the first.
        Stage.Define("Next", () => [Soundscape.Build()]);
        var load = Stage.Load("Next");
        game.Until(() => load.IsDone);
        // Waiting a full clip length means that music still heard afterwards must be looping. The
        // single entry in Sounds shows that it was not started again.
        game.Wait(Assets.Sound(Theme).Length);

        Assert.True(IsHeard());
        Assert.Equal([Theme], game.Sounds);
        Assert.Single(SoundController.FindObjectsOfTypeAll());
    }

    [Fact]
    public void MutedMusicStaysSilentFromTheFirstSampleOfTheNextLaunchWhileClicksSound()
    {
        Controller.MuteAudioMixerGroup(Soundscape.Music);
        // MuteAudioMixerGroup is a toggle: this restart follows the muting call, and the second
        // call below unmutes. Listening directly after the restart would catch even a short burst
        // of music before the saved mute applied.
        game.Restart();
        Assert.Equal(1, Prefs.Get("QuorMusicMute"));
        Assert.False(IsHeard());

        UISFX.Instance.PlaySFX(UISFX.Click);
        Assert.True(IsHeard());

        Controller.MuteAudioMixerGroup(Soundscape.Music);
        Assert.False(SoundController.MusicMute);
        Assert.True(IsHeard());
    }

    [Theory]
    [InlineData("AllVol", false, false, false)]
    [InlineData("SFX_Vol", false, true, true)]
    [InlineData("Volume_SoundFX", false, true, true)]
    [InlineData("Voice_Vol", true, false, true)]
    [InlineData("Volume_Music", true, true, false)]
    public void EachLevelSilencesItsOwnGroups(string level, bool effects, bool voice, bool music)
    {
        game.Frames(1);
        // The theme would otherwise be heard in each of the three listenings and hide a silenced
        // group.
        Controller.StopSound(SoundType.Music_clubhoppin);
        Soundscape.Mixer[level] = AudioMixer.Silence;

        // A source without a group counts as an effect: SFX_Vol silences it and leaves voice and
        // music alone.
        Assert.Equal((effects, voice, music), (Sounds(null), Sounds(Soundscape.Voice), Sounds(Soundscape.Music)));

        bool Sounds(MixerGroup? group)
        {
            // Lets the click from the previous call die away before the next is judged.
            game.Wait(1);
            Stage.Add(new SceneObject()).Add(new AudioSource { Group = group }).Play(Assets.Sound("Sounds/Ui/Click"));
            return IsHeard();
        }
    }

    [Fact]
    public void AGroupThatCannotBeMutedIsReportedAndNothingIsSaved()
    {
        game.Frames(1);
        Controller.musicMixerGroup = new AudioMixer().AddGroup("Bare");
        Controller.MuteAudioMixerGroup(Controller.musicMixerGroup);

        Assert.False(SoundController.MusicMute);
        Assert.Single(game.LogEntries, entry => entry.Level == Log.Level.Error);
    }

    [Fact]
    public void OtherMusicStopsTheThemeAndSlowMotionLowersIt()
    {
        game.Frames(1);
        // Taken while the theme is the only source; Single would throw once the second one is
        // added.
        var theme = Stage.FindAll<SoundSource>().Single();
        Time.Scale = 0.5f;
        game.Frames(1);
        Assert.Equal(0.5f, theme.source.Pitch);

        var other = new SoundSource { mixType = AudioMixType.Music, type = SoundType.Music_Blues, clip = Assets.Sound(Theme) };
        Controller.Owner.AddChild(new SceneObject().With(other));
        Controller.PlaySoundOneShot(other);
        // A one-shot plays over the theme, whereas PlaySound replaces it and routes the new source
        // to the music group.
        Assert.True(theme.source.IsPlaying);
        Controller.PlaySound(other);
        Assert.Equal((false, true), (theme.source.IsPlaying, other.source.IsPlaying));
        Assert.Same(Soundscape.Music, other.source.Group);
    }

    [Fact]
    public void RequestsForWhatIsNotThereAreSilent()
    {
        var helper = Stage.FindAll<SoundControlHelper>().Single();
        helper.PlaySound("SFX_cash");
        helper.PlaySound("Kazoo");
        UISFX.Instance.PlaySFX(-1);
        UISFX.Instance.PlaySFX(UISFX.Coin + 1);
        // No frame has run, so the theme has not started and the list can be empty. SFX_cash
        // parses but has nothing to play, Kazoo does not parse, and both indexes lie just outside
        // the range.
        Assert.Empty(game.Sounds);
        Assert.Single(game.Logged, line => line.StartsWith("Failed to parse soundtype : "));
        Assert.Equal(2, game.Logged.Count(line => line == "SFX OOR"));

        helper.PlaySoundOneShot("Music_clubhoppin");
        UISFX.Instance.PlaySFX(UISFX.Coin);
        Assert.Equal([Theme, "Sounds/Ui/Coin"], game.Sounds);
    }

    [Fact]
    public void RandomSfxSparesItsLastClip()
    {
        var clips = Assets.Sounds("Sounds/Ui/")[..3];
        EnableOften(source => new Random_SFX { source = source, clips = clips });
        // Three clips are offered and 100 draws are made, yet only the first two may turn up.
        Assert.Equal([clips[0].Name, clips[1].Name], game.Sounds.Distinct().Order());
    }

    [Theory]
    [InlineData(1, 99)]
    [InlineData(4, 2)]
    public void PlayRandomClipHardlyRepeatsItselfWhereItHasAChoice(int count, int mostRepeats)
    {
        EnableOften(source => new PlayRandomClip { audioSource = source, clips = Assets.Sounds("Sounds/Ui/")[..count] });
        Assert.Equal((100, count), (game.Sounds.Count, game.Sounds.Distinct().Count()));
        // 100 plays make 99 neighbouring pairs. A single clip must repeat in all of them; with
        // four clips at most two repeats are allowed.
        Assert.InRange(game.Sounds.Zip(game.Sounds.Skip(1)).Count(pair => pair.First == pair.Second), 0, mostRepeats);
    }

    private static void EnableOften(Func<AudioSource, Behaviour> player)
    {
        // The holder starts hidden, so 200 flips enable it 100 times and leave it hidden.
        var holder = Stage.Add(new SceneObject().With(new AudioSource(), out var source).With(player(source)).Hidden());
        for (int i = 0; i < 200; i++)
            holder.Active = !holder.Active;
    }

    private bool IsHeard() => game.Listen(0.3f).Any(sample => sample != 0);
}
