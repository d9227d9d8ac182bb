using System.Runtime.InteropServices;

namespace Wallop.Engine;

/// <summary>
/// The C library's file calls on Linux, which the platform's own file classes do not offer: for the data folder, which opens
/// an entry without following a link and examines what was opened, and for the standard streams, which are put right before
/// the runtime uses them.
/// </summary>
internal static class Libc
{
    /// <summary>Whether these calls, with the numbers below, are the machine's.</summary>
    public static readonly bool Works = OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    /// <summary>The working folder, for a call that takes a folder descriptor and is given a path.</summary>
    public const int Here = -100;

    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int ReadWrite = 2;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int Append = 0x400;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    /// <summary>Opens a name to walk through, without the right to read or lock it.</summary>
    public const int PathOnly = 0x200000;

    // The two processor families number these two flags differently.
    private static readonly bool Arm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
    public static readonly int FolderOnly = Arm ? 0x4000 : 0x10000;
    public static readonly int NoFollow = Arm ? 0x8000 : 0x20000;

    /// <summary>For unlinkat: the entry is a folder.</summary>
    public const int RemoveFolder = 0x200;

    /// <summary>For renameat2: fail with <see cref="Exists"/> rather than replace what is under the new name.</summary>
    public const int RenameNoReplace = 1;

    /// <summary>For statx: the entry itself, not what a link leads to; or the descriptor itself, given no name.</summary>
    public const int StatNoFollow = 0x100;
    public const int StatEmptyPath = 0x1000;

    public const uint StatType = 0x1;
    public const uint StatLinks = 0x4;
    public const uint StatSize = 0x200;

    /// <summary>Bytes of a statx record, and where its fields lie.</summary>
    public const int StatBytes = 256;
    public const int StatLinksAt = 16;
    public const int StatModeAt = 28;
    public const int StatSizeAt = 40;

    public const int TypeMask = 0xF000;
    public const int RegularType = 0x8000;
    public const int FolderType = 0x4000;

    /// <summary>Bytes of a statvfs record on a 64-bit machine, and where its fields lie.</summary>
    public const int VolumeBytes = 112;
    public const int VolumeFragmentAt = 8;
    public const int VolumeAvailableAt = 32;

    public const int LockExclusive = 2;
    public const int LockWithoutWaiting = 4;

    /// <summary>For fcntl: read the descriptor's flags, of which one, that an exec closes it; or copy it above a number.</summary>
    public const int GetDescriptorFlags = 1;
    public const int DescriptorClosesOnExec = 1;
    public const int DuplicateAbove = 1030;

    /// <summary>For faccessat: may write.</summary>
    public const int MayWrite = 2;

    public const int MacCloseOnExec = 0x1000000;
    public const int MacWouldBlock = 35;

    public const int NotPermitted = 1;
    public const int NoSuchEntry = 2;
    public const int WouldBlock = 11;
    public const int AccessDenied = 13;
    public const int NoDevice = 6;
    public const int BadDescriptor = 9;
    public const int Exists = 17;
    public const int Invalid = 22;
    public const int IsAFolder = 21;
    public const int NoSpace = 28;
    public const int NotImplemented = 38;
    public const int TooManyLinks = 40;

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int openat(int folder, string name, int flags, int mode);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int statx(int folder, string name, int flags, uint mask, ref byte status);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int renameat(int fromFolder, string from, int toFolder, string to);

    /// <summary>
    /// Renames with flags; a file system that cannot honour them gives <see cref="Invalid"/>, and a kernel without the call
    /// <see cref="NotImplemented"/>.
    /// </summary>
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int unlinkat(int folder, string name, int flags);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int mkdirat(int folder, string name, int mode);

    [DllImport("libc", SetLastError = true)]
    public static extern nint write(int descriptor, ref byte bytes, nint count);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    public static extern int fstatvfs(int descriptor, ref byte volume);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int faccessat(int folder, string name, int mode, int flags);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int access(string path, int mode);

    /// <summary>
    /// Opens by path: on macOS, whose numbers differ, only the folder itself, to lock it; on Linux, /dev/null for a standard
    /// stream that is missing.
    /// </summary>
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    public static extern int fcntl(int descriptor, int command, int argument);

    [DllImport("libc", SetLastError = true)]
    public static extern int dup2(int from, int to);

    /// <summary>Like dup2, with flags for the copy: <see cref="CloseOnExec"/> alone.</summary>
    [DllImport("libc", SetLastError = true)]
    public static extern int dup3(int from, int to, int flags);

    /// <summary>Replaces the process with the program at the path, given a null-ended list of pointers to its arguments.</summary>
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    public static extern int execv(string path, nint[] arguments);

    public static IOException Failure(int error, string shown) => error switch
    {
        NoSuchEntry => new FileNotFoundException($"{shown}: {Marshal.GetPInvokeErrorMessage(error)}", shown),
        _ => new IOException($"{shown}: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    public static void Check(int result, string shown)
    {
        if (result != 0)
            throw Failure(Marshal.GetLastPInvokeError(), shown);
    }
}
