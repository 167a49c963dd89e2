using System.Runtime.InteropServices;

namespace Furrow.Desktop.Hosting;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Left to itself, glibc holds on to the memory of the large, short-lived bitmaps that loading goes through.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, 128 * 1024);
    }
}
