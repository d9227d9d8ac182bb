/*
 * Joins each remote key to its default and its typed read. Table is the one list behind
 * configKeys, ConfigDefaults and the cached default texts, so a new value starts with a row there.
 * A getter names a RemoteConfigType, GetValue asks the running Firebase manager for it, and
 * Integer, Number or Text turns the answer into the type that callers want. Of the values read
 * this way, only the parsed array is kept, until ReloadData marks it stale.
 */
using System.Globalization;
using static Wallop.Services.RemoteConfigType;

namespace Wallop.Services;

/// <summary>The keys of remote configuration, their built-in defaults, and a typed getter for each.</summary>
public static class QuorRemoteConfigData
{
    /// <summary>
    /// Types and keys must both be unique: configKeys is keyed by the first, ConfigDefaults by the
    /// second, and ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly (RemoteConfigType Type, string Key, object Default)[] Table =
    [
        (ExampleConfigType1, "example_configKey_1", false),
        (ExampleConfigType2, "example_configKey_2", 1),
        (ExampleConfigType3, "example_configKey_3", "500,800,1600"),
        (Weapons, "WEAPONS", new Catalogue("Store")),
        (AnimIdleTimer, "ANIM_TIMER_IDLE", 10),
        (AnimHitTimer, "ANIM_TIMER_HIT", 5),
        (CoinMultipler, "COIN_MULTIPLIER", 50),
        (InterstitalTime, "INTERSTITIAL_TIMER", 30),
        (RemoteConfigType.Chest, "CHEST", new Catalogue("Chest")),
        (EventTimer, "EVENT_TIMER", 90),
        (LetterDropChance, "LETTERDROPCHANCE", 5),
        (HatDropChanceGlobal, "HAT_DROP_CHANCE_GLOBAL", 0.5),
        (HatValue, "HAT_VALUES", ""),
        (RateMeType, "RATE_ME_TYPE", 0),
        (ChestUnlockStyle, "CHEST_UNLOCK_STYLE", 0),
        (ActiveBackdrop, "ACTIVEBACKDROP", 0),
        (PinataFrequency, "PINATAFREQ", 3),
        (EndLevelSequence, "ENDLEVELSEQ", "0,0,1,0,2,0,0,1,2"),
        (Characters, "CHARACTERS", new Catalogue("Characters")),
        (RemoteConfigType.Costume, "COSTUMES", new Catalogue("COSTUMES")),
        (AdsOnMenu, "ADSONMENU", 1),
    ];

    /// <summary>
    /// Static fields initialise in the order they are written, so this must stay below Table, which
    /// would otherwise still be null here.
    /// </summary>
    public static readonly IReadOnlyDictionary<RemoteConfigType, string> configKeys =
        Table.ToDictionary(entry => entry.Type, entry => entry.Key);

    private static int[]? _exampleArrayConfigValue;
    private static bool loadedExampleArrayConfigValue;

    /// <summary>A new dictionary of every key's default; a catalogue's is the text of its resource.</summary>
    public static Dictionary<string, object> ConfigDefaults => Table.ToDictionary(
        entry => entry.Key, entry => entry.Default is Catalogue text ? Assets.Find<string>(text.Path) ?? "" : entry.Default);

    public static bool ExampleBoolValue => GetValue(ExampleConfigType1).BooleanValue;
    public static int ExampleIntegerValue => Integer(ExampleConfigType2);

    /// <summary>A piece that is not an integer reads as 0.</summary>
    public static int[] ExampleArrayConfigValue
    {
        // A cleared flag drops the old array, and the text is then split again: "500,800,1600"
        // gives three numbers, an empty text gives a single 0. Callers share the returned array,
        // so a write to it is seen by later readers until the next reload.
        get
        {
            if (!loadedExampleArrayConfigValue)
                _exampleArrayConfigValue = null;
            loadedExampleArrayConfigValue = true;
            return _exampleArrayConfigValue ??=
                [.. Text(ExampleConfigType3).Split(',').Select(piece => (int)new RemoteConfigDataFile(piece).LongValue)];
        }
    }

    public static string GetWeaponConfig => Text(Weapons);
    public static float GetAnimationIdleTimeConfig => Number(AnimIdleTimer);
    public static float GetAnimationHitTimeConfig => Number(AnimHitTimer);
    public static int GetCoinMultiplerConfig => Integer(CoinMultipler);
    public static int GetInterstitalTimeConfig => Integer(InterstitalTime);
    public static string GetChestConfig => Text(RemoteConfigType.Chest);
    public static int GetEventTimeConfig => Integer(EventTimer);
    public static int GetLetterDropChanceConfig => Integer(LetterDropChance);
    public static float GetHatDropChanceGlobalConfig => Number(HatDropChanceGlobal);
    public static string GetHatValueConfig => Text(HatValue);
    public static int GetRateMeTypeConfig => Integer(RateMeType);
    public static int GetChestUnlockStyleConfig => Integer(ChestUnlockStyle);
    public static int GetActiveBackdropConfig => Integer(ActiveBackdrop);
    public static int GetPinataFrequencyConfig => Integer(PinataFrequency);
    public static string GetEndLevelSequenceConfig => Text(EndLevelSequence);
    public static string GetCharactersConfig => Text(Characters);
    public static string GetCostumeConfig => Text(RemoteConfigType.Costume);
    public static int GetAdsOnMenuConfig => Integer(AdsOnMenu);

    // Some values are read in every frame, so the defaults are turned into text once.
    private static Dictionary<string, string> DefaultTexts => field ??= ConfigDefaults.ToDictionary(
        pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");

    public static RemoteConfigDataFile GetValue(RemoteConfigType type) =>
        PluginInterface.FirebaseInstance.RemoteConfig.GetValue(type);

    /// <summary>The built-in default as text, whatever was fetched.</summary>
    public static string DefaultText(RemoteConfigType type) => DefaultTexts[configKeys[type]];

    /// <summary>
    /// Parsing waits for the next read of ExampleArrayConfigValue; an array handed out earlier
    /// keeps its old numbers.
    /// </summary>
    public static void ReloadData() => loadedExampleArrayConfigValue = false;

    /// <summary>
    /// Clamps instead of wrapping: 3000000000 becomes 2147483647.
    /// </summary>
    private static int Integer(RemoteConfigType type) => int.CreateSaturating(GetValue(type).LongValue);

    /// <summary>
    /// Fractions need this path, since LongValue accepts whole numbers only: "0.5" read through
    /// Integer would be 0.
    /// </summary>
    private static float Number(RemoteConfigType type) => (float)GetValue(type).DoubleValue;

    private static string Text(RemoteConfigType type) => GetValue(type).StringValue;

    /// <summary>
    /// Marks a default as a resource path, to be loaded when ConfigDefaults is built; a bare string
    /// in Table is the value itself.
    /// </summary>
    private sealed record Catalogue(string Path);
}
