namespace Wallop.Sdks;

/// <summary>The steps at which a local advert network can be made to go wrong.</summary>
[Flags]
public enum AdSteps
{
    None = 0,
    Initialise = 1,
    BannerLoad = 2,
    InterstitialLoad = 4,
    InterstitialShow = 8,
    RewardedLoad = 16,
    RewardedShow = 32,

    /// <summary>The report that a clip was watched to its end.</summary>
    Reward = 64,
}
