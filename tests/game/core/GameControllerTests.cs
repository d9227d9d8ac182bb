/*
 * Tests the main loop as run by GameController: damage turns into experience and coins, a full bar
 * knocks the dummy out, a reward screen follows and a new dummy arrives. It also covers the level
 * sequence, update gifts, low memory, backdrops and the coin counters. Progress lives in the
 * static CrossSessionVariables, imported here so that coins, level and exp read like locals. The
 * tests that need remote settings start through WithRemote, which writes them before the game is
 * entered.
 */
using static Wallop.Game.Core.CrossSessionVariables;

namespace Wallop.Tests;

public class GameControllerTests
{
    private static GameController Controller => GameController.Instance;

    [Fact]
    public void SlapsKnockTheDummyOutANewOneArrivesAndARestartKeepsTheProgress()
    {
        using var game = Fighting.Start();
        var first = Controller.characterController;
        // Runs until the level leaves 0. The cap of 400 slaps turns a dummy that cannot be worn
        // down into a failure instead of an endless loop.
        for (int slaps = 0; level == 0; slaps++)
        {
            Assert.True(slaps < 400, "Slaps do not wear the dummy down.");
            game.Tap(Fighting.Dummy);
            game.Wait(0.25f);
        }
        Assert.Equal((null, 0f), (Controller.characterController, exp));
        Assert.Contains(game.Logged, line => line.Contains("'ko'"));

        // A last wild press cannot skip the screen.
        game.Until(() => game.Shows("KNOCKOUT!"));
        LevelUp.Instance!.Button_Down();
        Assert.True(game.Shows("KNOCKOUT!"));
        // No new dummy may arrive while the reward screen is up, however long the player waits.
        game.Wait(8);
        Assert.Null(Controller.characterController);
        Assert.InRange(coins, 55, 60);

        game.Press("CONTINUE");
        game.Until(() => BackOutUntilTheDummyIsIn(game));
        Assert.NotSame(first, Controller.characterController);
        Assert.Equal(0, Controller.level_up_bar.currentFill);

        Hurt(30);
        // Gives the dropped coins time to reach the balance, so that the snapshot is final before
        // the restart.
        game.Wait(6);
        var before = (coins, level, exp);
        game.Quit();
        game.Enter();
        Assert.Equal(before, (coins, level, exp));
        game.Until(() => Controller.level_up_bar.currentFill == 30, seconds: 1);
        Assert.True(game.Shows($"{coins}"));
    }

    /// <summary>
    /// The multiplier is coins per 100 damage: at 50 a coin costs 2, so 5 damage drops two and
    /// leaves 1; at 10 a coin costs 10, so 25 drops two and leaves 5. Zero or less drops nothing
    /// and the damage stays on the account.
    /// </summary>
    [Theory]
    [InlineData(50, 5, 2, 1)]
    [InlineData(50, 2, 0, 2)]
    [InlineData(10, 25, 2, 5)]
    [InlineData(0, 25, 0, 25)]
    [InlineData(-5, 25, 0, 25)]
    public void DamageDropsCoinsByTheMultiplier(int multiplier, float damage, int dropped, float left)
    {
        using var game = WithRemote($$"""{ "COIN_MULTIPLIER": {{multiplier}} }""");
        Hurt(damage);
        // Right after the hit the coins are still unresolved. Five seconds later they have moved
        // to the balance in full.
        Assert.Equal((dropped, left, damage), (Controller.unresolvedCoinDrops, Controller.dpsInflicted, exp));
        game.Wait(5);
        Assert.Equal((dropped, 0), (coins, Controller.unresolvedCoinDrops));
    }

    /// <summary>
    /// With a gun at 100 coins and 2 damage per coin, a balance of 90 leaves 10 coins, or 20
    /// damage. At 99 the 2 damage missing is less than the hit, which keeps its 3. From 0 the boost
    /// stops at 60, and with a multiplier of zero there is none.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 50, 60)]
    [InlineData(90, 3, 50, 20)]
    [InlineData(99, 3, 50, 3)]
    [InlineData(0, 3, 0, 3)]
    public void TheTutorialBoostsDamageUpToWhatTheGunStillCosts(int balance, float damage, int multiplier, float dealt)
    {
        using var game = WithRemote($$"""{ "COIN_MULTIPLIER": {{multiplier}} }""");
        GiveCoins(balance);
        tutorialState = TutorialState.phase4;
        Hurt(damage);
        Assert.Equal(dealt, exp);
    }

