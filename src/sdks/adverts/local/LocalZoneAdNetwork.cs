/*
 * Wraps a private LocalAdNetwork and turns the reports of its adverts into events about zones.
 * Configure must list a zone before Request will serve it. Request creates an advert, holds it as
 * the zone's latest and loads it; Show plays an advert handed out through Loaded, and Relay
 * translates what it reports. The events are raised by way of ServiceThread.
 */
namespace Wallop.Sdks;

/// <summary>The second network, serving the same local adverts by zone.</summary>
public sealed class LocalZoneAdNetwork : IZoneAdNetwork
{
    private readonly LocalAdNetwork stock = new();
    private readonly Dictionary<string, ZoneAd> held = [];
    private IReadOnlyList<string> zones = [];

    public event Action<IZoneAd>? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<IZoneAd>? Closed;
    public event Action<IZoneAdNetwork.Reward>? RewardDecided;

    /// <inheritdoc cref="LocalAdNetwork.Failing"/>
    public AdSteps Failing
    {
        get => stock.Failing;
        set => stock.Failing = value;
    }

    public IZoneAdNetwork.AppOptions? Options { get; private set; }

    public void Configure(string appId, IZoneAdNetwork.AppOptions options, params IReadOnlyList<string> zones) =>
        (Options, this.zones) = (options, zones);

    public void Request(string zone, IZoneAdNetwork.AdOptions? options)
    {
        if (!zones.Contains(zone))
        {
            ServiceThread.Run(() => LoadFailed?.Invoke(zone));
            return;
        }
        bool rewarded = options?.Rewarded == true;
        var ad = rewarded ? stock.CreateRewarded(zone) : stock.CreateInterstitial(zone);
        var advert = held[zone] = new ZoneAd(zone, rewarded, ad);
        // Subscribed before Load, which reports its outcome straight away. An advert replaced in
        // held keeps its own subscription.
        advert.Ad.Reported += report => Relay(advert, report);
        advert.Ad.Load(new AdRequest(new Dictionary<string, string>()));
    }

    public void Discard(string zone) => held.GetValueOrDefault(zone)?.Discarded = true;

    public void Show(IZoneAd advert) => ((ZoneAd)advert).Ad.Show();

    private void Relay(ZoneAd advert, AdEvent report)
    {
        switch (report.What)
        {
            case AdEvent.Kind.Loaded:
                Loaded?.Invoke(advert);
                break;
            case AdEvent.Kind.FailedToLoad:
                LoadFailed?.Invoke(advert.Zone);
                break;
            case AdEvent.Kind.EarnedReward:
                // Only stored here: a clip's reward is reported before its Closed, which then
                // announces the decision.
                advert.Earned = report.Amount;
                break;
            // A rewarded clip that was closed early or could not be shown still gets a decision,
            // with false and 0.
            case AdEvent.Kind.Closed or AdEvent.Kind.FailedToShow:
                if (advert.Rewarded)
                    RewardDecided?.Invoke(new IZoneAdNetwork.Reward(advert.Zone, advert.Earned > 0, "reward", advert.Earned));
                Closed?.Invoke(advert);
                break;
        }
    }

    private sealed class ZoneAd(string zone, bool rewarded, IAd ad) : IZoneAd
    {
        public string Zone => zone;
        public bool Rewarded => rewarded;
        public IAd Ad => ad;
        public bool Discarded { get; set; }
        public int Earned { get; set; }
        /// <summary>
        /// Show clears IsLoaded, so an advert counts as expired once shown, as it does before its
        /// load succeeds.
        /// </summary>
        public bool Expired => Discarded || !ad.IsLoaded;
    }
}
