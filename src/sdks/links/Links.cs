namespace Wallop.Sdks;

/// <summary>Every link the game opens. One whose host is not set opens a shipped page, or else logs a line.</summary>
public static class Links
{
    /// <summary>A store link is this followed by an app's identifier.</summary>
    public const string StorePrefix = "market://details?id=";

    /// <summary>Stands, in a catalogue, for whichever social page the publisher has set.</summary>
    public const string SocialLink = "wallop://social";

    /// <summary>Raised with the text of a shipped page, whose first line is its title, for the interface to show.</summary>
    public static Signal<string> PageOpened => field ??= new Signal<string>();

    /// <summary>Opens a web, mail or store link. Any other kind is refused with a log line.</summary>
    public static void Open(string link)
    {
        if (link.StartsWith(StorePrefix, StringComparison.OrdinalIgnoreCase))
            OpenStorePage(link[StorePrefix.Length..]);
        else if (link == SocialLink)
            OpenSocialPage();
        else
            App.OpenLink(link);
    }

    public static void OpenStorePage(string appId) =>
        OpenIfSet(ServiceSettings.StoreHost, $"/store/apps/details?id={Uri.EscapeDataString(appId)}", "the store page");

    public static void OpenSocialPage() => OpenIfSet(ServiceSettings.SocialUrl, "", "the social page");

    public static void OpenPublisherTerms() => OpenPage(ServiceSettings.PublisherHost, "/terms.html", "Pages/Terms");

    public static void OpenPublisherPrivacy() => OpenPage(ServiceSettings.PublisherHost, "/privacy.html", "Pages/Privacy");

    public static void OpenMakerTerms() => OpenPage(ServiceSettings.MakerHost, "/tos.php", "Pages/Terms");

    public static void OpenMakerPrivacy() => OpenPage(ServiceSettings.MakerHost, "/privacy.php", "Pages/Privacy");

    private static void OpenPage(string host, string path, string shippedPage)
    {
        if (host.Length > 0)
            App.OpenLink(host + path);
        else
            PageOpened.Raise(Assets.Text(shippedPage));
    }

    private static void OpenIfSet(string start, string rest, string what)
    {
        if (start.Length > 0)
            App.OpenLink(start + rest);
        else
            Log.Info($"Not opening {what}: {ServiceSettings.FileName} gives no address for it.");
    }
}
