using System.Globalization;

namespace Wallop.Services;

/// <summary>One remote value in four forms. A form that the text does not convert to is zero.</summary>
public readonly struct RemoteConfigDataFile(string text)
{
    public bool BooleanValue => bool.TryParse(StringValue, out bool flag) ? flag : StringValue == "1";

    public double DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && double.IsFinite(number)
            ? number
            : 0;

    public long LongValue => long.TryParse(StringValue, CultureInfo.InvariantCulture, out long number) ? number : 0;

    public string StringValue { get; init; } = text;
}
