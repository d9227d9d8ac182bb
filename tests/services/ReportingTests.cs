/*
 * Covers what the game reports about itself: analytics events, crash breadcrumbs and app events,
 * which the local services write as lines into journal files in the data folder. Managers from the
 * hub are started with Create and finish over the following frames, so tests run frames before
 * reading a journal. The later tests turn to the files: their size limit, a folder that cannot be
 * written, and links or other odd entries standing where a journal belongs. AwaitWrites comes
 * before files are inspected directly, as lines may still be on their way.
 */
using static Wallop.Game.Core.Analytics_Controller;

namespace Wallop.Tests;

public class ReportingTests
{
    /// <summary>
    /// Goes through the hub at each use, because a manager belongs to the running game and the hub
    /// makes a new one once the old is destroyed.
    /// </summary>
    private static PluginInterface.QuorFirebaseManager Manager => PluginInterface.FirebaseInstance;

    [Fact]
    public void EventsWaitForTheBackEndAndBreadcrumbsDoNot()
    {
        using var game = ServiceStage.New(culture: "fr-FR").Launch();
        CrossSessionVariables.tutorialState = CrossSessionVariables.TutorialState.phase1;
        Analytics_Event(Analytics_Events.langchange);
        Manager.Analytics.LogEvent("a-b c", "d e", "f-g", 7);
        Manager.Create();
        // Create alone sends nothing; the queued events go out in the frame after it.
        Assert.Empty(game.Journal(LocalAnalytics.FileName));

        game.Frames(1);
        Analytics_Event(Analytics_Events.ko, Analytics_Event_Datas.weapon, "AXE");

        // Queued events keep their order, after the language property. The tutorial line comes
        // from setting tutorialState, and dashes and spaces in names and values become
        // underscores. The trailing 7 leaves no trace.
        Assert.Equal(
            [
                "property:LANG,value:French",
                "event:tutorialPhaseComplete,parameters:{tutorialPhase:TutorialStep1:_First_Open}",
                "event:langchange,parameters:{}",
                "event:a_b_c,parameters:{d_e:f_g}",
                "event:ko,parameters:{weapon:AXE}",
            ],
            game.Journal(LocalAnalytics.FileName));
        // Only ko has a breadcrumb, since breadcrumbs are not queued: the events logged before the
        // back end was ready are missing here.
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
        // Replaced before Create, which is where the status is met. The file offers a multiplier
        // of 5, so the 50 at the end proves it was not fetched.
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

        // The coroutine throws in a later frame, not when it is started, so the exception surfaces
        // from the wait.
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
        // The launch event was already recorded before the pause, so this call adds no line; the
        // second "activated" comes from Resume.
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
        // About a megabyte in all, so that the size limit comes into play.
        for (int i = 0; i < 1000; i++)
            Sdk.CrashLog.Write($"{i} {new string('x', 1000)}");
        game.Faults.AwaitWrites();
        // The limit counts twice because a journal and its .old copy may both be present. The
        // lower bound of 1 rules out passing with nothing written.
        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles("crashes*").Sum(file => file.Length), 1, 2 * Journal.MaxBytes);
        Assert.StartsWith("line:999 ", game.Journal(LocalCrashLog.FileName)[^1]);

