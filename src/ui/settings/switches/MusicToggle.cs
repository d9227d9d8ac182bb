/*
 * Ties the switch to the music mute flag, which is set even when no SoundController exists to mute
 * the group.
 */
namespace Wallop.Ui;

/// <summary>Switches the music.</summary>
public sealed class MusicToggle() : SavedFlagToggle("MusicToggle")
{
    protected override bool Muted
    {
        get => SoundController.MusicMute;
        set
        {
            SoundController.MusicMute = value;
            SoundController.Instance?.MuteAudioMixerGroup(AudioMixType.Music, value);
        }
    }
}
