namespace Wallop.Tests;

/// <summary>A seeded run takes the same path whatever else the machine is doing.</summary>
public sealed class BusyMachineTests
{
    [Fact]
    public void TwoKnockOutsAndTheChestsOpenedByVideosLeaveTheSameRecordOnAQuietAndABusyMachine()
    {
        var quiet = Play();
        RunTrace busy;
        using (new BusyCores())
            busy = Play();
        Assert.Null(RunTrace.FirstDifference(quiet, busy));
    }

    /// <summary>Coins thrown, struck and collected, bodies made and dropped, and an advert's answers taken.</summary>
    private static RunTrace Play()
    {
        using var game = new Playthrough().AsReturningPlayer().WithFile(LocalRemoteValues.FileName, """{ "LETTERDROPCHANCE": 0 }""");
        var trace = RunTrace.Of(game);
        game.Enter().AwaitDummy();

        // As in the sequence's own test, only the bonuses pay.
        MissionsController.Instance!.activeMissions.list.ForEach(mission => mission.complete = true);
        for (int level = 0; level < 2; level++)
        {
            LevelEndSequenceTests.DismissPopUps(game);
            game.AwaitDummy();
            LevelEndSequenceTests.SlapSenseless(game);
            game.Until(() => game.CanPress("CONTINUE"));
            game.Wait(4);
            game.Until(ServiceStage.Ads.Rewarded.IsReady);
            game.Press("CONTINUE");
            LevelEndSequenceTests.OpenChest(game);
        }
        Assert.NotEmpty(trace.Lines);
        return trace;
    }
}
