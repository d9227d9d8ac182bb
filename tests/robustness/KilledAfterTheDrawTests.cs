using static Wallop.Tests.Celebrating;

namespace Wallop.Tests;

/// <summary>
/// What a screen has drawn or shown stays as it was when the game is killed or quit: the next launch deals the same prize and
/// hands out the same knock-out, and tells the player, on screen, what it settled.
/// </summary>
public sealed class KilledAfterTheDrawTests
{
    private static Random_Reward_Controller Chest => GameController.Instance.dailyRewards.rewardcont;

    [Fact]
    public void AChestKilledBeforeCollectDealsTheSamePrizeAtEveryLaunch()
    {
        using var game = Start();
        Game().Run(Game().dailyRewards.QueUpChests(1));
        var drawn = OpenAndDeal(game);

        // Several kills, each launch with random numbers of its own, so that a fresh draw cannot match by luck.
        for (int launch = 0; launch < 4; launch++)
        {
            game.Abandon();
            game.Seed += 1;
            game.Enter();
            Assert.Equal(drawn, OpenAndDeal(game));
        }
        int coins = CrossSessionVariables.coins;
        game.Press("COLLECT");
        Assert.Equal(0, CrossSessionVariables.queuedChests);
        if (Chest.reward_items!.list.Find(each => each.title == drawn.Title)!.cat == Reward_Item.Catagories.coins)
            Assert.Equal(coins + drawn.Quant, CrossSessionVariables.coins);
    }

    [Theory]
    [InlineData(GameController.WheelEntry, "kill")]
    [InlineData(GameController.PinataEntry, "kill")]
    [InlineData(GameController.WheelEntry, "quit")]
    public void AKnockOutCutShortIsTheSameKnockOutAtTheNextLaunch(string entry, string ending)
    {
        using var game = Start();
        game.AwaitDummy();
        while (Game().CurSequence != entry)
            Game().NextLevelSequence();
        Game().coinsTally = 36;
        CrossSessionVariables.exp = 99.99f;
        Game().HurtCharacter(0.02f, WeaponGen.SlapId, DamageEffects.DamageTypes.DEFAULT, false);
        game.Until(() => game.CanPress("CONTINUE"));
        Assert.Equal("36", Game().level_up_coins.Text);

        EndAndComeBackToTheKnockOut(game, ending);
        string shown = Game().level_up_coins.Text;
        int tickets = CrossSessionVariables.wheelTickets;
        game.Press("CONTINUE");
        game.Wait(1);
        var handedOut = entry == GameController.WheelEntry
            ? (Wheel.IsActive, CrossSessionVariables.wheelTickets - tickets)
            : (Pinata.Active, 0);
        Assert.Equal(("36", (true, entry == GameController.WheelEntry ? 1 : 0), false), (shown, handedOut, Chest.Owner.Active));

        // The round that took the knock-out over is owed until it has paid out.
        Assert.True(CrossSessionVariables.levelUpOwed);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("quit")]
    public void TheTutorialsFirstKnockOutCutShortDuringItsChestComesBackWithItsCount(string ending)
    {
        using var game = new Playthrough().PastTheAgeGate().Enter();
        game.AwaitDummy();
        while (!Game().level_up_object.Active)
        {
            Game().HurtCharacter(1, WeaponGen.SlapId, DamageEffects.DamageTypes.DEFAULT, false);

            // Long enough for the coins to land, and so count on the knock-out's screen.
            game.Wait(4);
        }
        game.PressWhenOffered("CONTINUE");
        string shown = Game().level_up_coins.Text;
        Assert.NotEqual("0", shown);
        game.Until(() => game.CanPress("OPEN"));

        EndAndComeBackToTheKnockOut(game, ending);
        Assert.Equal(shown, Game().level_up_coins.Text);
        game.Press("CONTINUE");
        game.Until(() => Chest.rewardStage == Random_Reward_Controller.RewardStage.chest_anim);
        game.Press("OPEN");
        game.PressWhenOffered("COLLECT");
        Assert.Equal(CrossSessionVariables.TutorialState.phase3, CrossSessionVariables.tutorialState);

        game.Enter();
        game.Wait(3);
        Assert.False(Game().level_up_object.Active || Chest.Owner.Active);
    }

    [Fact]
    public void ALaunchThatSettlesTellsThePlayerWhatItPaidOrGaveBack()
    {
        using var game = new Playthrough().AsReturningPlayer().Prepare(() =>
        {
            Prefs.SetInt("WHEELSPINNING", 1);
            Prefs.SetInt("DOUBLEUPCOINS", 100);
            Prefs.SetInt("COINSINFLIGHT", 7);
        }).Enter();
        foreach (string told in new[] { "7 coins still in the air", "its 100 coins", "its ticket back" })
            game.Until(() => game.Shows(told));

        game.Restart();
        game.Wait(6);
        Assert.DoesNotContain("WELCOME BACK!", game.Texts());
    }

    private static GameController Game() => GameController.Instance;

    // A kill, or a quit with its hooks, and the launch after it, up to the knock-out's screen that comes back.
    private static void EndAndComeBackToTheKnockOut(Playthrough game, string ending)
    {
        if (ending == "kill")
            game.Abandon();
        else
            game.Quit();
        game.Enter();
        game.Until(() => game.CanPress("CONTINUE"));
    }

    private static Playthrough Start()
    {
        var game = Celebrating.Start();
        game.Until(() => ServiceStage.Ads.Rewarded.IsReady());
        return game;
    }

    /// <summary>Opens the owed chest on the screen and waits for its deal: the prize on the winning card.</summary>
    private static (string Title, int Quant) OpenAndDeal(Playthrough game)
    {
        game.Until(() => Chest.Owner.Active && Chest.rewardStage == Random_Reward_Controller.RewardStage.chest_anim);
        game.Press("OPEN");
        game.Until(() => game.CanPress("COLLECT"));
        var prize = Chest.itemToGive!;
        Assert.Equal(prize.title, Chest.reward_tiles[Chest.actualReward].title.Text);
        return (prize.title, prize.quant);
    }
}
