namespace Wallop.Game.Core;

// What a screen has taken or won and not paid yet. Each is saved with the balance it stands against, so that a launch after
// the game was killed can settle it once: pay it, or give back what was taken.
public partial class CrossSessionVariables
{
    /// <summary>More than could be in the air at once: a bigger count comes from a damaged save.</summary>
    private const int MostCoinsInFlight = 10_000;

    /// <summary>A spin of the prize wheel has taken its ticket and not paid its prize yet.</summary>
    public static bool wheelSpinUnpaid
    {
        get => GetIntFlag("WHEELSPINNING");
        set => SetIntFlag("WHEELSPINNING", value);
    }

    /// <summary>The base coins of a double-up offer that is not answered yet.</summary>
    public static int doubleUpCoins
    {
        get => Count("DOUBLEUPCOINS");
        set => SavePrefs.SetInt("DOUBLEUPCOINS", value);
    }

    /// <summary>The base gems of a double-up offer that is not answered yet.</summary>
    public static int doubleUpGems
    {
        get => Count("DOUBLEUPGEMS");
        set => SavePrefs.SetInt("DOUBLEUPGEMS", value);
    }

    /// <summary>Coins that the dummy or the pinata has thrown and that have not paid yet; the next launch pays them.</summary>
    public static int coinsInFlight
    {
        get => Count("COINSINFLIGHT", MostCoinsInFlight);
        set => SavePrefs.SetInt("COINSINFLIGHT", Math.Max(value, 0));
    }

    /// <summary>More seconds than a pinata round plays: a bigger count comes from a damaged save.</summary>
    private const int MostPinataSeconds = 10;

    /// <summary>
    /// A knock-out whose round, the chest, the pinata or the wheel, has not paid out yet: from the knock-out until the round's
    /// last payment. A launch shows its screen again, and its button takes the round up where it stood.
    /// </summary>
    public static bool levelUpOwed
    {
        get => GetIntFlag("LEVELUPOWED");
        set => SetIntFlag("LEVELUPOWED", value);
    }

    /// <summary>The owed knock-out's wheel ticket is among the player's tickets already: its round goes on at the wheel.</summary>
    public static bool levelUpTicketGiven
    {
        get => GetIntFlag("LEVELUPTICKET");
        set => SetIntFlag("LEVELUPTICKET", value);
    }

    /// <summary>The coins that the owed knock-out's pinata round has thrown so far, which its doubling counts.</summary>
    public static int pinataCoins
    {
        get => Count("PINATACOINS", MostCoinsInFlight);
        set => SavePrefs.SetInt("PINATACOINS", value);
    }

    /// <summary>The whole seconds of play that the owed knock-out's pinata round has had.</summary>
    public static int pinataSecondsPlayed
    {
        get => Count("PINATAPLAYED", MostPinataSeconds);
        set => SavePrefs.SetInt("PINATAPLAYED", value);
    }

    /// <summary>The owed knock-out's round has paid out, or was declined: nothing of it is owed any more.</summary>
    public static void KnockOutRoundPaid()
    {
        levelUpOwed = levelUpTicketGiven = false;
        pinataCoins = pinataSecondsPlayed = 0;
    }

    /// <summary>The entry of the level-end sequence that the owed knock-out hands out, as it was when the dummy fell.</summary>
    public static string levelUpEntry
    {
        get => SavePrefs.GetStr("LEVELUPENTRY", "");
        set => SavePrefs.SetStr("LEVELUPENTRY", value);
    }

    /// <summary>Where in the level-end sequence the owed knock-out stands, so that the levels after it follow on.</summary>
    public static int levelUpSequence
    {
        get => Count("LEVELUPSEQ");
        set => SavePrefs.SetInt("LEVELUPSEQ", value);
    }

    /// <summary>The coins that the owed knock-out's level collected, which its screen shows.</summary>
    public static int levelUpCoins
    {
        get => Count("LEVELUPCOINS", MostCoinsInFlight);
        set => SavePrefs.SetInt("LEVELUPCOINS", value);
    }

    /// <summary>The prize that the open owed chest has drawn, as its text, or empty: the chest deals it again and never draws afresh.</summary>
    public static string chestPrize
    {
        get => SavePrefs.GetStr("CHESTPRIZE", "");
        set => SavePrefs.SetStr("CHESTPRIZE", value);
    }
}
