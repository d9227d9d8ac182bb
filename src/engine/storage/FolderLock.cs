using System.Runtime.InteropServices;

namespace Wallop.Engine;

/// <summary>Holds the data folder for one copy of the game, so that a second cannot write over its save.</summary>
internal static class FolderLock
{
    /// <summary>
    /// Takes the folder, which stays held while it is open. False where the folder cannot be locked: then nothing keeps a
    /// second copy from it. A test may have the lock fail with <paramref name="forcedError"/>, to see what a file system that
    /// cannot lock does to the game.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public static bool Take(DataFolder folder, int? forcedError = null)
    {
        // A folder that is not there holds nothing, and says so through the save.
        if (folder.Unreached is not null)
            return true;
        if (!folder.Held && forcedError is null)
        {
            Log.Warning("The data folder cannot be opened to lock it, so a second copy of the game could write it too.");
            return false;
        }
        int error = forcedError ?? folder.Lock();
        if (error == 0)
            return true;

        // Only a lock held by another process means another copy; any other failure says the folder cannot be locked.
        if (HeldElsewhere(error))
            throw new DataFolderInUseException(folder.Path);
        Log.Warning($"The data folder cannot be locked, so a second copy of the game could write it too: {Marshal.GetPInvokeErrorMessage(error)}");
        return false;
    }

    private static bool HeldElsewhere(int error) =>
        OperatingSystem.IsWindows() ? error is 32 or 33 : error == (OperatingSystem.IsMacOS() ? Libc.MacWouldBlock : Libc.WouldBlock);
}
