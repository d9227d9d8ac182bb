namespace Wallop.Tests;

public sealed class MixTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();

    private static AudioClip Slap => Assets.Sound("Sounds/Hits/Slap_1");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipIsHeardAsItIsAtItsVolumeAndThenEnds()
    {
        var source = Source(new AudioSource(Slap) { Volume = 0.5f });

        source.Play();
        float[] heard = game.Listen(Slap.Length + 0.1f);

        Assert.Equal(Slap.Samples.ToArray().Select(sample => sample / AudioClip.FullScale / 2), heard[..Slap.SampleCount]);
        Assert.Equal(0, Peak(heard[Slap.SampleCount..]));
        Assert.False(source.IsPlaying);
        Assert.Equal([Slap.Name], game.Sounds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void UnheardItLastsJustAsLong(float pitch)
    {
        var source = Source(new AudioSource(Slap) { Pitch = pitch, PlayOnEnable = true });

        Assert.Equal(Slap.Length / pitch, game.Until(() => !source.IsPlaying), Time.Step);
    }

    [Fact]
    public void APileOfSoundsNeverClips()
    {
        foreach (var clip in Assets.Sounds("Sounds/Hits/"))
            Source(new AudioSource(clip) { Volume = 3, PlayOnEnable = true });

        Assert.InRange(Peak(game.Listen(1)), 0.9f, 1);
    }

    [Fact]
    public void AMutedGroupIsSilentAndComesBack()
    {
        var mixer = new AudioMixer();
        Source(new AudioSource(Slap) { Group = mixer.AddGroup("Effects", "All", "Own"), Loop = true, PlayOnEnable = true });
        Assert.True(Peak(game.Listen(Slap.Length)) > 0.1f);

        mixer["All"] = AudioMixer.Silence;
        game.Listen(Time.Step);
        Assert.Equal(0, Peak(game.Listen(Slap.Length)));

        mixer["All"] = 0;
        Assert.True(Peak(game.Listen(Slap.Length * 2)) > 0.1f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void HidingAnObjectStopsItsLoopButLetsAOneOffRingOut(bool loop, bool stillHeard)
    {
        var source = Source(new AudioSource(Slap) { Loop = loop, PlayOnEnable = true });

        source.Owner.Active = false;
        game.Listen(Time.Step);

        Assert.Equal(stillHeard, Peak(game.Listen(Slap.Length)) > 0);
    }

    private static AudioSource Source(AudioSource source) => Stage.Add(new SceneObject()).Add(source);

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
