namespace Wallop.Ui;

/// <summary>The two mixer groups that the player can mute.</summary>
public enum AudioMixType
{
    SoundFX,
    Music,
}
