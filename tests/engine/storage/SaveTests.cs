/*
 * Drives the settings store through launches, quits and kills of a game on a real folder, then
 * checks the files left there and what the next launch reads back. A bare game is already running
 * when a test starts; the test writes through Prefs, ends the run with Quit, Restart or Abandon,
 * and launches again on the same folder. Prefs is reached statically, so a test that makes a
 * second Playthrough quits the first beforehand. Put and Turn bring a file into a named state, and
 * StartDriver runs a separate process where a real kill or a rival is needed.
 */
using System.Diagnostics;

namespace Wallop.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test is handed a game that
    /// another has already played.
    /// </summary>
    private readonly Playthrough game = Playthrough.Bare();

    private string SavePath => Path.Combine(game.DataFolder, "save.json");

    private string BackupPath => Path.Combine(game.DataFolder, "save.backup.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AwkwardValuesAndTheLastWordsOfAQuitHookSurviveARestart()
    {
        (string Key, object Value)[] saved =
            [("int", int.MinValue), ("inf", float.NegativeInfinity), ("tiny", 1e-40f), ("\"é\"", "a\n\\😀")];
        // The key holds a text first and an int next. Reading back the int shows that a write of
        // another type replaces the old value instead of sitting beside it.
        Prefs.SetString("int", "the old type goes");
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("inf", float.NegativeInfinity);
        // 1e-40 is below the smallest normal float, about 1.18e-38, so it is lost if the way
        // through the file rounds such numbers to zero.
        Prefs.SetFloat("tiny", 1e-40f);
        Prefs.SetString("\"é\"", "a\n\\😀");
        // The probe writes the name of whichever hook is running, so "last" ends as "Quit" only if
        // a change made inside the quit hook still gets into the final save.
        Stage.Add(new SceneObject().With(new Probe { OnHook = hook => Prefs.SetString("last", hook) }));

        game.Restart();

        Assert.All(saved, entry => Assert.Equal(entry.Value, Prefs.Get(entry.Key)));
        Assert.Equal("Quit", Prefs.GetString("last"));
        // "tiny" holds a float, so asking for an int gives the fallback and not a converted
        // number.
        Assert.Equal(7, Prefs.GetInt("tiny", fallback: 7));
    }

    [Fact]
    public void AWriteReachesTheDiskUnaskedAndAtOnceOnMinimising()
    {
        Prefs.SetInt("unasked", 1);
        game.Frames(1);

        // Another thread writes it, at once; the long limit is for a busy machine.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)));
        // Read the moment the file exists, so it must appear under its name already complete.
        Assert.Contains("unasked", File.ReadAllText(SavePath));

        Prefs.SetInt("minimised", 1);
        // No wait follows the pause: by the time it returns, the change has to be in the file.
        game.Pause();
        Assert.Contains("minimised", File.ReadAllText(SavePath));
    }

    [Fact]
    public void AKillDropsAWriteThatHasNotBegunAndKeepsTheOneBeforeIt()
    {
        Prefs.SetInt("coins", 1);
        // Gives the first write time to land, so that there is an earlier save for the kill to
        // leave behind.
        game.Wait(1);

        // The next change is handed to the writer, which a busy machine has not run yet when the game is killed.
        game.Faults.HoldWrites();
        Prefs.SetInt("coins", 2);
        game.Frames(1);
        game.Abandon();

        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath));
        game.Launch();
        Assert.Equal(1, Prefs.GetInt("coins"));
    }

    /// <summary>
    /// A disk that never finishes a write, as a hung network disk: the pictures of a screen that pays every frame still come,
    /// the player is told, and a minimise and the quit end. What had landed before is what the next launch finds.
    /// </summary>
    [Fact]
    public void AWriterHeldForGoodStopsNeitherThePicturesNorAMinimiseNorTheQuit()
    {
        // A folder in use refuses a second game, so this one has to let go of it first.
        game.Quit();
        // Keeps the test short: even if each of the 60 paying frames waited its full 50 ms, that
        // would be 3 seconds.
        var limit = TimeSpan.FromMilliseconds(50);
        using var hung = new Playthrough { DataFolder = game.DataFolder, Scene = () => [], Faults = new() { FrameWait = limit, QuitWait = limit } };
        hung.Launch();
        Prefs.SetInt("coins", 1);
        hung.Wait(1);

        hung.Faults.HoldWritesForGood();
        Prefs.SetInt("coins", 2);
        var paying = hung.Pay(60, everyFrame: true);
        Assert.Equal(60, paying.Frames);
        // Every frame has run, but the last pictures may still be held back when the count is
        // taken, up to the loop's own limit.
        Assert.InRange(paying.Shown, 60 - GameLoop.MostFramesHeldBack, 60);
        // One notice in all, though the game was paying on every frame while the writer hung.
        Assert.Equal(SaveNoticeKind.CannotSave, Assert.Single(Prefs.TakeNotices()).Kind);
        hung.Pause();
        hung.Resume();
        hung.Quit();

        // The 2 was still with the hung writer at the quit, so the 1 that landed earlier is what
        // comes back.
        hung.Launch();
        Assert.Equal(1, Prefs.GetInt("coins"));
    }

    /// <summary>
    /// In turn: nothing at all, JSON cut short, NUL characters, valid JSON of the wrong shape, and
    /// the right shape with a number too big for an int. The empty file counts as damage too, but
    /// it has no contents worth a copy.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"coins\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    public void AnUnreadableSaveIsSetAsideOnceAndTheLastGoodOneUsed(string garbage)
    {
        Prefs.SetInt("coins", 25);

        // Again and again, since getting over the first must not cost the good copy, nor keep the same damage twice.
        for (int mishaps = 1; mishaps <= 4; mishaps++)
        {
            // The quit comes before the overwrite, since a save made on the way out would replace
            // the garbage. Only the save is damaged, so the 25 has to come from the backup in each
            // round.
            game.Quit();
            File.WriteAllText(SavePath, garbage);
            game.Launch();

            Assert.Equal(25, Prefs.GetInt("coins"));
            Assert.Equal(garbage.Length > 0 ? [garbage] : [],
                Directory.GetFiles(game.DataFolder, "*unreadable*").Select(File.ReadAllText));
            var notice = Assert.Single(Prefs.TakeNotices());
            Assert.Equal(SaveNoticeKind.FromBackup, notice.Kind);
            // Rounds two to four add no file, yet their notice still names the copy kept in the
            // first.
            Assert.Equal(garbage.Length > 0 ? ["save.unreadable-1.json"] : [], notice.Files);
        }
    }

    [Fact]
    public void OnlyTheNewestThreeDamagedCopiesOfEachFileAreKept()
    {
        for (int launch = 1; launch <= 6; launch++)
        {
            // The launch number makes each damage different, so none is taken for one already
            // kept: six per file go in and the last three stay.
            game.Quit();
            File.WriteAllText(SavePath, $"damaged save {launch}");
            File.WriteAllText(BackupPath, $"damaged backup {launch}");
            game.Launch();
            Assert.Equal(SaveNoticeKind.FreshStart, Assert.Single(Prefs.TakeNotices()).Kind);
        }

        // The pattern for "save" does not catch the backup's copies, because ".unreadable-" must
        // follow straight after the name.
        foreach (var (file, what) in new[] { ("save", "save"), ("save.backup", "backup") })
        {
            // The folder listing has no promised order, so it is sorted; the names of the copies
            // must therefore sort from oldest to newest.
            Assert.Equal([$"damaged {what} 4", $"damaged {what} 5", $"damaged {what} 6"],
                Directory.GetFiles(game.DataFolder, $"{file}.unreadable-*.json").Order().Select(File.ReadAllText));
        }
    }

    // Permissions do not bind root, so a file is put in the way of the folder instead.
    [Fact]
    public void WhereNothingCanBeWrittenTheGamePlaysOnAndSaysSoOnce()
    {
        Prefs.SetInt("coins", 25);
        // The quit makes sure that the save exists as a file, which is what makes a folder below
        // it impossible.
        game.Quit();
        using var stuck = new Playthrough { DataFolder = Path.Combine(SavePath, "below a file"), Scene = () => [] }.Launch();
        Assert.Equal(0, Prefs.GetInt("coins"));

        // Each round changes a value, flushes and lets time pass, so saving fails repeatedly. The
        // values still count up in memory to 3, and the log and the notices get one entry each.
        for (int i = 0; i < 3; i++)
        {
            Prefs.SetInt("coins", Prefs.GetInt("coins") + 1);
            Prefs.Flush();
            stuck.Wait(1);
        }

        Assert.Equal(3, Prefs.GetInt("coins"));
        stuck.Quit();
        Assert.StartsWith("Cannot save", Assert.Single(stuck.Logged));
        Assert.Equal(SaveNoticeKind.CannotSave, Assert.Single(Prefs.TakeNotices()).Kind);
    }

    /// <summary>
    /// Pairs of an entry's name and what is put there. A dangling link points at a file that does
    /// not exist, and a looping link points at itself.
    /// </summary>
    public static TheoryData<string, string> OddEntries() => new()
    {
        { "save.json.new", "folder" },
        { "save.backup.json.new", "folder" },
        { "save.json", "link outside" },
        { "save.json.new", "link outside" },
        { "save.backup.json", "link outside" },
        { "save.backup.json", "dangling link" },
        { "save.backup.json", "link loop" },
        { "save.json", "link loop" },
    };

    /// <summary>A link is never followed for a write, and nothing in the way stops saving: it is set aside, as itself.</summary>
    [Theory]
    [MemberData(nameof(OddEntries))]
    public void AnOddEntryIsSetAsideAsItselfAndSavingGoesOn(string name, string kind)
    {
        Prefs.SetInt("coins", 25);
        game.Quit();
        string entry = Path.Combine(game.DataFolder, name);
        string outside = Path.Combine(Directory.CreateTempSubdirectory("wallop-outside-").FullName, "theirs.json");
        try
        {
            // A valid save with a telling number: 9000 coins in the game would mean that the link
            // was followed for reading, and a changed file that it was followed for writing.
            string theirs = """{ "ints": { "coins": 9000 }, "floats": {}, "texts": {} }""";
            File.WriteAllText(outside, theirs);
            // Does nothing if there is no such file. For the save or the backup it removes a good
            // copy, so the 25 has to come from the other one.
            File.Delete(entry);
            // The folder is given a child, so a plain delete of an empty folder cannot clear it
            // away.
            if (kind == "folder")
                Directory.CreateDirectory(Path.Combine(entry, "inside"));
            else
                File.CreateSymbolicLink(entry, kind switch { "link outside" => outside, "link loop" => entry, _ => outside + ".gone" });

            // The first launch reads 25 and leaves 26, the second reads 26 and leaves 27. Both end
            // in a kill, so the numbers must have landed during play and not in a save at the
            // quit.
            for (int launch = 0; launch < 2; launch++)
            {
                game.Launch();
                Assert.Equal(25 + launch, Prefs.GetInt("coins"));
                Prefs.SetInt("coins", 26 + launch);
                game.Wait(1);
                game.Abandon();
            }

            game.Launch();
            Assert.Equal(27, Prefs.GetInt("coins"));
            Assert.Equal(theirs, File.ReadAllText(outside));
            // A write through the dangling link would have created a second file here.
            Assert.Equal([outside], Directory.GetFileSystemEntries(Path.GetDirectoryName(outside)!));
            Assert.DoesNotContain(game.Logged, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
            foreach (string file in new[] { SavePath, BackupPath })
                Assert.Null(new FileInfo(file).LinkTarget);
            // What is set aside must still be a link: the entry itself was moved, and not a copy
            // of what it points at.
            if (name is "save.json" or "save.backup.json")
            {
                var aside = new FileInfo(Assert.Single(Directory.GetFileSystemEntries(game.DataFolder, "*unreadable*")));
                Assert.NotNull(aside.LinkTarget);
            }
        }
        finally
        {
            // This folder lies outside the game's own, so it is removed here, even when an
            // assertion fails.
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    /// <summary>A save just under what is read back, of many small keys, grows when indented.</summary>
    [Fact]
    public void ABigValidSaveIsWrittenSoThatItCanBeReadBack()
    {
        game.Quit();
        var keys = Enumerable.Range(0, 900_000).Select(i => $"\"k{i}\":{i}");
        File.WriteAllText(SavePath, "{\"ints\":{" + string.Join(",", keys) + "},\"floats\":{},\"texts\":{}}");
        // The file is about 15.1 million bytes, as 800,000 of the entries take 17 each with their
        // comma. A line break and one space per entry would add 1.8 million and pass 16 << 20,
        // which is 16,777,216.
        Assert.InRange(new FileInfo(SavePath).Length, 12 << 20, 16 << 20);

        game.Launch();
        // One small change is enough to have the whole save written anew on the way out.
        Prefs.SetInt("k7", -7);
        game.Restart();

        Assert.Equal(-7, Prefs.GetInt("k7"));
        Assert.Equal(899_999, Prefs.GetInt("k899999"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*unreadable*"));
    }

    /// <summary>Texts past ASCII are written as they are: escaped, these would be three times over what is read back.</summary>
    [Fact]
    public void ASaveOfTextsInAnotherScriptIsWrittenAsUtf8AndReadBack()
    {
        string text = "é漢" + string.Concat(Enumerable.Repeat("😀", 1_500_000));
        Prefs.SetString("name", text);
        game.Restart();

        Assert.Equal(text, Prefs.GetString("name"));
        Assert.InRange(new FileInfo(SavePath).Length, 6_000_000, 6_100_000);
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
    }

    /// <summary>
    /// Seven states of the save with five of the backup give 35 cases.
    /// </summary>
    public static TheoryData<string, string> StatesOfTheTwoFiles()
    {
        string[] states = ["good", "missing", "empty", "truncated", "garbage", "folder", "pipe"];
        var cases = new TheoryData<string, string>();
        foreach (string save in states)
        {
            foreach (string backup in states.Except(["empty", "truncated"]))
                cases.Add(save, backup);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(StatesOfTheTwoFiles))]
    public void WhateverTheTwoFilesAreTheGamePlaysFromTheNewestGoodCopyAndKeepsIt(string save, string backup)
    {
        game.Quit();
        // The two copies hold different amounts, so the number read after the launch tells which
        // of them was used.
        Put(SavePath, save, coins: 30);
        Put(BackupPath, backup, coins: 20);
        int expected = save == "good" ? 30 : backup == "good" ? 20 : 0;
        // An empty file counts here, because it is reported, but not in the count of kept copies
        // at the end. A garbage save with a pipe as backup gives one log line and two kept
        // entries; an empty save with a missing backup gives one line and none.
        bool setAside = new[] { save, backup }.Any(state => state is not ("good" or "missing"));

        // Killed soon after the launch, and then again after a change.
        game.Launch();
        // Nothing is changed in this run, so the launch after it shows that recovering alone does
        // not cost the good copy.
        game.Wait(2);
        game.Abandon();
        game.Launch();
        Assert.Equal(expected, Prefs.GetInt("coins"));
        Prefs.SetInt("coins", expected + 1);
        game.Wait(2);
        game.Abandon();
        game.Launch();

        Assert.Equal(expected + 1, Prefs.GetInt("coins"));
        Assert.Equal(setAside ? 1 : 0, game.Logged.Count(line => line.Contains("could not be read")));
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
        int unreadable = new[] { save, backup }.Count(state => state is not ("good" or "missing" or "empty"));
        Assert.Equal(unreadable, Directory.GetFileSystemEntries(game.DataFolder, "*unreadable*").Length);
    }

    [Theory]
    [InlineData("the backup turns into a folder")]
    [InlineData("the save turns into a folder")]
    [InlineData("the save is deleted")]
    public void AnEntryMadeOrTakenWhileTheGamePlaysDoesNotStopSaving(string mishap)
    {
        Prefs.SetInt("coins", 1);
        // Gets a save onto the disk first, so that the mishap hits a game which has already saved.
        Prefs.Flush();
        game.Frames(1);
        switch (mishap)
        {
            case "the backup turns into a folder": Turn(BackupPath, "folder"); break;
            case "the save turns into a folder": Turn(SavePath, "folder"); break;
            default: File.Delete(SavePath); break;
        }

        Prefs.SetInt("coins", 2);
        // The write has to land during play, since the kill that follows leaves no save at the
        // quit to make up for it.
        game.Wait(1);
        game.Abandon();
        game.Launch();

        Assert.Equal(2, Prefs.GetInt("coins"));
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("deleted")]
    [InlineData("pipe")]
    public void ASecondCopyIsRefusedWhateverBecomesOfTheLock(string mishap)
    {
        string lockPath = Path.Combine(game.DataFolder, "running.lock");
        game.Quit();
        // The folder or pipe is in place before the launch, while the deletion comes after it,
        // with the game running. The refusal therefore cannot rest on the file found under this
        // name alone.
        if (mishap != "deleted")
            Turn(lockPath, mishap);
        game.Launch();
        if (mishap == "deleted" && File.Exists(lockPath))
            File.Delete(lockPath);
        Prefs.SetInt("coins", 5);
        game.Wait(1);

        // The rival tries to set coins to 1, so the 5 found in the file afterwards shows that it
        // changed nothing.
        RefuseASecondCopy();
        game.Quit();
        Assert.Contains("\"coins\": 5", File.ReadAllText(SavePath));
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Cannot save", StringComparison.Ordinal));
    }

    [Fact]
    public void AnErasedSaveStaysErasedWhateverIsWrittenOnTheWayOut()
    {
        Prefs.SetInt("coins", 25);
        // Puts the 25 on disk, so that there is a save to erase.
        Prefs.Flush();
        game.Frames(1);

        Prefs.EraseForGood();
        // The store takes this call, but after the erase it must not bring a save back that the
        // next launch would read.
        Prefs.SetInt("coins", 26);
        game.Restart();

        Assert.False(Prefs.Has("coins"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndExits()
    {
        RefuseASecondCopy();
        // The running game has changed nothing and the rival is turned away before its own write,
        // so no save exists.
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesItsLastFinishedSave()
    {
        // The bulk keeps the process inside a write for most of its life.
        string bulk = new('x', 500_000);
        Prefs.SetString("bulk", bulk);
        for (int round = 1; round <= 12; round++)
        {
            // Lets go of the folder, which the driver process needs for itself.
            game.Quit();
            int confirmed = round * 1000;
            using (var writer = StartDriver())
            {
                // The answer to the second command has to mean that the value is already safe from
                // a kill, because in some rounds the kill follows it with no pause.
                writer.StandardInput.WriteLine($"pref count int {confirmed}\npref count");
                // These 99 changes keep the saving going while the kill falls.
                for (int later = 1; later < 100; later++)
                    writer.StandardInput.WriteLine($"pref count int {confirmed + later}");
                Assert.Equal($"{confirmed}", writer.StandardOutput.ReadLine());
                // Spreads the kill over different moments: 7, 14, 21, 28, 35 and 0 ms, then the
                // same six again.
                Thread.Sleep(round % 6 * 7);
                writer.Kill();
                writer.WaitForExit();
            }

            // Neither copy is ever missing, whatever step of the backup's rotation the kill fell in.
            foreach (string file in new[] { SavePath, BackupPath })
                Assert.Contains("\"bulk\"", File.ReadAllText(file));

            game.Launch();

            // Any of the later values may have landed, but none older than the confirmed one.
            // Rounds are 1000 apart, so a leftover cannot pass: round 2 accepts 2000 to 2099, and
            // round 1 ends at 1099.
            Assert.InRange(Prefs.GetInt("count"), confirmed, confirmed + 99);
            Assert.Equal(bulk, Prefs.GetString("bulk"));
            Assert.Empty(game.Logged);
        }
    }

    /// <summary>
    /// Replaces the file by one in the named state; "folder" and "pipe" are passed on to Turn.
    /// </summary>
    private static void Put(string file, string state, int coins)
    {
        // The long name moves the halfway mark past the coins. With two digits of coins the text
        // is 166 characters, so the cut at 83 falls among the n's, and a truncated file still
        // shows a whole coins entry that must not be believed.
        string good = $$"""{ "ints": { "coins": {{coins}} }, "floats": {}, "texts": { "name": "{{new string('n', 100)}}" } }""";
        switch (state)
        {
            case "good": File.WriteAllText(file, good); break;
            case "empty": File.WriteAllText(file, ""); break;
            case "truncated": File.WriteAllText(file, good[..(good.Length / 2)]); break;
            case "garbage": File.WriteAllBytes(file, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))]); break;
            case "missing": File.Delete(file); break;
            default: Turn(file, state); break;
        }
    }

    /// <summary>
    /// Puts a folder or a named pipe where the file was. Opening a pipe to read blocks until
    /// someone writes to it, so a game that treats it as a file would hang. The pipe needs a system
    /// with the mkfifo command.
    /// </summary>
    private static void Turn(string file, string kind)
    {
        File.Delete(file);
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(file, "inside"));
        else
            Process.Start("mkfifo", [file])!.WaitForExit();
    }

    /// <summary>
    /// Needs a game running on the folder. Closing the input lets a rival that was wrongly let in
    /// come to its end, so that the test fails and does not hang.
    /// </summary>
    private void RefuseASecondCopy()
    {
        using var second = StartDriver();
        second.StandardInput.WriteLine("pref coins int 1");
        second.StandardInput.Close();

        Assert.Contains("already running", second.StandardError.ReadToEnd());
        second.WaitForExit();
        Assert.Equal(1, second.ExitCode);
    }

    /// <summary>
    /// Runs the assembly that holds Playthrough as a program on this test's folder. Disposing a
    /// Process does not stop it, so callers wait for its exit themselves.
    /// </summary>
    private Process StartDriver() =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, "--data", game.DataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
