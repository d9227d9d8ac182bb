namespace Wallop.Sdks;

/// <summary>What a publisher may set in the settings file. Hosts and addresses are empty by default.</summary>
public static class ServiceSettings
{
    public const string FileName = "wallop.json";

    /// <summary>Null when the file does not say, which leaves the saved flag as it is.</summary>
    public static bool? RemoveAdverts => Config.Flag("removeAdverts");

    public static string RegionCheckHost => Config.Host("regionCheckHost");
    public static string RemoteValuesUrl => Config.Text("remoteValuesUrl");
    public static string HouseAdLink => Config.Text("houseAdLink");
    public static string StoreHost => Config.Host("storeHost");
    public static string PublisherHost => Config.Host("publisherHost");
    public static string MakerHost => Config.Host("makerHost");
    public static string SocialUrl => Config.Text("socialUrl");
    public static string SupportEmail => Config.Text("supportEmail");
}
