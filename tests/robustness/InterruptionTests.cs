/*
 * Plays the game through a Playthrough, breaks in on it with a second click, a knock-out, another
 * screen, the back key, a relaunch or a long pause, and checks that it still works and that the
 * player's belongings add up. Most tests begin with Start, bring up a screen by name with Open,
 * and then interrupt it. The game's state is static, so Game and Belongings read it afresh at each
 * use, also after a relaunch. Times and frame counts matter: Open ends with a second's wait, and
 * what a test does next counts from there.
 */
namespace Wallop.Tests;

/// <summary>Things that happen at the same time, twice, or are cut short.</summary>
public sealed class InterruptionTests
{
    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Computed at each read, so a copy kept in a local is a snapshot, and two snapshots compare by
    /// value.
    /// </summary>
    private static (int Coins, int Gems, int Tickets, int Weapons, int Costumes) Belongings => (
        CrossSessionVariables.coins, CrossSessionVariables.gems, CrossSessionVariables.wheelTickets,
        Fighting.Weapons().Count(weapon => CrossSessionVariables.Is_Weapon_Unlocked(weapon.ID)),
        Game.costumeStore.costumeItems.Count(hat => hat.Unlocked)
        + Game.costumeStore.characterItems.Count(each => each.Unlocked));

    [Fact]
    public void AMenuOpenedBeforeTheBannerIsReadyGetsItOnceItIs()
    {
        // The shared Start waits for the banner, which would spoil the premise here. Nothing
        // reopens the menu afterwards, so the banner has to appear on the one already open.
        using var game = Dressing.Start();
        Open(game, "menu");
        Assert.False(ServiceStage.Ads.Banner.IsBannerShowing);

        game.Until(() => ServiceStage.Ads.Banner.IsBannerShowing, seconds: 10);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("wheel")]
    [InlineData("calendar")]
    [InlineData("owed chest")]
    [InlineData("video")]
    public void ABombThatGoesOffBehindAScreenStartsNoSecondOne(string screen)
    {
        using var game = Start();
        Open(game, screen);

        KnockOut();

        // Checked with no frame run since the hit, so this covers what HurtCharacter does at once.
        Assert.False(Game.level_up_object.Active);
        game.SlapTheDummy();
    }

    /// <summary>
    /// The rows let 0, 10 or 15 frames pass between the press and the knock-out, to strike at
    /// different points of the flight.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(15)]
    public void AKnockOutWhileTheRibbonFliesUpLeavesTheMenuShutAndWorking(int frames)
    {
        using var game = Start();
        game.Press("Ribbon");
        game.Frames(frames);

        KnockOut();
        game.Wait(1);

        // The press alone would have opened the menu. After a further second it must still be
        // shut, so the knock-out has cancelled the opening and not just delayed it.
        Assert.False(Game.toggle_menu.toggled_on);
        game.ReturnToPlay();
        game.Until(() => game.CanPress("Ribbon"), seconds: 2);
        game.Press("Ribbon");
        game.Until(() => Game.toggle_menu.toggled_on, seconds: 2);
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("calendar")]
    public void AScreenOpenedWhileTheRibbonFliesUpIsNotJoinedByTheMenu(string screen)
    {
        using var game = Start();
        game.Press("Ribbon");

        Open(game, screen);

        // Open has already waited a second, time enough for a menu still on its way to show
        // itself.
        Assert.False(Game.toggle_menu.toggled_on);
        game.Back();
        game.Wait(1);
        // One press of the back key must leave nothing open, which also catches a menu lying
        // beneath the screen.
        Assert.False(Game.IsAMenuActive());
        game.Press("Ribbon");
        game.Until(() => Game.toggle_menu.toggled_on, seconds: 2);
    }

