/*
 * Spoils the data folder in a chosen way, launches the game and checks both the words on screen
 * and the coins that survived. Put brings one copy of the save into a named state, and the
 * differing coin counts tell which copy was loaded. The other tests follow a notice through
 * restarts, over a waiting toast, and through writes that fail in mid-play. Files must be spoiled
 * while no game is running, while the failures in mid-play are brought about only after the game
 * has started.
 */
using System.Text.Json.Nodes;
using static Wallop.Tests.HostileDataFolderTests;

namespace Wallop.Tests;

/// <summary>
/// What the save did or cannot do is told on screen in a pop-up that nothing else hides, in words a child can read, until the
/// player answers it.
/// </summary>
public sealed class SaveNoticeTests
{
    /// <summary>
    /// The save holds 250 coins and the backup 240. "marked" is a good copy that an editor gave a byte-order mark; "two types"
    /// holds the coins as a number and as a text; "unreadable" is one the game may not open.
    /// </summary>
    public static TheoryData<string, string, string?, string> StatesOfTheTwoCopies()
    {
        // Each row gives the state of the save, the state of the backup, the heading and the
        // words. A null heading means that no notice may appear. Some sentences stop early because
        // only a part of the text on screen has to match.
        var cases = new TheoryData<string, string, string?, string>
        {
            { "damaged", "good", "SAVE PATCHED UP", "Your save was damaged, so the game went on from its backup." },
            { "missing", "good", "SAVE PATCHED UP", "Your save was missing, so the game went on from its backup." },
            { "empty", "good", "SAVE PATCHED UP", "Your save was empty, so the game went on from its backup." },
            { "two types", "good", "SAVE PATCHED UP", "Your save was damaged, so the game went on from its backup." },
            { "damaged", "missing", "FRESH START", "Your save was damaged, and its backup was missing, so you begin again from the start." },
            { "missing", "damaged", "FRESH START", "Your save was missing, and its backup was damaged, so you begin again" },
            { "damaged", "damaged", "FRESH START", "Your save and its backup were both damaged, so you begin again" },
            { "empty", "empty", "FRESH START", "Your save and its backup were both empty, so you begin again" },
            { "marked", "marked", null, "" },
            { "marked", "damaged", null, "" },
        };
        // Added only where file permissions can be made to bind the game, so the table has twelve
        // rows there and ten elsewhere.
        if (WithoutOverride.Possible)
        {
            cases.Add("unreadable", "good", "SAVE PATCHED UP", "The game was not allowed to open your save, so the game went on from its backup.");
            cases.Add("empty", "unreadable", "FRESH START", "Your save was empty, and the game was not allowed to open its backup, so");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(StatesOfTheTwoCopies))]
    public void TheNoticeSaysWhatBecameOfEachCopy(string save, string backup, string? heading, string words)
    {
        using var game = new Playthrough().AsReturningPlayer().Prepare(() => Prefs.SetInt("coins", 250));
        string savePath = Path.Combine(game.DataFolder, "save.json");
        string good = File.ReadAllText(savePath);
        // Replace changes nothing when it finds no match, and the backup would then hold 250 as
        // well. This stops the test before the two copies become impossible to tell apart.
        Assert.Contains("\"coins\": 250", good);
        Put(savePath, save, good);
        Put(Path.Combine(game.DataFolder, "save.backup.json"), backup, good.Replace("\"coins\": 250", "\"coins\": 240"));

        // A using statement accepts null, so other rows launch as usual. The restriction covers
        // the launch alone and is lifted before the files are looked at.
        using (save == "unreadable" || backup == "unreadable" ? new WithoutOverride() : null)
            game.Launch();

        // There is nothing to wait for when no notice is due, so two seconds are allowed for a
        // wrong one to show. The 250 coins prove that the marked save itself was read, even beside
        // a damaged backup.
        if (heading is null)
        {
            game.Wait(2);
            Assert.False(game.Shows("SAVE PATCHED UP") || game.Shows("FRESH START"));
            Assert.Equal(250, Prefs.GetInt("coins"));
            Assert.False(game.Shows("HOW OLD ARE YOU?"));
            return;
        }
        game.Until(() => game.Shows(heading));
        Assert.True(game.Shows(words), string.Join(" | ", game.Texts()));
        // A good backup gives its own 240. In the remaining rows with a heading neither copy can
        // be used, so the count starts at 0.
        Assert.Equal(backup == "good" ? 240 : 0, Prefs.GetInt("coins"));

        // The files, where they are kept, come below the sentence, never in it.
        string[] kept = [.. new[] { (save, "save"), (backup, "save.backup") }
            .Where(copy => copy.Item1 is "damaged" or "two types" or "unreadable").Select(copy => $"{copy.Item2}.unreadable-1.json")];
        // Missing and empty copies leave nothing to keep. With both damaged, the line names
        // save.unreadable-1.json and save.backup.unreadable-1.json; with neither kept, it names
        // only the folder.
        string folder = Path.GetFullPath(game.DataFolder);
        Assert.True(game.Shows(kept.Length > 0 ? $"Kept in {folder} as {string.Join(" and ", kept)}" : $"Data folder: {folder}"));
        Assert.DoesNotContain(".json", words);
    }

