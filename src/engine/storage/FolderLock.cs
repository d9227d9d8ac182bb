using System.Runtime.InteropServices;

namespace Wallop.Engine;

/// <summary>Holds the data folder for one copy of the game, so that a second cannot write over its save.</summary>
internal sealed class FolderLock : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private readonly int descriptor = -1;
    private readonly FileStream? lockFile;

    private FolderLock(int descriptor) => this.descriptor = descriptor;

    private FolderLock(FileStream lockFile) => this.lockFile = lockFile;

    /// <summary>Takes the folder, or gives null where it cannot be opened, and then nothing can be saved in it either.</summary>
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
        int opened = open(folder, OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000);
        if (opened < 0)
            return null;
        if (flock(opened, LockExclusive | LockWithoutWaiting) == 0)
            return new FolderLock(opened);
        _ = close(opened);
        throw new DataFolderInUseException(folder);
    }

    // Windows keeps an open file from being deleted, so a file in the folder is lock enough there.
    private static FolderLock? TakeByFile(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        if (Directory.Exists(path))
            SaveFile.SetAside(path);
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(folder);
        }
    }

    // The flag is close-on-exec, so that a browser started from the game does not keep holding the folder.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
