namespace Wallop.Sdks;

/// <summary>An advert network that always has a play tip in stock, and shows it on the <see cref="AdvertScreen"/>.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>The steps that fail. A step with no failure to report never answers.</summary>
    public AdSteps Failing { get; set; }

    public bool? MediationConsent { get; private set; }
    public Dictionary<(string Category, string Name), string> VideoMetadata { get; } = [];
    public (string MaxContentRating, bool ChildDirected)? Configuration { get; private set; }

    /// <summary>The last request made for each unit.</summary>
    public Dictionary<string, AdRequest> Requests { get; } = [];

    public void SetMediationConsent(bool personalised) => MediationConsent = personalised;

    public void SetVideoMetadata(string category, string name, string value) => VideoMetadata[(category, name)] = value;

    public void Initialise(Action done)
    {
        if (!Failing.HasFlag(AdSteps.Initialise))
            ServiceThread.Run(done);
    }

    public void Configure(string maxContentRating, bool childDirected) => Configuration = (maxContentRating, childDirected);

    public IBannerAd CreateBanner(string unit) => new LocalBanner(this, unit);

    public IAd CreateInterstitial(string unit) => new LocalFullScreenAd(this, unit, rewarded: false);

    public IAd CreateRewarded(string unit) => new LocalFullScreenAd(this, unit, rewarded: true);
}
