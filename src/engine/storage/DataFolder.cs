using System.Globalization;

namespace Wallop.Engine;

/// <summary>
/// The data folder, or a folder in it, held open: the one way the game reaches its files. Every entry is reached by name
/// through the folder held, so the files follow the folder if it is renamed, and a link is never followed: anyone may have
/// put one there, and what it points to belongs to someone else. An entry that is not what the game keeps there is moved
/// aside, the entry itself, and the game goes on with a file or folder of its own. A file that the game would write into,
/// but that has another name as well, perhaps outside the folder, is moved aside in the same way, so that nothing outside
/// changes. Everything but the save leaves the disk a margin, which the save may need.
/// </summary>
public sealed partial class DataFolder : IDisposable
{
    public enum Kind
    {
        Missing,
        File,
        Folder,

        /// <summary>A link, a pipe, a device or a socket.</summary>
        Odd,
    }

    public readonly record struct Entry(string Name, Kind Kind, long Length);

    /// <summary>The least the disk keeps free for the save; more where sixteen saves would take more.</summary>
    public const long LeastMargin = 4 << 20;

    private const int SavesInMargin = 16;

    // Of each name, only the newest few entries set aside are worth their room.
    private const int KeptAside = 3;

    private const string AsideWord = "unreadable-";

    private readonly Access access;
    private readonly DataFolder? parent;
    private long saveBytes;

    private DataFolder(Access access, DataFolder? parent) =>
        (this.access, this.parent, Faults) = (access, parent, parent?.Faults);

    /// <summary>What a test puts in the way of the disk: every call into the folder meets it first.</summary>
    internal StorageFaults? Faults { get; set; }

