/*
 * Checks the lookup of functions inside native libraries by reading their ELF symbols. Malformed
 * files are written to a temporary file, one per case, and must end in InvalidDataException; the
 * real lookup runs against the loaded raylib code, on 64-bit Linux only.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class LocalFunctionTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    /// <summary>
    /// The two wrong-format ELF rows are 65 bytes long, more than a 64-byte header, so being too
    /// short is not what gets them refused. The negative section offset stays negative after adding
    /// 3 * 64 bytes, so a check of the table's end against the file length would not catch it.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "empty", [] },
        { "not ELF", "#!/bin/sh\nexit 0\n"u8.ToArray() },
        { "32-bit ELF", [0x7F, (byte)'E', (byte)'L', (byte)'F', 1, 1, 1, .. new byte[58]] },
        { "big-endian ELF", [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 2, 1, .. new byte[58]] },
        { "sections past the end", Header(sectionsAt: 1 << 20, sectionCount: 3) },
        { "sections past any end", Header(sectionsAt: long.MinValue, sectionCount: 3) },
        { "no sections", Header(sectionsAt: 64, sectionCount: 0) },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_file_that_is_not_a_usable_library_is_refused_not_read_past(string kind, byte[] content)
    {
        File.WriteAllBytes(_file, content);

        var error = Record.Exception(() => ElfSymbols.Functions(_file, new HashSet<string> { "f" }));

        Assert.True(error is InvalidDataException, $"{kind}: {error?.GetType().Name ?? "no error"}");
    }

    [SkippableFact]
    public void The_window_librarys_button_callback_setter_is_found_inside_raylibs_code()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.Is64BitProcess, "local functions are only looked up on 64-bit Linux");

        var found = LocalFunctions.Find(["glfwSetMouseButtonCallback"], out var problem);

        Assert.True(found is not null, problem);
        Assert.NotEqual(0, found["glfwSetMouseButtonCallback"]);
        // A name that is not found gives null and a problem text naming it, not an exception.
        Assert.Null(LocalFunctions.Find(["noSuchFunctionAnywhere"], out problem));
        Assert.Contains("noSuchFunctionAnywhere", problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// Builds a bare 64-byte ELF header marked 64-bit, little-endian, version 1, so that only the
    /// section fields vary between cases.
    /// </summary>
    private static byte[] Header(long sectionsAt, ushort sectionCount)
    {
        var header = new byte[64];
        "\u007FELF"u8.CopyTo(header);
        (header[4], header[5], header[6]) = (2, 1, 1);
        BitConverter.TryWriteBytes(header.AsSpan(0x28), sectionsAt);
        // Each section entry is given its regular 64-bit size of 64 bytes, leaving the offset and
        // count as the only doubtful values.
        BitConverter.TryWriteBytes(header.AsSpan(0x3A), (ushort)64);
        BitConverter.TryWriteBytes(header.AsSpan(0x3C), sectionCount);
        return header;
    }
}
