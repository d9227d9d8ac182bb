/*
 * Checks that PlayRandomClip, which plays when its object is enabled, stays quiet while the dummy
 * speaks and plays when enabled again afterwards.
 */
namespace Wallop.Tests;

public sealed class SpeechGateTests
{
    [Fact]
    public void ARandomClipIsNotPlayedOverTheDummysVoice()
    {
        using var game = new Playthrough().Prepare(() => Prefs.SetInt("QuorPrivacyAge", 10)).Launch();
        game.Until(() => IsSpeaking);
        var holder = Stage.Add(new SceneObject()
            .With(new AudioSource(), out var source)
            .With(new PlayRandomClip { audioSource = source, clips = [Assets.Sound("Sounds/Ui/Click")] }));
        Assert.False(source.IsPlaying);

        game.Until(() => !IsSpeaking);
        holder.Active = false;
        holder.Active = true;
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Gives false while the controller or dummy is missing, since a null result is not equal to
    /// true.
    /// </summary>
    private static bool IsSpeaking => GameController.Instance.OrNull()?.characterController?.animations.ISVOPlaying() == true;
}
