using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wallop.Tests;

/// <summary>
/// The data folder as the system or someone else leaves it: read-only, full, moved away, unable to lock, or the game killed at
/// any step of a write. The small file systems are made for the test, which needs root, or a user namespace of one's own.
/// </summary>
public sealed class HostileDataFolderTests
{
    private static string Good(int coins) => $$"""{ "ints": { "coins": {{coins}} }, "floats": {}, "texts": {} }""";

    [MountingFact]
    public void AReadOnlyFolderIsPlayedFromItsNewestGoodCopyAndLeftAsItIs()
    {
        using var disk = SmallDisk.Make();
        File.WriteAllText(Path.Combine(disk.Folder, "save.json"), "damaged");
        File.WriteAllText(Path.Combine(disk.Folder, "save.backup.json"), Good(40));
        disk.MakeReadOnly();
        var before = Listing(disk.Folder);

        using var game = new Playthrough { DataFolder = disk.Folder, Scene = () => [] }.Launch();
        Assert.Equal(40, Prefs.GetInt("coins"));
        Prefs.SetInt("coins", 41);
        Prefs.Flush();
        game.Wait(1);

        Assert.Equal([SaveNoticeKind.CannotSave, SaveNoticeKind.FromBackup], Prefs.TakeNotices().Select(notice => notice.Kind));
        game.Quit();
        Assert.Equal(before, Listing(disk.Folder));
    }

    [MountingFact]
    public void AfterAFullDiskTheFirstWriteThatFitsHoldsTheProgress()
    {
        using var disk = SmallDisk.Make();
        File.WriteAllBytes(Path.Combine(disk.Folder, "save.json"), new byte[300_000]);
        string filler = Path.Combine(disk.Folder, "filler");
        // Room for the new save, and none for the backup's copy that follows it.
        disk.Fill(filler, leaving: 4096);

        using var game = new Playthrough { DataFolder = disk.Folder, Scene = () => [] }.Launch();
        Prefs.SetInt("coins", 12);
        Prefs.Flush();
        game.Frames(1);
        Assert.Contains(SaveNoticeKind.CannotSave, Prefs.TakeNotices().Select(notice => notice.Kind));

        // A write that failed leaves nothing behind to take the room of the next.
        Assert.DoesNotContain(Directory.GetFiles(disk.Folder), file => new FileInfo(file).Length == 0 || file.EndsWith(".new"));

        File.Delete(filler);
        game.Wait(1);
        game.Abandon();
        game.Launch();

        Assert.Equal(12, Prefs.GetInt("coins"));
        Assert.Equal([300_000], Directory.GetFiles(disk.Folder, "*unreadable*").Select(file => new FileInfo(file).Length));
        game.Quit();
    }

    [MountingFact]
    public void OnANearlyFullDiskTheSaveComesFirstAndTheJournalsGiveWay()
    {
        using var disk = SmallDisk.Make();
        disk.Fill(Path.Combine(disk.Folder, "filler"), leaving: 16 << 10);
        using var game = new Playthrough { DataFolder = disk.Folder, Seed = 7 }.AsReturningPlayer().Enter();

        for (int minute = 1; minute <= 10; minute++)
        {
            CrossSessionVariables.GiveCoins(100);
            game.Monkey(60);
            Prefs.Flush();
            game.Frames(1);
            Assert.True(CrossSessionVariables.coins == CoinsOnDisk(), $"Minute {minute}: the game shows {CrossSessionVariables.coins} coins, the save holds {CoinsOnDisk()}.");
        }

        Assert.DoesNotContain(SaveNoticeKind.CannotSave, Prefs.TakeNotices().Select(notice => notice.Kind));
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.new"));
        Assert.Single(game.Logged, line => line.StartsWith($"Dropping the lines of {Path.Combine(disk.Folder, LocalAnalytics.FileName)}"));

        int CoinsOnDisk() => JsonNode.Parse(File.ReadAllText(Path.Combine(disk.Folder, "save.json")))?["ints"]?["coins"]?.GetValue<int>() ?? 0;
    }

