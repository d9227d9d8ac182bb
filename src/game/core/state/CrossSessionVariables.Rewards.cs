namespace Wallop.Game.Core;

// What a screen has earned or spent, and must not lose to a kill.
public partial class CrossSessionVariables
{
    /// <summary>More than the dummy could have in the air at once: a bigger count comes from a damaged save.</summary>
    private const int MostCoinsInFlight = 1000;

    /// <summary>
    /// Writes the progress to disk at once. A screen calls it after the frame's change that pays or spends, and before it
    /// shows the result: the writer would otherwise take its turn up to half a second later.
    /// </summary>
    public static void SaveNow() => Prefs.Flush();

    /// <summary>Coins that the dummy has thrown and that have not paid yet. The next launch pays what a kill left.</summary>
    public static int coinsInFlight
    {
        get => Count("COINSINFLIGHT", MostCoinsInFlight);
        set => SavePrefs.SetInt("COINSINFLIGHT", Math.Max(value, 0));
    }

    /// <summary>A knock-out whose reward the level-up screen has not handed out yet. A launch shows the screen again.</summary>
    public static bool levelUpOwed
    {
        get => GetIntFlag("LEVELUPOWED");
        set => SetIntFlag("LEVELUPOWED", value);
    }
}
