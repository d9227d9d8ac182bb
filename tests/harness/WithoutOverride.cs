using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Wallop.Tests;

/// <summary>
/// Takes from this thread, for a while, root's power to read, list and search whatever the modes say: a file's mode then
/// binds the game as it binds a player. Only this thread's effective set changes, and it is put back as it was.
/// </summary>
internal sealed class WithoutOverride : IDisposable
{
    private const uint Version3 = 0x20080522;
    private const uint Override = 1u << 1, ReadSearch = 1u << 2;

    private Header header = new() { Version = Version3 };
    private readonly Data[] was = new Data[2];

    public WithoutOverride()
    {
        Assert.Equal(0, capget(ref header, was));
        Data[] lowered = [was[0] with { Effective = was[0].Effective & ~(Override | ReadSearch) }, was[1]];
        Assert.Equal(0, capset(ref header, lowered));
    }

    /// <summary>
    /// Whether the test can run: on Linux, where root, and root of a user namespace, can be made to mind a file's mode, and
    /// anyone else minds it already, so that taking away what they lack changes nothing.
    /// </summary>
    [SupportedOSPlatformGuard("linux")]
    public static bool Possible => OperatingSystem.IsLinux();

    public void Dispose() => Assert.Equal(0, capset(ref header, was));

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    private record struct Data(uint Effective, uint Permitted, uint Inheritable);

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(ref Header header, [Out] Data[] data);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(ref Header header, Data[] data);
}
