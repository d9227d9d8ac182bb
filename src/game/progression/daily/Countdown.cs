using System.Globalization;

namespace Wallop.Game.Progression;

/// <summary>The time left as hours, minutes and seconds. It makes a new text only when the reading changes.</summary>
public sealed class Countdown
{
    private (string Lead, long Seconds) written;
    private string text = "";

    /// <summary>Whole days are not shown, and a time that has passed reads as zero.</summary>
    public string Read(string lead, DateTime end) => Read(lead, end - Clock.Now);

    /// <inheritdoc cref="Read(string, DateTime)"/>
    public string Read(string lead, TimeSpan left)
    {
        long seconds = Math.Max(left.Ticks / TimeSpan.TicksPerSecond, 0);
        if (written != (lead, seconds))
        {
            written = (lead, seconds);
            text = lead + TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }
        return text;
    }

    /// <summary>Counted as a span, since the midnight after the calendar's last day is no date.</summary>
    public string UntilMidnight(string lead, DateTime day) => Read(lead, day.Date - Clock.Now + TimeSpan.FromDays(1));

    /// <summary>The moment a span after another, or the calendar's last moment when that lies beyond it.</summary>
    public static DateTime Later(DateTime from, TimeSpan span) => span < DateTime.MaxValue - from ? from + span : DateTime.MaxValue;
}