    [Theory]
    [InlineData("menu", "wheel")]
    [InlineData("menu", "calendar")]
    [InlineData("shop", "not enough")]
    [InlineData("shop", "double")]
    [InlineData("shop", "video")]
    [InlineData("wheel", "video")]
    [InlineData("calendar", "no video")]
    [InlineData("menu", "consent")]
    public void EachPressOfTheBackKeyLeavesOneScreen(string lower, string upper)
    {
        using var game = Start();
        Open(game, lower);
        var before = game.Controls();
        Open(game, upper);
        // Proves that the upper screen changed what can be pressed, so that getting the same
        // controls back means it has gone.
        Assert.NotEqual(before, game.Controls());

        game.Back();
        game.Wait(1);
        Assert.Equal(before, game.Controls());

        game.Back();
        game.Wait(1);
        // The quit prompt is included, so that one press cannot both close the lower screen and
        // ask about quitting.
        Assert.False(Game.IsAMenuActive() || Game.quitGameObj.Active);

        game.Back();
        game.Wait(1);
        Assert.True(Game.quitGameObj.Active);

        game.Back();
        game.Wait(1);
        Assert.False(Game.quitGameObj.Active);
    }

    [Theory]
    [InlineData("calendar", "CLAIM")]
    [InlineData("wheel", "SPIN!")]
    [InlineData("double", "TAKE IT")]
    [InlineData("double", "DOUBLE")]
    [InlineData("paid chest", "COLLECT")]
    [InlineData("pinata won", "GET X2 COINS")]
    public void ADoubleClickPaysAndChargesAsOneClick(string screen, string button)
    {
        Assert.Equal(After(clicks: 1), After(clicks: 2));

        // Plays a fresh game for each click count. The rows need no prices, as the two results are
        // only compared with each other.
        object After(int clicks)
        {
            using var game = Start();
            Open(game, screen);
            game.Until(() => game.CanPress(button));
            var before = Belongings;
            game.Press(button);
            // The second click lands where the pointer already is, whatever is there by then, and
            // does not look the button up by its label.
            if (clicks == 2)
                game.TapOnScreen(Input.PointerPosition);
            else
                game.Frames(2);
            game.Wait(1);
            var early = Belongings;
            game.Wait(7);
            // Without this, a button that did nothing would pass, as both runs would end equal.
            Assert.NotEqual(before, Belongings);

            // Which slice wins is left out, as a click on the room draws from the same dice.
            return screen == "wheel" ? early : Belongings;
        }
    }