        // A folder deleted from under the game cannot be written in at all.
        Directory.Delete(game.DataFolder, recursive: true);
        // Two events go to the same journal, and only the first failure may be logged.
        Sdk.Analytics.LogEvent("one", []);
        Sdk.Analytics.LogEvent("two", []);
        game.Faults.AwaitWrites();
        Assert.Single(game.Logged, line => line.StartsWith("Dropping the lines"));
    }

    /// <summary>
    /// Each case puts an odd entry where a journal or its .old copy belongs, before the game
    /// launches. Three things must then hold: the files outside are unchanged, the odd entry has
    /// been moved aside, and all three journals work in the same session.
    /// </summary>
    [Theory]
    [InlineData(LocalAnalytics.FileName, "link to a file")]
    [InlineData(LocalAppEvents.FileName, "link to a file")]
    [InlineData(LocalCrashLog.FileName, "link to a file")]
    [InlineData(LocalCrashLog.FileName, "link to a folder")]
    [InlineData(LocalCrashLog.FileName, "dangling link")]
    [InlineData(LocalCrashLog.FileName, "folder")]
    [InlineData(LocalCrashLog.FileName, "pipe")]
    [InlineData(LocalCrashLog.FileName + ".old", "link to a file")]
    [InlineData(LocalCrashLog.FileName + ".old", "folder")]
    [InlineData(LocalAnalytics.FileName, "hard link")]
    [InlineData(LocalAppEvents.FileName, "hard link")]
    [InlineData(LocalCrashLog.FileName, "hard link")]
    [InlineData(LocalCrashLog.FileName + ".old", "hard link")]
    public void AJournalNeverWritesThroughWhatStandsInItsPlace(string entry, string odd)
    {
        using var outside = new Outside();
        string target = outside.File("notes.txt", "mine");
        if (odd == "link to a folder")
            target = outside.Folder("documents", ("letter.txt", "Dear Sir"));
        using var game = ServiceStage.New();
        string path = Path.Combine(game.DataFolder, entry);
        switch (odd)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Opening a pipe for writing blocks until something reads it, so a journal that
                // simply opened this one would hang.
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "hard link":
                // A hard link looks like an ordinary file and has no LinkTarget, so it has to be
                // recognised some other way than a symbolic link.
                System.Diagnostics.Process.Start("ln", [target, path]).WaitForExit();
                break;
            default:
                // The dangling link points into an existing empty folder, so writing through it
                // would create "none" there, which the check on that folder would catch.
                File.CreateSymbolicLink(path, odd == "dangling link" ? Path.Combine(outside.Folder("empty"), "none") : target);
                break;
        }
        game.Launch();
        PluginInterface.FirebaseInstance.Create();
        PluginInterface.FacebookInstance.Create();
        game.Frames(1);
        PluginInterface.FacebookInstance.LogAppLaunch();
        // About 600 KB, enough to bring the .old name into use; otherwise the cases that block
        // that name would test nothing.
        for (int i = 0; i < 600; i++)
            Sdk.CrashLog.Write($"{i} {new string('x', 1000)}");
        Sdk.Analytics.LogEvent("won", []);
        game.Faults.AwaitWrites();

        string[] untouched = odd switch
        {
            "link to a folder" => ["documents:folder", "notes.txt:mine"],
            "dangling link" => ["empty:folder", "notes.txt:mine"],
            _ => ["notes.txt:mine"],
        };
        Assert.Equal(untouched, outside.Contents());
        if (odd == "link to a folder")
            Assert.Equal(["letter.txt:Dear Sir"], outside.Contents("documents"));
        if (odd == "dangling link")
            Assert.Empty(outside.Contents("empty"));
        // An older copy is only ever renamed over, which leaves the file's other names as they are.
        string aside = Path.Combine(game.DataFolder, Path.ChangeExtension(entry, "unreadable-1" + Path.GetExtension(entry)));
        if (!(odd == "hard link" && entry.EndsWith(".old", StringComparison.Ordinal)))
            Assert.True(Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null, $"{aside} is missing.");
        Assert.Contains("event:won,parameters:{}", game.Journal(LocalAnalytics.FileName));
        Assert.Contains("event:fb_mobile_activate_app,parameters:{}", game.Journal(LocalAppEvents.FileName));
        Assert.StartsWith("line:599 ", game.Journal(LocalCrashLog.FileName)[^1]);
        // The entry moved aside also matches the pattern and may still be a link or folder, so it
        // is exempt.
        Assert.All(Directory.GetFileSystemEntries(game.DataFolder, "*.jsonl*"), journal => Assert.True(
            journal == aside || (File.Exists(journal) && new FileInfo(journal).LinkTarget is null), $"{journal} is not a file."));
    }

    /// <summary>
    /// Hard links share their content, so anything written in place during the second session would
    /// show up in the copy. Files must therefore be replaced by new ones, and this goes for the
    /// preferences as well as the journals, which is why the session writes to both.
    /// </summary>
    [Fact]
    public void ACopyOfTheFolderMadeOfHardLinksIsLeftAsItWas()
    {
        using var outside = new Outside();
        using var game = ServiceStage.New().Launch();
        PluginInterface.FacebookInstance.Create();
        game.Frames(1);
        PlayASession(game, "first");
        game.Quit();

        // A backup made as many do it, with every file a second name of the same one.
        string copy = Path.Combine(outside.Folder("backup"), "data");
        System.Diagnostics.Process.Start("cp", ["-al", game.DataFolder, copy]).WaitForExit();
        var before = Snapshot(copy);
        // Guards against comparing two empty snapshots, which would always match.
        Assert.Contains(LocalCrashLog.FileName, before.Keys);

        game.Launch();
        PluginInterface.FacebookInstance.Create();
        game.Frames(1);
        PlayASession(game, "second");
        game.Quit();

        Assert.Equal(before, Snapshot(copy));
        Assert.Contains("event:second,parameters:{}", game.Journal(LocalAnalytics.FileName));
        Assert.Contains("event:second,parameters:{fb_success:1}", game.Journal(LocalAppEvents.FileName));

        static void PlayASession(Playthrough game, string name)
        {
            Sdk.Analytics.LogEvent(name, []);
            PluginInterface.FacebookInstance.LogEvent(name);
            Sdk.CrashLog.Write(name);
            Prefs.SetString("session", name);
            game.Wait(1);
        }

        // Contents are turned into Base64 text because strings compare by value, so two snapshots
        // are equal only if names and bytes agree. Subfolders are not included.
        static Dictionary<string, string> Snapshot(string folder) =>
            Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), file => Convert.ToBase64String(File.ReadAllBytes(file)));
    }
}
