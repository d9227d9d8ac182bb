using System.Globalization;

namespace Wallop.Sdks;

/// <summary>Where to ask whether the player is in the EEA. With no host set, the system's region answers.</summary>
public static class RegionCheck
{
    /// <summary>The boolean member of the JSON answer.</summary>
    public const string AnswerMember = "is_request_in_eea_or_unknown";

    private const string UrlPath = "/getconfig/pubvendors";
    private const string LocalHost = "region.wallop.invalid";

    // The member states, then those of their territories that have a code of their own.
    private const string EeaRegions =
        "AT BE BG CY CZ DE DK EE ES FI FR GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK AX EA GF GP IC MF MQ RE YT";

    public static HttpCall NewRequest()
    {
        string host = ServiceSettings.RegionCheckHost;
        if (host.Length == 0)
        {
            HttpCall.LocalHosts[LocalHost] = Answer;
            host = $"https://{LocalHost}";
        }
        return new HttpCall(HttpMethod.Get, host + UrlPath) { MaxBytes = 1 << 20 };
    }

    private static HttpResponseMessage Answer(HttpRequestMessage request) =>
        new() { Content = new StringContent($$"""{"{{AnswerMember}}": {{Json.Write(IsInEeaOrUnknown(Device.Culture))}}}""") };

    private static bool IsInEeaOrUnknown(CultureInfo culture) =>
        culture.Name.Split('-').Skip(1).FirstOrDefault(tag => tag.Length == 2) is not { } region
        || EeaRegions.Split(' ').Contains(region, StringComparer.OrdinalIgnoreCase);
}
