using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Tests.Days;
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

/// <summary>
/// The game ended as a kill ends it, with no quit hook and no last write, at the worst moments of the screens that pay
/// or spend; the next launch must find each thing paid once or given back, never both.
/// </summary>
public sealed class KilledOnADailyScreenTests
{
    private static int elsewhere;

    private static (int Coins, int Gems, int FreeGems, int Days, int Weapons, int Costumes) Belongings => (
        coins + coinsInFlight, gems, FreeGemsToday, rewardsCompleted,
        Fighting.Weapons().Count(weapon => Is_Weapon_Unlocked(weapon.ID)),
        Dressing.Store.costumeItems.Count(hat => hat.Unlocked) + Dressing.Store.characterItems.Count(each => each.Unlocked));

    /// <summary>Belongings, and the steps towards them that a screen shows: videos watched, tokens, letters, missions.</summary>
    private static object Progress => (Belongings,
        Fighting.Weapons().Sum(weapon => Prefs.GetInt($"{weapon.ID}-VID", 0)),
        Dressing.Store.costumeItems.Sum(hat => hat.TokensGot) + Dressing.Store.characterItems.Sum(each => each.TokensGot),
        Word.currentWordCompleted, Missions.Count(mission => mission.complete));

    [Theory]
    [InlineData("Free coins", "playing")]
    [InlineData("Free gems", "playing")]
    [InlineData("Free coins", "paid")]
    [InlineData("Free gems", "paid")]
    public void AFreeVideoSpendsTheDaysGemOnlyOnceItHasPaid(string offer, string moment)
    {
        using var game = Start(adverts: true);
        OpenTheShop(game, offer);
        var before = Belongings;
        var overlay = Controller.loadingAdObject;
        var doubleUp = DoubleUpPopup.Instance;
        var currency = offer == "Free gems" ? RewardVideoButton.RewardType.gems : RewardVideoButton.RewardType.coins;
        int offered = Stage.FindAll<RewardVideoButton>().First(button => button.rewardType == currency).rewardQuant;

        game.Press(offer);
        game.Until(() => overlay.ActiveInScene, seconds: 10);
        if (moment == "paid")
            KeepTheWriterBusyUntil(game, () => doubleUp.content.Active);
        else
            game.Wait(2);
        bool paid = doubleUp.content.Active;
        Assert.Equal(moment == "paid", paid);
        KillAndComeBack(game);

        // An offer left unanswered pays its base at the next launch; the day's gem is spent with the video that earned it.
        var (gems, paidGems) = (offer == "Free gems", paid && offer == "Free gems");
        Assert.Equal(before with
        {
            Coins = before.Coins + (paid && !gems ? offered : 0),
            Gems = before.Gems + (paidGems ? offered : 0),
            FreeGems = before.FreeGems - (paidGems ? 1 : 0),
        }, Belongings);
        OpenTheShop(game, "Free gems");
        Assert.True(game.CanPress("Free gems"));
    }

    [Theory]
    [InlineData(0, "claimed", 100, 0, 0)]
    [InlineData(0, "ticking", 100, 0, 0)]
    [InlineData(1, "claimed", 0, 0, 1)]
    [InlineData(2, "claimed", 0, 5, 0)]
    public void AClaimedGiftIsOnDiskBeforeTheCalendarShowsItTaken(int day, string moment, int coins, int gems, int weapons)
    {
        using var game = Start(() => (rewardsCompleted, previousReward) = (day, Morning.AddDays(-1)));
        var before = Belongings;
        game.OpenCalendar();

        TheWriterHasJustWritten(game);
        game.Press("CLAIM");
        Assert.False(game.CanPress("CLAIM"));
        if (moment == "ticking")
            game.Frames(6);
        KillAndComeBack(game);

        Assert.Equal(before with
        {
            Coins = before.Coins + coins,
            Gems = before.Gems + gems,
            Days = day + 1,
            Weapons = before.Weapons + weapons,
        }, Belongings);
        Assert.False(game.CanPress("Daily gift"));
    }

    [Theory]
    [InlineData("playing", 0)]
    [InlineData("paid", 1)]
    [InlineData("equipping", 1)]
    public void TomorrowsGiftForAVideoIsHadOnceWhereverTheKillFalls(string moment, int taken)
    {
        using var game = Start(() => (rewardsCompleted, previousReward) = (1, Morning), adverts: true);
        var before = Belongings;
        var overlay = Controller.loadingAdObject;
        Calendar.Owner.Active = true;
        game.PressWhenOffered("GET NOW");
        game.Until(() => overlay.ActiveInScene, seconds: 10);
        if (moment == "playing")
        {
            game.Wait(2);
        }
        else
        {
            KeepTheWriterBusyUntil(game, () => game.CanPress("EQUIP"));
            if (moment == "equipping")
                game.Wait(1);
        }
        KillAndComeBack(game);

        Assert.Equal(before with { Days = before.Days + taken, Weapons = before.Weapons + taken }, Belongings);
        Assert.Equal(taken == 1, NextDayRewardClaimed);
        Calendar.Owner.Active = true;
        game.Wait(0.4f);
        Assert.Equal(taken == 0, game.CanPress("GET NOW"));
    }

