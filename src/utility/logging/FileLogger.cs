/*
 * Passes log lines to EditorDebug through Write, and derives the name and folder of a log file
 * from the time the application started. ClearOldLogs uses that folder to find what to delete.
 */
namespace QuorUtils;

/// <summary>The log-to-file front and the naming of log files. Its lines go to the console; it writes no file.</summary>
public static class FileLogger
{
    private static readonly TimeSpan LogLifetime = TimeSpan.FromHours(24);

    /// <summary>
    /// Empty until LogDate is first read, then kept. Working out the start time again could land on
    /// another second, and the file name would change during the run.
    /// </summary>
    private static string logDate = "";

    public enum FileLoggerClassification
    {
        LOG,
        WARNING,
        ERROR,
    }

    public static DateTime ApplicationStartTime => Clock.Now.AddSeconds(-Time.Real);

    /// <summary>
    /// The time is written with dashes because Windows file names cannot hold colons. The month's
    /// name follows the current culture.
    /// </summary>
    public static string LogDate =>
        logDate.Length > 0 ? logDate : logDate = ApplicationStartTime.ToString("yyyy-MMM-dd HH-mm-ss");

    public static string LogFileName => $"Log {LogDate}.txt";
    public static string LogPath => Path.Combine(App.DataFolder, $"Logs/{LogFileName}");
    public static string LogDirectory => Path.GetDirectoryName(LogPath)!;

    public static bool LogToFile(string data) => Write(EditorDebug.Log, data);

    public static bool LogToFile(string data, params object?[] args) => LogToFile(string.Format(data, args));

    public static bool LogWarningToFile(string data) => Write(EditorDebug.LogWarning, data);

    public static bool LogWarningToFile(string data, params object?[] args) => LogWarningToFile(string.Format(data, args));

    public static bool LogErrorToFile(string data) => Write(EditorDebug.LogError, data);

    public static bool LogErrorToFile(string data, params object?[] args) => LogErrorToFile(string.Format(data, args));

    // Writing to a named file is switched off: these accept the line and drop it.
    public static bool LogToFile(FileLoggerClassification classification, string path, string data) => true;

    public static bool LogToFile(FileLoggerClassification classification, string path, string data, params object?[] args) =>
        true;

    /// <summary>
    /// Deletes the files directly in the log folder that were created more than 24 hours ago,
    /// whatever their names. A missing folder is left alone.
    /// </summary>
    public static void ClearOldLogs() =>
        IOUtilities.DeleteDirectoryDataOlderThanTimeSpan(LogDirectory, LogLifetime, deleteDirectories: false);

    /// <summary>
    /// The result is always true, so callers learn nothing from it about the console.
    /// </summary>
    private static bool Write(Action<string> console, string data)
    {
        console(data);
        return true;
    }
}
