using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Tests;

public class ReportingTests
{
    private static PluginInterface.QuorFirebaseManager Manager => PluginInterface.FirebaseInstance;

    [Fact]
    public void EventsWaitForTheBackEndAndBreadcrumbsDoNot()
    {
        using var game = ServiceStage.New(culture: "fr-FR").Launch();
        CrossSessionVariables.tutorialState = CrossSessionVariables.TutorialState.phase1;
        Analytics_Event(Analytics_Events.langchange);
        Manager.Analytics.LogEvent("a-b c", "d e", "f-g", 7);
        Manager.Create();
        Assert.Empty(game.Journal(LocalAnalytics.FileName));

        game.Frames(1);
        Analytics_Event(Analytics_Events.ko, Analytics_Event_Datas.weapon, "AXE");

        Assert.Equal(
            [
                "property:LANG,value:French",
                "event:tutorialPhaseComplete,parameters:{tutorialPhase:TutorialStep1:_First_Open}",
                "event:langchange,parameters:{}",
                "event:a_b_c,parameters:{d_e:f_g}",
                "event:ko,parameters:{weapon:AXE}",
            ],
            game.Journal(LocalAnalytics.FileName));
        Assert.Equal(
            [
                "line:Starting now...",
                "key:LANG,value:French",
                "key:WIFI,value:ReachableViaLocalAreaNetwork",
                "line:FBLOG: Logging Event of:ko-With-weapon=AXE -Yield=False",
            ],
            game.Journal(LocalCrashLog.FileName));
    }

    [Fact]
    public void WithoutTheBackEndTheGameRunsOnItsDefaults()
    {
        using var game = ServiceStage.New().WithFile(LocalRemoteValues.FileName, """{"COIN_MULTIPLIER": 5}""").Launch();
        Sdk.Backend = new LocalBackend { Status = BackendStatus.Unavailable };
        Manager.Create();
        game.Frames(5);
        Analytics_Event(Analytics_Events.WordLetter);

        Assert.Contains("Could not resolve all Firebase dependencies: Unavailable", game.Logged);
        Assert.Empty(game.Journal(LocalAnalytics.FileName));
        Assert.Equal(50, DynamicVariables.CoinMultipler);
    }

    [Fact]
    public void ACrashIsRecorded()
    {
        using var game = ServiceStage.New().Launch();
        Manager.Create();
        Manager.Run(Manager.Crashlytics.ITestCrashlytics());

        Assert.Throws<PlaythroughException>(() => game.Wait(2.1f));
        Assert.Contains("Test Crash! Please Ignore!", game.Journal(LocalCrashLog.FileName)[^1]);
    }

    [Fact]
    public void EveryReturnActivatesTheAppButOnlyTheLaunchIsLogged()
    {
        using var game = ServiceStage.New().Launch();
        PluginInterface.FacebookInstance.Create();
        game.Frames(1);
        game.Pause();
        game.Resume();
        PluginInterface.FacebookInstance.LogAppLaunch();
        PluginInterface.FacebookInstance.LogEvent("won");

        Assert.Equal(
            [
                "activated:true", "event:fb_mobile_activate_app,parameters:{}",
                "activated:true", "event:won,parameters:{fb_success:1}",
            ],
            game.Journal(LocalAppEvents.FileName));
    }

    [Fact]
    public void AJournalStaysSmallAndOneThatCannotBeWrittenWarnsOnce()
    {
        using var game = ServiceStage.New().Launch();
        for (int i = 0; i < 1000; i++)
            Sdk.CrashLog.Write($"{i} {new string('x', 1000)}");
        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles("crashes*").Sum(file => file.Length), 1, 2 * Journal.MaxBytes);
        Assert.StartsWith("line:999 ", game.Journal(LocalCrashLog.FileName)[^1]);

        Directory.CreateDirectory(Path.Combine(game.DataFolder, LocalAnalytics.FileName));
        Sdk.Analytics.LogEvent("one", []);
        Sdk.Analytics.LogEvent("two", []);
        Assert.Single(game.Logged, line => line.StartsWith("Cannot write"));
    }
}
