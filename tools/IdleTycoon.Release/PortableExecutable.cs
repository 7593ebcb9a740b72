using System.Buffers.Binary;

namespace IdleTycoon.Release;

/// <summary>Reads what kind of program a Windows executable is from its PE header.</summary>
internal static class PortableExecutable
{
    public const int WindowsGui = 2;
    public const int WindowsConsole = 3;

    /// <summary>The PE optional header's subsystem: 2 a window program, 3 a console one.</summary>
    public static int Subsystem(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[4];
        stream.Position = 0x3C;
        stream.ReadExactly(header);
        var pe = BinaryPrimitives.ReadInt32LittleEndian(header);
        stream.Position = pe;
        stream.ReadExactly(header);
        if (!header.SequenceEqual("PE\0\0"u8))
        {
            throw new ReleaseException($"{Path.GetFileName(file)} is not a Windows executable.");
        }

        // The optional header follows the 4-byte signature and the 20-byte file header; its subsystem is at 68.
        stream.Position = pe + 4 + 20 + 68;
        stream.ReadExactly(header[..2]);
        return BinaryPrimitives.ReadUInt16LittleEndian(header);
    }
}
