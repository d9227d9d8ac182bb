using System.Globalization;

namespace Wallop.Engine;

/// <summary>The calendar, and the text that dates are saved as.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTimeOffset NowWithOffset => Source.GetLocalNow();

    internal static TimeProvider Source { get => field ?? TimeProvider.System; set; }

    /// <summary>The general en-US form, with a plain space before AM or PM.</summary>
    public static string ToText(DateTime time) => time.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    /// <summary>Reads that form, also with the narrow space that some systems write.</summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text?.Replace('\u202F', ' '), CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
