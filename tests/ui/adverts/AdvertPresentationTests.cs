/*
 * Plays the game with adverts on a local network and checks what the player sees and hears: when
 * the banner comes, how the floor rises for it, and how full-screen adverts and notices take over
 * the game and hand it back. Most tests enter as a returning player, some through Ready, and then
 * advance game time with Wait or Until, whose returned seconds are themselves checked. Failures
 * are provoked by setting Network.Failing to the step that should fail.
 */
using static Wallop.Tests.ServiceStage;

namespace Wallop.Tests;

public class AdvertPresentationTests
{
    /// <summary>
    /// Height at which the floor comes to rest above a banner.
    /// </summary>
    private const float RaisedFloor = -3.55f;

    private static BannerHandler Handler => BannerHandler.Instance;
    private static bool Covered => GameController.Instance.loadingAdObject.ActiveInScene;

    [Fact]
    public void TheBannerComesTenSecondsIntoPlayAndTheDummyRidesTheFloorUp()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        float floor = Handler.FloorHeight();
        game.Wait(9);
        float soles = LowestPointOfTheDummy();
        // Nine seconds have passed and Until returns the further wait, so the banner is due about
        // 9 + 1.1 = 10.1 seconds after Enter.
        Assert.Equal(1.1f, game.Until(() => Ads.Banner.IsBannerShowing), tolerance: 0.1f);

        game.Wait(0.25f);
        // A quarter of a second in, the floor must lie strictly between its two resting heights,
        // which shows that it glides and does not jump.
        Assert.InRange(Handler.FloorHeight(), floor + 0.1f, RaisedFloor - 0.1f);
        game.Wait(1.25f);
        Assert.Equal(RaisedFloor, Handler.FloorHeight(), tolerance: 0.01f);
        // The gap between soles and floor is the same before and after, so the dummy was carried.
        // Zero experience shows that the ride did not count as a hit.
        Assert.Equal(soles - floor, LowestPointOfTheDummy() - RaisedFloor, tolerance: 0.08f);
        Assert.Equal(0, CrossSessionVariables.exp);

