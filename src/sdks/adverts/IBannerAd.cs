namespace Wallop.Sdks;

/// <summary>An advert that stays on screen until it is hidden.</summary>
public interface IBannerAd : IAd
{
    /// <summary>In screen units.</summary>
    float Height { get; }

    void Hide();
}
