namespace Wallop.Ui;

/// <summary>Mutes the effects group, apart from the level that <see cref="Settings"/> sets.</summary>
public sealed class SFXToggle() : SavedFlagToggle("sfxToggle")
{
    protected override bool Muted
    {
        get => SoundController.SFXMute;
        set
        {
            SoundController.SFXMute = value;
            SoundController.Instance?.MuteAudioMixerGroup(AudioMixType.SoundFX, value);
        }
    }
}
