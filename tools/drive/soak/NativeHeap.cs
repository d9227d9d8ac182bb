using System.Runtime.InteropServices;

namespace Wallop.Drive;

/// <summary>The C library's own account of its heap: what is handed out, what it keeps free, and what it mapped apart.</summary>
internal static class NativeHeap
{
    public static (long Used, long Free, long Mapped) Figures()
    {
        if (!OperatingSystem.IsLinux())
            return default;
        try
        {
            var info = MallInfo2();
            return ((long)(info.Uordblks + info.Hblkhd), (long)info.Fordblks, (long)info.Hblkhd);
        }
        catch (EntryPointNotFoundException)
        {
            return default;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Info MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct Info
    {
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }
}
