using System.Text.RegularExpressions;

namespace Wallop.Services;

/// <summary>An advert for another app of the publisher.</summary>
public sealed partial class QuorHouseAd
{
    public bool HD;
    public bool active;
    public bool defaultAd;
    public int updateTime;
    public float x;
    public float y;
    public string slotId = "";

    /// <summary>A link, or the identifier of an app in the store.</summary>
    public string adURL = "";
    public string imageURL = "";
    public Texture? image;

    /// <summary>The pause after the last failure to fetch the image, and the real time at which it ends.</summary>
    internal float RetryPause { get; set; }
    internal float RetryAt { get; set; }

    public void AdvertPressed()
    {
        if (!Scheme().IsMatch(adURL))
            adURL = Links.StorePrefix + adURL;

        // The feed comes from outside, so it may lead to a web page or a store page and nowhere else.
        if (StartsWith("http://") || StartsWith("https://") || StartsWith(Links.StorePrefix))
            Links.Open(adURL);
        else
            EditorDebug.LogWarning("Not opening \"{0}\": an advert leads only to a web page or a store page.", adURL);

        bool StartsWith(string start) => adURL.StartsWith(start, StringComparison.OrdinalIgnoreCase);
    }

    [GeneratedRegex("^[a-zA-Z0-9]+://")]
    private static partial Regex Scheme();
}
