using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// How the C library's allocator gives memory back. Each resize makes the window's images anew at
/// the new size, megabytes each; by default glibc raises its threshold for mapping a block of its own
/// to the size of the last such block freed, so later ones come from the heap, which seldom shrinks,
/// and the resident set grew with every resize. A fixed threshold keeps them mapped, and returned.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int FixedThreshold = 256 * 1024;

    public static void KeepLargeBlocksMapped()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            return;
        }

        _ = ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, FixedThreshold);
    }
}
