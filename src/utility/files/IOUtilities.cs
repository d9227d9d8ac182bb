/*
 * Wraps file and folder calls so that expected refusals, such as a missing file, come back as a
 * result, while exceptions from the file system itself still reach the caller. The text overloads
 * encode their data and hand it to the byte overloads, which do the writing and make the parent
 * folder where needed. Appends to one path wait for each other through a shared dictionary of
 * locks. The age-based deletes check creation times in UTC, then end in the plain delete methods.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace QuorUtils;

/// <summary>Reading, creating, deleting and appending to files. A refusal is a false result and a console line.</summary>
public static class IOUtilities
{
    /// <summary>
    /// Holds one lock per path, and entries are never removed, so that threads appending to the
    /// same file meet at the same lock. The key is the text as given, so callers must spell a path
    /// the same way each time.
    /// </summary>
    [Lasting]
    private static readonly ConcurrentDictionary<string, Lock> writesOpen = new();

    public static bool DoesFileExist(string path) => File.Exists(path);

    public static bool DoesDirectoryExist(string path) => Directory.Exists(path);

    /// <summary>
    /// A missing file gives an empty array, not null. An existing empty file gives one too, so only
    /// the returned bool tells them apart.
    /// </summary>
    public static bool GetDataAtPath(string path, out byte[] data)
    {
        bool exists = DoesFileExist(path);
        data = exists ? File.ReadAllBytes(path) : [];
        if (!exists)
            EditorDebug.LogWarning("FAILED - GetDataFromPath: " + path);
        return exists;
    }

    public static bool GetDataAtPath(string path, out string data)
    {
        bool exists = DoesFileExist(path);
        data = exists ? File.ReadAllText(path) : "";
        return exists || Fail("FAILED - GetDataFromPath: " + path);
    }

    /// <summary>Null unless the file is a PNG or a JPEG.</summary>
    public static Texture? GetTextureAtPath(string path)
    {
        if (!GetDataAtPath(path, out byte[] data))
            return null;
        var texture = Texture.Decode(data);
        if (texture is null)
            EditorDebug.LogWarning("FAILED - GetTextureFromPath: " + path);
        return texture;
    }

    /// <summary>Finds a file directly in the folder by its ending, which includes the dot and must match in case.</summary>
    public static bool GetFirstFileWithExtensions(string path, out string correct, params string[] extensions)
    {
        // A missing folder counts as an empty one, so the search ends in false instead of an
        // exception. Directory.GetFiles promises no order, so with several matches any of them may
        // be the first.
        foreach (string file in DoesDirectoryExist(path) ? Directory.GetFiles(path) : [])
        {
            string extension = Path.GetExtension(file);
            if (extensions.Contains(extension))
            {
                correct = file;
                return true;
            }
            EditorDebug.Log("File extension: {0}", extension);
        }
        correct = "";
        return false;
    }

    /// <summary>
    /// With 2 steps, /a/b/c becomes /a/b/c/../../ and resolves to /a/, with the separator kept at
    /// the end. A count of zero or less only makes the path absolute.
    /// </summary>
    public static string GoBackAFolder(string path, int times)
    {
        string steps = string.Concat(Enumerable.Repeat(".." + Path.DirectorySeparatorChar, Math.Max(times, 0)));
        return Path.GetFullPath(Path.Combine(path, steps));
    }

    /// <summary>
    /// ASCII turns each character that it lacks into a question mark; pass an encoding to keep such
    /// text.
    /// </summary>
    public static bool CreateDataAtPath(string path, string data, bool overwrite) =>
        CreateDataAtPath(path, data, Encoding.ASCII, overwrite);

    public static bool CreateDataAtPath(string path, string data, Encoding encoding, bool overwrite) =>
        CreateDataAtPath(path, encoding.GetBytes(data), overwrite);

    /// <summary>Without <paramref name="overwrite"/> an existing file is kept, and the data goes into a numbered copy.</summary>
    public static bool CreateDataAtPath(string path, byte[] data, bool overwrite)
    {
        CreateFolderOf(path);
        // The new name lands in this method's own parameter, so the caller is not told which copy
        // was written.
        if (!overwrite && !GenerateOverwritePath(ref path))
            return Fail("FAILED - CreateDataAtPath\nfailed to create an overwrite path");
        File.WriteAllBytes(path, data);
        return true;
    }

    /// <summary>Changes a path that is taken to the first free "name - Copy (n)" beside it.</summary>
    public static bool GenerateOverwritePath(ref string path)
    {
        if (!DoesFileExist(path))
            return true;
        // When notes.txt is taken, this tries "notes - Copy (0).txt", then (1), and so on. The
        // path stays unchanged until a free name is found, so the suffixes do not pile up.
        for (int number = 0; number < int.MaxValue; number++)
        {
            string name = $"{Path.GetFileNameWithoutExtension(path)} - Copy ({number}){Path.GetExtension(path)}";
            string copy = Path.Join(Path.GetDirectoryName(path), name);
            if (!DoesFileExist(copy))
            {
                path = copy;
                return true;
            }
        }
        return Fail("Overflow error on files copied");
    }

    public static bool DeleteDataAtPath(string path)
    {
        // File.Delete is silent about a missing file, so this check is what turns that case into a
        // refusal.
        if (!DoesFileExist(path))
            return Fail("FAILED - DeleteDataAtPath: " + path);
        File.Delete(path);
        return true;
    }

    /// <summary>Only an empty folder is deleted.</summary>
    public static bool DeleteDirectoryAtPath(string path)
    {
        // The existence test must come first, because listing a missing folder throws.
        if (!DoesDirectoryExist(path) || Directory.EnumerateFileSystemEntries(path).Any())
            return Fail("FAILED - DeleteDataAtPath: " + path);
        Directory.Delete(path);
        return true;
    }

    /// <summary>
    /// A missing or younger file gives false without a console line, unlike a direct call of
    /// DeleteDataAtPath.
    /// </summary>
    public static bool DeleteDataOlderThanTimeSpan(string path, TimeSpan span) =>
        DoesFileExist(path) && IsOlderThan(File.GetCreationTimeUtc(path), span) && DeleteDataAtPath(path);

    public static void DeleteDirectoryDataOlderThanTimeSpan(string path, TimeSpan span, bool deleteDirectories)
    {
        if (!DoesDirectoryExist(path))
            return;
        foreach (string file in Directory.GetFiles(path))
            DeleteDataOlderThanTimeSpan(file, span);
        if (!deleteDirectories)
            return;
        // Subfolders are not entered: an old one goes only if it is already empty, and one with
        // content stays and logs an error.
        foreach (string folder in Directory.GetDirectories(path))
        {
            if (IsOlderThan(Directory.GetCreationTimeUtc(folder), span))
                DeleteDirectoryAtPath(folder);
        }
    }

    public static bool AppendToLog(FileLogger.FileLoggerClassification classification, string path, string data, bool create)
    {
        // The invariant culture keeps the digits, separators and calendar the same whatever the
        // system's language.
        string time = Clock.NowWithOffset.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);
        return AppendToFileAtPath(path, $"({classification}) {time} - {data}{Environment.NewLine}", create);
    }

    public static bool AppendToFileAtPath(string path, string data, bool create) =>
        AppendToFileAtPath(path, data, Encoding.ASCII, create);

    public static bool AppendToFileAtPath(string path, string data, Encoding encoding, bool create) =>
        AppendToFileAtPath(path, encoding.GetBytes(data), create);

    /// <summary>Safe from any thread.</summary>
    public static bool AppendToFileAtPath(string path, byte[] data, bool create)
    {
        if (!DoesFileExist(path))
        {
            // Appending would create a missing file by itself, so the refusal has to happen here.
            if (!create)
                return Fail("FAILED - AppendToFileAtPath: " + path);
            CreateFolderOf(path);
        }

        // The file itself is made under the lock, or two first appends could empty each other's work.
        lock (writesOpen.GetOrAdd(path, static _ => new Lock()))
            File.AppendAllBytes(path, data);
        return true;
    }

    /// <summary>
    /// The path is made absolute first, because a bare name such as log.txt has an empty folder
    /// part, which CreateDirectory rejects. A folder that exists is left as it is.
    /// </summary>
    private static void CreateFolderOf(string file) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);

    private static bool IsOlderThan(DateTime createdUtc, TimeSpan span) => Clock.NowWithOffset.UtcDateTime - createdUtc > span;

    /// <summary>
    /// The result is always false, so a caller can log and refuse in one expression.
    /// </summary>
    private static bool Fail(string message)
    {
        EditorDebug.LogError(message);
        return false;
    }
}
