/*
 * Serves the look, read, write, rename, list and lock calls of one folder through a single type,
 * Access. Access.Open picks the kind: Native, which keeps a descriptor and names entries relative
 * to it; ByPath, which builds a path for each call; or Unreachable, after a failed open, which
 * answers as an empty folder and throws on writes. Names stand for entries directly in the folder,
 * and OpenFolder gives a further Access for a folder inside it. The descriptor and any lock last
 * until Dispose.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wallop.Engine;

public sealed partial class DataFolder
{
    /// <summary>How a folder's entries are reached: through its descriptor on Linux, by path elsewhere.</summary>
    private abstract class Access : IDisposable
    {
        /// <summary>
        /// Does not throw for a folder that cannot be opened: the caller gets an Unreachable that
        /// carries the failure's message, and meets the trouble only when it tries to write.
        /// </summary>
        public static Access Open(string path)
        {
            try
            {
                return Libc.Works ? Native.OpenRoot(path) : new ByPath(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return new Unreachable(path, failure.Message);
            }
        }

        public abstract string Shown { get; }

        /// <summary>
        /// False has two meanings: Unreachable has nothing behind it, while a Native opened only to
        /// be walked through can still reach files by name.
        /// </summary>
        public abstract bool Held { get; }

        public abstract void Dispose();

        public abstract Kind KindOf(string name, out long length);

        /// <summary>
        /// Null means that nothing was found under the name; an empty file gives an empty array. An
        /// entry that is there but is not a regular file within maxBytes throws UnfitFileException.
        /// </summary>
        public abstract byte[]? Read(string name, long maxBytes);

        /// <summary>
        /// Makes a file and never replaces one, so a name already in use has to be cleared first. A
        /// write that fails partway throws and leaves what was written under the name.
        /// </summary>
        public abstract void WriteNew(string name, ReadOnlySpan<byte> bytes, bool toDisk);

        /// <summary>False, with nothing written, where anything but a file of the game's own stands under the name.</summary>
        public abstract bool TryAppend(string name, ReadOnlySpan<byte> bytes);

        public abstract void Rename(string from, string to);

        /// <summary>Renames to a name that nothing stands under; false, with nothing changed, where something does.</summary>
        public abstract bool RenameToNew(string from, string to);

        /// <summary>
        /// A folder goes only when it is empty, as neither implementation removes what is inside
        /// it.
        /// </summary>
        public abstract void Remove(string name, bool folder, bool missingIsFine);

        public abstract void MakeFolder(string name);

        public abstract Access OpenFolder(string name);

        public abstract List<string> Names();

        /// <summary>
        /// Null means that the free room could not be found out, which is not the same as 0.
        /// </summary>
        public abstract long? FreeBytes();

        /// <summary>
        /// Gives 0 when the lock is taken and otherwise an error number. It does not wait for
        /// another holder to let go.
        /// </summary>
        public abstract int Lock();

        public abstract bool Writable();

        /// <summary>The whole file; null, with what is wrong, where it is over the size or is not a regular file.</summary>
        protected static byte[]? ReadWhole(SafeFileHandle file, long maxBytes, out string? fault)
        {
            long length = RandomAccess.GetLength(file);
            // Checked before the buffer is made, so a file over the size costs no memory. The
            // limit itself is allowed: 100 bytes pass with a maxBytes of 100.
            fault = length > maxBytes ? $"is over {maxBytes} bytes" : null;
            if (fault is not null)
                return null;
            // The spare byte shows a file that holds more than its stated length. With a length of
            // 10 the buffer takes 11: reading 10 is right, reading 11 or fewer than 10 is a fault.
            // An empty file has a buffer of 1, reads 0 and gives an empty array.
            byte[] bytes = new byte[length + 1];
            int read = RandomAccess.Read(file, bytes, 0);

            // A device reads other than its length.
            fault = read == length ? null : "is not a regular file";
            return fault is null ? bytes[..read] : null;
        }
    }

    /// <summary>
    /// Linux: each entry is opened with no-follow and then examined through the open descriptor, so nothing can be swapped in
    /// between a look and a write. Not blocking, so that a pipe cannot hold the game.
    /// </summary>
    private sealed class Native : Access
    {
        /// <summary>
        /// Permissions of a new file, 644 in octal: the owner reads and writes, others read. The
        /// process's umask may take some away.
        /// </summary>
        private const int FileMode = 0x1A4;
        /// <summary>
        /// Permissions of a new folder, 755 in octal: as for a file, with the right to pass through
        /// added for everyone.
        /// </summary>
        private const int FolderMode = 0x1ED;

        private readonly SafeFileHandle handle;
        /// <summary>
        /// The path as it was when the folder was opened. It names the folder in messages when the
        /// descriptor can no longer be asked.
        /// </summary>
        private readonly string opened;

        private Native(SafeFileHandle handle, string opened, bool held) => (this.handle, this.opened, Held) = (handle, opened, held);

        /// <summary>The data folder itself may be a link that its owner made, to another disk: that one is followed.</summary>
        public static Native OpenRoot(string path) => OpenAt(Libc.Here, path, 0, path);

        public override bool Held { get; }

        /// <summary>What the descriptor leads to now, so that a renamed folder is named as it is.</summary>
        public override string Shown
        {
            get
            {
                try
                {
                    using (Hold(out int descriptor))
                        return new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget ?? opened;
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    // Reached for a closed folder too, as Hold then throws an IOException, so a
                    // message can still be put together while the game ends.
                    return opened;
                }
            }
        }

        /// <summary>
        /// The handle counts the calls that hold it, so the descriptor is closed only after the
        /// last Holding is released.
        /// </summary>
        public override void Dispose() => handle.Dispose();

        public override Kind KindOf(string name, out long length)
        {
            Span<byte> status = stackalloc byte[Libc.StatBytes];
            int result;
            using (Hold(out int folder))
                result = Libc.statx(folder, name, Libc.StatNoFollow, Libc.StatType | Libc.StatSize, ref MemoryMarshal.GetReference(status));
            length = 0;
            if (result != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                // Only a missing entry is an answer. Any other error throws, so that a name that
                // could not be examined is not taken for a free one.
                return error == Libc.NoSuchEntry ? Kind.Missing : throw Libc.Failure(error, Path(name));
            }
            // The link count is dropped because the call above did not ask statx for it.
            return KindOf(status, out length, out _);
        }

        public override byte[]? Read(string name, long maxBytes)
        {
            // A link fails in this open, but a folder or a pipe opens to read without an error, so
            // those come to light only in Examine below.
            using var file = OpenFile(name, Libc.ReadOnly, out int error);
            if (file is null)
            {
                return error switch
                {
                    Libc.NoSuchEntry => null,
                    Libc.TooManyLinks => throw new UnfitFileException(Path(name), "is a link"),
                    Libc.AccessDenied or Libc.NotPermitted => throw new UnauthorizedAccessException($"{Path(name)} cannot be read."),
                    _ => throw Libc.Failure(error, Path(name)),
                };
            }
            if (Examine(file, out _).Kind != Kind.File)
                throw new UnfitFileException(Path(name), "is not a regular file");
            return ReadWhole(file, maxBytes, out string? fault) ?? throw new UnfitFileException(Path(name), fault!);
        }

        public override void WriteNew(string name, ReadOnlySpan<byte> bytes, bool toDisk)
        {
            // Create with Exclusive fails if anything has the name, even a link that leads
            // nowhere, so the bytes can only go into a file made by this call.
            using var file = OpenFile(name, Libc.WriteOnly | Libc.Create | Libc.Exclusive, out int error)
                ?? throw Libc.Failure(error, Path(name));
            WriteAll(file, bytes, name);
            if (toDisk)
            {
                // Writing only hands the bytes to the system; this waits until they are passed on
                // to the disk, and reports a failure that the writes did not show.
                if (Libc.fsync((int)file.DangerousGetHandle()) != 0)
                    throw Libc.Failure(Marshal.GetLastPInvokeError(), Path(name));
            }
        }

        public override bool TryAppend(string name, ReadOnlySpan<byte> bytes)
        {
            // With Append the system puts each write at the end of the file as it is at that
            // moment, even if another process has added to it. A missing file is made here and has
            // one link, so it passes the check below; a file with a second name has two and is
            // refused.
            using var file = OpenFile(name, Libc.WriteOnly | Libc.Append | Libc.Create, out int error);
            if (file is null)
            {
                // A link, a pipe that no one reads, or a folder.
                return error is Libc.TooManyLinks or Libc.NoDevice or Libc.IsAFolder ? false : throw Libc.Failure(error, Path(name));
            }

            // Another name for the same file, in a copy of the folder or anywhere else, would see the lines too.
            if (Examine(file, out _) != (Kind.File, 1))
                return false;
            WriteAll(file, bytes, name);
            return true;
        }

        public override void Rename(string from, string to)
        {
            using (Hold(out int folder))
            {
                if (Libc.renameat(folder, from, folder, to) != 0)
                    throw Libc.Failure(Marshal.GetLastPInvokeError(), Path(from));
            }
        }

        public override bool RenameToNew(string from, string to)
        {
            int error;
            using (Hold(out int folder))
            {
                // The system looks and renames in one step, so an entry that appears under the new
                // name at the last moment is not replaced.
                error = RenameNoReplace(folder, from, to);

                // A file system or a kernel that cannot refuse to replace: look first, which is all that is left.
                if (error is Libc.Invalid or Libc.NotImplemented)
                {
                    // Looks at the entry itself, so a link that leads nowhere counts as taken.
                    // This step cannot be left out, as the plain rename below replaces a file
                    // without a word.
                    if (KindOf(to, out _) != Kind.Missing)
                        return false;
                    error = Libc.renameat(folder, from, folder, to) == 0 ? 0 : Marshal.GetLastPInvokeError();
                }
            }
            return error switch
            {
                0 => true,
                Libc.Exists => false,
                _ => throw Libc.Failure(error, Path(from)),
            };
        }

        // A C library older than the call has no such entry point, as a kernel older than it has no such call.
        private static int RenameNoReplace(int folder, string from, string to)
        {
            try
            {
                return Libc.renameat2(folder, from, folder, to, Libc.RenameNoReplace) == 0 ? 0 : Marshal.GetLastPInvokeError();
            }
            catch (EntryPointNotFoundException)
            {
                // Given as the error an old kernel would return, so that RenameToNew takes the
                // same second way for both.
                return Libc.NotImplemented;
            }
        }

        public override void Remove(string name, bool folder, bool missingIsFine)
        {
            int error;
            using (Hold(out int descriptor))
                error = Libc.unlinkat(descriptor, name, folder ? Libc.RemoveFolder : 0) == 0 ? 0 : Marshal.GetLastPInvokeError();
            if (error == 0)
                return;
            if (!(missingIsFine && error == Libc.NoSuchEntry))
                throw Libc.Failure(error, Path(name));
        }

        public override void MakeFolder(string name)
        {
            using (Hold(out int folder))
            {
                // An entry already there counts as success, whatever its kind. OpenFolder sorts
                // that out, as it opens only a real folder.
                if (Libc.mkdirat(folder, name, FolderMode) != 0 && Marshal.GetLastPInvokeError() is var error && error != Libc.Exists)
                    throw Libc.Failure(error, Path(name));
            }
        }

        public override Access OpenFolder(string name)
        {
            // Unlike the data folder itself, a folder inside it is not followed if it is a link.
            // The new Access has a descriptor of its own and has to be disposed of separately.
            using (Hold(out int folder))
                return OpenAt(folder, name, Libc.NoFollow, Path(name));
        }

        public override List<string> Names()
        {
            try
            {
                // The descriptor's own path names the folder that is held, whatever now stands at its name.
                using (Hold(out int descriptor))
                {
                    // The list is filled before the descriptor is released; a lazy sequence would
                    // read the folder after that.
                    return [.. Directory.EnumerateFileSystemEntries($"/proc/self/fd/{descriptor}")
                        .Select(entry => System.IO.Path.GetFileName(entry))];
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // An empty list therefore does not prove that the folder is empty: one that may be
                // walked through but not read ends here as well.
                return [];
            }
        }

        public override long? FreeBytes()
        {
            Span<byte> volume = stackalloc byte[Libc.VolumeBytes];
            using (Hold(out int folder))
            {
                if (Libc.fstatvfs(folder, ref MemoryMarshal.GetReference(volume)) != 0)
                    return null;
            }
            // The free room is counted in fragments: 1,000 available of 4,096 bytes each give
            // 4,096,000. Dividing the largest long by the fragment shows an overflow before the
            // product is made, and testing the fragment for 0 first keeps that division from
            // failing.
            ulong fragment = BitConverter.ToUInt64(volume[Libc.VolumeFragmentAt..]);
            ulong available = BitConverter.ToUInt64(volume[Libc.VolumeAvailableAt..]);

            // A network file system may count more bytes than a number holds: that is plenty, never none.
            return fragment != 0 && available > long.MaxValue / fragment ? long.MaxValue : (long)(fragment * available);
        }

        public override int Lock()
        {
            // The lock is on the folder's open descriptor, so it needs no file of its own and goes
            // when the handle is closed.
            using (Hold(out int folder))
                return Libc.flock(folder, Libc.LockExclusive | Libc.LockWithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }

        public override bool Writable()
        {
            // The dot names the held folder itself, so the answer is about that one even if its
            // path now leads elsewhere. Any error counts as not writable.
            using (Hold(out int folder))
                return Libc.faccessat(folder, ".", Libc.MayWrite, 0) == 0;
        }

        /// <summary>
        /// A folder that may be walked through but not read is still opened, to reach its files by name; it cannot be
        /// listed or locked, and says so.
        /// </summary>
        private static Native OpenAt(int folder, string name, int noFollow, string shown)
        {
            int flags = Libc.FolderOnly | noFollow | Libc.CloseOnExec;
            int opened = Libc.openat(folder, name, Libc.ReadOnly | flags, 0);
            bool held = opened >= 0;
            // Only a refusal for lack of rights is tried again, and held stays false then. After
            // any other failure no second call is made, so the error read below is still that of
            // the first.
            if (!held && Marshal.GetLastPInvokeError() is Libc.AccessDenied or Libc.NotPermitted)
                opened = Libc.openat(folder, name, Libc.PathOnly | flags, 0);
            return opened >= 0
                ? new Native(new SafeFileHandle(opened, ownsHandle: true), shown, held)
                : throw Libc.Failure(Marshal.GetLastPInvokeError(), shown);
        }

        private static (Kind Kind, long Links) Examine(SafeFileHandle file, out long length)
        {
            Span<byte> status = stackalloc byte[Libc.StatBytes];
            // The empty name together with StatEmptyPath examines the open file itself, not
            // whatever its name leads to by now.
            Libc.Check(Libc.statx((int)file.DangerousGetHandle(), "", Libc.StatEmptyPath,
                Libc.StatType | Libc.StatSize | Libc.StatLinks, ref MemoryMarshal.GetReference(status)), "an open file");
            var kind = KindOf(status, out length, out long links);
            return (kind, links);
        }

        private static Kind KindOf(ReadOnlySpan<byte> status, out long length, out long links)
        {
            // The mode holds the type and the permissions in one number, and the mask keeps the
            // type. On Linux a regular file made with FileMode reads 0x81A4, which leaves 0x8000.
            int type = BitConverter.ToUInt16(status[Libc.StatModeAt..]) & Libc.TypeMask;
            length = type == Libc.RegularType ? BitConverter.ToInt64(status[Libc.StatSizeAt..]) : 0;
            links = BitConverter.ToUInt32(status[Libc.StatLinksAt..]);
            return type switch
            {
                Libc.RegularType => Kind.File,
                Libc.FolderType => Kind.Folder,
                _ => Kind.Odd,
            };
        }

        /// <summary>
        /// Gives null and the error number, so each caller decides which errors are answers.
        /// NoFollow covers only the last part of a name, so the name must be a single entry with no
        /// folder in front of it.
        /// </summary>
        private SafeFileHandle? OpenFile(string name, int flags, out int error)
        {
            int opened;
            using (Hold(out int folder))
            {
                opened = Libc.openat(folder, name, flags | Libc.NoFollow | Libc.CloseOnExec | Libc.NonBlocking, FileMode);
                error = opened >= 0 ? 0 : Marshal.GetLastPInvokeError();
            }
            return opened >= 0 ? new SafeFileHandle(opened, ownsHandle: true) : null;
        }

        private void WriteAll(SafeFileHandle file, ReadOnlySpan<byte> bytes, string name)
        {
            while (bytes.Length > 0)
            {
                nint written = Libc.write((int)file.DangerousGetHandle(), ref MemoryMarshal.GetReference(bytes), bytes.Length);
                if (written < 0)
                    throw Libc.Failure(Marshal.GetLastPInvokeError(), Path(name));
                // The system may take fewer bytes than it is given: of 10 with 4 written, the last
                // 6 go round again.
                bytes = bytes[(int)written..];
            }
        }

        // Only for messages, as it asks the system where the folder is now.
        private string Path(string name) => System.IO.Path.Combine(Shown, name);

        // Holds the descriptor for a call, so that a folder closed on another thread is never a number reused.
        private Holding Hold(out int descriptor)
        {
            bool added = false;
            try
            {
                handle.DangerousAddRef(ref added);
            }
            catch (ObjectDisposedException)
            {
                // Turned into an IOException because that is what the callers here catch. The
                // message uses the stored path, as Shown would call Hold again and never come to
                // an end.
                throw new IOException($"{opened} is closed: the game is ending.");
            }
            descriptor = (int)handle.DangerousGetHandle();
            return new Holding(handle);
        }

        /// <summary>
        /// Pairs each DangerousAddRef with one release, so it must be disposed of exactly once; one
        /// release too many could close the folder under another call.
        /// </summary>
        private readonly struct Holding(SafeFileHandle handle) : IDisposable
        {
            public void Dispose() => handle.DangerousRelease();
        }
    }

    /// <summary>What the platform's own file calls can promise: a link is seen, but may be swapped in after the look.</summary>
    private sealed class ByPath(string folder) : Access
    {
        private FileStream? lockFile;
        /// <summary>
        /// Below 0 means that Lock has opened nothing, as 0 is a valid descriptor.
        /// </summary>
        private int lockDescriptor = -1;

        public override string Shown => folder;

        public override bool Held => true;

        public override void Dispose()
        {
            lockFile?.Dispose();
            if (lockDescriptor >= 0)
                _ = Libc.close(lockDescriptor);
        }

        public override Kind KindOf(string name, out long length)
        {
            string path = Path(name);
            length = 0;
            var info = new FileInfo(path);
            // The link check comes first because Directory.Exists follows links: a link to a
            // folder would otherwise pass for a folder.
            if (info.LinkTarget is not null)
                return Kind.Odd;
            if (Directory.Exists(path))
                return Kind.Folder;
            if (!info.Exists)
                return Kind.Missing;
            length = info.Length;
            return OperatingSystem.IsWindows() || Seekable(path) ? Kind.File : Kind.Odd;
        }

        public override byte[]? Read(string name, long maxBytes)
        {
            // The look comes before the open, since opening a pipe to read would wait for a
            // writer.
            switch (KindOf(name, out _))
            {
                case Kind.Missing:
                    return null;
                case Kind.File:
                    using (var file = File.OpenHandle(Path(name)))
                        return ReadWhole(file, maxBytes, out string? fault) ?? throw new UnfitFileException(Path(name), fault!);
                default:
                    throw new UnfitFileException(Path(name), "is not a regular file");
            }
        }

        public override void WriteNew(string name, ReadOnlySpan<byte> bytes, bool toDisk)
        {
            using var stream = new FileStream(Path(name), System.IO.FileMode.CreateNew, FileAccess.Write);
            stream.Write(bytes);
            stream.Flush(flushToDisk: toDisk);
        }

        public override bool TryAppend(string name, ReadOnlySpan<byte> bytes)
        {
            if (KindOf(name, out _) is Kind.Folder or Kind.Odd)
                return false;
            using var stream = new FileStream(Path(name), System.IO.FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(bytes);
            return true;
        }

        public override void Rename(string from, string to)
        {
            string path = Path(from);
            // A link to a folder takes the other branch, so the link itself is renamed. A folder
            // needs a free name, as Directory.Move does not replace; a file replaces an older one.
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, Path(to));
            else
                File.Move(path, Path(to), overwrite: true);
        }

        public override bool RenameToNew(string from, string to)
        {
            string path = Path(from);
            try
            {
                if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                    Directory.Move(path, Path(to));
                else
                    File.Move(path, Path(to), overwrite: false);
                return true;
            }
            catch (IOException) when (KindOf(to, out _) != Kind.Missing)
            {
                // Only when something stands under the new name is the failure an answer. If the
                // name is free, the cause lies elsewhere, such as a missing source, and the
                // exception goes on to the caller.
                return false;
            }
        }

        public override void Remove(string name, bool folder, bool missingIsFine)
        {
            // File.Delete says nothing about a missing file, so the look is needed just when the
            // caller wants to hear of one.
            if (folder)
                Directory.Delete(Path(name));
            else if (missingIsFine || KindOf(name, out _) != Kind.Missing)
                File.Delete(Path(name));
            else
                throw new FileNotFoundException($"{Path(name)} is not there.");
        }

        public override void MakeFolder(string name) => Directory.CreateDirectory(Path(name));

        /// <summary>
        /// Nothing is opened here, so a missing folder shows only when its entries are used.
        /// </summary>
        public override Access OpenFolder(string name) => new ByPath(Path(name));

        public override List<string> Names()
        {
            try
            {
                return [.. Directory.EnumerateFileSystemEntries(folder).Select(entry => System.IO.Path.GetFileName(entry))];
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }

        public override long? FreeBytes()
        {
            try
            {
                return new DriveInfo(folder).AvailableFreeSpace;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // ArgumentException belongs here because DriveInfo refuses a path without a drive
                // letter on Windows, such as a network share.
                return null;
            }
        }

        /// <summary>
        /// Windows keeps an open file from being deleted, so a file in the folder is lock enough there; macOS locks the
        /// folder itself, which no one can replace while the game runs.
        /// </summary>
        public override int Lock()
        {
            if (!OperatingSystem.IsWindows())
            {
                // Kept in the field even if the lock is then refused, so that Dispose closes it
                // either way.
                lockDescriptor = Libc.open(folder, Libc.MacCloseOnExec);
                if (lockDescriptor < 0)
                    return Marshal.GetLastPInvokeError();
                return Libc.flock(lockDescriptor, Libc.LockExclusive | Libc.LockWithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
            }
            try
            {
                // With no sharing, a second open of the file fails for as long as this stream
                // lives, so the stream has to stay in its field until Dispose.
                lockFile = new FileStream(Path(LockName), System.IO.FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                return 0;
            }
            catch (IOException failure)
            {
                // The low 16 bits of the HResult are the Windows error number: a file in use gives
                // 0x80070020, which becomes 32.
                return failure.HResult & 0xFFFF;
            }
            catch (UnauthorizedAccessException)
            {
                return Libc.AccessDenied;
            }
        }

        /// <summary>
        /// On Windows this says yes without looking, so there a folder that refuses writes shows
        /// itself only at the first write.
        /// </summary>
        public override bool Writable() => OperatingSystem.IsWindows() || Libc.access(folder, Libc.MayWrite) == 0;

        // Opened for writing as well, a pipe does not wait for a writer; it cannot seek, and neither can a device.
        private static bool Seekable(string path)
        {
            try
            {
                using var stream = new FileStream(path, System.IO.FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
                return stream.CanSeek;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A file that cannot be opened for writing still counts as regular, so that a
                // read-only one can be read.
                return true;
            }
        }

        /// <summary>
        /// Hides the Path class inside this type, which is why that one is written out as
        /// System.IO.Path.
        /// </summary>
        private string Path(string name) => System.IO.Path.Combine(folder, name);
    }

    /// <summary>A folder that could not be made or opened: nothing is in it, and nothing can be put there.</summary>
    private sealed class Unreachable(string folder, string why) : Access
    {
        public string Why => why;

        public override string Shown => folder;

        public override bool Held => false;

        public override void Dispose()
        {
            // Nothing was opened.
        }

        public override Kind KindOf(string name, out long length)
        {
            length = 0;
            return Kind.Missing;
        }

        public override byte[]? Read(string name, long maxBytes) => null;

        public override void WriteNew(string name, ReadOnlySpan<byte> bytes, bool toDisk) => throw Gone();

        public override bool TryAppend(string name, ReadOnlySpan<byte> bytes) => throw Gone();

        public override void Rename(string from, string to) => throw Gone();

        public override bool RenameToNew(string from, string to) => throw Gone();

        public override void Remove(string name, bool folder, bool missingIsFine)
        {
            // Nothing can stand in this folder, so a removal that allows for a missing entry is
            // already done.
            if (!missingIsFine)
                throw Gone();
        }

        public override void MakeFolder(string name) => throw Gone();

        public override Access OpenFolder(string name) => throw Gone();

        public override List<string> Names() => [];

        public override long? FreeBytes() => null;

        /// <summary>
        /// Anything but 0 tells the caller that no lock is held.
        /// </summary>
        public override int Lock() => Libc.NoSuchEntry;

        public override bool Writable() => false;

        private IOException Gone() => new($"The data folder {folder} cannot be reached.");
    }
}