    [MountingFact]
    public void OnADiskOfMoreBytesThanANumberHoldsTheJournalsAreWritten()
    {
        // Over 2^52 free blocks of a page of 4 KiB: over 2^64 bytes, which, wrapped round, would be under the margin until the
        // game has written a megabyte.
        using var disk = SmallDisk.Make($"nr_blocks={(1L << 52) + 256}");
        using var game = new Playthrough { DataFolder = disk.Folder }.AsReturningPlayer().Enter();

        game.SlapTheDummy();
        game.Until(() => Journal(disk.Folder).Length > 0);

        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Dropping the lines"));
    }

    [Fact]
    public void AGameWhoseFolderIsMovedAwayWritesNoMoreAtItsPath()
    {
        using var game = Playthrough.Bare();
        string moved = game.DataFolder + "-moved";
        try
        {
            Prefs.SetInt("coins", 7);
            game.Frames(1);
            Directory.Move(game.DataFolder, moved);

            using (var second = StartDriver(game.DataFolder))
            {
                second.StandardInput.WriteLine("pref coins int 1");
                second.StandardInput.Close();
                second.WaitForExit();
                Assert.Equal(0, second.ExitCode);
            }
            Prefs.SetInt("coins", 99);
            Sdk.Analytics.LogEvent("after the move", []);
            game.Frames(1);
            game.Quit();

            Assert.Equal(1, SavedCoins(Path.Combine(game.DataFolder, "save.json")));
            Assert.Equal(99, SavedCoins(Path.Combine(moved, "save.json")));

            // The game's other files follow the folder it holds too.
            Assert.DoesNotContain("after the move", Journal(game.DataFolder));
            Assert.Contains("after the move", Journal(moved));
        }
        finally
        {
            if (Directory.Exists(moved))
                Directory.Delete(moved, recursive: true);
        }
    }

    [Fact]
    public void AGameWhoseFolderIsDeletedSaysItCannotSave()
    {
        using var game = Playthrough.Bare();
        Prefs.SetInt("coins", 7);
        game.Frames(1);
        Directory.Delete(game.DataFolder, recursive: true);

        Prefs.SetInt("coins", 8);
        game.Frames(1);

        Assert.Equal(SaveNoticeKind.CannotSave, Assert.Single(Prefs.TakeNotices()).Kind);
        game.Quit();
        Assert.False(Directory.Exists(game.DataFolder));
    }

