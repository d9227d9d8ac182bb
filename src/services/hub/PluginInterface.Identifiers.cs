namespace Wallop.Services;

// Views over the resource "Keys", and the placeholders of services that have no identifiers.
public partial class PluginInterface
{
    /// <summary>The placements a rewarded video can be asked for.</summary>
    public enum RewardedVideoType
    {
        ExampleVideoType1,
        ExampleVideoType2,
    }

    /// <summary>The advert units of the main network.</summary>
    public static class GoogleAdsIDs
    {
        public static string BannerKey => GetKey("AdMob/AndroidBannerKey");
        public static string InterstitialKey => GetKey("AdMob/AndroidInterstitialKey");
        public static string RewardedKey => GetKey("AdMob/AndroidRewardKey");
        public static string AppID => GetKey("AdMob/AndroidApplicationKey");
    }

    /// <summary>Where house adverts come from.</summary>
    public static class HouseAdsIDs
    {
        /// <summary>The settings file's link, else the shipped one; empty when there is no feed.</summary>
        public static string HouseAdLink =>
            ServiceSettings.HouseAdLink is { Length: > 0 } link ? link : GetKey("HouseAds/AndroidLink");
    }

    /// <summary>Links of the native services.</summary>
    public static class NativeIDs
    {
        public static string RateMeLink => "";
    }

    /// <summary>Placeholders: the video network is reached through mediation and needs no units of its own.</summary>
    public static class VideoAdsIDs
    {
        private const string Blank = "blankTag";

        public static string AppID => Blank;
        public static string BannerKey => Blank;
        public static string InterstitialKey => Blank;
        public static string RewardedKey => Blank;
    }

    /// <summary>The placement of each kind of rewarded video.</summary>
    public static class RewardedAdIDs
    {
        public static readonly IReadOnlyDictionary<RewardedVideoType, string> rewardedVideoIDs =
            Enum.GetValues<RewardedVideoType>().ToDictionary(type => type, _ => "DemoSlotForRewards");
    }
}
