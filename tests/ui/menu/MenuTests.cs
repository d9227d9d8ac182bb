/*
 * Walks through the menu as a player does: opening it by ribbon, counter or shortcut, changing
 * tabs, and leaving by the back key, with the dummy, adverts and game clock reacting around it.
 * Most tests begin with Start from the shopping helpers and look at the live Menu; the tab pair
 * and the pause counter are tested alone in bare scenes. Waits follow many of the steps because
 * pages and dialogs take time to move, and a press counts only when its control can be reached.
 */
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

public class MenuTests
{
    [Fact]
    public void TheOpenMenuShieldsTheDummyAndEachBackKeyGoesOneStep()
    {
        using var game = Start();
        game.FindInStore("GUNS", "GLOCK");
        GameController.Instance.HurtCharacter(50, "SLAP", default, false);
        // The blow lands while the menu is open, so it must earn nothing.
        Assert.Equal(0, CrossSessionVariables.exp);
        Assert.False(game.CanPress("Bin"));

        // The first step leaves the item for the store's list, the second closes the menu, which
        // takes about half a second.
        game.Back();
        Assert.True(game.CanPress("MELEE"));
        game.Back();
        Assert.InRange(game.Until(() => !Menu.menu_object.Active), 0.45f, 0.55f);
        Assert.False(game.CanPress("Quit"));

        // With the menu shut, back opens the quit dialog, which blocks the ribbon, and back again
        // dismisses it. Only pressing Quit itself asks the app to end.
        game.Back();
        game.Wait(0.4f);
        Assert.False(game.CanPress("Ribbon"));
        game.Back();
        game.Wait(0.4f);
        Assert.True(game.CanPress("Ribbon"));
        Assert.False(App.QuitRequested);

        game.Back();
        game.Wait(0.4f);
        game.Press("Quit");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void AHeldTabGrowsButOnlyAReleasedOneTurnsThePage()
    {
        using var game = Start();
        game.PullRibbon();
        var strip = Menu.menu_tabs;
        var (weapons, missions) = (strip.targets[MenuTabs.Weapons]!, strip.targets[MenuTabs.Missions]!);

        game.DownOnScreen(strip.missionTab!.ReachablePoint!.Value);
        game.Wait(0.3f);
        // While the finger is down the label has its large font but still the unselected colour,
        // and its page stays closed.
        Assert.Equal((strip.bigFontSize, strip.off_col, false),
            (missions.text.FontSize, missions.text.Color, missions.menu.Active));

        game.Up();
        game.Wait(0.3f);
        Assert.Equal((strip.on_col, true), (missions.text.Color, missions.menu.ActiveInScene));
        Assert.Equal((strip.baseFontSize, false), (weapons.text.FontSize, weapons.menu.Active));
    }

    [Theory]
    [InlineData("Ribbon", true)]
    [InlineData("Coin counter", false)]
    public void OnlyTheMainPageOpensOnAnInterstitial(string wayIn, bool shown)
    {
        using var game = Start(remote: "{}");
        // The advert must be ready in both cases; otherwise its absence for the coin counter would
        // prove nothing.
        game.Until(ServiceStage.Ads.Interstitial.IsReady);

        game.Press(wayIn);
        game.Wait(1);

        Assert.True(Menu.toggled_on);
        Assert.Equal(shown, ServiceStage.Ads.Interstitial.IsOpen);
    }

    [Fact]
    public void WithoutADummyThereIsNoWayIn()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        game.Wait(0.5f);

        Assert.False(game.CanPress("Ribbon"));
        game.Press("Coin counter");
        // The counter accepts the press, but the menu stays shut.
        Assert.False(Menu.toggled_on);

        game.PullRibbon();
    }

    [Fact]
    public void TheRibbonCallsForAttentionWhileAnInterstitialWaitsAndATouchStopsIt()
    {
        using var game = Start();
        var ribbon = Menu.ribbon;
        game.Until(() => ribbon.spinGlow.Alpha > 0.9f, seconds: 12);

        // The finger rests on the ribbon without pulling it, so the glow must stop and the menu
        // stay closed.
        game.DownOnScreen(ribbon.Owner.Require<PointerEvents>().ReachablePoint!.Value);
        game.Wait(1);

        Assert.Equal((0, Ribbon_Pull.Tug, false), (ribbon.attractionMode, ribbon.animateLerp, Menu.toggled_on));
    }

    [Fact]
    public void TheBubbleOffersCostumesAndTheWheelByTurnsAndGoesAtAKnockOut()
    {
        using var game = Start(() => CrossSessionVariables.hideAds = true);
        game.Until(() => game.CanPress("Costume shortcut"), seconds: 2);
        game.Wait(1);
        game.Press("Costume shortcut");
        game.Wait(0.6f);
        Assert.True(Menu.menu_tabs.targets[MenuTabs.Costumes]!.menu.ActiveInScene);

        game.Back();
        Assert.InRange(game.Until(() => game.CanPress("Wheel shortcut")), 20, 28);
        Assert.False(game.CanPress("Costume shortcut"));

        GameController.Instance.HurtCharacter(100, "SLAP", default, false);
        // Checked without running a frame, so the bubble has to go in the same call that knocks
        // the dummy out.
        Assert.False(QucikLinkHandler.Instance.wheelObject.Active);
    }

    [Fact]
    public void BothButtonsOfAPairChooseTheSameTab()
    {
        var strip = new MenuTabs { targets = [.. Enumerable.Range(0, 3).Select(_ => Tab())], customTab = new(), tab2Tab = new() };
        using var game = Playthrough.Bare(() => [Soundscape.Build(), new SceneObject().With(strip)]);
        game.Frames(1);

        // The tab2Tab button selects index 2 and customTab index 1, and choosing one page closes
        // the others.
        strip.tab2Tab.Up.Raise();
        Assert.Equal([false, false, true], strip.targets.Select(tab => tab!.menu.Active));
        strip.customTab.Up.Raise();
        Assert.Equal([false, true, false], strip.targets.Select(tab => tab!.menu.Active));

        static Menu_Tabs_Button Tab() => new() { text = new Label("", 60), menu = new SceneObject() };
    }

    [Fact]
    public void PausesNestAndAForcedUnpauseLiftsThemAll()
    {
        using var game = Playthrough.Bare();
        PauseController.Pause();
        PauseController.Pause();
        PauseController.timeScale = 0.5f;
        PauseController.Unpause(force: false);
        // One of two pauses is still held, so the clock stays at zero, and the 0.5 set meanwhile
        // is only kept for the moment the last one is lifted.
        Assert.Equal(0, Time.Scale);

        PauseController.Pause();
        PauseController.Unpause(force: true);

        Assert.Equal((0.5f, 0), (Time.Scale, PauseController.pauses));
        // The logged count is -1 although pauses ends at 0, so the line is written before the
        // count is brought back to zero.
        Assert.Equal("pauses = -1", game.Logged[^1]);
    }
}
