namespace Wallop.Game.Core;

// Settings, versions, and the things that are shown once.
public partial class CrossSessionVariables
{
    private const int RateCountdownStart = 3;
    private const int RatePromptShown = -1;

    public static bool sfx
    {
        get => GetTextFlag("SFX", true);
        set => SetTextFlag("SFX", value);
    }

    public static bool voice
    {
        get => GetTextFlag("VOICE", true);
        set => SetTextFlag("VOICE", value);
    }

    public static bool vibration
    {
        get => GetTextFlag("VIBRATION", true);
        set => SetTextFlag("VIBRATION", value);
    }

    /// <summary>Adverts are removed. The settings file sets it, at launch.</summary>
    public static bool hideAds
    {
        get => GetTextFlag("HIDEADS", false);
        set => SetTextFlag("HIDEADS", value);
    }

    /// <summary>The tutorial's coin boost is over.</summary>
    public static bool hadTutorialCoins
    {
        get => GetTextFlag("tutorial_coins", false);
        set => SetTextFlag("tutorial_coins", value);
    }

    /// <summary>The prize wheel's tutorial spin is still to come. Saved inverted, so that a new player has it.</summary>
    public static bool wheelTutorialActive
    {
        get => SavePrefs.GetInt("WHEELTUTORIAL", 0) == 0;
        set => SetIntFlag("WHEELTUTORIAL", !value);
    }

    /// <summary>The pinata's tutorial is done.</summary>
    public static bool PinataTut
    {
        get => GetIntFlag("tutorial_pinata");
        set => SetIntFlag("tutorial_pinata", value);
    }

    /// <summary>The app's version at the last successful fetch of remote values.</summary>
    public static string expectedVersion
    {
        get => SavePrefs.GetStr("EXPECTEDAPPVERSION", NoRecord);
        set
        {
            EditorDebug.Log($"CURRENT VER SET TO-{value}");
            SavePrefs.SetStr("EXPECTEDAPPVERSION", value);
        }
    }

    /// <summary>True once, on the first read after an update: reading it saves the running version.</summary>
    public static bool expectedVersionReward
    {
        get
        {
            bool updated = SavePrefs.GetStr("EXPECTEDVERSIONFORREWARD", App.Version) != App.Version;
            SavePrefs.SetStr("EXPECTEDVERSIONFORREWARD", App.Version);
            return updated;
        }
    }

    /// <summary>Every read counts the rate prompt down; the one that finds it at 0 is true, and none after it.</summary>
    public static bool ShowRateme
    {
        get
        {
            EditorDebug.Log("QUORLOG: SHOWRM");
            int countdown = SavePrefs.GetInt("RATEME", RateCountdownStart);
            if (countdown != RatePromptShown)
                SavePrefs.SetInt("RATEME", countdown - 1);
            return countdown == 0;
        }
    }

    /// <summary>Brings the rate prompt nearer without using it up.</summary>
    public static void ReduceRateme()
    {
        EditorDebug.Log("QUORLOG: REDRM");
        int countdown = SavePrefs.GetInt("RATEME", RateCountdownStart);
        if (countdown is not (RatePromptShown or 0))
            SavePrefs.SetInt("RATEME", countdown - 1);
    }

    private static bool GetIntFlag(string key) => SavePrefs.GetInt(key, 0) == 1;

    private static void SetIntFlag(string key, bool value) => SavePrefs.SetInt(key, value ? 1 : 0);

    private static bool GetTextFlag(string key, bool fallback) => SavePrefs.GetStr(key, FlagText(fallback)) == FlagText(true);

    private static void SetTextFlag(string key, bool value) => SavePrefs.SetStr(key, FlagText(value));

    private static string FlagText(bool value) => value ? "TRUE" : "FALSE";
}
