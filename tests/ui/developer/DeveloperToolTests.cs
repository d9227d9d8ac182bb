/*
 * Exercises the developer tools as a player would reach them: the cheat band behind the version
 * label, save deletion, the frame-rate monitor, the log mirror and the debug cross. WithTheBand
 * enters the game, taps the version seven times and returns to play with the band showing. The
 * monitor, log and cross tests use bare scenes instead, where frame lengths and pointer positions
 * can be set exactly.
 */
namespace Wallop.Tests;

public class DeveloperToolTests
{
    [Fact]
    public void TheSeventhTapOnTheVersionOpensCheatsThatWork()
    {
        using var game = WithTheBand();
        var (coins, gems) = (CrossSessionVariables.coins, CrossSessionVariables.gems);
        game.Press("100Coins+Gems");
        Assert.Equal((coins + 100, gems + 100), (CrossSessionVariables.coins, CrossSessionVariables.gems));

        game.Press("<<Unlock");
        game.Press("Weapon id");
        // \b is a backspace, so the field reads NUKX, then NUK, then NUKE.
        game.Type("NUKX\bE");
        game.Press("<<Unlock");
        Assert.Equal("NUKE", WeaponGen.Instance.activeWeapon);

        game.Press("10DPS");
        Assert.True(CrossSessionVariables.exp > 0);

        game.Press("Prize index");
        // The first entry clears the field and types 3. The second is not a number, and the prize
        // must remain 3.
        foreach (string typed in (string[])["\b\b3", "x"])
        {
            game.Type(typed);
            game.Wait(1.1f);
            Assert.Equal(3, PrizeWheel.Instance!.cheatPrize);
        }

        foreach (string cheat in (string[])["HAT TOKEN", "Word TOKEN", "Reset Missions", "miss Reduce"])
            game.Press(cheat);
        Assert.NotEmpty(Stage.FindAll<HatDropObject>());
        Assert.NotEmpty(Stage.FindAll<DailyLetterObject>());

        Time.Scale = 0;
        game.Frames(1);
        // A stopped clock is set back to 1 within a frame while the band is up.
        Assert.Equal(1, Time.Scale);

        game.Press("HIDE");
        Assert.False(game.CanPress("10DPS"));

        game.OpenSettings();
        // Once unlocked, a single tap on the version brings the hidden band back.
        game.Press("Version");
        game.Frames(2);
        game.Press("Prize index");
        game.Type("\b\b5");
        game.Wait(1.1f);
        Assert.Equal(5, PrizeWheel.Instance.cheatPrize);
    }

    [Fact]
    public void AfterDeleteSaveTheNextLaunchIsAFirstLaunch()
    {
        using var game = WithTheBand();
        game.Press("100Coins+Gems");
        game.Pause();
        game.Resume();
        game.Press("DELETE SAVE");
        // Deleting the save ends the run, so the same playthrough has to be launched again to see
        // what survived.
        Assert.False(game.IsRunning);

        game.Launch().Wait(1);
        Assert.True(game.Shows("HOW OLD"));
        Assert.Equal(0, CrossSessionVariables.coins);
        Assert.Equal(CrossSessionVariables.TutorialState.init, CrossSessionVariables.tutorialState);
    }

    [Fact]
    public void TheMonitorKeepsExtremesAndFiveSplits()
    {
        using var game = Playthrough.Bare(() => [Soundscape.Build(), DeveloperPanel.Build()]);
        Stage.FindAll<FPSDisplay>(includeInactive: true).Single().Owner.Active = true;
        game.Wait(61);
        // 61 seconds at 60 frames and 241 at 25 make 302, just over five one-minute splits. The
        // second minute begins with one second at 60, giving (60 + 59 x 25) / 60 = 25.6, so the
        // average is (60 + 25.6 + 3 x 25) / 5 = 32.1.
        for (int frame = 0; frame < 25 * 241; frame++)
            game.Loop.RunFrame(1 / 25f);

        var monitor = Stage.FindAll<FPS>().Single();
        Assert.Equal($"{monitor.GetStringColour(45)}FPS (HIGH): 60", monitor.highestText.Text);
        Assert.Equal($"{monitor.GetStringColour(30)}FPS (SPLIT5): 25", monitor.minutesSplitFiveText.Text);
        Assert.Equal($"{monitor.GetStringColour(31)}FPS (AVG 5MINS): 32.1", monitor.averageMinutesSplitsText.Text);

        game.Press("RESET");
        Assert.Equal("FPS (SPLIT1): --", monitor.minutesSplitOneText.PlainText);
    }

    [Fact]
    public void TheLogMirrorShowsWhatTheColliderDebuggerFinds()
    {
        using var game = Playthrough.Bare(() =>
            [new SceneObject("Peg").At(2, 1).With(new CircleCollider2D(0.5f)).With(new ColliderDebugger()).With(new TestLog())]);
        // The peg has radius 0.5 and stands at (2, 1), so this pointer position misses it and only
        // the plain log line shows.
        game.Move(0, 0);
        Assert.True(game.Shows("[Log] : Log4"));
        Assert.False(game.Shows("Peg"));

        game.Move(2, 1);
        Assert.True(game.Shows("[Log] : Name = PegTag = Untagged"));
    }

    [Fact]
    public void ADebugCrossIsDrawnForAFrameAndOnlyWhenAskedFor()
    {
        using var game = Playthrough.Bare();
        byte[] empty = game.Pixels();
        Debug_X.Show(Vector3.Zero, Color.Green);
        Assert.True(empty.SequenceEqual(game.Pixels()));

        DebugLines.Shown = true;
        // The earlier call left no pixel, so the switch has to be on before Show is called.
        Debug_X.Show(Vector3.Zero, Color.Green);
        Assert.False(empty.SequenceEqual(game.Pixels()));
        game.Frames(1);
        Assert.True(empty.SequenceEqual(game.Pixels()));
    }

    private static Playthrough WithTheBand()
    {
        var game = new Playthrough().AsReturningPlayer().Enter().OpenSettings();
        for (int tap = 0; tap < 7; tap++)
        {
            // Checked before each tap, so six taps are proved not to be enough.
            Assert.False(game.CanPress("10DPS"));
            game.Press("Version");
        }
        game.Back();
        game.Wait(1);
        return game;
    }
}
