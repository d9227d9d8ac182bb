using System.Diagnostics;

namespace Wallop.Tests;

/// <summary>
/// A disk that fails the way network and USB disks do: a read that fails with an I/O error for a moment or a whole launch,
/// and every call hanging for a while. Neither costs the player progress, nor stops a frame.
/// </summary>
public sealed class FailingDiskTests
{
    private const string Save = "save.json";
    private const string Backup = "save.backup.json";

    /// <summary>
    /// The save holds 250 coins and the backup 240; "failing" is a copy whose every read fails for the whole launch, with
    /// the disk's own error. Then the launch plays on, a sound launch follows, and it plays with what the copies held.
    /// </summary>
    public static TheoryData<string, string, string?, int, int> StatesOfTheTwoCopies() => new()
    {
        // save, backup, the notice's heading, the coins played with, the coins at the next sound launch
        { "failing", "good", "SAVE PATCHED UP", 240, 250 },
        { "good", "failing", null, 250, 999 },
        { "failing", "failing", "CAN'T READ YOUR SAVE", 0, 250 },
        { "failing", "missing", "CAN'T READ YOUR SAVE", 0, 250 },
        { "failing", "damaged", "CAN'T READ YOUR SAVE", 0, 250 },
        { "missing", "failing", "CAN'T READ YOUR SAVE", 0, 240 },
        { "damaged", "failing", "CAN'T READ YOUR SAVE", 0, 240 },
        { "failing for a moment", "good", null, 250, 999 },
        { "failing for a moment", "failing for a moment", null, 250, 999 },
    };

    [Theory]
    [MemberData(nameof(StatesOfTheTwoCopies))]
    public void ACopyTheDiskCannotReadIsLeftAsItIsAndReadAtTheNextSoundLaunch(string save, string backup, string? heading,
        int played, int next)
    {
        using var game = new Playthrough { Faults = new() { ReadPause = TimeSpan.Zero } }.AsReturningPlayer()
            .Prepare(() => Prefs.SetInt("coins", 250));
        string good = File.ReadAllText(InData(game, Save));
        Put(game, Save, save, good);
        Put(game, Backup, backup, good.Replace("\"coins\": 250", "\"coins\": 240"));
        var before = Contents(game);

        game.Launch();
        game.Frames(1);
        if (heading is null)
            Assert.False(game.Shows("SAVE PATCHED UP") || game.Shows("CAN'T READ YOUR SAVE") || game.Shows("FRESH START"));
        else
            game.Until(() => game.Shows(heading));
        Assert.Equal(played, Prefs.GetInt("coins"));

        // What is played now is saved wherever the save itself could be read, and nowhere else.
        Prefs.SetInt("coins", 999);
        Prefs.Flush();
        game.Wait(2);
        game.Quit();
        if (save == "failing")
        {
            var now = Contents(game);
            Assert.Equal(before[Save], now[Save]);
            Assert.Equal(before.GetValueOrDefault(Backup), now.GetValueOrDefault(Backup));
            Assert.DoesNotContain(now.Keys, name => name.Contains("unreadable"));
        }
        if (backup == "failing")
            Assert.Equal(before[Backup], Contents(game)[Backup]);

        game.Faults.FailReads(Save, 0);
        game.Faults.FailReads(Backup, 0);
        game.Launch();
        Assert.Equal(next, Prefs.GetInt("coins"));
    }

    [Fact]
    public void ASaveThatReadsAgainInPlayIsWrittenOnceItHasBeenRead()
    {
        using var game = new Playthrough { Faults = new() { ReadPause = TimeSpan.Zero } }.AsReturningPlayer()
            .Prepare(() => Prefs.SetInt("coins", 250));
        game.Launch();
        Prefs.SetInt("coins", 240);
        game.Quit();
        game.Faults.FailReads(Save, int.MaxValue);
        game.Launch();
        Assert.Equal(250, Prefs.GetInt("coins"));
        Prefs.SetInt("coins", 300);
        game.Wait(2);
        Assert.Contains("\"coins\": 240", File.ReadAllText(InData(game, Save)));

        game.Faults.FailReads(Save, 0);
        game.Wait(2);
        game.Faults.AwaitWrites();
        Assert.Contains("\"coins\": 300", File.ReadAllText(InData(game, Save)));
    }

    /// <summary>
    /// Every call into the data folder hangs while the monkey plays, as on a network disk that has gone: the frames go on at
    /// their pace, as none of them calls into the folder, and a paying screen waits its second at most. Once the disk
    /// answers again, the save and the journals catch up.
    /// </summary>
    [Fact]
    public void ADiskThatHangsEveryCallNeverStopsPlay()
    {
        var frameWait = TimeSpan.FromMilliseconds(250);
        using var game = new Playthrough { Faults = new() { FrameWait = frameWait } }.AsReturningPlayer().Enter();
        game.Monkey(5);

        game.Faults.Hang();
        long slowest = 0, start = Stopwatch.GetTimestamp();
        game.AfterFrame = () =>
        {
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).Ticks);
            start = Stopwatch.GetTimestamp();
        };
        try
        {
            game.Monkey(20);
            for (int i = 0; i < 50; i++)
                Sdk.Analytics.LogEvent($"hung{i}", []);
            Prefs.SetInt("coins", 4321);
            game.Frames(2);
        }
        finally
        {
            game.AfterFrame = null;
            game.Faults.EndHang();
        }

        Assert.Equal(0, game.Faults.GameThreadCalls);
        Assert.True(TimeSpan.FromTicks(slowest) < frameWait + TimeSpan.FromSeconds(2), $"A frame took {TimeSpan.FromTicks(slowest)}.");
        game.Faults.AwaitWrites();
        Assert.Contains("event:hung49,parameters:{}", game.Journal(LocalAnalytics.FileName));
        game.Quit();
        Assert.Contains("\"coins\": 4321", File.ReadAllText(InData(game, Save)));
    }

    private static string InData(Playthrough game, string name) => Path.Combine(game.DataFolder, name);

    private static void Put(Playthrough game, string name, string state, string good)
    {
        string file = InData(game, name);
        switch (state)
        {
            case "missing": File.Delete(file); break;
            case "damaged": File.WriteAllText(file, "{ \"ints\": "); break;
            case "good": File.WriteAllText(file, good); break;
            default:
                File.WriteAllText(file, good);
                game.Faults.FailReads(name, state == "failing" ? int.MaxValue : 2);
                break;
        }
    }

    private static Dictionary<string, string> Contents(Playthrough game) =>
        Directory.GetFileSystemEntries(game.DataFolder).Where(File.Exists)
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
