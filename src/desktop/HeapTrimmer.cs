using System.Runtime.InteropServices;

namespace Wallop.Desktop;

/// <summary>
/// Has the C library hand freed memory back now and then. On Linux it keeps the pixels of dropped pictures for itself.
/// </summary>
internal sealed unsafe class HeapTrimmer : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    private readonly Timer? timer;

    public HeapTrimmer()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            timer = new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, Interval, Interval);
    }

    public void Dispose() => timer?.Dispose();
}
