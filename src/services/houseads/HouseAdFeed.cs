/*
 * Turns the text of a feed, or one XML element, into QuorHouseAd objects. Both forms hand
 * WithTexts a function that reads a value by name, then fill in the flag and the numbers by their
 * own rules. JSON is strict, and one bad entry rejects the whole feed, while XML takes a missing
 * number as 0.
 */
using System.Globalization;
using System.Text.Json;
using System.Xml;

namespace Wallop.Services;

/// <summary>Reads house adverts from the JSON feed, and from its older XML form.</summary>
internal static class HouseAdFeed
{
    /// <summary>Each advert costs a download and a picture in memory, so a feed's later ones are left out.</summary>
    private const int MostAdverts = 32;

    /// <summary>Null unless the whole feed can be read.</summary>
    public static List<QuorHouseAd>? TryParse(string text)
    {
        try
        {
            // The parser does not accept a byte order mark at the start of a string, so it is
            // removed.
            using var feed = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            // ToList reads every entry here, inside the try and while the document is open. A bad
            // fortieth entry therefore still makes the result null, although only 32 are kept.
            var adverts = feed.RootElement.GetProperty("slots").EnumerateArray().Select(FromJson).ToList();
            return [.. adverts.Take(MostAdverts)];
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The reader must already stand on the advert's element. A number that is present but
    /// malformed throws to the caller.
    /// </summary>
    public static QuorHouseAd FromXml(XmlReader element)
    {
        var advert = WithTexts(Attribute);
        advert.active = Attribute("active") == "1";
        advert.updateTime = Attribute("updatetime") is { Length: > 0 } time ? int.Parse(time, CultureInfo.InvariantCulture) : 0;
        advert.x = Attribute("x") is { Length: > 0 } x ? Decimal(x) : 0;
        advert.y = Attribute("y") is { Length: > 0 } y ? Decimal(y) : 0;
        return advert;

        string Attribute(string name) => element.GetAttribute(name) ?? "";
    }

    private static QuorHouseAd FromJson(JsonElement entry)
    {
        var advert = WithTexts(Member);
        // A missing member reads as "", which bool.Parse and the number parsers refuse with a
        // FormatException, so these four are required.
        advert.active = bool.Parse(Member("active"));
        advert.updateTime = int.Parse(Member("updatetime"), CultureInfo.InvariantCulture);
        (advert.x, advert.y) = (Decimal(Member("x")), Decimal(Member("y")));
        return advert;

        // Accepts quoted and bare values alike: 12 and "12" both give the text 12, and true gives
        // "true". Null reads as "".
        string Member(string name) =>
            !entry.TryGetProperty(name, out var value) ? ""
            : value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() ?? ""
            : value.GetRawText();
    }

    private static QuorHouseAd WithTexts(Func<string, string> read) =>
        new() { slotId = read("slotid"), adURL = read("adurl"), imageURL = read("imgurl"), HD = read("hd") == "true" };

    /// <summary>
    /// The invariant culture reads "0.5" alike on every device, also where the decimal sign is a
    /// comma.
    /// </summary>
    private static float Decimal(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
