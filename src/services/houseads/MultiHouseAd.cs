using static Wallop.Services.PluginInterface;

namespace Wallop.Services;

/// <summary>Gives a carousel a page and a dot for each house advert of a slot, and hides the banner meanwhile.</summary>
public sealed class MultiHouseAd : Behaviour
{
    /// <summary>Like the dot, it must have been built from a template.</summary>
    public required SceneObject houseAdObjectToDuplicate;
    public SceneObject? navigationDotToDuplicate;
    public required string slot;
    public int minHouseAds = 3;
    public Action? DotsCloned;

    private bool banneractive;

    protected override void OnFirstFrame()
    {
        houseAdObjectToDuplicate.Active = false;
        int pages = Math.Max(HouseAdInstance.HouseAdTypeCountActive(slot), minHouseAds);
        for (int page = 1; page < pages; page++)
        {
            houseAdObjectToDuplicate.Copy().Active = true;
            navigationDotToDuplicate?.Copy();
        }
        houseAdObjectToDuplicate.Active = true;
        DotsCloned?.Invoke();
    }

    protected override void OnEnable()
    {
        banneractive = GoogleAdsInstance.Banner.IsBannerShowing;
        if (!banneractive)
            return;
        GoogleAdsInstance.Banner.Hide();
        EditorDebug.Log("Hiding GoogleBanner while HouseAd Interstitial active");
    }

    protected override void OnDisable()
    {
        if (!banneractive)
            return;
        GoogleAdsInstance.Banner.Show();
        EditorDebug.Log("Showing GoogleBanner after HouseAd Interstitial closed");
    }
}
