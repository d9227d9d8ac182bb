namespace Wallop.Game.Core;

/// <summary>The date of a daily record. One that lies ahead still holds, so a clock set back deals nothing anew.</summary>
public static class DayStamp
{
    /// <summary>A date further ahead than this comes from a wrong clock, and waiting for it would lock the player out.</summary>
    private const int MostDaysAhead = 30;

    /// <summary>False for a text that is no date, or no believable one.</summary>
    public static bool TryRead(string? text, out DateTime stamp) =>
        Clock.TryParse(text, out stamp) && (stamp.Date - Clock.Now.Date).Days <= MostDaysAhead;

    /// <summary>True for a believable date whose day is not over.</summary>
    public static bool IsCurrent(string? text, out DateTime stamp) => TryRead(text, out stamp) && stamp.Date >= Clock.Now.Date;

    /// <summary>The date to save with a change. It never goes back, or the record's own day would come twice.</summary>
    public static DateTime Touched(DateTime stamp) => stamp > Clock.Now ? stamp : Clock.Now;
}
