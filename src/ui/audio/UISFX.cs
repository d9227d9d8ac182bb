/*
 * Plays an interface clip chosen by index, through whichever object was created last, since each
 * one takes over Instance in OnCreate. Callers need one to exist first.
 */
namespace Wallop.Ui;

/// <summary>The interface's clicks and pickup chimes, played by index on one source.</summary>
public sealed class UISFX : Behaviour
{
    /// <summary>
    /// These indices must match the order of audioClips.
    /// </summary>
    public const int Click = 0;
    public const int Decline = 1;
    public const int Card = 3;
    public const int Equip = 4;
    public const int HatToken = 5;
    public const int Letter = 6;
    public const int Coin = 7;

    public required AudioSource audioPlayer;
    public required AudioClip[] audioClips;

    public static UISFX Instance { get; private set; } = null!;

    /// <summary>
    /// An index outside the array is logged and plays nothing.
    /// </summary>
    public void PlaySFX(int _sfxType)
    {
        if (_sfxType < 0 || _sfxType >= audioClips.Length)
            EditorDebug.LogError("SFX OOR");
        else
            audioPlayer.Play(audioClips[_sfxType]);
    }

    protected override void OnCreate() => Instance = this;
}
