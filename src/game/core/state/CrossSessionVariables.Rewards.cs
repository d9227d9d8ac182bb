namespace Wallop.Game.Core;

// What a screen has earned or spent, and must not lose to a kill.
public partial class CrossSessionVariables
{
    /// <summary>
    /// Writes the progress to disk at once. A screen calls it after the frame's change that pays or spends, and before it
    /// shows the result: the writer would otherwise take its turn up to half a second later.
    /// </summary>
    public static void SaveNow() => Prefs.Flush();

    /// <summary>A knock-out whose reward the level-up screen has not handed out yet. A launch shows the screen again.</summary>
    public static bool levelUpOwed
    {
        get => GetIntFlag("LEVELUPOWED");
        set => SetIntFlag("LEVELUPOWED", value);
    }
}
