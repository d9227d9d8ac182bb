namespace Wallop.Sdks;

/// <summary>The strip of play tips along the bottom of the screen.</summary>
internal sealed class LocalBanner(LocalAdNetwork network, string unit) : LocalAd(network, unit, AdSteps.BannerLoad), IBannerAd
{
    public float Height => AdvertScreen.BannerHeight;

    public override void Show() => AdvertScreen.Instance?.SetBanner(IsLoaded);

    public void Hide() => AdvertScreen.Instance?.SetBanner(false);

    public override void Destroy()
    {
        Hide();
        base.Destroy();
    }
}
