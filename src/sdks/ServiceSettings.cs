namespace Wallop.Sdks;

/// <summary>What a publisher may set in the settings file. Hosts and addresses are empty by default.</summary>
public static class ServiceSettings
{
    public const string FileName = "wallop.json";

    /// <summary>Null when the file does not say, which leaves the saved flag as it is.</summary>
    public static bool? RemoveAdverts => Config.Flag("removeAdverts");

    public static string RegionCheckHost => Host("regionCheckHost");
    public static string RemoteValuesUrl => Config.Text("remoteValuesUrl");
    public static string HouseAdLink => Config.Text("houseAdLink");
    public static string StoreHost => Host("storeHost");
    public static string PublisherHost => Host("publisherHost");
    public static string MakerHost => Host("makerHost");
    public static string SocialUrl => Config.Text("socialUrl");
    public static string SupportEmail => Config.Text("supportEmail");

    /// <summary>A host as the start of an address: with its scheme, https unless it names one, and no closing slash.</summary>
    private static string Host(string name)
    {
        string host = Config.Text(name).Trim().TrimEnd('/');
        return host.Length == 0 || host.Contains("://") ? host : $"https://{host}";
    }
}
