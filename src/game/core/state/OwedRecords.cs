namespace Wallop.Game.Core;

/// <summary>
/// Every record of what a screen has taken or won and not paid yet, with how a launch settles it. A launch settles them all,
/// in this order, in one pass, and tells the player what that did. A new screen that takes now and pays later adds an entry.
/// </summary>
public static class OwedRecords
{
    private const string Coin = "UI/Icons/Coin";

    /// <summary>
    /// One owed record. <see cref="Settle"/> pays it or gives back what it took, and says so, or gives null when nothing was
    /// owed. <see cref="Picture"/> goes with what it says.
    /// </summary>
    public sealed record Entry(string Name, string Picture, Func<GameController, string?> Settle);

    /// <summary>What a launch settled, as the player is told it.</summary>
    public sealed record Settled(string Picture, string Line);

    public static IReadOnlyList<Entry> All { get; } =
    [
        new("coins in flight", Coin, _ => PayCoinsInFlight()),
        new("double-up offer", Coin, _ => DoubleUpPopup.SettleUnansweredOffer()),
        new("wheel spin", "UI/Icons/Ticket", _ => PrizeWheel.SettleUnpaidSpin()),
        new("knock-out", "UI/Dizzy", game => game.ResumeLevelUp()),
        new("chests", "UI/Icons/Chest", game =>
        {
            // The chest's own screen comes back, under its own title: a line about it would only cover that.
            if (game.dailyRewards.ResumeChests() is { } line)
                Log.Info($"Settled the chests: {line}");
            return null;
        }),
    ];

    /// <summary>Settles every record, writes the result in one go, and gives what the player is to be told, a line each.</summary>
    public static List<Settled> SettleAll(GameController game)
    {
        var told = new List<Settled>();
        foreach (var entry in All)
        {
            if (entry.Settle(game) is { } line)
            {
                Log.Info($"Settled the {entry.Name}: {line}");
                told.Add(new Settled(entry.Picture, line));
            }
        }
        Prefs.Flush();
        return told;
    }

    private static string? PayCoinsInFlight()
    {
        if (CrossSessionVariables.coinsInFlight is not (> 0 and var owed))
            return null;
        CrossSessionVariables.GiveCoins(owed);
        CrossSessionVariables.coinsInFlight = 0;
        return $"{Amount(owed, "coin")} still in the air when the game stopped {(owed == 1 ? "is" : "are")} yours.";
    }

    /// <summary>"1 coin", "36 coins".</summary>
    public static string Amount(int count, string word) => $"{count} {word}{(count == 1 ? "" : "s")}";
}
