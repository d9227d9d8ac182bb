using System.Runtime.InteropServices;

namespace Wallop.Desktop;

/// <summary>
/// Has the C library hand freed memory back. On Linux it keeps the pixels of dropped pictures for itself: a large block
/// freed raises the size from which blocks get pages of their own, and smaller ones then pile up in its heap.
/// </summary>
internal sealed unsafe class HeapTrimmer : IDisposable
{
    private const int MmapThreshold = -3;

    // Below a typical picture, above the many small blocks of a frame.
    private const int OwnPagesFrom = 128 * 1024;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    private readonly Timer? timer;

    public HeapTrimmer()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc))
            return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out nint options))
            ((delegate* unmanaged<int, int, int>)options)(MmapThreshold, OwnPagesFrom);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            timer = new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, Interval, Interval);
    }

    public void Dispose() => timer?.Dispose();
}