    /// <summary>Until its wheel is spun or closed, the knock-out comes back at every launch, and its ticket is given once.</summary>
    [Theory]
    [InlineData("knocked out")]
    [InlineData("waiting for the press")]
    [InlineData("pressed")]
    public void AKnockOutsRewardOutlivesAKillOnTheLevelUpScreen(string moment)
    {
        using var game = Shopping.Start(remote: """{"ADSONMENU": 0, "ENDLEVELSEQ": "2"}""");
        int tickets = wheelTickets;
        GameController.Instance.HurtCharacter(ExpPerLevel, "BOMB", DamageEffects.DamageTypes.EXPLOSIVE, _headShot: false);
        game.Wait(moment == "knocked out" ? 0.5f : 3);
        if (moment == "pressed")
        {
            TheWriterHasJustWritten(game);
            game.Press("CONTINUE");
        }
        game.Abandon();

        game.Enter();
        game.Wait(1);
        Assert.Equal((true, 1), (LevelUpShown, CrossSessionVariables.level));
        game.PressWhenOffered("CONTINUE");
        Assert.True(PrizeWheel.Instance.IsActive);
        Assert.Equal(tickets + 1, wheelTickets);
        PrizeWheel.Instance.Close();

        game.Enter();
        game.Wait(1);
        Assert.Equal((tickets + 1, false), (wheelTickets, LevelUpShown));
    }

    [Theory]
    [InlineData("weapon for coins")]
    [InlineData("weapon for gems")]
    [InlineData("weapon's video")]
    [InlineData("hat for coins")]
    [InlineData("character for gems")]
    [InlineData("hat's video")]
    [InlineData("nuke")]
    [InlineData("word's letter")]
    [InlineData("word's last letter")]
    [InlineData("mission")]
    public void WhatAScreenShowsAsHadIsOnDiskAlready(string what)
    {
        using var game = Shopping.Start(() =>
        {
            GiveCoins(5000);
            GiveGems(200);
            hideAds = what == "character for gems";
            SaveWord("CAT", what == "word's letter" ? "C" : "CA");
            SaveMissions(Job(MissionsController.Mission.MissionTypes.DPS, target: 10));
        });
        if (what.EndsWith("video", StringComparison.Ordinal))
            game.AwaitAdverts();
        Action act = what switch
        {
            "weapon for coins" => StoreCard(game, "GUNS", "REVOLVER"),
            "weapon for gems" => StoreCard(game, "GUNS", "MINIGUN", "Buy"),
            "weapon's video" => StoreCard(game, "EXPLOSIVES", "DYNAMITE"),
            "hat for coins" => CostumeCard(game, "HATS", "CAP"),
            "character for gems" => CostumeCard(game, "CHARACTERS", "SKELETON"),
            "hat's video" => CostumeCard(game, "HATS", "BUNNY"),
            "nuke" => Nuke(game),
            "mission" => () => Hurt(20, "SLAP"),
            _ => GameController.Instance.DropWordCheat,
        };
        var before = Progress;

        TheWriterHasJustWritten(game);
        act();

        // What the test did between frames is the next frame's work, and is shown at its end.
        game.Frames(1);
        KeepTheWriterBusyUntil(game, () => !Equals(before, Progress));
        var shown = Progress;
        KillAndComeBack(game);

        Assert.Equal(shown, Progress);
    }

    private static bool LevelUpShown => GameController.Instance.level_up_object.Active;

    private static void OpenTheShop(Playthrough game, string offer)
    {
        game.Press(offer == "Free gems" ? "Gem counter" : "Coin counter");
        game.Wait(0.6f);
    }

    private static Playthrough Start(Action? save = null, bool adverts = false) =>
        Days.Start(save, adverts: adverts);

    /// <summary>
    /// Play saves all the time (every hit saves the experience), and the writer rests for half a second after each write:
    /// a change made while it rests reaches the disk only at its next turn. This leaves it just after a write.
    /// </summary>
    private static void TheWriterHasJustWritten(Playthrough game)
    {
        game.Wait(0.5f);
        for (int frame = 0; frame < 3; frame++)
        {
            Prefs.SetInt("ELSEWHERE", ++elsewhere);
            game.Frames(1);
        }
    }

    /// <summary>Saves something else at every frame, as play would, until the condition holds.</summary>
    private static void KeepTheWriterBusyUntil(Playthrough game, Func<bool> condition) =>
        game.Until(() =>
        {
            Prefs.SetInt("ELSEWHERE", ++elsewhere);
            return condition();
        });

    private static void KillAndComeBack(Playthrough game)
    {
        game.Abandon();
        game.Enter().AwaitDummy();
    }
}
