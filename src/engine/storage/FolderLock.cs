using System.Globalization;
using System.Runtime.InteropServices;

namespace Wallop.Engine;

/// <summary>Holds the data folder for one copy of the game, so that a second cannot write over its save.</summary>
internal sealed class FolderLock : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private readonly int descriptor = -1;
    private readonly FileStream? lockFile;

    private FolderLock(int descriptor, bool guarded)
    {
        this.descriptor = descriptor;
        Guarded = guarded;

        // Through the descriptor, the files are those of the folder held, wherever it has been moved since.
        string held = $"/proc/self/fd/{descriptor}";
        Reach = OperatingSystem.IsLinux() && Directory.Exists(held) ? held : null;
    }

    private FolderLock(FileStream? lockFile, bool guarded)
    {
        this.lockFile = lockFile;
        Guarded = guarded;
    }

    /// <summary>False where the file system cannot lock: then nothing keeps a second copy from the folder.</summary>
    public bool Guarded { get; }

    /// <summary>A path that leads into the folder held even when it is no longer at its own path; null where there is none.</summary>
    public string? Reach { get; }

    /// <summary>
    /// Takes the folder, or gives null where it is not there, and then nothing can be saved in it either. A folder that is
    /// there but cannot be opened, as one that may be written but not listed, is played on unguarded.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public static FolderLock? Take(string folder) => OperatingSystem.IsWindows() ? TakeByFile(folder) : TakeFolder(folder);

    public void Dispose()
    {
        if (descriptor >= 0)
            _ = close(descriptor);
        lockFile?.Dispose();
    }

    // The folder itself is locked, not an entry in it, which could be deleted or replaced while the game runs.
    private static FolderLock? TakeFolder(string folder)
    {
        bool mac = OperatingSystem.IsMacOS();
        int opened = open(folder, mac ? 0x1000000 : 0x80000);
        if (opened < 0)
        {
            int failure = Marshal.GetLastPInvokeError();
            if (failure is 2 or 20)
                return null;
            Log.Warning($"The data folder cannot be opened to lock it, so a second copy of the game could write it too: {Marshal.GetPInvokeErrorMessage(failure)}");
            return new FolderLock(-1, guarded: false);
        }
        int error = flock(opened, LockExclusive | LockWithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
        error = ForcedError() ?? error;
        if (error == 0)
            return new FolderLock(opened, guarded: true);

        // Only a lock held by another process means another copy; any other failure says the file system cannot lock.
        if (error == (mac ? 35 : 11))
        {
            _ = close(opened);
            throw new DataFolderInUseException(folder);
        }
        Log.Warning($"The data folder cannot be locked, so a second copy of the game could write it too: {Marshal.GetPInvokeErrorMessage(error)}");
        return new FolderLock(opened, guarded: false);
    }

    // Windows keeps an open file from being deleted, so a file in the folder is lock enough there.
    private static FolderLock? TakeByFile(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        if (Directory.Exists(path) || DataFile.IsLink(path))
            DataEntries.MoveAside(path);
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), guarded: true);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException failure) when ((failure.HResult & 0xFFFF) is 32 or 33)
        {
            throw new DataFolderInUseException(folder);
        }
        catch (IOException failure)
        {
            Log.Warning($"The data folder cannot be locked, so a second copy of the game could write it too: {failure.Message}");
            return new FolderLock(null, guarded: false);
        }
    }

    // Lets a check of the built game see what a file system that cannot lock does to it.
    private static int? ForcedError() =>
        int.TryParse(Environment.GetEnvironmentVariable("WALLOP_LOCK_ERROR"), CultureInfo.InvariantCulture, out int error)
            ? error
            : null;

    // The flag is close-on-exec, so that a browser started from the game does not keep holding the folder.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
