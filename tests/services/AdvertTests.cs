/*
 * Exercises rewarded videos, interstitials, banners and a second advert network against simulated
 * networks, by moving game time and reading what is on screen. Tests of the first network usually
 * begin with CreateAdverts, which sets the step that is to fail before the adverts are created and
 * then waits for them. ShowVideo turns the two callbacks of a rewarded video into words in the
 * shared outcomes list, so a test can check which callback ran, how often and in what order.
 * InterstitialShows makes one attempt and closes what it opened, so attempts can follow one
 * another.
 */
using static Wallop.Tests.ServiceStage;

namespace Wallop.Tests;

public sealed class AdvertTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own launched game and an empty outcomes list.
    /// </summary>
    private readonly Playthrough game = New().Prepare(SaveReturningPlayer).Launch();
    private readonly List<string> outcomes = [];

    private static AdvertScreen Display => AdvertScreen.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClipPaysOnceAndOnlyWhenWatchedToItsEnd()
    {
        CreateAdverts();
        ShowVideo();
        game.Wait(4.5f);
        Assert.True(game.Shows("REWARD IN 1"));
        // About half a second before the end the reward is still withheld. The wait after closing
        // gives a late second callback time to appear in the list.
        game.Press("Close");
        game.Wait(2);
        Assert.Equal(["closed early"], outcomes);

        ShowVideo();
        Assert.InRange(game.Until(() => outcomes.Count == 2), 5, 5.1f);
        game.Wait(2);
        Assert.Equal(["closed early", "paid"], outcomes);
        Assert.True(Ads.Rewarded.IsReady() && !Display.IsOpen);
    }

    /// <summary>
    /// Each row gives the failing step, the word the player's callback leaves, and the earliest
    /// second at which it may come. A failed load is reported after 4 seconds, a failed show at
    /// once, and a missing reward when the clip is over, as if it had been closed early.
    /// </summary>
    [Theory]
    [InlineData(AdSteps.RewardedLoad, "no video", 4)]
    [InlineData(AdSteps.RewardedShow, "no video", 0)]
    [InlineData(AdSteps.Reward, "closed early", 5.1f)]
    public void AFailingVideoSaysSoOnceAndTheNextOneWorks(AdSteps step, string outcome, float seconds)
    {
        CreateAdverts(step);
        ShowVideo();
        Assert.InRange(game.Until(() => outcomes.Count > 0), seconds, seconds + 0.15f);
        Assert.False(Display.IsOpen);

        Network.Failing = AdSteps.None;
        game.Until(Ads.Rewarded.IsReady, 11);
        ShowVideo();
        game.Wait(6);
        Assert.Equal([outcome, "paid"], outcomes);
    }

    [Fact]
    public void AVideoAskedForRightAfterAnotherLoadsAtOnceUnlessOffline()
    {
        CreateAdverts();
        ShowVideo();
        game.Until(() => outcomes.Count == 1);
        ShowVideo();
        // The second of these two requests leaves no outcome of its own: the list holds two
        // entries at the end, one for the first clip and one for this pair.
        ShowVideo();
        game.Until(() => Display.IsOpen, 0.1f);
        game.Until(() => outcomes.Count == 2);

        Device.Network = Reachability.NotReachable;
        ShowVideo();
        // The offline request calls neither callback, or a third entry would appear below.
        game.Wait(10);
        Assert.Equal(["paid", "paid"], outcomes);
        Assert.False(Ads.Rewarded.IsReady());
        Device.Network = Reachability.ReachableViaCarrierDataNetwork;
        game.Until(Ads.Rewarded.IsReady, 1.1f);
    }

    [Fact]
    public void NothingThatHappensDuringAClipTakesItsReward()
    {
        CreateAdverts();
        ShowVideo();
        game.Wait(1);
        Ads.Create();
        // A press during a running clip has its own callbacks. It must be refused without
        // replacing those of the first press, which still pays when the clip ends.
        Ads.Rewarded.Show(() => outcomes.Add("paid the second press"), _ => outcomes.Add("refused"));
        game.Wait(6);
        Assert.Equal(["refused", "paid"], outcomes);
    }

    [Fact]
    public void InterstitialsKeepTheirDistance()
    {
        CreateAdverts();
        Assert.False(InterstitialShows(), "A video was requested within five seconds.");
        game.Wait(3);
        Assert.True(InterstitialShows());
        Assert.InRange(Ads.Interstitial.TimeTillNext(), 29.5f, 30);
        game.Wait(10);
        Assert.False(InterstitialShows(), "The interval has not passed.");
        // The refusal after 10 seconds must not restart the interval. Another 20 complete the 30
        // and leave 0, where a restart would leave about 10.
        game.Wait(20);
        Assert.Equal(0, Ads.Interstitial.TimeTillNext());

        CrossSessionVariables.hideAds = true;
        Assert.False(InterstitialShows(), "Adverts are removed.");
        CrossSessionVariables.hideAds = false;
        CrossSessionVariables.tutorialState = CrossSessionVariables.TutorialState.phase6;
        Assert.False(InterstitialShows(), "The tutorial is running.");
        CrossSessionVariables.tutorialState = CrossSessionVariables.TutorialState.done;
        // Passing here shows that the two refusals above came from the flags and did not use up
        // the interval.
        Assert.True(InterstitialShows());
    }

    /// <summary>
    /// A failed load leaves no interval to wait for, while a failed show costs the full 30 seconds
    /// although nothing appeared.
    /// </summary>
    [Theory]
    [InlineData(AdSteps.InterstitialLoad, 0)]
    [InlineData(AdSteps.InterstitialShow, 30)]
    public void AFailingInterstitialIsSkippedAndComesBack(AdSteps step, float interval)
    {
        CreateAdverts(step);
        game.Wait(3);
        Assert.False(InterstitialShows());
        Assert.False(Ads.Interstitial.IsOpen);
        Assert.Equal(interval, Ads.Interstitial.TimeTillNext(), 0.2f);

        Network.Failing = AdSteps.None;
        game.Wait(30);
        Assert.True(InterstitialShows());
    }

    [Fact]
    public void TheBannerWaitsToBeAskedForAndForAnOpenInterstitial()
    {
        CreateAdverts();
        game.Wait(3);
        Assert.Equal((true, 0, false), (Ads.Banner.IsLoaded, Ads.Banner.GetHeight(), Display.banner.IsRunning));
        Ads.Interstitial.Show();
        game.Frames(2);
        Ads.Banner.Show();
        game.Wait(1);
        Assert.False(Ads.Banner.IsBannerShowing);

        // Closing the interstitial is enough to bring the banner up: the earlier Show was
        // remembered and is not repeated here.
        game.Press("Close");
        game.Frames(2);
        Assert.Equal(AdvertScreen.BannerHeight, Ads.Banner.GetHeight());
        Assert.True(game.Shows(Display.banner.text.Text));
        Ads.Banner.Hide();
        Assert.Equal((0, false), (Ads.Banner.GetHeight(), Display.banner.IsRunning));
    }

    [Fact]
    public void TheBannerStaysAwayUntilItHasLoadedAndIsWanted()
    {
        CreateAdverts(AdSteps.BannerLoad);
        Assert.False(BannerShows());
        Network.Failing = AdSteps.None;
        game.Wait(10);

        Ads.Banner.potatoMode = true;
        Assert.False(BannerShows());
        (Ads.Banner.potatoMode, CrossSessionVariables.hideAds) = (false, true);
        Assert.False(BannerShows());
        CrossSessionVariables.hideAds = false;
        Assert.True(BannerShows());

        // Asks again on each call, so a result reflects the flags of that moment and not an
        // earlier request.
        bool BannerShows()
        {
            Ads.Banner.Show();
            game.Frames(1);
            return Display.banner.IsRunning;
        }
    }

    [Fact]
    public void TheNetworkReportsFromAnotherThreadAndTheGameHearsOnItsOwn()
    {
        var onMainThread = new List<bool>();
        var advert = Sdk.Adverts.CreateRewarded("unit");
        advert.Reported += _ => onMainThread.Add(MainThread.Current.IsCaller);
        advert.Load(new AdRequest(new Dictionary<string, string>()));
        Ads.Rewarded.RewardedAdOpening = () => onMainThread.Add(MainThread.Current.IsCaller);
        CreateAdverts();
        ShowVideo();
        game.Frames(1);
        // The raw advert reports its load off the main thread, giving false. The opening heard
        // through Ads.Rewarded arrives on the main thread, giving true.
        Assert.Equal([false, true], onMainThread);
    }

    [Fact]
    public void TheSecondNetworkPaysOnceAndReloads()
    {
        var ads = AdColAdsManager.adColAdsInstance;
        var network = (LocalZoneAdNetwork)Sdk.ZoneAdverts;
        network.Failing = AdSteps.RewardedLoad;
        ads.Create();
        game.Frames(1);
        Assert.Contains("Adcol:: failed to load local-video-zone", game.Logged);
        network.Failing = AdSteps.None;
        // With no video loaded this callback is not called, since its text is missing from the
        // outcomes compared below.
        ads.ShowRewardedVideo(_ => outcomes.Add("there was no video"));
        game.Frames(1);
        ads.Create();

        ads.ShowRewardedVideo(earned => outcomes.Add($"{earned}"));
        game.Wait(5.2f);
        // Ready again without another Create, so the finished video caused the next load.
        Assert.True(ads.IsVideoAdReady());
        ads.ShowRewardedVideo(earned => outcomes.Add($"{earned}"));
        game.Back();
        game.Frames(2);
        Assert.Equal(["True", "False"], outcomes);

        Assert.Equal("0", network.Options?.Consent);
        ads.SetGDPRState(true);
        Assert.Equal("1", network.Options?.Consent);
    }

    [Fact]
    public void OnTheSecondNetworkEvenAnEmptyAttemptStartsTheInterval()
    {
        var ads = AdColAdsManager.adColAdsInstance;
        ads.Create();
        ads.ShowInterstitial();
        game.Wait(10);
        ads.ShowInterstitial();
        game.Wait(21);
        Assert.False(Display.IsOpen);
        // A first attempt that showed nothing still starts the clock: 30 seconds less the 10 and
        // 21 waited gives -1. A restart by the second attempt would leave 9.
        Assert.Equal(-1, ads.TimeTillNextAd(), 0.05f);

        ads.ShowInterstitial();
        Assert.InRange(game.Until(() => Display.interstitial.IsRunning), 0.45f, 0.55f);
    }

    private void CreateAdverts(AdSteps failing = AdSteps.None)
    {
        Network.Failing = failing;
        Ads.Create();
        game.AwaitAdverts();
    }

    /// <summary>
    /// The flag passed to the second callback separates a clip the player left from one that could
    /// not be shown.
    /// </summary>
    private void ShowVideo() =>
        Ads.Rewarded.Show(() => outcomes.Add("paid"), closedEarly => outcomes.Add(closedEarly ? "closed early" : "no video"));

    /// <summary>
    /// The result is read before Back, which would close the advert. Back is pressed even when
    /// nothing opened, and the check after it makes sure the next attempt starts from a closed
    /// display.
    /// </summary>
    private bool InterstitialShows()
    {
        Ads.Interstitial.Show();
        game.Frames(3);
        bool shown = Display.interstitial.IsRunning;
        game.Back();
        game.Frames(2);
        Assert.False(Display.IsOpen);
        return shown;
    }
}
