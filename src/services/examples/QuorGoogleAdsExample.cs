namespace Wallop.Services;

/// <summary>An example of asking for each kind of advert.</summary>
public class QuorGoogleAdsExample : Behaviour
{
    public void OnMenuShow()
    {
        var adverts = PluginInterface.GoogleAdsInstance;
        adverts.Banner.Show();
        if (adverts.Interstitial.IsReady())
            adverts.Interstitial.Show();
        if (adverts.Rewarded.IsReady())
            adverts.Rewarded.Show(VideoComplete, VideoFailed);
    }

    public void OnMenuHide() => PluginInterface.GoogleAdsInstance.Banner.Hide();

    protected override void OnFirstFrame() => PluginInterface.GoogleAdsInstance.Create();

    // A game would pay its reward in the first, and may explain itself in the second.
    private static void VideoComplete() { }

    private static void VideoFailed(bool closedEarly) { }
}
