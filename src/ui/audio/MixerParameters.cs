namespace Wallop.Ui;

/// <summary>The names of the mixer's levels.</summary>
public static class MixerParameters
{
    public const string All = "AllVol";
    public const string Effects = "SFX_Vol";
    public const string Voice = "Voice_Vol";

    /// <summary>The level by which the <see cref="SoundController"/> mutes a group.</summary>
    public static string OfGroup(string groupName) => "Volume_" + groupName;
}
