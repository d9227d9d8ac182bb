namespace Wallop.Sdks;

/// <summary>The main advert network, with the video network that it mediates.</summary>
public interface IAdNetwork
{
    /// <summary>Tells the mediated network whether adverts may be personalised.</summary>
    void SetMediationConsent(bool personalised);

    /// <summary>Hands a record to the mediated network's own service.</summary>
    void SetVideoMetadata(string category, string name, string value);

    /// <summary>The callback may run on any thread.</summary>
    void Initialise(Action done);

    /// <summary>Sets what holds for every later request.</summary>
    void Configure(string maxContentRating, bool childDirected);

    /// <summary>A banner across the bottom of the screen.</summary>
    IBannerAd CreateBanner(string unit);

    IAd CreateInterstitial(string unit);

    IAd CreateRewarded(string unit);
}
