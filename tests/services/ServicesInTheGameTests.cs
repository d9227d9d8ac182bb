/*
 * Runs whole games against the platform services and checks that no connection starts unless a
 * host is configured, that remote values arriving late still apply, and that timing repeats from
 * run to run. Each test prepares a save, starts the game through Play, which returns once the main
 * scene has settled, and then works the adverts, consent or notifications. A LoopbackServer takes
 * the part of the remote host, and NetworkWatch listens to the runtime's own network events.
 */
using System.Diagnostics.Tracing;
using static Wallop.Tests.ServiceStage;

namespace Wallop.Tests;

public class ServicesInTheGameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameOpensAConnectionOnlyWhenAHostIsSet(bool hostSet)
    {
        using var server = new LoopbackServer(_ => new("""{"is_request_in_eea_or_unknown": false}"""));
        // Listening starts before the game is built, so traffic during launch counts as well. The
        // flag is never cleared, so one connection at any point of the run decides the result.
        using var watch = new NetworkWatch();
        using var game = new Playthrough { BeforeLaunch = () => Device.Culture = new("en-US") };
        if (hostSet)
            game.WithFile(ServiceSettings.FileName, $$"""{"regionCheckHost": "{{server.Address}}"}""");
        Play(game.Prepare(() => Prefs.SetInt("QuorPrivacyAge", 30)));

        Consent.CheckGDPRSet();
        game.Until(Ads.Rewarded.IsReady);
        bool paid = false;
        Ads.Rewarded.Show(() => paid = true);
        game.Until(() => paid);
        game.Pause();
        Assert.NotEmpty(((LocalNotifications)Sdk.Notifications).Scheduled);
        game.Resume();

        Assert.Equal(hostSet, watch.SawTraffic);
    }

    [Fact]
    public void ABackdropThatIsFetchedLateStillShows()
    {
        // The server holds its answer until this event is set, so the first backdrop check runs
        // before any values exist. Disposal goes in reverse order, which keeps the event alive
        // until the game and server are gone.
        using var roomIsUp = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ =>
            roomIsUp.Wait(TimeSpan.FromSeconds(15)) ? new("""{"ACTIVEBACKDROP": 1}""") : null);
        using var game = new Playthrough().WithFile(ServiceSettings.FileName, $$"""{"remoteValuesUrl": "{{server.Address}}"}""");
        Play(game.Prepare(SaveReturningPlayer));
        var room = BackgroundSwitcher.Instance!;
        Assert.Same(room.backgrounds[0], room.bgMatt.Picture);

        roomIsUp.Set();
        game.Until(() => PluginInterface.FirebaseInstance.RemoteConfig.HasFetched);
        Assert.Same(room.backgrounds[1], room.bgMatt.Picture);
    }

    [Fact]
    public void TheServicesAnswerInTheSameFramesOfEveryRun()
    {
        Assert.Equal(Run(), Run());

        static List<string> Run()
        {
            using var game = new Playthrough();
            var lines = new List<string>();
            // Frame numbers are part of each line, so comparing two runs compares timing as well
            // as content.
            game.BeforeLaunch = () => Log.Written += entry => lines.Add($"{Time.FrameCount}: {entry}");
            Play(game.Prepare(SaveReturningPlayer));
            Ads.Rewarded.Show(() => Log.Info("paid"));
            game.Wait(7);
            // Guards against two runs that are equal only because no advert paid.
            Assert.Contains("paid", game.Logged);
            return [.. lines];
        }
    }

    private static void Play(Playthrough game)
    {
        game.Launch().Until(() => Stage.SceneName == PreLoader.MainScene);
        game.Wait(1);
    }

    /// <summary>Notices every name look-up and every connection that this process starts.</summary>
    private sealed class NetworkWatch : EventListener
    {
        public bool SawTraffic { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            // EventListener reports sources that already exist as well as later ones, so a socket
            // source created earlier is still caught.
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName is "ConnectStart" or "ResolutionStart")
                SawTraffic = true;
        }
    }
}
