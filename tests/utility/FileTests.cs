/*
 * Tries the file helpers and the logger on real files in the playthrough's data folder, with the
 * game's clock set by hand where dates matter. In builds each path inside that folder. The helpers
 * report failure through a false or null result and a log line, so the tests read return values
 * and game.Logged and expect no exceptions.
 */
namespace Wallop.Tests;

public sealed class FileTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CreatingWithoutOverwritingTakesTheNextFreeCopyName()
    {
        // The folder does not exist yet and is made by the first call. The third text ends up in
        // "Copy (1)", and its ï comes back as a question mark because the text is stored as ASCII.
        foreach (string text in (string[])["first", "second", "thïrd"])
            Assert.True(IOUtilities.CreateDataAtPath(In("new/notes.txt"), text, overwrite: false));
        Assert.Equal("first", File.ReadAllText(In("new/notes.txt")));
        Assert.Equal("th?rd", File.ReadAllText(In("new/notes - Copy (1).txt")));

        // The new text is shorter than "first", so any leftover of the old content would show in
        // the reading.
        IOUtilities.CreateDataAtPath(In("new/notes.txt"), "1", overwrite: true);
        Assert.True(IOUtilities.GetDataAtPath(In("new/notes.txt"), out string read));
        Assert.Equal("1", read);
    }

    [Fact]
    public void WhatIsMissingOrUnfitIsRefusedWithoutAnException()
    {
        string gone = In("gone");
        // One file serves several refusals: it keeps its folder from being deleted, its upper-case
        // extension does not match ".png", and its content cannot be read as a picture.
        IOUtilities.CreateDataAtPath(In("full/a.PNG"), "not a picture", overwrite: true);

        Assert.False(IOUtilities.GetDataAtPath(gone, out byte[] _));
        Assert.False(IOUtilities.AppendToFileAtPath(gone, "x", create: false));
        Assert.False(IOUtilities.DeleteDataAtPath(gone));
        Assert.False(IOUtilities.DeleteDirectoryAtPath(In("full")));
        Assert.False(IOUtilities.GetFirstFileWithExtensions(gone, out _, ".png"));
        Assert.False(IOUtilities.GetFirstFileWithExtensions(In("full"), out _, ".png"));
        Assert.True(IOUtilities.GetFirstFileWithExtensions(In("full"), out string found, ".jpg", ".PNG"));
        Assert.Null(IOUtilities.GetTextureAtPath(found));
        Assert.Contains("FAILED - GetTextureFromPath: " + found, game.Logged);
        Assert.Contains("FAILED - AppendToFileAtPath: " + gone, game.Logged);
    }

    [Fact]
    public void AppendsFromManyThreadsToANewLogAllArriveWhole()
    {
        game.Now = new DateTime(2024, 1, 5, 13, 4, 59);
        // The folder and the log are both absent, so the threads also compete to create them.
        Parallel.For(0, 200, i =>
            IOUtilities.AppendToLog(FileLogger.FileLoggerClassification.ERROR, In("a/log"), $"line {i}", true));

        string[] lines = File.ReadAllLines(In("a/log"));
        // 200 distinct lines mean that none was lost, and the pattern below that none was cut or
        // run together. The offset is left open, as it depends on the time zone.
        Assert.Equal(200, lines.Distinct().Count());
        Assert.All(lines, line => Assert.Matches(@"^\(ERROR\) 2024-01-05 13:04:59 [+-]\d\d:\d\d - line \d+$", line));
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(25, false)]
    public void LogsAreKeptForADay(int hoursLater, bool kept)
    {
        string log = FileLogger.LogPath;
        IOUtilities.CreateDataAtPath(log, "x", overwrite: true);
        Directory.CreateDirectory(In("Logs/folder"));
        // The file system stamps the file with real time, so the game's clock is set from that
        // stamp, shifted to local time, plus 23 or 25 hours.
        game.Now = (File.GetCreationTimeUtc(log) + Clock.NowWithOffset.Offset).AddHours(hoursLater);

        FileLogger.ClearOldLogs();
        Assert.Equal(kept, File.Exists(log));
        // ClearOldLogs leaves folders alone at any age; the call below includes them and applies
        // the same 24 hours.
        Assert.True(Directory.Exists(In("Logs/folder")));

        IOUtilities.DeleteDirectoryDataOlderThanTimeSpan(In("Logs"), TimeSpan.FromHours(24), deleteDirectories: true);
        Assert.Equal(kept, Directory.Exists(In("Logs/folder")));
    }

    [Fact]
    public void TheLogIsNamedForTheLaunchAndLinesGoToTheConsoleOnly()
    {
        game.Now = new DateTime(2024, 1, 5, 13, 4, 59, 500);
        // Three seconds of play must not change the name, which keeps the time of launch down to
        // the whole second.
        game.Wait(3);
        Assert.Equal(Path.Combine(App.DataFolder, "Logs/Log 2024-Jan-05 13-04-59.txt"), FileLogger.LogPath);

        game.Forget();
        FileLogger.LogWarningToFile("{0} left", 3);
        // Without arguments the text is not treated as a format, so its braces do no harm.
        FileLogger.LogErrorToFile("{not a format}");
        FileLogger.LogToFile(FileLogger.FileLoggerClassification.LOG, FileLogger.LogPath, "dropped");
        EditorDebug.LogAssertion("silent");
        Assert.Equal([new(Log.Level.Warning, "3 left"), new(Log.Level.Error, "{not a format}")], game.LogEntries);
        // Even LogToFile, which was given a path, must not have created the folder.
        Assert.False(Directory.Exists(FileLogger.LogDirectory));
    }

    private string In(string name) => Path.Combine(game.DataFolder, name);
}
