using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wallop.Engine;

/// <summary>
/// Entries of the data folder, handled without ever following a link: anyone may have put one there, and what it points to
/// belongs to someone else. An entry that is not what the game expects is moved aside, the link itself and not its target,
/// and the game goes on with a file or folder of its own. On Linux each entry is opened with no-follow and then examined
/// through the open descriptor, so nothing can be swapped in between a check and a write; elsewhere the checks are by path.
/// </summary>
public static class DataEntries
{
    public enum Kind
    {
        Missing,
        File,
        Folder,

        /// <summary>A link, a pipe, a device or a socket.</summary>
        Odd,
    }

    /// <summary>The entry itself, never what a link points to; the length is only a file's.</summary>
    public static Kind KindOf(string path, out long length) => Native.Works ? Native.KindAt(Native.Here, path, out length) : Managed.KindOf(path, out length);

    // Of each name, only the newest few entries set aside are worth their room.
    private const int KeptAside = 3;

    /// <summary>Moves an entry that is not what the game keeps there out of the way, as <see cref="MoveAside"/> does, and says so.</summary>
    public static string SetAside(string path)
    {
        string aside = MoveAside(path);
        Log.Warning($"{path} was not what the game keeps there; it is kept as {Path.GetFileName(aside)}.");
        return aside;
    }