    [Fact]
    public void TheSequenceWrapsAndTheBarShowsWhatIsNext()
    {
        using var game = WithRemote("""{ "ENDLEVELSEQ": "1,2,x" }""");
        var shown = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            shown.Add($"{Controller.CurSequence} {Path.GetFileName(Controller.level_up_bar.icon.Picture!.Name)}");
            Controller.NextLevelSequence();
        }
        Assert.Equal(["1 Pinata", "2 Ticket", "x Chest", "1 Pinata"], shown);

        // Three entries end at index 2, so 3 is out of range: reading CurSequence then gives "0"
        // and writes the log line checked below.
        Controller.sequenceNbr = 3;
        Assert.Equal("0", Controller.CurSequence);
        Assert.Contains("OOR on sequences!!!", game.Logged);
    }

    [Fact]
    public void AnUpdatePaysOnceAndANewLanguageIsReportedOnce()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        Assert.Equal(0, coins);
        // Makes the save look as if it came from an older version and another language. Two
        // entries follow, and the second must neither pay nor report again.
        game.Prepare(() =>
        {
            Prefs.SetString("EXPECTEDVERSIONFORREWARD", "0.9");
            Prefs.SetInt("LASTLANG", 1);
        });
        game.Enter();
        game.Enter();
        Assert.Equal(100, coins);
        Assert.Single(game.Logged, line => line.Contains("'langchange'"));
    }

    [Theory]
    [InlineData(1100, true)]
    [InlineData(1101, false)]
    public void LittleMemoryLowersTheResolutionAndStillDrawsTheRoom(int memoryMb, bool low)
    {
        using var game = new Playthrough { MemoryMb = memoryMb }.AsReturningPlayer().Enter();
        game.Wait(0.5f);
        Assert.Equal((low, low ? 0.6f : 1), (GameController.SpudMode, Screen.ResolutionScale));

        // Near the lower right corner there is floor, not black.
        Assert.True(game.Pixels()[(700 * 1280 + 1100) * 4 + 2] > 80);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void TheSpareBackdropIsNeverChosen(int wanted, int shown)
    {
        using var game = WithRemote($$"""{ "ACTIVEBACKDROP": {{wanted}} }""");
        var room = BackgroundSwitcher.Instance!;
        Assert.Equal($"Room/Backdrop_{shown}", room.bgMatt.Picture!.Name);

        // The pinata's backdrop is a temporary cover: switching it off must bring back the one
        // chosen before.
        room.TogglePinata(true);
        Assert.Same(room.pinataBackground, room.bgMatt.Picture);
        room.TogglePinata(false);
        Assert.Same(room.backgrounds[shown], room.bgMatt.Picture);
    }

    [Fact]
    public void TheCountersRollUpWithoutOvershootAndDropAtOnce()
    {
        using var game = Fighting.Start();
        var counters = Stage.FindAll<Dynamic_Currency>()[0];
        GiveCoins(500);
        GiveGems(7);
        game.Frames(2);
        // After two frames the counter is on its way, neither still at 0 nor already at 500.
        Assert.InRange(counters.expected_coin, 1, 499);
        game.Until(() => game.Shows("500") && game.Shows("7"), seconds: 3);

        SpendCoins(380);
        // Going down takes a single frame: 500 less 380 must show at once.
        game.Frames(1);
        Assert.Equal("120", counters.text_coin.Text);
    }

    private static void Hurt(float damage) => Controller.HurtCharacter(damage, "SLAP", DamageEffects.DamageTypes.DEFAULT, false);

    /// <summary>
    /// Acts as well as asks: Until calls it again and again, and each call backs out of one menu if
    /// any is open, until the new dummy is there.
    /// </summary>
    private static bool BackOutUntilTheDummyIsIn(Playthrough game)
    {
        if (Controller.IsAMenuActive())
            game.Back();
        return Controller.characterController is not null;
    }

    private static Playthrough WithRemote(string values)
    {
        var game = new Playthrough().WithFile(LocalRemoteValues.FileName, values).AsReturningPlayer().Enter();
        // Waits for the dummy, so that a test can hurt it straight away.
        game.Until(() => Controller.characterController is not null);
        return game;
    }
}