    /// <summary>11 is a lock another process holds; the others are file systems that cannot lock.</summary>
    [Theory]
    [InlineData(11, 1, "already running")]
    [InlineData(37, 0, "cannot be locked")]
    [InlineData(38, 0, "cannot be locked")]
    [InlineData(95, 0, "cannot be locked")]
    public void OnlyALockHeldElsewhereMeansASecondCopy(int error, int exitCode, string said)
    {
        string folder = Directory.CreateTempSubdirectory("wallop-").FullName;
        try
        {
            using var game = StartDriver(folder, "--lock-error", $"{error}");
            game.StandardInput.WriteLine("pref coins int 3\npref coins");
            game.StandardInput.Close();
            string output = game.StandardOutput.ReadToEnd();
            Assert.Contains(said, game.StandardError.ReadToEnd());
            game.WaitForExit();

            Assert.Equal(exitCode, game.ExitCode);
            Assert.Equal(exitCode == 0 ? "3" : "", output.Trim());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The built game is killed after each step of its first write, when the save holds 31 coins over a backup of 20: whatever
    /// the step, both files hold a good copy, either the two there were, the save twice, or the new one over the save.
    /// </summary>
    [Theory]
    [InlineData(1, "save", "backup")]
    [InlineData(2, "save", "backup")]
    [InlineData(3, "save", "save")]
    [InlineData(4, "new", "save")]
    public void AKillAtAnyStepOfAWriteLeavesBothCopiesGood(int step, string inSave, string inBackup)
    {
        using var game = new Playthrough { Scene = () => [] };
        string savePath = Path.Combine(game.DataFolder, "save.json");
        string backupPath = Path.Combine(game.DataFolder, "save.backup.json");
        var was = new Dictionary<string, string> { ["save"] = Good(31), ["backup"] = Good(20) };
        File.WriteAllText(savePath, was["save"]);
        File.WriteAllText(backupPath, was["backup"]);

        using (var killed = StartDriver(game.DataFolder, "--kill-after-write-step", $"{step}"))
        {
            killed.StandardInput.WriteLine("pref coins int 32\npause");
            killed.StandardInput.Close();
            killed.WaitForExit();
            Assert.NotEqual(0, killed.ExitCode);
        }

        foreach (var (file, holds) in new[] { (savePath, inSave), (backupPath, inBackup) })
        {
            if (holds == "new")
                Assert.NotEqual(was["save"], File.ReadAllText(file));
            else
                Assert.Equal(was[holds], File.ReadAllText(file));
        }
        game.Launch();
        Assert.True(Prefs.GetInt("coins") >= 31);
        Assert.Empty(game.Logged);
    }

    private static string Journal(string folder)
    {
        string path = Path.Combine(folder, LocalAnalytics.FileName);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    private static int SavedCoins(string file)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(file));
        return save.RootElement.GetProperty("ints").GetProperty("coins").GetInt32();
    }

    private static string[] Listing(string folder) =>
        [.. Directory.GetFileSystemEntries(folder).Order().Select(entry => $"{Path.GetFileName(entry)} {File.ReadAllText(entry)}")];

    private static Process StartDriver(string folder, params string[] flags) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, "--data", folder, .. flags])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>A file system of a megabyte, or of what the options say, mounted for one test and gone after it.</summary>
    internal sealed class SmallDisk : IDisposable
    {
        private readonly string mountPoint;

        private SmallDisk(string mountPoint)
        {
            this.mountPoint = mountPoint;
            Folder = Path.Combine(mountPoint, "data");
            Directory.CreateDirectory(Folder);
        }

        public string Folder { get; }

        public static SmallDisk Make(string options = "size=1m")
        {
            string mountPoint = Directory.CreateTempSubdirectory("wallop-disk-").FullName;
            if (Run("mount", "-t", "tmpfs", "-o", options, "tmpfs", mountPoint))
                return new SmallDisk(mountPoint);
            Directory.Delete(mountPoint);
            throw new InvalidOperationException("A small file system could not be mounted: run the tests as root, or in a user "
                + "namespace of your own, as with `unshare -rm dotnet test`.");
        }

        // The mount's own options are left out: in a user namespace the kernel lists its owner's id as seen from outside,
        // which the namespace cannot name, and a remount that repeats it is refused.
        public void MakeReadOnly() => Assert.True(Run("mount", "--options-mode=ignore", "-o", "remount,ro", mountPoint));

        /// <summary>Takes all the room left, or all but so many bytes.</summary>
        public void Fill(string file, int leaving = 0)
        {
            using var stream = new FileStream(file, FileMode.CreateNew);
            byte[] block = new byte[4096];
            try
            {
                while (true)
                    stream.Write(block);
            }
            catch (IOException)
            {
            }
            try
            {
                stream.Flush();
            }
            catch (IOException)
            {
            }
            stream.Dispose();
            using var trimmed = new FileStream(file, FileMode.Open);
            trimmed.SetLength(Math.Max(trimmed.Length - leaving, 0));
        }

        public void Dispose()
        {
            Run("umount", mountPoint);
            Directory.Delete(mountPoint, recursive: true);
        }

        private static bool Run(string program, params string[] arguments)
        {
            try
            {
                using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
                process.StandardError.ReadToEnd();
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Mounts a small file system of its own, which only Linux can: elsewhere it is reported as skipped, never as passed, and
    /// <c>.ci/run</c> fails on any skipped test. On Linux it needs the right to mount, which root has, and so has everyone in a
    /// user namespace of their own (<c>unshare -rm</c>, as <c>.ci/run</c> does for a user who is not root); without it the
    /// test fails, saying so, rather than pass or skip unseen.
    /// </summary>
    internal sealed class MountingFactAttribute : FactAttribute
    {
        public MountingFactAttribute()
        {
            if (!OperatingSystem.IsLinux())
                Skip = "Mounts a tmpfs, which only Linux has.";
        }
    }
}
