using System.Runtime.InteropServices;

namespace Wallop.Engine;

/// <summary>
/// The process's standard input, output and error, which the game uses best effort. A launcher may start it with them closed, a
/// full disk may hold them, or a terminal may close under them: the game plays on. A write that fails is dropped, and that stream
/// is not tried again.
/// </summary>
public static class StandardStreams
{
    private const int StandardCount = 3;

    /// <summary>
    /// Called first in <c>Main</c>, before anything is opened. Puts <c>/dev/null</c> where the process was started without one
    /// of its three standard streams, and sends every console writer of the process through one that drops what it cannot write.
    /// </summary>
    public static void Secure()
    {
        if (OperatingSystem.IsLinux())
            FillMissingDescriptors([.. Enumerable.Range(0, StandardCount)], "/proc/self/exe");
        if (!Ours(0))
            Console.SetIn(TextReader.Null);
        Console.SetOut(Ours(1) ? new DroppingWriter(Console.OpenStandardOutput) : TextWriter.Null);
        Console.SetError(Ours(2) ? new DroppingWriter(Console.OpenStandardError) : TextWriter.Null);
    }

    /// <summary>
    /// Writes a line that must be seen even where the console's writer has stopped, as it does when a start runs out of files:
    /// through a writer of its own, to the error stream the process was given.
    /// </summary>
    public static void Report(string line)
    {
        if (!Ours(2))
            return;
        // Straight to the descriptor where there is one: the console's own set-up opens files, and this line may be what a
        // launch with no descriptors left has to say.
        using var writer = new DroppingWriter(() => OperatingSystem.IsWindows()
            ? Console.OpenStandardError()
            : new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(2, ownsHandle: false), FileAccess.Write, bufferSize: 0));
        writer.WriteLine(line);
    }

    /// <summary>Whether the descriptor is the stream the process was given, or /dev/null, and not one the runtime holds.</summary>
    internal static bool Ours(int descriptor) => !OperatingSystem.IsLinux() || HandedDown(descriptor);

    /// <summary>
    /// A descriptor 0, 1 or 2 that was closed at start-up is taken by the next file opened: by the runtime before any of the
    /// game's code runs (its own pipes, marked close-on-exec, which nothing handed down can be), or later by the save. A line
    /// written to it would then land there. So the process starts itself again in its place, with <c>/dev/null</c> on each
    /// missing stream, and the runtime's own descriptors fall above them. The runtime's are replaced only in the last moment before
    /// the process is replaced, and where none is held there, /dev/null is enough. The descriptors and the program are given
    /// so that a test can play this on descriptors of its own, with a program that cannot start.
    /// </summary>
    internal static void FillMissingDescriptors(int[] standard, string self)
    {
        int[] missing = [.. standard.Where(descriptor => !HandedDown(descriptor))];
        if (missing.Length == 0)
            return;

        byte[] line;
        try
        {
            line = File.ReadAllBytes("/proc/self/cmdline");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }
        if (line is [] or [.., not 0])
            return;

        // Lands on a missing stream if one is really closed, and is then already where it belongs.
        int nothing = Libc.open("/dev/null", Libc.ReadWrite);
        if (nothing < 0)
            return;

        // What the runtime holds there is kept aside, to be put back if the process cannot start again.
        int[] kept = [.. missing.Select(descriptor => descriptor == nothing ? -1 : Libc.fcntl(descriptor, Libc.DuplicateAbove, StandardCount))];
        foreach (int descriptor in missing)
            Libc.dup2(nothing, descriptor);
        if (!missing.Contains(nothing))
            Libc.close(nothing);
        if (kept.All(held => held < 0))
            return;

        // The arguments go over as they were given, byte for byte, whatever their encoding.
        var pin = GCHandle.Alloc(line, GCHandleType.Pinned);
        try
        {
            nint start = pin.AddrOfPinnedObject();
            var words = new List<nint>();
            for (int i = 0; i < line.Length; i = Array.IndexOf(line, (byte)0, i) + 1)
                words.Add(start + i);
            words.Add(0);
            Libc.execv(self, [.. words]);
        }
        finally
        {
            pin.Free();
        }

        // Only reached when the process could not start again. It plays on with the runtime's descriptors where they were, and
        // with those streams unused: each goes back still closed on exec, which is what marks it as none of the player's.
        for (int i = 0; i < missing.Length; i++)
        {
            if (kept[i] < 0)
                continue;
            Libc.dup3(kept[i], missing[i], Libc.CloseOnExec);
            Libc.close(kept[i]);
        }
    }

    private static bool HandedDown(int descriptor)
    {
        int flags = Libc.fcntl(descriptor, Libc.GetDescriptorFlags, 0);
        return flags >= 0 && (flags & Libc.DescriptorClosesOnExec) == 0;
    }
}
