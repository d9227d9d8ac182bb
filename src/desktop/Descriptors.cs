using Microsoft.Win32.SafeHandles;

namespace Wallop.Desktop;

/// <summary>
/// The process's file descriptors, of which the system may allow too few for a launch: the runtime, the window and the game
/// then fail wherever the next file is opened, an assembly, a signal's pipe, a picture or the save.
/// </summary>
internal static class Descriptors
{
    /// <summary>Held from the start, and given back when start-up fails, so that its line can still be written.</summary>
    private const int Reserved = 16;

    /// <summary>
    /// What a launch opens after its window, with room to spare: the data folder and its files, the sound device, the
    /// controllers, the connections, and the pictures and sounds read beside each other.
    /// </summary>
    private const int LaunchNeeds = 64;

    private static readonly List<SafeFileHandle> reserve = [];

    /// <summary>Takes the reserve, as much of it as there is room for; disposing gives it back.</summary>
    public static IDisposable Reserve()
    {
        try
        {
            while (reserve.Count < Reserved)
                reserve.Add(File.OpenHandle("/dev/null"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
        return new Release();
    }

    /// <exception cref="IOException">Fewer descriptors are left than a launch needs.</exception>
    public static void EnsureRoom()
    {
        if (Free() < LaunchNeeds)
            throw new IOException("Too many open files");
    }

    /// <summary>Whether the process had run out of descriptors, which the reserve, given back by now, alone was left of.</summary>
    public static bool WereExhausted(Exception failure)
    {
        GiveBack();
        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is IOException && cause.Message.Contains("Too many open files", StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return Free() < Reserved + 4;
    }

    /// <summary>How many more descriptors may be opened; null where that cannot be told.</summary>
    private static int? Free()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            string? limit = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files"));
            if (limit?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [_, _, _, var soft, ..] || !int.TryParse(soft, out int most))
                return null;

            // Less the one the listing itself holds.
            return most - (Directory.EnumerateFileSystemEntries("/proc/self/fd").Count() - 1);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private static void GiveBack()
    {
        reserve.ForEach(handle => handle.Dispose());
        reserve.Clear();
    }

    private sealed class Release : IDisposable
    {
        public void Dispose() => GiveBack();
    }
}
