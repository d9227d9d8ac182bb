using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Progression.PrizeWheel.PrizeData;
using static Wallop.Tests.Days;

namespace Wallop.Tests;

/// <summary>
/// Each paying screen, with the game killed at each of its writes in turn: whatever is left on the disk settles, over two
/// launches, to the payment made once or not at all, never in part or twice.
/// </summary>
public sealed class KilledAtEveryWriteTests
{
    private static Random_Reward_Controller Chest => Controller.dailyRewards.rewardcont;
    private static PrizeWheel Wheel => PrizeWheel.Instance;

    /// <summary>What the player owns or is owed, and the steps towards it that the screens pay in.</summary>
    private static Ledger Now => new(coins + coinsInFlight + doubleUpCoins, gems + doubleUpGems, wheelTickets,
        Fighting.Weapons().Count(weapon => Is_Weapon_Unlocked(weapon.ID)),
        Dressing.Store.costumeItems.Count(hat => hat.Unlocked) + Dressing.Store.characterItems.Count(each => each.Unlocked),
        rewardsCompleted, Word.currentWordCompleted.Length, Missions.Count(mission => mission.complete));

    public static TheoryData<string> PayingScreens => [.. Scenarios.Keys];

    /// <summary>Each screen: how to bring the game to the moment before it pays, and then the payment, to its shown result.</summary>
    private static Dictionary<string, Func<Playthrough, Action>> Scenarios => new()
    {
        ["weapon for coins"] = game => StoreCard(game, "GUNS", "REVOLVER"),
        ["hat for coins"] = game => CostumeCard(game, "HATS", "CAP"),
        ["character for gems"] = game => CostumeCard(game, "CHARACTERS", "SKELETON"),
        ["nuke"] = Nuke,
        ["knock-out's ticket"] = game =>
        {
            KnockOutWith(game, "2");
            return () => game.PressWhenOffered("CONTINUE");
        },
        ["wheel's coins"] = game => SpinFor(game, PrizeType.COIN),
        ["wheel's weapon"] = game => SpinFor(game, PrizeType.WEP),
        ["wheel's hat"] = game => SpinFor(game, PrizeType.COSTUME),
        ["paid chest"] = game =>
        {
            game.Until(() => ServiceStage.Ads.Rewarded.IsReady());
            Chest.Activate_Chest(Random_Reward_Controller.BasicChest, _free: false);
            game.Wait(1.1f);
            return () =>
            {
                game.Press("OPEN");
                game.WatchVideo();
                Collect(game);
            };
        },
        ["free chest"] = game => () =>
        {
            Chest.Activate_Chest(Random_Reward_Controller.BasicChest, _free: true);
            Collect(game);
        },
        ["owed chest"] = game => () =>
        {
            Controller.Run(Calendar.QueUpChests(1));
            Collect(game);
        },
        ["double-up that replaces another"] = game =>
        {
            DoubleUpPopup.Instance.Show(RewardVideoButton.RewardType.coins, 100, delayInitial: true);
            game.Wait(1);
            return () =>
            {
                DoubleUpPopup.Instance.Show(RewardVideoButton.RewardType.gems, 5, delayInitial: true);
                game.PressWhenOffered("TAKE IT");
            };
        },
        ["pinata"] = game =>
        {
            KnockOutWith(game, GameController.PinataEntry);
            game.PressWhenOffered("CONTINUE");
            game.Wait(6);
            return () =>
            {
                game.HitPinata(6);
                game.Until(() => game.CanPress("GET X2 COINS"));
            };
        },
        ["calendar"] = game =>
        {
            game.OpenCalendar();
            return () => game.Press("CLAIM");
        },
        ["word's letter"] = game => () =>
        {
            GameController.Instance.DropWordCheat();
            game.Until(() => Word.currentWordCompleted.Length > 1);
        },
        ["mission"] = _ => () => Hurt(20, "SLAP"),
    };

    [Theory]
    [MemberData(nameof(PayingScreens))]
    public void AKillAtAnyWriteOfAPaymentLeavesItMadeOnceOrNotAtAll(string screen)
    {
        var (before, paid, writes) = Play(screen, stopAfter: null);
        Assert.NotEqual(before, paid);
        for (int kept = 0; kept < writes; kept++)
        {
            var (_, _, _, settled) = PlayAndKill(screen, kept);
            Assert.True(settled == before || settled == paid || OnePrize(screen, before, settled) || Partly(screen, paid, settled),
                $"Killed after {kept} of {writes} writes, {screen} settled to {settled}, from {before}; whole, it pays {paid}.");
        }
    }

    /// <summary>
    /// A chest deals anew at a launch, and a knock-out's screen that comes back hands out the next entry of the level-end
    /// sequence, so the prize may be another one; but it is still one prize.
    /// </summary>
    private static bool OnePrize(string screen, Ledger before, Ledger settled) =>
        (screen.EndsWith("chest", StringComparison.Ordinal) || screen == "knock-out's ticket") && before.Gains(settled) == 1;

    /// <summary>The pinata pays a coin at a time as they land: a kill keeps those that had, and none twice.</summary>
    private static bool Partly(string screen, Ledger paid, Ledger settled) =>
        screen == "pinata" && settled.Gains(paid) is 0 or 1 && settled.Coins <= paid.Coins;