        Handler.NoAds();
        game.Wait(0.6f);
        Assert.False(Ads.Banner.IsBannerShowing);
        Assert.Equal(floor, Handler.FloorHeight(), tolerance: 0.001f);
    }

    [Fact]
    public void DuringTheQuietSpellTheBannerShowsOnlyUnderTheMenu()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        Handler.inGameBannersAt = 30;
        game.Wait(8);
        Handler.TutorialOver();

        game.OpenSettings();
        Assert.True(Ads.Banner.IsBannerShowing);
        // Controls without a caption are left out; the others must have their bottom edge at or
        // above the top of the banner.
        Assert.All(game.Controls().Where(control => control.Caption != ""),
            control => Assert.True(control.Box.ScreenPointAt(Anchor.Bottom).Y >= AdvertScreen.BannerHeight, control.Caption));

        game.Press("BACK");
        Assert.False(Ads.Banner.IsBannerShowing);
        // The wait fits a count of 30 seconds begun at TutorialOver, less the time spent in the
        // menu. Counted from the start of play, at most 30 - 8 = 22 would remain.
        Assert.InRange(game.Until(() => Ads.Banner.IsBannerShowing), 27, 29);
    }

    [Theory]
    [InlineData("tutorial")]
    [InlineData("adverts removed")]
    [InlineData("low memory")]
    [InlineData("slow frames")]
    [InlineData("banner fails")]
    public void NoBannerShowsAndTheFloorStaysDown(string reason)
    {
        using var game = new Playthrough { MemoryMb = reason == "low memory" ? 1100 : 8000 }.PastTheAgeGate();
        if (reason != "tutorial")
            game.WithTutorialDone();
        // The file has to be written before Enter, because the settings are loaded while the scene
        // is built.
        game.WithFile(ServiceSettings.FileName, reason == "adverts removed" ? """{"removeAdverts": true}""" : "{}").Enter();
        Network.Failing = reason == "banner fails" ? AdSteps.BannerLoad : AdSteps.None;
        float floor = Handler.FloorHeight();

        // Frames of 1/19 second carry the game past the ten-second mark at which a banner would
        // come. For the other reasons the loop ends at once.
        while (reason == "slow frames" && Time.Now < 11)
            game.Loop.RunFrame(1 / 19f);
        game.Wait(15);
        Assert.False(Ads.Banner.IsBannerShowing);
        Assert.Equal(floor, Handler.FloorHeight());
    }

    [Theory]
    [InlineData("interstitial", false)]
    [InlineData("clip closed early", false)]
    [InlineData("clip watched", true)]
    public void AnAdvertCoversAndMutesTheGameAndGivesItBack(string advert, bool pays)
    {
        using var game = Ready();
        bool paid = false;
        if (advert == "interstitial")
            game.Press("Ribbon");
        else
            Ads.Rewarded.Show(() => paid = true);
        game.Until(() => Covered, 2);
        game.Wait(1);
        Assert.Equal(0, game.Loudness());

        // A watched clip ends by itself and pays; the other two stay up until they are closed.
        if (!pays)
            game.Press("Close");
        game.Until(() => !Covered, 5);
        game.Wait(0.5f);
        Assert.True(game.Loudness() > 0.01f);
        Assert.Equal(pays, paid);
    }

    [Theory]
    [InlineData(AdSteps.InterstitialShow)]
    [InlineData(AdSteps.RewardedShow)]
    [InlineData(AdSteps.Reward)]
    public void AFailedAdvertLeavesTheGamePlayableAndAudible(AdSteps step)
    {
        using var game = Ready();
        Network.Failing = step;
        if (step == AdSteps.InterstitialShow)
            Ads.Interstitial.Show();
        else
            Ads.Rewarded.Show(() => Assert.Fail("Paid for a failed clip."));
        // The cover is up as soon as Show returns, even for an advert that is going to fail, so
        // the failure has to take it down again.
        Assert.True(Covered);

        game.Until(() => !Covered, 6);
        game.Tap(GameController.Instance.characterController!.center.Position);
        Assert.True(game.Loudness() > 0.01f);
        // Experience from the tap proves that input reaches the dummy again.
        Assert.True(CrossSessionVariables.exp > 0);
    }

    [Fact]
    public void AnInterstitialThatFailsToLoadDoesNotUnmuteAClip()
    {
        using var game = Ready();
        Ads.Rewarded.Show(null);
        Network.Failing = AdSteps.InterstitialLoad;
        Ads.Interstitial.Create("unit");
        game.Wait(1);
        // The clip is still open, so silence must outlast the failed load of the other advert.
        Assert.Equal(0, game.Loudness());
    }

    [Fact]
    public void TheNoticesBlockTheGameUntilTheyAreClosed()
    {
        using var game = Ready();
        No_Fill_popup.Instance!.Show_No_Fill();
        NOConnection.Instance!.ShowNoConnection();
        game.Wait(0.5f);
        Assert.False(game.CanPress("Ribbon"));

        game.Back();
        // Back closes the notice opened last and leaves the one beneath, which still blocks the
        // ribbon.
        Assert.Equal((true, false), (No_Fill_popup.Instance.Is_Active(), NOConnection.Instance.Is_Active()));
        game.Press("OK");
        Assert.True(game.CanPress("Ribbon"));
    }

    private static Playthrough Ready()
    {
        var game = new Playthrough().AsReturningPlayer().Enter();
        // Six seconds leaves the launch behind but stops short of the ten at which the banner
        // appears.
        game.Wait(6);
        return game;
    }

    /// <summary>
    /// Min throws on an empty sequence, so a collider on the character layer must exist when this
    /// is called.
    /// </summary>
    private static float LowestPointOfTheDummy() =>
        Stage.FindAll<Collider>().Where(collider => collider.Owner.Layer == Layers.Character)
            .Min(collider => collider.Bounds.Min.Y);
}
