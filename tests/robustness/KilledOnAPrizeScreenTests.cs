/*
 * Each theory plays the game in this process up to a named moment, abandons it there and compares
 * Belongings snapshots from before and after the relaunch. Start builds the player, Collect takes
 * the prize of a chest wherever it turns up, and KillAndLaunchTwice ends each theory by demanding
 * the same belongings after two more launches. The last test runs the built game as a process of
 * its own, kills that, and only then opens its data folder here. Snapshots must be taken before
 * the press that pays or spends, since expectations are built from them.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using static Wallop.Game.Progression.PrizeWheel.PrizeData;

namespace Wallop.Tests;

/// <summary>
/// The game killed, with no quit hook, while a screen that pays or spends is up. The next launch pays what was won once, or
/// gives back what was taken, and the one after it changes nothing more.
/// </summary>
public sealed class KilledOnAPrizeScreenTests
{
    /// <summary>
    /// Written to the save before the first launch. One spent ticket reads as 1 and one returned
    /// twice would read as 3, so both mistakes show.
    /// </summary>
    private const int Tickets = 2;

    /// <summary>
    /// These four look up the current instance at each use. Keep them as properties: a value held
    /// in a field would still point at the killed game after a relaunch.
    /// </summary>
    private static GameController Game => GameController.Instance;
    private static PrizeWheel Wheel => PrizeWheel.Instance;
    private static PinataController Pinata => PinataController.Instance;
    private static Random_Reward_Controller Chest => Game.dailyRewards.rewardcont;

    /// <summary>
    /// Only "won" moves anything: the coins rise by the prize and the 2 tickets become 1. The two
    /// earlier moments expect the snapshot unchanged, ticket included.
    /// </summary>
    [Theory]
    [InlineData("pressed")]
    [InlineData("spinning")]
    [InlineData("won")]
    public void ASpinCutShortGivesItsTicketBackAndAFinishedOneKeepsItsPrize(string moment)
    {
        using var game = Start();
        Wheel.Show(_freeTicket: false, _returnToMenu: false, _dontShowTut: true);
        // The index of the first coin prize is both given to the wheel as its result and used to
        // read the prize, so the expected sum is known beforehand. The list may hold null entries,
        // hence the null check in the search.
        var prize = Wheel.prizeData[Wheel.cheatPrize = Wheel.prizeData.FindIndex(each => each?.prizeType == PrizeType.COIN)]!;
        game.Wait(1);
        var before = Belongings.Now;

        game.Press("SPIN!");
        if (moment == "spinning")
            game.Wait(2);
        else if (moment == "won")
            game.Until(() => game.Shows("YOU WON!"));

        KillAndLaunchTwice(game, moment == "won"
            ? before with { Coins = before.Coins + prize.value, Tickets = before.Tickets - 1 }
            : before);
    }

    /// <summary>
    /// Collect runs exactly once in each case: before the kill for "collected", and after the
    /// relaunch for the two owed moments. The snapshot is taken after the level has ended, so only
    /// the chest can account for a difference.
    /// </summary>
    [Theory]
    [InlineData("opened", true)]
    [InlineData("dealing", true)]
    [InlineData("collected", false)]
    public void APaidChestThatWasOpenedIsOwedUntilItsPrizeIsPaid(string moment, bool owed)
    {
        using var game = Start();
        game.Until(() => ServiceStage.Ads.Rewarded.IsReady());
        game.EndLevelWith("0");
        game.Wait(1.1f);
        var before = Belongings.Now;
        game.Press("OPEN");
        game.WatchVideo();
        if (moment == "dealing")
            game.Wait(4);
        var paid = before;
        if (moment == "collected")
            paid = Collect(game, before);

        // This kill comes before those of KillAndLaunchTwice because an owed chest has to be
        // collected in between; that helper insists that no chest is up.
        game.Abandon();
        game.Enter();
        if (owed)
            paid = Collect(game, before);
        KillAndLaunchTwice(game, paid);
    }

    /// <summary>
    /// Here the chest is queued directly, with no video. A chest already dealt but not collected
    /// must come back too; its prize is read again after the relaunch, so it need not be the one
    /// dealt before the kill.
    /// </summary>
    [Theory]
    [InlineData("shown")]
    [InlineData("dealt")]
    [InlineData("collected")]
    public void AnOwedChestStaysOwedUntilItsPrizeIsPaid(string moment)
    {
        using var game = Start();
        var before = Belongings.Now;
        Game.Run(Game.dailyRewards.QueUpChests(1));
        game.Wait(1.1f);
        if (moment == "dealt")
        {
            game.Press("OPEN");
            game.Until(() => game.CanPress("COLLECT"));
        }
        var paid = moment == "collected" ? Collect(game, before) : before;

        game.Abandon();
        game.Enter();
        if (moment != "collected")
            paid = Collect(game, before);
        KillAndLaunchTwice(game, paid);
    }

    /// <summary>
    /// The base is 100 coins. A kill at the offer or during the second video leaves 100, and one
    /// after that video leaves 200.
    /// </summary>
    [Theory]
    [InlineData("offered", 100)]
    [InlineData("video", 100)]
    [InlineData("doubled", 200)]
    public void TheBaseOfADoubleUpOfferIsPaidWhateverBecomesOfTheOffer(string moment, int coins)
    {
        using var game = Start();
        var before = Belongings.Now;
        game.PullRibbon();
        game.Press("Free coins");
        game.SitThroughVideo();
        Assert.True(game.CanPress("TAKE IT"));
        if (moment != "offered")
        {
            game.Press("DOUBLE");
            // The overlay must be seen to appear first; otherwise the wait below for it to vanish
            // could end before the video had begun.
            game.Until(() => Game.loadingAdObject.ActiveInScene);
        }
        if (moment == "doubled")
            game.Until(() => !Game.loadingAdObject.ActiveInScene);

        KillAndLaunchTwice(game, before with { Coins = before.Coins + coins });
    }

    [Theory]
    [InlineData("hitting")]
    [InlineData("offered")]
    [InlineData("doubled")]
    public void ThePinataPaysEveryCoinItThrew(string moment)
    {
        using var game = Start();
        game.EndLevelWith(GameController.PinataEntry);
        var before = Belongings.Now;
        game.Wait(6);
        game.HitPinata(6);

        // Long enough for the save to have been written since the last hit, and too short for its coins to have landed.
        game.Wait(0.6f);
        // Read while coins are still in the air. The check for "hitting" proves that: the purse
        // must not yet hold all that was thrown, or the kill would test nothing.
        int thrown = Pinata.coinsDropped;
        if (moment == "hitting")
            Assert.True(CrossSessionVariables.coins < before.Coins + thrown);
        else
            game.Until(() => game.CanPress("GET X2 COINS"));
        if (moment == "doubled")
        {
            game.Press("GET X2 COINS");
            game.WatchVideo();
            // The doubled round is settled before its first kill, so 30 coins thrown would be
            // expected as 60. The other moments are killed, answered with a refusal, and must
            // still end at 30.
            thrown *= 2;
        }
        else
        {
            // The coins thrown are paid at the launch, and the round that threw them comes back with them, to be answered.
            game.Abandon();
            game.Enter();
            game.Until(() => game.CanPress("CONTINUE"));
            Assert.Equal(before with { Coins = before.Coins + thrown }, Belongings.Now);
            game.Press("CONTINUE");
            game.Until(() => game.CanPress("GET X2 COINS"));
            Assert.Equal(thrown.ToString(), Pinata.coinsCollectedText.Text);
            game.PressWhenOffered("NO THANKS");
            game.PressWhenOffered("TAKE IT");
        }

        KillAndLaunchTwice(game, before with { Coins = before.Coins + thrown });
    }

    [Fact]
    public void AGameKilledInMidSpinFindsItsTicketAtTheNextLaunch()
    {
        // Prepared but not entered: the save is written, and the folder is left to the other
        // process until that has gone.
        using var game = new Playthrough().AsReturningPlayer().Prepare(() => Prefs.SetInt("WHEELTICKET", Tickets));
        var console = new StringBuilder();
        using (var driver = StartDriver(game.DataFolder, console))
        {
            try
            {
                // The blank line at the end gives the last command its line break. That command
                // prints the answer read below.
                driver.StandardInput.Write("""
                    until Stage.SceneName MainScene
                    wait 3
                    call PrizeWheel.Instance.Show False False True
                    wait 1
                    press SPIN!
                    wait 1
                    get PrizeWheel.Instance.spinning

                    """);
                driver.StandardInput.Flush();
                // Waits for the answer, so the check of the disk cannot run before the spin. A
                // process that died gives null, which fails here as well.
                if (driver.StandardOutput.ReadLine() != "True")
                {
                    lock (console)
                        Assert.Fail($"The spin did not begin:\n{console}");
                }

                // The kill comes at the worst moment: the spent ticket is on the disk, and the prize is not.
                Assert.Equal(Tickets - 1, SavedInt(game.DataFolder, "WHEELTICKET"));
            }
            finally
            {
                // Done even when an assertion fails, so no process is left running. Waiting for
                // its exit keeps two games from sharing the folder.
                driver.Kill();
                driver.WaitForExit();
            }
        }

        // The first launch returns the ticket, from 1 to 2; the restart must leave it at 2 and not
        // return it again.
        game.Enter();
        Assert.Equal(Tickets, CrossSessionVariables.wheelTickets);
        game.Restart();
        Assert.Equal(Tickets, CrossSessionVariables.wheelTickets);
    }

    /// <summary>A returning player with two tickets, whose missions are done, so that only the screen at hand pays.</summary>
    private static Playthrough Start()
    {
        var game = new Playthrough().AsReturningPlayer().Prepare(() => Prefs.SetInt("WHEELTICKET", Tickets))
            .WithFile(LocalRemoteValues.FileName, """{ "ADSONMENU": 0 }""").Enter();
        game.AwaitDummy();
        var missions = MissionsController.Instance!.activeMissions;
        missions.list.ForEach(mission => mission.complete = true);
        CrossSessionVariables.currentMissions = missions;
        return game;
    }

    /// <summary>Kills the game and launches it again, twice: the first launch settles, and the second finds nothing to.</summary>
    private static void KillAndLaunchTwice(Playthrough game, Belongings expected)
    {
        // The wait gives an owed chest or an open offer time to appear before both are denied.
        // Callers must therefore have settled them beforehand.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Abandon();
            game.Enter().AwaitDummy();
            game.Wait(1);
            Assert.Equal(expected, Belongings.Now);
            Assert.False(Chest.Owner.Active);
            Assert.False(DoubleUpPopup.Instance.content.Active);
        }
    }

    /// <summary>Opens the chest on the screen, if it is shut, and collects it: what the player has then.</summary>
    private static Belongings Collect(Playthrough game, Belongings before)
    {
        game.Until(() => Chest.Owner.Active && Chest.rewardStage != Random_Reward_Controller.RewardStage.none);
        if (Chest.rewardStage == Random_Reward_Controller.RewardStage.chest_anim)
            game.Press("OPEN");
        game.Until(() => game.CanPress("COLLECT"));
        // The prize is the game's choice, so it is read from the chest. The result is worked out
        // from the snapshot, not read from the game, so that it can serve as the expectation.
        var prize = Chest.itemToGive!;
        game.Press("COLLECT");
        return before.With(prize);
    }

    /// <summary>
    /// Reads the file itself, as the game that wrote it is another process. A missing key throws.
    /// </summary>
    private static int SavedInt(string folder, string key)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "save.json")));
        return save.RootElement.GetProperty("ints").GetProperty(key).GetInt32();
    }

    /// <summary>The built game, fed a script on its input; its console is gathered, so that a full pipe cannot stall it.</summary>
    private static Process StartDriver(string folder, StringBuilder console)
    {
        var driver = Process.Start(new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, "--data", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Error lines arrive on another thread, hence the lock here and where the text is read.
        // Standard output is left for the caller to read line by line.
        driver.ErrorDataReceived += (_, line) =>
        {
            lock (console)
                console.AppendLine(line.Data);
        };
        driver.BeginErrorReadLine();
        return driver;
    }

    /// <summary>
    /// As a record struct it compares by value, which the assertions rely on, and can be copied
    /// with single amounts changed.
    /// </summary>
    private readonly record struct Belongings(int Coins, int Gems, int Tickets, int Weapons)
    {
        public static Belongings Now => new(
            CrossSessionVariables.coins, CrossSessionVariables.gems, CrossSessionVariables.wheelTickets,
            Fighting.Weapons().Count(weapon => CrossSessionVariables.Is_Weapon_Unlocked(weapon.ID)));

        /// <summary>
        /// Anything but coins or gems counts as one newly unlocked weapon, whatever its quantity.
        /// </summary>
        public Belongings With(Reward_Item prize) => prize.cat switch
        {
            Reward_Item.Catagories.coins => this with { Coins = Coins + prize.quant },
            Reward_Item.Catagories.gems => this with { Gems = Gems + prize.quant },
            _ => this with { Weapons = Weapons + 1 },
        };
    }
}
