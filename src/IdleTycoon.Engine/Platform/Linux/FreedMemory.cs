using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Hands memory the C heap holds freed back to the system. glibc keeps what a thread freed in that
/// thread's arena: the glyphs rasterised on several threads and the software renderer's shader
/// compiles at start-up leave megabytes there that the process would carry for its whole life.
/// </summary>
internal static partial class FreedMemory
{
    private static bool _missing;

    /// <summary>Releases what can be; nothing where the C library has no such call (not glibc).</summary>
    public static void Release()
    {
        if (_missing || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            _missing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
