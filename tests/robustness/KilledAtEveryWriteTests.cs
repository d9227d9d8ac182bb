using static Wallop.Game.Core.CrossSessionVariables;
using static Wallop.Game.Progression.PrizeWheel.PrizeData;
using static Wallop.Tests.Days;
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

/// <summary>
/// Each paying screen, with the game killed at each of its writes in turn: whatever is left on the disk settles, over two
/// launches, to the payment made once or not at all, never in part or twice.
/// </summary>
public sealed class KilledAtEveryWriteTests
{
    /// <summary>An entry of the level-end sequence that is neither the pinata nor the wheel, and so a chest.</summary>
    private const string ChestEntry = "0";

    /// <summary>The coins that the player knocks out of the pinata in a round, however many launches the round takes.</summary>
    private const int PinataCoins = 18;

    private static Random_Reward_Controller Chest => Controller.dailyRewards.rewardcont;
    private static PinataController Pinata => PinataController.Instance;
    private static PrizeWheel Wheel => PrizeWheel.Instance;

    /// <summary>The coins that the dummy threw as it burst in this run, which are the knock-out's, whatever its chest deals.</summary>
    private static int thrownByTheKnockOut;

    /// <summary>The count that the knock-out's screen showed in this run, which it shows again at every launch that gives it back.</summary>
    private static string? shownByTheKnockOut;

    /// <summary>The coins that the player has collected from the dummy when it bursts, so that its screen has a count to keep.</summary>
    private const int CollectedBeforeTheKnockOut = 36;

    /// <summary>What the player owns or is owed, and the steps towards it that the screens pay in.</summary>
    private static Ledger Now
    {
        get
        {
            string[] weapons = [.. Fighting.Weapons().Where(weapon => Is_Weapon_Unlocked(weapon.ID)).Select(weapon => weapon.ID)];
            string[] costumes =
            [
                .. Dressing.Store.costumeItems.Where(hat => hat.Unlocked).Select(hat => hat.id),
                .. Dressing.Store.characterItems.Where(each => each.Unlocked).Select(each => each.id),
            ];
            return new(coins + coinsInFlight + doubleUpCoins, gems + doubleUpGems, wheelTickets, weapons.Length,
                costumes.Length, rewardsCompleted, Word.currentWordCompleted.Length,
                Missions.Count(mission => mission.complete), string.Join(",", [.. weapons, .. costumes]));
        }
    }

    public static TheoryData<string> PayingScreens => [.. Scenarios.Keys];

    public static TheoryData<string> KnockOutRounds => [.. Scenarios.Keys.Where(KnockOutRoundsOf.Contains)];

    /// <summary>The rows that knock the dummy out and play its round: owed from the knock-out's write to the round's last payment.</summary>
    private static readonly HashSet<string> KnockOutRoundsOf =
        ["knock-out's chest", "knock-out's advert chest", "knock-out's pinata", "knock-out's wheel"];

    /// <summary>The rows that play with adverts, whose chest is opened by watching one.</summary>
    private static readonly HashSet<string> WithAdverts = ["paid chest", "knock-out's advert chest"];

    /// <summary>Each screen: how to bring the game to the moment before it pays, and then the payment, to its shown result.</summary>
    private static Dictionary<string, Func<Playthrough, Action>> Scenarios => new()
    {
        ["weapon for coins"] = game => StoreCard(game, "GUNS", "REVOLVER"),
        ["hat for coins"] = game => CostumeCard(game, "HATS", "CAP"),
        ["character for gems"] = game => CostumeCard(game, "CHARACTERS", "SKELETON"),
        ["nuke"] = Nuke,
        ["knock-out's chest"] = game => KnockOutRound(game, ChestEntry),
        ["knock-out's advert chest"] = game => KnockOutRound(game, ChestEntry),
        ["knock-out's pinata"] = game => KnockOutRound(game, GameController.PinataEntry),
        ["knock-out's wheel"] = game => KnockOutRound(game, GameController.WheelEntry),
        ["wheel's coins"] = game => SpinFor(game, PrizeType.COIN),
        ["wheel's weapon"] = game => SpinFor(game, PrizeType.WEP),
        ["wheel's hat"] = game => SpinFor(game, PrizeType.COSTUME),
        ["wheel's character"] = game => SpinFor(game, PrizeType.CHARACTER),
        ["wheel's free spins"] = game => SpinFor(game, PrizeType.SPIN),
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
        var whole = Run(screen, stopAfter: null);
        Assert.NotEqual(whole.Before, whole.Paid);
        int? firstOwed = null;
        for (int kept = 0; kept < whole.Writes; kept++)
        {
            var killed = Run(screen, kept);
            AssertPaidOnce(screen, killed, kept, $"Killed after {kept} of {whole.Writes} writes");
            if (killed.Owed)
                firstOwed ??= kept;
        }

        // What a kill left owed, with the launch that settles it killed at each of its own writes in turn.
        if (firstOwed is not { } owing)
            return;
        int settlingWrites = Run(screen, owing).SettlingWrites;
        for (int kept = 0; kept < settlingWrites; kept++)
        {
            AssertPaidOnce(screen, Run(screen, owing, settlingStopAfter: kept), owing,
                $"Killed after {owing} of {whole.Writes} writes, then the settling launch after {kept} of {settlingWrites}");
        }
    }

