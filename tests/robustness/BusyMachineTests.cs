namespace Wallop.Tests;

/// <summary>A seeded run takes the same path whatever else the machine is doing.</summary>
public sealed class BusyMachineTests
{
    [Fact]
    public void TwoKnockOutsAndTheChestsOpenedByVideosLeaveTheSameRecordOnAQuietAndABusyMachine()
    {
        QuietAndBusy(Play);
    }

    [Fact]
    public void TheRegionCheckAndTheRemoteValuesOverTheNetworkAreTakenInTheSameFramesOnAQuietAndABusyMachine()
    {
        var quiet = QuietAndBusy(AskTheNetwork);
        Assert.Contains(quiet.Lines, line => line.EndsWith("Remote data loaded and ready (last fetch time 3/4/2026 10:00:00 AM)."));
    }

    /// <summary>Plays the run on a quiet machine and again with every core busy, and gives the quiet one once they agree.</summary>
    private static RunTrace QuietAndBusy(Func<RunTrace> play)
    {
        var quiet = play();
        RunTrace busy;
        using (new BusyCores())
            busy = play();
        Assert.Null(RunTrace.FirstDifference(quiet, busy));
        return quiet;
    }

    /// <summary>A first launch, whose region and remote values come from a server that takes its time, as a real one does.</summary>
    private static RunTrace AskTheNetwork()
    {
        using var server = new LoopbackServer(request =>
        {
            Thread.Sleep(30);
            return new(request.Path.StartsWith("/getconfig", StringComparison.Ordinal)
                ? """{"is_request_in_eea_or_unknown": false}"""
                : """{"ACTIVEBACKDROP": 1}""");
        });
        using var game = ServiceStage.New($$"""{"regionCheckHost": "{{server.Address}}", "remoteValuesUrl": "{{server.Address}}/remote"}""");
        var trace = RunTrace.Of(game);
        game.Launch();
        ServiceStage.Consent.CheckGDPRSet();
        PluginInterface.FirebaseInstance.Create();
        game.Until(() => ServiceStage.Consent.LocationRecieved);
        game.Until(() => PluginInterface.FirebaseInstance.RemoteConfig.HasFetched);
        game.Wait(1);
        return trace;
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