    /// <summary>
    /// Opens the folder, making it and the folders above it where they are missing. Where it cannot be reached, every write
    /// fails and every file reads as missing.
    /// </summary>
    public static DataFolder Open(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new DataFolder(new Unreachable(path, failure.Message), parent: null);
        }
        return new DataFolder(Access.Open(path), parent: null);
    }

    /// <summary>The folder's path as it is now, for messages: where it has been renamed, its new one.</summary>
    public string Path => access.Shown;

    /// <summary>Whether the folder was opened well enough to be locked, and listed.</summary>
    internal bool Held => access.Held;

    /// <summary>Why the folder could not be made or opened, where it could not; then nothing can be kept in it.</summary>
    internal string? Unreached => (access as Unreachable)?.Why;

    /// <summary>
    /// The size of the save, which sets the margin: the disk keeps room for sixteen of them, and at least
    /// <see cref="LeastMargin"/>.
    /// </summary>
    public long SaveBytes
    {
        get => parent?.SaveBytes ?? Interlocked.Read(ref saveBytes);
        set => Interlocked.Exchange(ref (parent ?? this).saveBytes, value);
    }

    private long Margin => Math.Max(LeastMargin, SavesInMargin * SaveBytes);

    public void Dispose() => access.Dispose();

    /// <summary>What the entry itself is, never what a link leads to; the length is only a file's.</summary>
    public Kind KindOf(string name, out long length)
    {
        Faults?.BeforeCall(name, reads: false);
        return access.KindOf(name, out length);
    }

    public Kind KindOf(string name) => KindOf(name, out _);

    /// <summary>The path of an entry, for messages.</summary>
    public string Shown(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>A file's bytes; null when there is none.</summary>
    /// <exception cref="UnfitFileException">A link, a folder, a pipe, a device or a file over the size is in its place.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public byte[]? Read(string name, long maxBytes)
    {
        Faults?.BeforeCall(name, reads: true);
        return access.Read(name, maxBytes);
    }

    /// <summary>Like <see cref="Read"/>, but whatever is not a file of the game's is set aside, and reads as missing.</summary>
    public byte[]? ReadOrSetAside(string name, long maxBytes)
    {
        try
        {
            return Read(name, maxBytes);
        }
        catch (UnfitFileException)
        {
            SetAside(name);
            return null;
        }
    }

    /// <summary>
    /// Writes a file anew under a name, never into what is there: an old file or link of the name goes (a link itself, not
    /// what it leads to), and a folder is set aside. What a failed write leaves is removed, as it holds nothing anyone wants
    /// and takes the room that the next write needs. This is the save's own write, and keeps no margin.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        if (KindOf(name) == Kind.Folder)
            SetAside(name);
        access.Remove(name, folder: false, missingIsFine: true);
        try
        {
            Faults?.BeforeCall(name, reads: false);
            access.WriteNew(name, bytes, toDisk);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            try
            {
                access.Remove(name, folder: false, missingIsFine: true);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    /// <summary>Renames an entry over another; whatever is in the other's place that is not a plain file is set aside first.</summary>
    public void Rename(string from, string to)
    {
        if (KindOf(to) is Kind.Folder or Kind.Odd)
            SetAside(to);
        Faults?.BeforeCall(to, reads: false);
        access.Rename(from, to);
    }

    /// <summary>
    /// Writes a whole file through a new one renamed into its place, so that a reader finds the old or the new, and no file
    /// is written into. It keeps the margin.
    /// </summary>
    /// <exception cref="NoRoomException">The disk would keep less than the margin free.</exception>
    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        Spare(bytes.Length);
        string fresh = name + ".new";
        Write(fresh, bytes, toDisk: false);
        Rename(fresh, name);
    }

    /// <summary>
    /// Adds to the end of a file of the game's own, or makes one. Anything else in its place is set aside first: a link, a
    /// folder, a pipe, and a file with another name elsewhere, which would change there too. It keeps the margin.
    /// </summary>
    /// <exception cref="NoRoomException">The disk would keep less than the margin free.</exception>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Spare(bytes.Length);
        Faults?.BeforeCall(name, reads: false);
        if (!access.TryAppend(name, bytes))
        {
            SetAside(name);
            if (!access.TryAppend(name, bytes))
                throw new UnfitFileException(Shown(name), "is not a file of the game's own");
        }
    }

    /// <summary>Removes an entry that is not a folder; a link goes, and what it points to stays.</summary>
    public void Delete(string name)
    {
        Faults?.BeforeCall(name, reads: false);
        access.Remove(name, folder: false, missingIsFine: true);
    }

    /// <summary>The entries of the folder, each with its kind and a file's length; none where it cannot be listed.</summary>
    public List<Entry> Entries()
    {
        var entries = new List<Entry>();
        Faults?.BeforeCall(".", reads: true);
        foreach (string name in access.Names())
        {
            var kind = KindOf(name, out long length);
            if (kind != Kind.Missing)
                entries.Add(new Entry(name, kind, length));
        }
        return entries;
    }

    /// <summary>A folder in this one, held open; what else is in its place is set aside. Null when missing and not made.</summary>
    public DataFolder? Subfolder(string name, bool create)
    {
        var kind = KindOf(name);
        if (kind is Kind.File or Kind.Odd)
            SetAside(name);
        if (kind != Kind.Folder)
        {
            if (!create)
                return null;
            access.MakeFolder(name);
        }
        return new DataFolder(access.OpenFolder(name), this);
    }

    /// <summary>Moves an entry that is not what the game keeps there out of the way, as <see cref="MoveAside"/> does, and says so.</summary>
    public string SetAside(string name)
    {
        string aside = MoveAside(name);
        Log.Warning($"{Shown(name)} was not what the game keeps there; it is kept as {aside}.");
        return aside;
    }

    /// <summary>
    /// Moves an entry out of the way under a new name beside it (name.unreadable-N.ext, numbered after the newest), and gives
    /// that name. A link is moved itself, never what it leads to. Only the newest few set aside from each name are kept.
    /// </summary>
    public string MoveAside(string name)
    {
        // Anyone may put something under the next name at any moment, so the move itself refuses to replace it, and the
        // number after is tried.
        long number = Asides(name).Select(AsideNumber).FirstOrDefault();
        string aside;
        do
        {
            aside = AsideName(name, ++number);
            MovingAside?.Invoke(aside);
        }
        while (!access.RenameToNew(name, aside));
        foreach (string old in Asides(name).Skip(KeptAside))
        {
            try
            {
                // A folder may hold what someone wants, so only an empty one goes; a link goes itself.
                access.Remove(old, folder: KindOf(old) == Kind.Folder, missingIsFine: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"An old copy set aside stays: {failure.Message}");
            }
        }
        return aside;
    }

    /// <summary>Told each name that an entry is about to be moved to, just before: a test puts something there, as anyone might.</summary>
    internal Action<string>? MovingAside { get; set; }

    /// <summary>The names set aside from a name, newest first.</summary>
    public IReadOnlyList<string> Asides(string name)
    {
        return [.. access.Names()
            .Where(entry => AsideNumber(entry) > 0 && AsideName(name, AsideNumber(entry)) == entry)
            .OrderByDescending(AsideNumber)];
    }

    /// <summary>The bytes free on the disk for the game; null where that cannot be told.</summary>
    public long? FreeBytes
    {
        get
        {
            Faults?.BeforeCall(".", reads: false);
            return access.FreeBytes();
        }
    }

    /// <summary>The file that Windows locks in place of the folder, which it cannot lock itself.</summary>
    private const string LockName = "running.lock";

    /// <summary>Takes the folder for this copy of the game: 0, or the error that kept the lock from it.</summary>
    internal int Lock()
    {
        if (OperatingSystem.IsWindows() && KindOf(LockName) is Kind.Folder or Kind.Odd)
            SetAside(LockName);
        return access.Lock();
    }

    /// <summary>Whether the game may write in the folder at all: a read-only disk is played from, and left as it is.</summary>
    internal bool Writable => access.Writable();

    private void Spare(long bytes)
    {
        if (FreeBytes is { } free && free - bytes < Margin)
            throw new NoRoomException(Path, Margin);
    }

    private static string AsideName(string name, long number) =>
        System.IO.Path.ChangeExtension(name, $"{AsideWord}{number}{System.IO.Path.GetExtension(name)}");

    // The number stands before the extension, or at the end where the name had none (HouseAds.unreadable-2).
    private static long AsideNumber(string aside)
    {
        long number = NumberAtEnd(System.IO.Path.GetFileNameWithoutExtension(aside));
        return number > 0 ? number : NumberAtEnd(aside);

        static long NumberAtEnd(string name)
        {
            int at = name.LastIndexOf(AsideWord, StringComparison.Ordinal);
            return at >= 0 && long.TryParse(name[(at + AsideWord.Length)..], NumberStyles.None, CultureInfo.InvariantCulture,
                out long number) ? number : 0;
        }
    }
}

/// <summary>What stands in the place of a data file is not one that can be read or written.</summary>
public sealed class UnfitFileException(string path, string what) : IOException($"{path} {what}.");

/// <summary>A write would leave the disk less free than the save may need.</summary>
public sealed class NoRoomException(string folder, long margin)
    : IOException($"The disk of {folder} keeps less than {margin >> 20} MB free, which is kept for the save.");