    /// <summary>
    /// Moves an entry out of the way under a new name beside it (name.unreadable-N.ext, numbered after the newest), and gives
    /// that name. A link is moved itself, never what it leads to. Only the newest few entries set aside from each name are kept.
    /// </summary>
    public static string MoveAside(string entry)
    {
        string aside = FreeNameBeside(entry);
        if (Native.Works)
            Native.Check(Native.renameat(Native.Here, entry, Native.Here, aside), entry);
        else
            Managed.Move(entry, aside);
        foreach (string old in Asides(entry).Skip(KeptAside))
        {
            try
            {
                // A folder may hold what someone wants, so only an empty one goes; a link goes itself, never what it leads to.
                bool folder = KindOf(old, out _) == Kind.Folder;
                if (Native.Works)
                    Native.Check(Native.unlinkat(Native.Here, old, folder ? Native.RemoveFolder : 0), old);
                else if (folder)
                    Directory.Delete(old);
                else
                    File.Delete(old);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"An old copy set aside stays: {failure.Message}");
            }
        }
        return aside;
    }

    // After the newest one set aside, so that the numbers say which is newest.
    private static string FreeNameBeside(string entry)
    {
        long number = Asides(entry).Select(AsideNumber).FirstOrDefault();
        string name;
        do
            name = AsideName(entry, ++number);
        while (DataFile.Taken(name));
        return name;
    }

    private static string AsideName(string entry, long number) =>
        Path.ChangeExtension(entry, $"unreadable-{number}{Path.GetExtension(entry)}");

    /// <summary>The entries set aside from a name, newest first.</summary>
    internal static IEnumerable<string> Asides(string entry)
    {
        string folder = Path.GetDirectoryName(entry)!;
        string pattern = Path.GetFileName(AsideName(entry, 0)).Replace("-0.", "-*.", StringComparison.Ordinal);
        return Directory.EnumerateFileSystemEntries(folder, pattern)
            .Where(aside => AsideNumber(aside) > 0 && AsideName(entry, AsideNumber(aside)) == aside)
            .OrderByDescending(AsideNumber).ToList();
    }

    private static long AsideNumber(string aside)
    {
        string name = Path.GetFileNameWithoutExtension(aside);
        int dash = name.LastIndexOf("unreadable-", StringComparison.Ordinal);
        return dash >= 0 && long.TryParse(name[(dash + "unreadable-".Length)..], NumberStyles.None, CultureInfo.InvariantCulture,
            out long number) ? number : 0;
    }

    /// <summary>Adds to the end of a regular file, or makes one. Any other entry in its place is set aside first.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (!Native.Works)
        {
            if (KindOf(path, out _) is Kind.Folder or Kind.Odd)
                SetAside(path);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(bytes);
            return;
        }
        using var file = Native.OpenFile(Native.Here, path, Native.WriteOnly | Native.Append | Native.Create, path);
        Native.WriteAll(file, bytes, path);
    }

    /// <summary>Renames an entry over an older file; anything else in the older one's place is set aside first.</summary>
    public static void MoveOver(string path, string older)
    {
        if (KindOf(older, out _) is Kind.Folder or Kind.Odd)
            SetAside(older);
        if (Native.Works)
            Native.Check(Native.renameat(Native.Here, path, Native.Here, older), path);
        else
            File.Move(path, older, overwrite: true);
    }

    /// <summary>
    /// A folder of the data folder, held open. Every entry is reached through it by name alone, so a folder swapped for a
    /// link after it was opened leads nothing out.
    /// </summary>
    public sealed class Folder : IDisposable
    {
        private readonly SafeFileHandle? handle;
        private readonly string path;

        private Folder(string path, SafeFileHandle? handle) => (this.path, this.handle) = (path, handle);

        /// <summary>Opens a real folder, setting aside what else is in its place; null when it is missing and not made.</summary>
        public static Folder? Open(string path, bool create)
        {
            var kind = DataEntries.KindOf(path, out _);
            if (kind is Kind.File or Kind.Odd)
                DataEntries.SetAside(path);
            if (kind != Kind.Folder)
            {
                if (!create)
                    return null;
                Directory.CreateDirectory(path);
            }
            return new Folder(path, Native.Works ? Native.OpenFolder(path) : null);
        }

        public void Dispose() => handle?.Dispose();

        /// <summary>The names of its entries, each with its kind and a file's length.</summary>
        public List<(string Name, Kind Kind, long Length)> Entries()
        {
            // The descriptor's own path names the folder that is held, whatever now stands at its name.
            string listed = handle is null ? path : $"/proc/self/fd/{handle.DangerousGetHandle()}";
            var entries = new List<(string, Kind, long)>();
            foreach (string entry in Directory.EnumerateFileSystemEntries(listed))
            {
                string name = Path.GetFileName(entry);
                var kind = KindOf(name, out long length);
                if (kind != Kind.Missing)
                    entries.Add((name, kind, length));
            }
            return entries;
        }

        public Kind KindOf(string name, out long length) =>
            handle is null ? Managed.KindOf(Path.Combine(path, name), out length) : Native.KindAt(Descriptor, name, out length);

        /// <summary>A file's bytes; null when there is none, or when something else was there and is now set aside.</summary>
        /// <exception cref="UnfitFileException">The file is over the size.</exception>
        public byte[]? Read(string name, long maxBytes)
        {
            var kind = KindOf(name, out _);
            if (kind == Kind.Missing)
                return null;
            if (kind != Kind.File)
            {
                SetAside(name);
                return null;
            }
            if (handle is null)
                return DataFile.Read(Path.Combine(path, name), maxBytes);
            using var file = Native.OpenFile(Descriptor, name, Native.ReadOnly, Path.Combine(path, name));
            return Native.ReadAll(file, maxBytes, Path.Combine(path, name));
        }

        /// <summary>Writes a whole file through a new one renamed into its place, so that no existing file is written into.</summary>
        public void Replace(string name, ReadOnlySpan<byte> bytes)
        {
            if (KindOf(name, out _) == Kind.Folder)
                SetAside(name);
            if (handle is null)
            {
                DataFile.Replace(Path.Combine(path, name), bytes);
                return;
            }
            string fresh = name + ".new";
            if (KindOf(fresh, out _) == Kind.Folder)
                SetAside(fresh);
            _ = Native.unlinkat(Descriptor, fresh, 0);
            using (var file = Native.OpenFile(Descriptor, fresh, Native.WriteOnly | Native.Create | Native.Exclusive, fresh))
                Native.WriteAll(file, bytes, fresh);
            Native.Check(Native.renameat(Descriptor, fresh, Descriptor, name), Path.Combine(path, name));
        }

        /// <summary>Removes an entry that is not a folder; a link goes, and what it points to stays.</summary>
        public void Delete(string name)
        {
            if (handle is null)
                File.Delete(Path.Combine(path, name));
            else
                Native.Check(Native.unlinkat(Descriptor, name, 0), Path.Combine(path, name));
        }

        /// <summary>Sets an entry aside inside this folder.</summary>
        public void SetAside(string name)
        {
            if (handle is null)
            {
                DataEntries.SetAside(Path.Combine(path, name));
                return;
            }
            string aside = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => Path.ChangeExtension(name, $"unreadable-{number}{Path.GetExtension(name)}"))
                .First(free => KindOf(free, out _) == Kind.Missing);
            Native.Check(Native.renameat(Descriptor, name, Descriptor, aside), Path.Combine(path, name));
            Log.Warning($"{Path.Combine(path, name)} was not what the game keeps there; it is kept as {aside}.");
        }

        private int Descriptor => (int)handle!.DangerousGetHandle();
    }

    /// <summary>What the platform's own file calls can promise: a link is seen, but may be swapped in after the look.</summary>
    private static class Managed
    {
        public static Kind KindOf(string path, out long length)
        {
            length = 0;
            var info = new FileInfo(path);
            if (info.LinkTarget is not null)
                return Kind.Odd;
            if (Directory.Exists(path))
                return Kind.Folder;
            if (!info.Exists)
                return Kind.Missing;
            length = info.Length;
            return OperatingSystem.IsWindows() || IsRegular(path) ? Kind.File : Kind.Odd;
        }

        public static void Move(string path, string aside)
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }

        // Opened for writing as well, a pipe does not wait for a writer; it cannot seek, and neither can a device.
        private static bool IsRegular(string path)
        {
            try
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
                return stream.CanSeek;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return true;
            }
        }
    }

    /// <summary>The C library's calls on Linux, where a descriptor can be opened without following and then examined.</summary>
    private static class Native
    {
        public const int Here = -100;
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int Create = 0x40;
        public const int Exclusive = 0x80;
        public const int Append = 0x400;
        public const int RemoveFolder = 0x200;

        private const int NonBlocking = 0x800;
        private const int CloseOnExec = 0x80000;
        private const int EmptyPath = 0x1000;
        private const int NoFollowAt = 0x100;
        private const uint TypeAndSize = 0x1 | 0x200;
        private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
        private const int NoSuchEntry = 2;

        public static readonly bool Works = OperatingSystem.IsLinux()
            && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

        // The two processor families number these two flags differently.
        private static readonly bool Arm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
        private static readonly int FolderOnly = Arm ? 0x4000 : 0x10000;
        private static readonly int NoFollow = Arm ? 0x8000 : 0x20000;

        public static Kind KindAt(int folder, string name, out long length)
        {
            Span<byte> status = stackalloc byte[256];
            length = 0;
            if (statx(folder, name, NoFollowAt, TypeAndSize, ref MemoryMarshal.GetReference(status)) != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                return error == NoSuchEntry ? Kind.Missing : throw Failure(error, name);
            }
            return KindOf(status, out length);
        }

        public static SafeFileHandle OpenFolder(string path)
        {
            int opened = openat(Here, path, ReadOnly | FolderOnly | NoFollow | CloseOnExec, 0);
            return opened >= 0 ? new SafeFileHandle(opened, ownsHandle: true) : throw Failure(Marshal.GetLastPInvokeError(), path);
        }

        /// <summary>Opens a regular file by name; whatever else is there is set aside, once, and a file of our own made.</summary>
        public static SafeFileHandle OpenFile(int folder, string name, int flags, string shown)
        {
            Span<byte> status = stackalloc byte[256];
            for (int attempt = 0; ; attempt++)
            {
                // Not blocking, so that a pipe cannot hold the game; it makes no difference to a regular file.
                int opened = openat(folder, name, flags | NoFollow | CloseOnExec | NonBlocking, 0x1A4);
                if (opened >= 0)
                {
                    var file = new SafeFileHandle(opened, ownsHandle: true);
                    Check(statx(opened, "", EmptyPath, TypeAndSize, ref MemoryMarshal.GetReference(status)), shown);
                    if (KindOf(status, out _) == Kind.File)
                        return file;
                    file.Dispose();
                }
                else if (Marshal.GetLastPInvokeError() is var error && (error == NoSuchEntry || KindAt(folder, name, out _) is not (Kind.Odd or Kind.Folder)))
                {
                    throw Failure(error, shown);
                }
                if (attempt > 0 || (flags & Create) == 0)
                    throw new UnfitFileException(shown, "is not a regular file");
                SetAsideAt(folder, name, shown);
            }
        }

        public static void WriteAll(SafeFileHandle file, ReadOnlySpan<byte> bytes, string shown)
        {
            while (bytes.Length > 0)
            {
                nint written = write((int)file.DangerousGetHandle(), ref MemoryMarshal.GetReference(bytes), bytes.Length);
                if (written < 0)
                    throw Failure(Marshal.GetLastPInvokeError(), shown);
                bytes = bytes[(int)written..];
            }
        }

        public static byte[] ReadAll(SafeFileHandle file, long maxBytes, string shown)
        {
            long length = RandomAccess.GetLength(file);
            if (length > maxBytes)
                throw new UnfitFileException(shown, $"is over {maxBytes} bytes");
            byte[] bytes = new byte[length];
            int read = RandomAccess.Read(file, bytes, 0);
            return read == length ? bytes : bytes[..read];
        }

        public static void Check(int result, string shown)
        {
            if (result != 0)
                throw Failure(Marshal.GetLastPInvokeError(), shown);
        }

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
        public static extern int renameat(int fromFolder, string from, int toFolder, string to);

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
        public static extern int unlinkat(int folder, string name, int flags);

        private static void SetAsideAt(int folder, string name, string shown)
        {
            if (folder == Here)
                DataEntries.SetAside(name);
            else
                throw new UnfitFileException(shown, "is not a regular file");
        }

        private static Kind KindOf(ReadOnlySpan<byte> status, out long length)
        {
            int type = BitConverter.ToUInt16(status[28..]) & TypeMask;
            length = type == RegularType ? BitConverter.ToInt64(status[40..]) : 0;
            return type switch
            {
                RegularType => Kind.File,
                FolderType => Kind.Folder,
                _ => Kind.Odd,
            };
        }

        private static IOException Failure(int error, string shown) => new($"{shown}: {Marshal.GetPInvokeErrorMessage(error)}");

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
        private static extern int openat(int folder, string name, int flags, int mode);

        [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
        private static extern int statx(int folder, string name, int flags, uint mask, ref byte status);

        [DllImport("libc", SetLastError = true)]
        private static extern nint write(int descriptor, ref byte bytes, nint count);
    }
}
