/*
 * Gives the rest of the game static properties to read its settings from. Most ask the remote
 * configuration data anew at each read and keep no copy here. The store catalogues and the chest
 * text come from the built-in defaults instead, and the version check beside them chooses only the
 * message that is logged.
 */
namespace Wallop.Game.Core;

/// <summary>The tuning values that remote configuration can change, and the catalogue texts, which it cannot.</summary>
public class DynamicVariables : Singleton<DynamicVariables>
{
    private const int LastRateMeVersion = 2;

    /// <summary>The weapon store must rebuild its catalogue.</summary>
    public static bool refresh_store = true;

    private static bool _ad_label = true;
    private static float _damage_multipler = 1;

    public static string Weapons => StoreCatalogue(RemoteConfigType.Weapons);
    public static string Characters => StoreCatalogue(RemoteConfigType.Characters);
    public static string Costumes => StoreCatalogue(RemoteConfigType.Costume);

    public static string Chest
    {
        get
        {
            EditorDebug.Log(FetchedForThisVersion ? "am here for opening chest" : "aM HERE for opening chest");
            return QuorRemoteConfigData.DefaultText(RemoteConfigType.Chest);
        }
    }

    /// <summary>
    /// A comma-separated list that GameController splits and steps through, one entry per level
    /// end: in "1,2" index 1 is the wheel.
    /// </summary>
    public static string LevelEndSeq => QuorRemoteConfigData.GetEndLevelSequenceConfig;
    public static int BackdropType => QuorRemoteConfigData.GetActiveBackdropConfig;
    public static int ChestStyle => 0;
    public static float anim_timer_idle => QuorRemoteConfigData.GetAnimationIdleTimeConfig;
    public static float anim_timer_hit => QuorRemoteConfigData.GetAnimationHitTimeConfig;
    /// <summary>
    /// Coins per 100 damage: at 50, HurtCharacter pays a coin for each 2 points, and at 0 or below
    /// it pays none.
    /// </summary>
    public static float CoinMultipler => QuorRemoteConfigData.GetCoinMultiplerConfig;
    public static float InterstitialTimer => QuorRemoteConfigData.GetInterstitalTimeConfig;
    /// <summary>
    /// Remote values are forced into 0 to 2, so 7 reads as 2 and -1 as 0.
    /// </summary>
    public static int RateMeVersion => Math.Clamp(QuorRemoteConfigData.GetRateMeTypeConfig, 0, LastRateMeVersion);
    public static int PinataFreq => QuorRemoteConfigData.GetPinataFrequencyConfig;
    public static float EventTimer => QuorRemoteConfigData.GetEventTimeConfig;

    /// <summary>The chance, in per cent, that a letter drops with a coin.</summary>
    public static float LetterDrop => QuorRemoteConfigData.GetLetterDropChanceConfig;

    /// <summary>
    /// Just the value 1 turns this on; any other number counts as off.
    /// </summary>
    public static bool ShowAdsOnMenuOpen => QuorRemoteConfigData.GetAdsOnMenuConfig == 1;
    public static float GetHatDropChance => QuorRemoteConfigData.GetHatDropChanceGlobalConfig;
    public static string GetHatData => QuorRemoteConfigData.GetHatValueConfig;
    public static bool ad_label => _ad_label;
    public static float damage_multipler => _damage_multipler;

    private static bool FetchedForThisVersion => CrossSessionVariables.expectedVersion == App.Version;

    /// <summary>
    /// Both outcomes of the version check return the same default text, so a catalogue change has
    /// to be made in the defaults.
    /// </summary>
    private static string StoreCatalogue(RemoteConfigType type)
    {
        EditorDebug.Log(FetchedForThisVersion ? "USING ONLINE STORE" : "USING OFFLINE STORE");
        return QuorRemoteConfigData.DefaultText(type);
    }
}