    private static (Ledger Before, Ledger Paid, int Writes) Play(string screen, int? stopAfter)
    {
        var (before, paid, writes, _) = Run(screen, stopAfter, kill: false);
        return (before, paid, writes);
    }

    private static (Ledger Before, Ledger Paid, int Writes, Ledger Settled) PlayAndKill(string screen, int stopAfter) =>
        Run(screen, stopAfter, kill: true);

    private static (Ledger, Ledger, int, Ledger) Run(string screen, int? stopAfter, bool kill)
    {
        using var game = Start(adverts: screen == "paid chest");
        var pay = Scenarios[screen](game);
        var before = Now;
        int startingWrites = game.Loop.WritesMade;
        if (stopAfter is { } writes)
            game.Loop.StopWritingAfter(writes);
        pay();

        // Long enough for the writes that follow the result to be made too.
        game.Wait(1);
        var paid = Now;
        int made = game.Loop.WritesMade - startingWrites;
        if (!kill)
            return (before, paid, made, paid);

        var settled = KillAndLaunch(game);
        Assert.Equal(settled, KillAndLaunch(game));
        return (before, paid, made, settled);
    }

    /// <summary>Kills the game and launches it again; a screen that comes back owed is played to its end.</summary>
    private static Ledger KillAndLaunch(Playthrough game)
    {
        game.Abandon();
        game.Enter().Until(() => Stage.SceneName == PreLoader.MainScene && GameController.Instance is not null);
        game.Wait(2);
        if (Controller.level_up_object.Active)
            game.PressWhenOffered("CONTINUE");
        if (Chest.Owner.Active)
            Collect(game);
        game.Wait(1);
        Assert.False(Chest.Owner.Active);
        Assert.False(DoubleUpPopup.Instance.content.Active);
        return Now;
    }

    /// <summary>A returning player with the means for every screen, missions but one done, and no advert in the way.</summary>
    private static Playthrough Start(bool adverts)
    {
        var game = Shopping.Start(() =>
        {
            hideAds = !adverts;
            GiveCoins(5000);
            GiveGems(200);
            Prefs.SetInt("WHEELTICKET", 2);
            (rewardsCompleted, previousReward) = (0, Morning.AddDays(-1));
            SaveWord("CAT", "C");
            SaveMissions(Job(MissionsController.Mission.MissionTypes.DPS, target: 10));
        });
        game.AwaitAdverts();
        return game;
    }

    private static Action StoreCard(Playthrough game, string category, string id)
    {
        var card = game.FindInStore(category, id);
        return () => game.Press(card);
    }

    private static Action CostumeCard(Playthrough game, string grid, string id)
    {
        game.OpenGrid(grid);
        return () => game.PressCard(id);
    }

    private static Action Nuke(Playthrough game)
    {
        game.Press("Coin counter");
        game.Wait(0.6f);
        game.Press("FREE");
        game.Press("Go to FREE NUKE");
        game.Wait(0.5f);
        game.Press("VISIT US");
        return () => game.Press("EQUIP");
    }

    private static Action SpinFor(Playthrough game, PrizeType kind)
    {
        Wheel.Show(_freeTicket: false, _returnToMenu: false, _dontShowTut: true);
        Wheel.cheatPrize = Wheel.prizeData.FindIndex(each => each?.prizeType == kind);
        Assert.True(Wheel.cheatPrize >= 0, $"The wheel offers no {kind}.");
        game.Wait(1);
        return () =>
        {
            game.Press("SPIN!");
            game.Until(() => game.Shows("YOU WON!"));
        };
    }

    /// <summary>Knocks the dummy out with this entry of the level-end sequence next, and waits for its screen.</summary>
    private static void KnockOutWith(Playthrough game, string entry)
    {
        while (Controller.CurSequence != entry)
            Controller.NextLevelSequence();
        exp = 99.99f;
        Controller.HurtCharacter(0.02f, WeaponGen.SlapId, DamageEffects.DamageTypes.DEFAULT, false);
        game.Wait(6);
    }

    private static void Collect(Playthrough game)
    {
        game.Until(() => Chest.Owner.Active && Chest.rewardStage != Random_Reward_Controller.RewardStage.none);
        if (Chest.rewardStage == Random_Reward_Controller.RewardStage.chest_anim)
            game.Press("OPEN");
        game.Until(() => game.CanPress("COLLECT"));
        game.Press("COLLECT");
    }

    private readonly record struct Ledger(
        int Coins, int Gems, int Tickets, int Weapons, int Costumes, int Days, int Letters, int Missions)
    {
        /// <summary>How many of what the player owns grew, if none shrank; otherwise -1.</summary>
        public int Gains(Ledger later)
        {
            int[] changes =
            [
                later.Coins - Coins, later.Gems - Gems, later.Tickets - Tickets, later.Weapons - Weapons,
                later.Costumes - Costumes, later.Days - Days, later.Letters - Letters, later.Missions - Missions,
            ];
            return changes.Any(change => change < 0) ? -1 : changes.Count(change => change > 0);
        }
    }
}
