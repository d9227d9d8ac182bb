/*
 * Drives the reward offers as a player would, by pressing captions and sitting through videos, and
 * checks the coins and gems that come of it. The double-up popup, the daily free gems, the shop's
 * spoken lines and the not-enough prompt run in the full game. The promo runs in a bare scene that
 * holds little else. Balances are static fields, so tests read them directly after each step.
 */
using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Progression.RewardVideoButton;
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

public class OfferTests
{
    /// <summary>
    /// The base is 40 and doubling adds another 40. A base that was already paid is left out, so
    /// doubling then pays 40 and declining pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 40)]
    [InlineData(true, true, 80)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 40)]
    public void TheDoubleUpOfferPaysWhatIsStillOwed(bool baseUnpaid, bool doubled, int paid)
    {
        using var game = Start();
        DoubleUpPopup.Instance.Show(RewardType.coins, 40, baseUnpaid);
        game.Wait(0.5f);
        Assert.True(game.Shows("X40") && game.Shows("X80"));

        game.Press(doubled ? "DOUBLE" : "TAKE IT");
        if (doubled)
            game.SitThroughVideo();

        Assert.Equal((paid, false), (coins, game.CanPress("TAKE IT")));
        Assert.Contains(game.Sounds, sound => sound.EndsWith("Ui/Reward"));
    }

    [Fact]
    public void AnAbandonedVideoLeavesTheOfferOpenAndALateOneNeverPaysTheBaseTwice()
    {
        using var game = Start();
        game.PullRibbon();
        game.Press("Free coins");
        game.SitThroughVideo();
        game.Press("DOUBLE");
        game.Wait(2);
        // Closing the video early earns nothing, and neither does it settle the offer, so the
        // coins stay at 0.
        game.Press("Close");
        game.Wait(1);
        Assert.Equal(0, coins);

        // Going back settles the offer for its base of 100 and leaves the shop open.
        game.Back();
        Assert.Equal((100, true), (coins, Menu.toggled_on));
        // A reward reported after the base was paid adds only the second 100, giving 200 and not
        // 300.
        DoubleUpPopup.Instance.RewardAction(true);
        Assert.Equal(200, coins);
    }

    /// <summary>
    /// One free helping is 3 gems. The shop and the prompt draw on the same daily allowance, so
    /// after one from each both refuse until the date moves on.
    /// </summary>
    [Fact]
    public void FreeGemsAreHadTwiceADayFromTheShopAndThePromptTogether()
    {
        using var game = Start();
        game.Press("Gem counter");
        game.Wait(0.6f);
        TakeFreeGems();
        AskForGems();
        TakeFreeGems();

        Assert.Equal(6, gems);
        Assert.False(game.CanPress("Free gems"));
        AskForGems();
        Assert.False(game.CanPress("Free gems"));

        game.Quit();
        game.Now = game.Now.AddDays(1);
        game.EnterAndSettle();
        AskForGems();
        Assert.True(game.CanPress("Free gems"));

        void TakeFreeGems()
        {
            game.Press("Free gems");
            game.SitThroughVideo();
            game.Press("TAKE IT");
        }

        void AskForGems()
        {
            IAPNotEnoughDisplay.Instance.NewPrompt(5, Action_Type.Gem);
            game.Wait(0.5f);
        }
    }

    [Fact]
    public void TheDummyTalksUpTheShopOnOpeningOnEveryTabAndEveryTenSeconds()
    {
        using var game = Start();
        var dummy = GameController.Instance.characterController!.animations;
        // Waits out whatever the dummy is saying or doing, so that it is free to speak when the
        // shop opens.
        game.Until(() => dummy.active_anim is null && !dummy.ISVOPlaying());
        game.Press("Coin counter");
        game.Wait(4);
        Assert.Equal(1, Lines());
        game.Press("GEMS");
        // Thirteen seconds have passed since opening but only nine since the tab, and no third
        // line has come: changing tabs restarts the ten seconds.
        game.Wait(9);
        Assert.Equal(2, Lines());
        game.Wait(2);
        Assert.Equal(3, Lines());

        int Lines() => game.Sounds.Count(sound => sound.Contains("IAPBUY"));
    }

    [Fact]
    public void ThePromptCountsDownOnlyItsOwnCurrency()
    {
        using var game = Start();
        var prompt = IAPNotEnoughDisplay.Instance;
        prompt.NewPrompt(50, Action_Type.Coin);

        // Gems leave the coin prompt alone, so the need goes from 50 to 30 through the 20 coins
        // only.
        prompt.GotMore(99, Action_Type.Gem);
        prompt.GotMore(20, Action_Type.Coin);
        Assert.True(game.Shows("YOU NEED 30 MORE COINS"));

        // One coin more than needed: the rest stops at 0 instead of going negative, and the prompt
        // closes.
        prompt.GotMore(31, Action_Type.Coin);
        Assert.Equal((0, false), (prompt.curNeeded, prompt.content.Active));
    }

    [Fact]
    public void ThePromoOnlyLogsWhenAskedButCanFadeInAndOut()
    {
        var picture = new Image();
        var promo = new QuickPromo { content = new UiObject().With(picture), pics = [picture] };
        using var game = Playthrough.Bare(() => [new SceneObject().Holding(promo.content).With(promo)]);
        // Even when forced, Show reports false and leaves only a log entry, so the fade has to be
        // run by hand below.
        Assert.False(promo.Show(forceNow: true, instantShow: true));
        Assert.Contains("SHOWING PROMO", game.Logged);

        promo.Run(promo.Fade(instantShow: false));

        Assert.InRange(game.Until(() => picture.Alpha == 1), 0.45f, 0.55f);
        // Counted from full opacity, so it covers both the time the picture stays up and its fade
        // out.
        Assert.InRange(game.Until(() => !promo.content.Active), 1.45f, 1.6f);
    }
}
