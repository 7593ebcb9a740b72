/*
 * Checks that ImagePages.Release drops the pages of a mapped file from memory only when nothing is
 * lost by it. The constructor writes a file of 64 pages, a test maps it and touches its pages, and
 * after the release the kernel's own figures and a checksum show what stayed. Map records each
 * mapping so that Dispose can unmap it before deleting the file.
 */
using System.Runtime.InteropServices;

namespace IdleTycoon.Engine.Tests.Platform;

/// <summary>Letting go of a mapped file's read-only pages: clean ones go, a mapping with a private copy stays.</summary>
public sealed partial class ImagePagesTests : IDisposable
{
    private const int Pages = 64;
    private const int PageSize = 4096;
    private const int ProtRead = 1;
    private const int ProtWrite = 2;
    private const int MapPrivate = 2;

    private readonly string _file = Path.Combine(Path.GetTempPath(), $"image-pages-{Guid.NewGuid():N}.bin");
    private readonly List<(nint Start, nuint Length)> _mapped = [];

    public ImagePagesTests()
    {
        var bytes = new byte[Pages * PageSize];
        new Random(14).NextBytes(bytes);
        File.WriteAllBytes(_file, bytes);
    }

    /// <summary>
    /// Skip.IfNot throws to skip, which only counts as a skip under SkippableFact; a plain Fact
    /// would fail.
    /// </summary>
    [SkippableFact]
    public void Clean_read_only_pages_leave_the_resident_set_and_read_back_the_same()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the page map is Linux's");
        var start = Map(ProtRead);
        // The checksum also reads each page into memory; without it the 64 * 4 = 256 KiB would not
        // have to be resident yet.
        var before = Checksum(start);
        Assert.Equal(Pages * 4, ResidentKiB(start));

        Assert.True(ImagePages.Release(_file));

        // The resident size must be read before the second checksum, which brings the pages back
        // from the file.
        Assert.Equal(0, ResidentKiB(start));
        Assert.Equal(before, Checksum(start));
    }

    [SkippableFact]
    public void A_mapping_holding_a_written_page_is_left_alone_so_the_write_is_kept()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the page map is Linux's");

        // As the loader leaves a relocated page: written, then made read-only.
        var start = Map(ProtRead | ProtWrite);
        // Writing to a private mapping copies that page, and the file never gets the byte.
        // Dropping the copy would bring back the file's content, and the read-only protection set
        // next no longer shows that there is one.
        Marshal.WriteByte(start, 100, 0x5A);
        Assert.Equal(0, Mprotect(start, Pages * PageSize, ProtRead));
        var before = Checksum(start);

        ImagePages.Release(_file);

        Assert.Equal(0x5A, Marshal.ReadByte(start, 100));
        Assert.Equal(before, Checksum(start));
        Assert.Equal(Pages * 4, ResidentKiB(start));
    }

    public void Dispose()
    {
        foreach (var (start, length) in _mapped)
        {
            _ = Munmap(start, length);
        }

        File.Delete(_file);
    }

    private nint Map(int protection)
    {
        using var stream = File.OpenRead(_file);
        var start = Mmap(0, Pages * PageSize, protection, MapPrivate, (int)stream.SafeFileHandle.DangerousGetHandle(), 0);
        // mmap reports failure as -1, caught here before the address is recorded for Dispose. The
        // mapping outlives the stream, which closes on return.
        Assert.NotEqual(-1, start);
        _mapped.Add((start, Pages * PageSize));
        return start;
    }

    private static long Checksum(nint start)
    {
        long sum = 0;
        for (var i = 0; i < Pages * PageSize; i += 8)
        {
            sum = (sum * 31) + Marshal.ReadInt64(start, i);
        }

        return sum;
    }

    // The mapping's resident size as the kernel tells it.
    private static int ResidentKiB(nint start)
    {
        // The dash ends the address, so a longer one with the same first digits does not match.
        var header = $"{start:x}-";
        var inside = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith(header, StringComparison.Ordinal))
            {
                inside = true;
            }
            else if (inside && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                return int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        // Returning 0 instead would pass for a mapping whose pages have all gone.
        throw new InvalidOperationException($"No mapping at {header}");
    }

    [LibraryImport("libc", EntryPoint = "mmap", SetLastError = true)]
    private static partial nint Mmap(nint address, nuint length, int protection, int flags, int fd, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Munmap(nint address, nuint length);

    [LibraryImport("libc", EntryPoint = "mprotect")]
    private static partial int Mprotect(nint address, nuint length, int protection);
}
