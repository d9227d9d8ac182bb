/*
 * Checks how the data folder deals with entries that are not the plain files it expects: they are
 * renamed to a numbered "unreadable" name and not followed or overwritten. Each test works in a
 * folder made by Outside, puts a symbolic link or directory where a file should be, and then looks
 * at the real file system.
 */
namespace Wallop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly Outside outside = new();
    private readonly string root;

    public DataFolderTests() => root = outside.Folder("data");

    public void Dispose() => outside.Dispose();

    [Theory]
    [InlineData("menu.png", "menu.unreadable-{0}.png")]
    [InlineData("banner", "banner.unreadable-{0}")]
    public void EntriesSetAsideAnywhereInTheFolderAreNumberedAfterTheNewestAndOnlyThreeKept(string name, string aside)
    {
        string target = outside.File("mine.png", "mine");
        using var data = DataFolder.Open(root);
        using var adverts = data.Subfolder("HouseAds", create: true)!;

        for (int link = 1; link <= 6; link++)
        {
            // Creating the link would throw if the last one were still there, so each round also
            // proves that it was moved away. After six rounds 4, 5 and 6 remain: numbers go on
            // from the newest and are not used again.
            File.CreateSymbolicLink(Path.Combine(root, "HouseAds", name), target);
            Assert.Null(adverts.ReadOrSetAside(name, 1 << 20));
        }

        Assert.Equal([string.Format(aside, 4), string.Format(aside, 5), string.Format(aside, 6)],
            Directory.GetFileSystemEntries(Path.Combine(root, "HouseAds")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("mine", File.ReadAllText(target));
    }

    [Fact]
    public void WhatAppearsUnderTheNameAnEntryIsMovingAsideToIsKeptAndTheNextNumberTaken()
    {
        File.CreateSymbolicLink(Path.Combine(root, "notes.txt"), outside.File("theirs.txt", "theirs"));
        using var data = DataFolder.Open(root);
        // The callback gets the name about to be used and puts a file there just before the move.
        // The move must then fail without overwriting it, and go on to number 2.
        FolderFaults.OnMovingAside(data, aside =>
        {
            if (aside == "notes.unreadable-1.txt")
                File.WriteAllText(Path.Combine(root, aside), "appeared");
        });

        Assert.Equal("notes.unreadable-2.txt", data.MoveAside("notes.txt"));

        Assert.Equal(["notes.unreadable-1.txt:appeared", "notes.unreadable-2.txt:theirs"], outside.Contents("data"));
        // The link itself was moved, and not a copy of what it points to.
        Assert.NotNull(new FileInfo(Path.Combine(root, "notes.unreadable-2.txt")).LinkTarget);
    }

    [Fact]
    public void AFolderRenamedWhileHeldIsStillTheOneWrittenAndIsNamedWhereItIsNow()
    {
        var logged = new List<string>();
        void Record(Log.Entry entry) => logged.Add(entry.Message);
        Log.Written += Record;
        try
        {
            using var data = DataFolder.Open(root);
            string moved = Path.Combine(Path.GetDirectoryName(root)!, "moved");
            Directory.Move(root, moved);
            // A directory now blocks the name to be written, so Append has to set it aside first,
            // and the logged message shows which path the folder believes it has.
            Directory.CreateDirectory(Path.Combine(moved, "notes.txt"));

            data.Append("notes.txt", "a line\n"u8);

            Assert.Equal(moved, data.Path);
            Assert.Equal("a line\n", File.ReadAllText(Path.Combine(moved, "notes.txt")));
            Assert.False(Directory.Exists(root));
            Assert.Equal($"{Path.Combine(moved, "notes.txt")} was not what the game keeps there; it is kept as notes.unreadable-1.txt.",
                Assert.Single(logged));
        }
        finally
        {
            // Log.Written is static and would otherwise go on calling Record after the test.
            Log.Written -= Record;
        }
    }
}
