using System.Runtime.InteropServices;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Keeps the C heap from holding on to memory it no longer uses. Art is rasterised into large
/// bitmaps on many threads and freed once on the graphics card; left to its defaults, the C
/// library raises its threshold for giving large blocks straight back to the system after the
/// first few frees and opens a heap per thread, so the freed bitmaps stay resident for the run.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Blocks of this size and up are mapped and unmapped on their own, so freeing them returns them.</summary>
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>Heaps shared by all threads (the C library's default is eight per core).</summary>
    private const int Heaps = 2;

    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Call once, early, before the window and the art workers start.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
            mallopt(ArenaMax, Heaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its own defaults stand.
        }
    }

    /// <summary>
    /// A scene was left: its garbage is collected in the background and the C heap hands its free
    /// pages back to the system, on a worker, so the next scene does not start on top of the last.
    /// </summary>
    public static void GiveBackInBackground()
    {
        _ = Task.Run(() =>
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            GiveBack();
        });
    }

    private static bool _noTrim;

    /// <summary>The C heap's free pages go back to the system (the heap is locked meanwhile: call it off the frame).</summary>
    public static void GiveBack()
    {
        if (_noTrim || !OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { _noTrim = true; }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