    /// <summary>
    /// Once or not at all, and the very prize that the screen showed: the same card, the same entry of the level-end
    /// sequence, the pinata's coins to the last. Only a chest that was owed with no draw on the disk yet, whose prize nobody
    /// has seen, deals afresh. A knock-out's round is owed from its first write, so "not at all" is an answer only before it.
    /// </summary>
    private static void AssertPaidOnce(string screen, Outcome run, int kept, string when) =>
        Assert.True((run.Settled == run.Before && (kept == 0 || !KnockOutRoundsOf.Contains(screen))) || run.Settled == run.Paid
            || (run.UndrawnChestOwed && (run.Before with { Coins = run.Before.Coins + run.KnockOutCoins }).Gains(run.Settled) == 1),
            $"{when}, {screen} settled to {run.Settled}, from {run.Before}; the screen had shown {run.Paid}.");

    /// <summary>
    /// A quit at any write of a knock-out's round, a clean one with every quit hook run: the next launch gives the round back
    /// where it stood, and it pays once.
    /// </summary>
    [Theory]
    [MemberData(nameof(KnockOutRounds))]
    public void AQuitAtAnyWriteOfAKnockOutsRoundGivesItBackOnce(string screen)
    {
        var whole = Run(screen, stopAfter: null);
        for (int kept = 0; kept < whole.Writes; kept++)
        {
            // Until the round's last payment, the launch after the quit finds it owed.
            var quit = Run(screen, kept, quit: true);
            Assert.True(kept == 0 || quit.Owed || quit.Paid == whole.Paid,
                $"Quit after {kept} of {whole.Writes} writes, before the round had paid out, the next launch owed nothing.");
            AssertPaidOnce(screen, quit with { Paid = whole.Paid }, kept, $"Quit after {kept} of {whole.Writes} writes");
        }
    }

    /// <summary>
    /// Plays the screen to its shown result, with writing stopped after <paramref name="stopAfter"/> of its writes, then
    /// kills the game and launches it twice; with <paramref name="settlingStopAfter"/>, the first of those launches is killed
    /// too, after so many of its own writes. <see cref="Outcome.Paid"/> is what the screen showed, in memory, whatever reached
    /// the disk. With <paramref name="quit"/>, the game is quit instead, at the frame whose write made so many, and plays no
    /// further.
    /// </summary>
    private static Outcome Run(string screen, int? stopAfter, int? settlingStopAfter = null, bool quit = false)
    {
        (thrownByTheKnockOut, shownByTheKnockOut) = (0, null);
        using var game = Start(adverts: WithAdverts.Contains(screen));
        var pay = Scenarios[screen](game);
        game.Faults.AwaitWrites();
        var before = Now;
        int startingWrites = game.Faults.WritesMade;
        if (stopAfter is { } writes && quit)
            game.AfterFrame = () => QuitOnceWritten(game, startingWrites + writes);
        else if (stopAfter is { } stopping)
            game.Faults.StopWritingAfter(stopping);
        try
        {
            pay();

            // Long enough for the writes that follow the result to be made too, and for the last of them to land.
            game.Wait(1);
            game.Faults.AwaitWrites();
        }
        catch (QuittingHere)
        {
        }
        game.AfterFrame = null;
        int knockOutCoins = thrownByTheKnockOut;
        string? knockOutShown = shownByTheKnockOut;
        var paid = Now;
        int made = game.Faults.WritesMade - startingWrites;
        if (stopAfter is null)
            return new(before, paid, made, paid);

        bool undrawn = false;
        if (quit)
            game.Quit();
        else
            game.Abandon();
        game.Prepare(() => undrawn = (queuedChests > 0 && chestPrize.Length == 0)
            || (levelUpOwed && levelUpEntry is not (GameController.PinataEntry or GameController.WheelEntry)));
        var (first, owed, settling) = Launch(game, settlingStopAfter, knockOutShown);
        if (settlingStopAfter is not null)
        {
            game.Abandon();
            (first, _, _) = Launch(game, stopAfter: null, knockOutShown);
        }
        game.Abandon();
        Assert.Equal(first, Launch(game, stopAfter: null, knockOutShown).Settled);
        return new(before, paid, made, first)
        {
            Owed = owed,
            SettlingWrites = settling,
            UndrawnChestOwed = undrawn,
            KnockOutCoins = knockOutCoins,
        };
    }

