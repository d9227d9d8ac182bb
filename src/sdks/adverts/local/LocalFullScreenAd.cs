namespace Wallop.Sdks;

/// <summary>An interstitial that the player closes, or a clip that earns its reward when it has run to its end.</summary>
internal sealed class LocalFullScreenAd(LocalAdNetwork network, string unit, bool rewarded)
    : LocalAd(network, unit, rewarded ? AdSteps.RewardedLoad : AdSteps.InterstitialLoad)
{
    public override void Show()
    {
        bool opened = IsLoaded && !Fails(rewarded ? AdSteps.RewardedShow : AdSteps.InterstitialShow)
            && AdvertScreen.Instance?.TryOpen(rewarded, End) == true;
        IsLoaded = false;
        Report(opened ? new AdEvent(AdEvent.Kind.Opened) : new AdEvent(AdEvent.Kind.FailedToShow, "The advert cannot be shown."));
    }

    private void End(bool watched)
    {
        if (watched && !Fails(AdSteps.Reward))
            Report(new AdEvent(AdEvent.Kind.EarnedReward, "reward", 1));
        Report(new AdEvent(AdEvent.Kind.Closed));
    }
}
