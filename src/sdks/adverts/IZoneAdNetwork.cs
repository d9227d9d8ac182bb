namespace Wallop.Sdks;

/// <summary>The second advert network, which serves full-screen adverts by zone. Its events are raised on any thread.</summary>
public interface IZoneAdNetwork
{
    event Action<IZoneAd>? Loaded;

    /// <summary>Carries the zone.</summary>
    event Action<string>? LoadFailed;

    /// <summary>Follows every <see cref="Show"/>, also one that showed nothing.</summary>
    event Action<IZoneAd>? Closed;

    event Action<Reward>? RewardDecided;

    void Configure(string appId, AppOptions options, params IReadOnlyList<string> zones);

    void Request(string zone, AdOptions? options);

    /// <summary>Expires the zone's advert.</summary>
    void Discard(string zone);

    void Show(IZoneAd advert);

    /// <summary><paramref name="Consent"/> is "1" when adverts may be personalised, else "0".</summary>
    public sealed record AppOptions(bool AllOrientations, bool ConsentRequired, string Consent);

    public sealed record AdOptions(bool Rewarded = true);

    public sealed record Reward(string Zone, bool Success, string Name, int Amount);
}