    /// <summary>
    /// Launches the game, with writing stopped after so many writes if asked; a screen that comes back owed is played to its
    /// end, its knock-out's screen showing the count it first showed. Gives what the player then has, whether the launch found
    /// anything owed, and the writes it made.
    /// </summary>
    private static (Ledger Settled, bool Owed, int Writes) Launch(Playthrough game, int? stopAfter, string? knockOutShown)
    {
        game.Launch();
        if (stopAfter is { } writes)
            game.Faults.StopWritingAfter(writes);
        game.Until(() => Stage.SceneName == PreLoader.MainScene && GameController.Instance is not null);
        game.Wait(2);
        bool owed = Controller.settledAtLaunch.Count > 0 || Controller.level_up_object.Active || queuedChests > 0;
        if (Controller.level_up_object.Active)
        {
            Assert.Equal(knockOutShown, Controller.level_up_coins.Text);
            PlayRound(game);
        }
        if (Chest.Owner.Active)
            Collect(game);
        game.Wait(1);
        game.Faults.AwaitWrites();
        Assert.False(Chest.Owner.Active || DoubleUpPopup.Instance.content.Active || Pinata.Active);
        Assert.False(levelUpOwed);
        return (Now, owed, game.Faults.WritesMade);
    }

    /// <summary>Ends the run here, to be quit, once the writes have made so many.</summary>
    private static void QuitOnceWritten(Playthrough game, int writes)
    {
        game.Faults.AwaitWrites();
        if (game.Faults.WritesMade >= writes)
            throw new QuittingHere();
    }

    private sealed class QuittingHere : Exception;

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

    /// <summary>
    /// With this entry of the level-end sequence next and the bar all but full, the slap that knocks the dummy out, and then
    /// its round to its last payment.
    /// </summary>
    private static Action KnockOutRound(Playthrough game, string entry)
    {
        while (Controller.CurSequence != entry)
            Controller.NextLevelSequence();
        exp = 99.99f;
        game.Wait(1);
        return () =>
        {
            int inFlight = coinsInFlight;
            Controller.coinsTally = CollectedBeforeTheKnockOut;
            Controller.HurtCharacter(0.02f, WeaponGen.SlapId, DamageEffects.DamageTypes.DEFAULT, false);
            thrownByTheKnockOut = coinsInFlight - inFlight;
            shownByTheKnockOut = Controller.level_up_coins.Text;
            Assert.Equal($"{CollectedBeforeTheKnockOut}", shownByTheKnockOut);
            PlayRound(game);
        };
    }

    /// <summary>
    /// From the knock-out's screen, plays its round to its last payment, the same way at every launch: the chest opened and
    /// collected, the pinata hit until it has thrown <see cref="PinataCoins"/> and its coins doubled, the wheel spun for
    /// coins.
    /// </summary>
    private static void PlayRound(Playthrough game)
    {
        game.Until(() => Controller.level_up_object.Active);
        if (!hideAds)
            game.Until(() => ServiceStage.Ads.Rewarded.IsReady());
        game.PressWhenOffered("CONTINUE");
        game.Frames(1);
        if (Chest.Owner.Active)
        {
            Collect(game);
        }
        else if (Pinata.Active)
        {
            game.Wait(6);
            while (Pinata.Active && !Pinata.doublerPopup.Active && Pinata.coinsDropped < PinataCoins)
                game.HitPinata(1);
            game.Until(() => !Pinata.Active || game.CanPress("Continue"));
            if (Pinata.Active)
                game.Press("Continue");
        }
        else if (Wheel.IsActive)
        {
            Wheel.cheatPrize = Wheel.prizeData.FindIndex(each => each?.prizeType == PrizeType.COIN);
            if (Wheel.ticketTab.Active)
                game.PressWhenOffered("TO THE WHEEL!");
            game.PressWhenOffered("SPIN!");
            game.Until(() => game.Shows("YOU WON!"));
        }
    }

    private static void Collect(Playthrough game)
    {
        game.Until(() => Chest.Owner.Active && Chest.rewardStage != Random_Reward_Controller.RewardStage.none);
        if (Chest.rewardStage == Random_Reward_Controller.RewardStage.chest_anim)
        {
            game.Press("OPEN");
            if (!Chest.freeOpen && !hideAds)
                game.WatchVideo();
        }
        game.Until(() => game.CanPress("COLLECT"));
        game.Press("COLLECT");
    }

    /// <summary>What a run left: before the screen paid, what it showed, and what the launches after the kill settled to.</summary>
    private sealed record Outcome(Ledger Before, Ledger Paid, int Writes, Ledger Settled)
    {
        /// <summary>The first launch after the kill found something owed, and settled it or showed its screen again.</summary>
        public bool Owed { get; init; }

        /// <summary>The writes that the first launch after the kill made, settling included.</summary>
        public int SettlingWrites { get; init; }

        /// <summary>The kill left a chest owed that had not drawn its prize on the disk.</summary>
        public bool UndrawnChestOwed { get; init; }

        /// <summary>The coins that the dummy threw as it burst, which a chest that deals afresh pays on top of its prize.</summary>
        public int KnockOutCoins { get; init; }
    }

    /// <summary>The counts of what the player has, and by name which weapons, hats and characters, so that one card is not taken for another.</summary>
    private readonly record struct Ledger(
        int Coins, int Gems, int Tickets, int Weapons, int Costumes, int Days, int Letters, int Missions, string Owned)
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
