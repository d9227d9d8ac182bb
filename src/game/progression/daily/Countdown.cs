using System.Globalization;

namespace Wallop.Game.Progression;

/// <summary>The time left as hours, minutes and seconds. It makes a new text only when the reading changes.</summary>
public sealed class Countdown
{
    private (string Lead, long Seconds) written;
    private string text = "";

    /// <summary>Whole days are not shown, and a time that has passed reads as zero.</summary>
    public string Read(string lead, DateTime end)
    {
        long seconds = Math.Max((end - Clock.Now).Ticks / TimeSpan.TicksPerSecond, 0);
        if (written != (lead, seconds))
        {
            written = (lead, seconds);
            text = lead + TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }
        return text;
    }

    public string UntilMidnight(string lead, DateTime day) => Read(lead, day.Date.AddDays(1));
}