    /// <summary>
    /// The numbers are the coins gained and the chests owed after coming back. An unanswered double
    /// pays its 100 coins, an opened chest stays owed as 1, and a chest not yet opened leaves
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("spinning wheel", 0, 0)]
    [InlineData("paid chest", 0, 1)]
    [InlineData("owed chest", 0, 1)]
    [InlineData("chest", 0, 0)]
    [InlineData("double", 100, 0)]
    public void QuittingLosesNothingThatWasEarnedAndPaysNothingTwice(string screen, int coins, int chests)
    {
        using var game = Start();
        // Taken before the screen opens, so the ticket that a spin uses must be back for the
        // counts to match.
        var before = Belongings;
        Open(game, screen);

        game.Enter();

        Assert.Equal(before with { Coins = before.Coins + coins }, Belongings);
        Assert.Equal(chests, CrossSessionVariables.queuedChests);
        game.SlapTheDummy();
        Assert.Equal(0, CrossSessionVariables.queuedChests);
    }

    [Fact]
    public void QuittingInThePinataRoundLeavesNothingOfItBehind()
    {
        using var game = Start();
        Open(game, "pinata won");
        int coins = CrossSessionVariables.coins;

        game.Enter();

        Assert.False(PinataController.Instance.Active);
        // A lower bound only: coming back may add coins from the round but must not take any away.
        Assert.True(CrossSessionVariables.coins >= coins);
        game.SlapTheDummy();
    }

    [Fact]
    public void TenMinutesMinimisedInMidDragAndThenAStallDoNoHarm()
    {
        using var game = Start();
        game.Down(Fighting.Dummy);
        game.Wait(0.5f);
        game.Move(4, 2, 0.2f);
        var (place, time) = (Fighting.Dummy, Time.Now);

        game.Pause();
        game.Wait(600);
        Assert.Equal((place, time), (Fighting.Dummy, Time.Now));
        game.Resume();
        // A single frame that claims to have lasted 600 seconds; the game's clock may move on by
        // 0.2 at most.
        game.Loop.RunFrame(600);

        Assert.InRange(Time.Now - time, 0, 0.2f);
        // Nothing here lifts the pointer, so the dummy must come down without a release.
        game.Until(() => Fighting.Dummy.Y < -1, seconds: 5);
        game.SlapTheDummy();
        Checkup.Run();
    }

    private static Playthrough Start()
    {
        var game = new Playthrough().AsReturningPlayer().Prepare(() => Prefs.SetInt("WHEELTICKET", 2))
            .WithFile(LocalRemoteValues.FileName, """{ "ADSONMENU": 0 }""").Enter();
        // With no mission left to complete, hits during a test cannot finish one and change
        // Belongings.
        MissionsController.Instance!.activeMissions.list.ForEach(mission => mission.complete = true);
        game.Until(() => ServiceStage.Ads.Banner.IsBannerShowing);
        return game;
    }

    /// <summary>
    /// One hit worth a whole level, so it fills the bar from wherever it stood.
    /// </summary>
    private static void KnockOut() =>
        Game.HurtCharacter(CrossSessionVariables.ExpPerLevel, "BOMB", DamageEffects.DamageTypes.EXPLOSIVE, _headShot: false);

    /// <summary>
    /// Calls the controllers directly instead of pressing through menus, so a screen can come up
    /// over another or in the middle of a movement. Names that build on another screen call Open
    /// again and so include its wait.
    /// </summary>
    private static void Open(Playthrough game, string screen)
    {
        var chest = Game.dailyRewards.rewardcont;
        switch (screen)
        {
            case "menu": Game.toggle_menu.Activate_Menu(MenuTabs.Weapons, Toggle_Menu.Active_Menu.MAIN); break;
            case "shop": Game.toggle_menu.Activate_Menu(MenuTabs.Coins, Toggle_Menu.Active_Menu.IAP); break;
            // Passes on whether the menu is open beneath, so that leaving the wheel leads back to
            // it.
            case "wheel": PrizeWheel.Instance.Show(_freeTicket: false, Game.toggle_menu.toggled_on, _dontShowTut: true); break;
            case "calendar": Game.dailyRewards.Owner.Active = true; break;
            case "chest": chest.Activate_Chest(Random_Reward_Controller.BasicChest, _free: false); break;
            case "not enough": IAPNotEnoughDisplay.Instance.NewPrompt(5, Action_Type.Coin); break;
            case "double": DoubleUpPopup.Instance.Show(RewardVideoButton.RewardType.coins, 100, delayInitial: true); break;
            case "video": ServiceStage.Ads.Rewarded.Show(null); break;
            case "no video": No_Fill_popup.Instance!.Show_No_Fill(); break;
            case "consent": GDPR_Popup.Instance!.Show_Popup(); break;
            case "spinning wheel":
                Open(game, "wheel");
                game.Press("SPIN!");
                break;
            case "paid chest":
                Open(game, "chest");
                game.Wait(0.2f);
                game.Press("OPEN");
                game.WatchVideo();
                break;
            case "owed chest":
                Game.Run(Game.dailyRewards.QueUpChests(1));
                game.Wait(1.2f);
                game.Press("OPEN");
                // Stops once the prize is drawn but not collected, the moment at which quitting
                // must leave the chest owed.
                game.Until(() => chest.itemToGive is not null);
                break;
            case "pinata won":
                KnockOut();
                // Puts the knock-out's screen away by hand, so the pinata starts whatever the
                // level-end sequence has next.
                Game.level_up_object.Active = false;
                Game.toggle_menu.ReturnToGame(true);
                PinataController.Instance.Activate();
                while (!PinataController.Instance.doublerPopup.Active)
                {
                    game.Tap(PinataController.Instance.pinataBody.Position);
                    game.Wait(1);
                }
                game.Wait(5);
                break;
            default: throw new ArgumentOutOfRangeException(nameof(screen));
        }
        game.Wait(1);
    }
}