    [Fact]
    public void ANoticeClosedByQuittingComesAgainUntilItIsAnswered()
    {
        using var game = new Playthrough().AsReturningPlayer().Prepare(() => Prefs.SetInt("coins", 250)).Enter();
        // Quitting first matters: a game still running could write over the spoiled file. The 250
        // coins expected next can then come only from the backup.
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, "save.json"), "{ \"ints\": ");

        game.Enter();
        game.Until(() => game.Shows("SAVE PATCHED UP"));
        Assert.Equal(250, CrossSessionVariables.coins);
        // Restarted without an answer, so the notice must return, still naming the copy it kept
        // the first time.
        game.Restart();
        game.Until(() => game.Shows("SAVE PATCHED UP"));
        Assert.True(game.Shows("as save.unreadable-1.json"));

        game.Press("GOT IT");
        game.Wait(1);
        Assert.False(game.Shows("SAVE PATCHED UP"));
        // Now it has been answered. Nothing can be awaited, so three seconds are given for it to
        // reappear wrongly.
        game.Restart();
        game.Wait(3);
        Assert.False(game.Shows("SAVE PATCHED UP"));
        Assert.Equal(250, CrossSessionVariables.coins);
    }

    [Fact]
    public void AToastWaitsUntilTheNoticeIsAnswered()
    {
        using var game = new Playthrough().AsReturningPlayer()
            .Prepare(() =>
        {
            Prefs.SetInt("coins", 250);
            // These 7 coins are what the toast is about: added to the 250 in the backup, they make
            // the 257 checked at the end.
            Prefs.SetInt("COINSINFLIGHT", 7);
        });
        string savePath = Path.Combine(game.DataFolder, "save.json");
        // The copy has to be made before the save is spoiled, or both would be damaged and the
        // game would start afresh.
        File.Copy(savePath, Path.Combine(game.DataFolder, "save.backup.json"), overwrite: true);
        File.WriteAllText(savePath, "{ \"ints\": ");

        game.Enter();
        game.Until(() => game.Shows("SAVE PATCHED UP"));

        // Longer than a toast lasts.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            // Checked after each of the 480 frames, so even a toast that flashed up briefly behind
            // the notice would be caught.
            game.Frames(1);
            Assert.False(game.Shows("WELCOME BACK!"));
        }
        game.Press("GOT IT");
        game.Until(() => game.Shows("WELCOME BACK!"));
        Assert.Equal(257, CrossSessionVariables.coins);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenInMidPlayIsToldOverPlay()
    {
        using var game = new Playthrough().AsReturningPlayer().Enter();
        game.AwaitDummy();
        // With the folder gone a write has nowhere to land, and the coins given next are a change
        // that calls for one.
        Directory.Delete(game.DataFolder, recursive: true);
        CrossSessionVariables.GiveCoins(5);

        game.Until(() => game.Shows("CAN'T SAVE"));
        Assert.True(game.Shows("The game can't save right now, so your progress is not being kept."));
        game.Press("GOT IT");
        // The folder is still missing here, so this also shows that an answered notice does not
        // come straight back.
        game.Wait(2);
        Assert.False(game.Shows("CAN'T SAVE"));
    }

    /// <summary>The notice is up when the room comes back: the first write that lands says that saving goes on.</summary>
    [MountingFact]
    public void AFullDiskFreedWithTheNoticeUpSaysItIsSavingAgain()
    {
        // Declared before the game so that it is disposed after it: the disk must outlast the game
        // that keeps its data there.
        using var disk = SmallDisk.Make();
        using var game = new Playthrough { DataFolder = disk.Folder }.AsReturningPlayer().Enter();
        game.AwaitDummy();
        string filler = Path.Combine(disk.Folder, "filler");
        // Filled only once the game is up, so that the launch itself has room for its files.
        disk.Fill(filler);
        CrossSessionVariables.GiveCoins(5);
        game.Until(() => game.Shows("CAN'T SAVE"));

        File.Delete(filler);
        // Gives the save something new to write, now that there is room. The notice must change
        // its words without having been pressed.
        CrossSessionVariables.GiveCoins(5);
        game.Until(() => game.Shows("SAVING AGAIN"));
        Assert.False(game.Shows("CAN'T SAVE"));
        Assert.False(game.Shows("not being kept"));
        int coins = CrossSessionVariables.coins;
        game.Press("GOT IT");
        game.Wait(1);
        Assert.False(game.Shows("SAVING AGAIN"));

        // Abandoning makes no last write, so the coins found at the next launch must have reached
        // the disk while the game ran.
        game.Abandon();
        game.Enter();
        Assert.Equal(coins, CrossSessionVariables.coins);
    }

    /// <summary>
    /// A folder that may be written and searched, but not listed, cannot be opened to be locked. Root may open it all the
    /// same, so the game is launched without that power.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeOpenedToLockIsPlayedOnAndTheNoticeSaysPlayOneAtATime()
    {
        // Where the power cannot be dropped, the test ends here and passes without checking
        // anything.
        if (!WithoutOverride.Possible)
            return;
        // With an empty scene the notices are taken straight from Prefs and compared by kind, not
        // read off the screen.
        using var game = new Playthrough { Scene = () => [] };
        Directory.CreateDirectory(game.DataFolder);
        // Write and execute without read: files can be made and opened by name, but the folder
        // itself cannot be opened for reading.
        File.SetUnixFileMode(game.DataFolder, UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            using (new WithoutOverride())
                game.Launch();
            Prefs.SetInt("coins", 3);
            game.Quit();
            Assert.Contains(game.Logged, line => line.Contains("cannot be opened to lock", StringComparison.Ordinal));
            Assert.Equal([SaveNoticeKind.Unguarded], Prefs.TakeNotices().Select(notice => notice.Kind));

            game.Launch();
            Assert.Equal(3, Prefs.GetInt("coins"));
            game.Quit();
        }
        finally
        {
            // Restored even after a failure, because a folder that cannot be listed cannot be
            // cleared of its contents.
            File.SetUnixFileMode(game.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// A state not named in a case, such as "good", gets the whole text, so a misspelt state would
    /// pass for a good copy.
    /// </summary>
    private static void Put(string file, string state, string good)
    {
        switch (state)
        {
            case "missing": File.Delete(file); break;
            case "empty": File.WriteAllText(file, ""); break;
            case "damaged": File.WriteAllText(file, "{ \"ints\": "); break;
            case "marked": File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(good)]); break;
            case "two types":
                // The result is still valid JSON; what is wrong is that one key stands under both
                // "ints" and "texts".
                var twice = JsonNode.Parse(good)!;
                twice["texts"]!["coins"] = "250";
                File.WriteAllText(file, twice.ToJsonString());
                break;
            default:
                File.WriteAllText(file, good);
                // The text goes in first, since a file with no permissions could not be written
                // afterwards.
                if (state == "unreadable" && WithoutOverride.Possible)
                    File.SetUnixFileMode(file, UnixFileMode.None);
                break;
        }
    }
}
