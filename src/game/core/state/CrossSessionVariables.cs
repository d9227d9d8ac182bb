using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Game.Core;

/// <summary>The player's progress between launches. Every saved key of the game is read and written here.</summary>
public partial class CrossSessionVariables : Behaviour
{
    public const float ExpPerLevel = 100;

    /// <summary>What a text key reads as before anything was saved under it.</summary>
    public const string NoRecord = "NULL";

    private const int NotRead = -1;
    private const int MostTickets = 9999;

    public static bool debugMode;

    /// <summary>Knock-outs so far; 0 until <see cref="LoadSaveData"/>.</summary>
    public static int level;

    /// <summary>Experience toward the next level; 0 until <see cref="LoadSaveData"/>.</summary>
    public static float exp;

    private static int localTutorialState = NotRead;
    private static int localCoins = NotRead;
    private static int localGems = NotRead;

    /// <summary>How far the first-run tutorial has come.</summary>
    public enum TutorialState
    {
        init,
        phase1,
        phase2,
        phase3,
        phase4,
        phase5,
        phase6,
        done,
    }

    public static int coins => Cached(ref localCoins, "coins");
    public static int gems => Cached(ref localGems, "gems");

    /// <summary>Setting it announces the phase to analytics, whatever the phase was before.</summary>
    public static TutorialState tutorialState
    {
        get => (TutorialState)Cached(ref localTutorialState, "tutorial_state", most: (int)TutorialState.done);
        set
        {
            Analytics_Event(Analytics_Events.tutorialPhaseComplete, Analytics_Event_Datas.tutorialPhase, PhaseText(value));
            localTutorialState = SavePrefs.SetInt("tutorial_state", (int)value);
        }
    }

    public static string CurrentCharacter
    {
        get => SavePrefs.GetStr("CURRENTCHARACTER", "CRASH");
        set => SavePrefs.SetStr("CURRENTCHARACTER", value);
    }

    /// <summary>The worn hat's id; empty for none.</summary>
    public static string currentCostume
    {
        get => SavePrefs.GetStr("CURRENTCOSTUME", "");
        set => SavePrefs.SetStr("CURRENTCOSTUME", value);
    }

    public static int wheelTickets
    {
        get => Count("WHEELTICKET", MostTickets);
        set => SavePrefs.SetInt("WHEELTICKET", value);
    }

    public static void GiveCoins(int val) => localCoins = StoreBalance("coins", (long)coins + val);

    public static void GiveGems(int val) => localGems = StoreBalance("gems", (long)gems + val);

    /// <summary>False, with nothing spent, when the balance is short.</summary>
    public static bool SpendCoins(int val) => Spend(ref localCoins, "coins", val);

    /// <inheritdoc cref="SpendCoins"/>
    public static bool SpendGems(int val) => Spend(ref localGems, "gems", val);

    public static int Get_Level() => level;

    public static float Get_Exp() => exp;

    /// <summary>True when this filled the bar. The level then rises by one, and what is left over is dropped.</summary>
    public static bool Add_Exp(float exp)
    {
        CrossSessionVariables.exp += exp;
        bool levelledUp = CrossSessionVariables.exp >= ExpPerLevel;
        if (levelledUp)
        {
            CrossSessionVariables.exp = 0;
            level = int.CreateSaturating(level + 1L);
        }
        SaveSaveData();
        return levelledUp;
    }

    public static void SaveSaveData()
    {
        SavePrefs.SetInt("level", level);
        SavePrefs.SetFloat("exp", exp);
    }

    public static void LoadSaveData()
    {
        level = Count("level");
        float saved = SavePrefs.GetFloat("exp", 0);
        exp = saved is >= 0 and < ExpPerLevel ? saved : 0;
    }

    public static bool IsCostumeUnlocked(string id) => GetIntFlag($"COSTUMEGOT={id}");

    public static bool UnlockCostume(string id)
    {
        SetIntFlag($"COSTUMEGOT={id}", true);
        return true;
    }

    public static int GetCostumeTokens(string id) => Count($"COSTUMETOKENS={id}");

    /// <summary>Adds a token and returns the new count.</summary>
    public static int GotCostumeToken(string id) => SavePrefs.SetInt($"COSTUMETOKENS={id}", GetCostumeTokens(id) + 1);

    public static bool Is_Weapon_Unlocked(string ID) => GetIntFlag(ID);

    public static void Unlock_Weapon(string ID) => SetIntFlag(ID, true);

    /// <summary>Rewarded videos still to watch for the weapon.</summary>
    public static int Weapon_Vid(string ID, int default_vids) =>
        Math.Min(SavePrefs.GetInt($"{ID}-VID", default_vids), default_vids);

    /// <summary>Counts one video off and returns how many are left.</summary>
    public static int Watch_Weapon_Vid(string ID, int default_vids) =>
        SavePrefs.SetInt($"{ID}-VID", Weapon_Vid(ID, default_vids) - 1);

    // A damaged save must leave neither a debt nor a phase that nothing leads out of.
    private static int Count(string key, int most = int.MaxValue) => Math.Clamp(SavePrefs.GetInt(key, 0), 0, most);

    private static int Cached(ref int cache, string key, int most = int.MaxValue) =>
        cache == NotRead ? cache = Count(key, most) : cache;

    private static int StoreBalance(string key, long balance) => SavePrefs.SetInt(key, int.CreateSaturating(balance));

    private static bool Spend(ref int cache, string key, int amount)
    {
        long balance = Cached(ref cache, key);
        if (balance < amount)
            return false;
        cache = StoreBalance(key, balance - amount);
        return true;
    }

    private static string PhaseText(TutorialState phase) => phase switch
    {
        TutorialState.phase1 => "TutorialStep1: First Open",
        TutorialState.phase2 => "TutorialStep2: Hit Dummy",
        TutorialState.phase3 => "TutorialStep3: Level Up",
        TutorialState.phase4 => "TutorialStep4: Spawned Axe",
        TutorialState.phase5 => "TutorialStep5: Enough Coins for Glock",
        TutorialState.phase6 => "TutorialStep6: Bought / Equipped Glock",
        TutorialState.done => "TutorialStep7: Shot Glock / done",
        _ => "ERROR",
    };
}
