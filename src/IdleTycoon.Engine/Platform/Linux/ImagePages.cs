using System.Globalization;
using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Hands back the pages of the game's own binary that start-up read and the frames do not: the
/// fonts, texts and type data are read once, and would stay in the resident set for the whole
/// session. Only read-only pages that are still the file's own are let go; the kernel maps them again
/// from the file if they are ever read again.
/// </summary>
internal static partial class ImagePages
{
    private const int DontNeed = 4;

    // A page-map entry: present, and a page of a file (not a private copy of one).
    private const ulong Present = 1UL << 63;
    private const ulong FilePage = 1UL << 61;

    /// <summary>Lets go of the running binary's clean read-only pages; false where they could not be told apart.</summary>
    public static bool Release() => Environment.ProcessPath is { } path && Release(path);

    /// <summary>Lets go of the clean read-only pages the process maps from the file at <paramref name="path"/>.</summary>
    public static bool Release(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            using var pageMap = File.OpenHandle("/proc/self/pagemap");
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                if (Parse(line, path) is var (start, end) && OnlyFilePages(pageMap, start, end))
                {
                    _ = Madvise((nint)start, (nuint)(end - start), DontNeed);
                }
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    // "start-end perms offset dev inode path": a read-only, private mapping of the binary.
    private static (ulong Start, ulong End)? Parse(string line, string path)
    {
        if (!line.EndsWith(path, StringComparison.Ordinal))
        {
            return null;
        }

        var parts = line.Split(' ', 3);
        if (parts.Length < 2 || parts[1] is not ("r--p" or "r-xp"))
        {
            return null;
        }

        var dash = parts[0].IndexOf('-', StringComparison.Ordinal);
        return (ulong.Parse(parts[0].AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            ulong.Parse(parts[0].AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
    }

    // A page the loader wrote to (its relocations) is a private copy: letting it go would bring back the
    // file's bytes, so a mapping that holds one is left alone.
    private static bool OnlyFilePages(Microsoft.Win32.SafeHandles.SafeFileHandle pageMap, ulong start, ulong end)
    {
        var pageSize = (ulong)Environment.SystemPageSize;
        var entries = new ulong[(int)((end - start) / pageSize)];
        var bytes = MemoryMarshal.AsBytes(entries.AsSpan());
        if (RandomAccess.Read(pageMap, bytes, (long)(start / pageSize * sizeof(ulong))) != bytes.Length)
        {
            return false;
        }

        // A kernel that hides the map shows no page present: then nothing is let go.
        var present = false;
        foreach (var entry in entries)
        {
            if ((entry & Present) != 0 && (entry & FilePage) == 0)
            {
                return false;
            }

            present |= (entry & Present) != 0;
        }

        return present;
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Madvise(nint start, nuint length, int advice);
}
