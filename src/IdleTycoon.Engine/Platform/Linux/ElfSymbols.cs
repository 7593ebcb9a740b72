/*
 * Turns function names into offsets by following an ELF file's tables in order: the file header
 * leads to the section table, the first symbol table section there gives the symbols, and its link
 * field gives the strings that hold their names. Functions checks the header and picks the
 * sections, then Find matches the symbols against the wanted names. Every read names its own
 * position and must be filled completely, so a file that ends inside a table raises
 * InvalidDataException. No state is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace IdleTycoon.Engine;

/// <summary>
/// Reads the full symbol table (<c>.symtab</c>) of a 64-bit little-endian ELF file, which also names
/// the functions a shared library keeps to itself, with their offsets from its load address.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int FunctionType = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The offsets of the named functions in the file; names it lacks are left out.</summary>
    /// <exception cref="InvalidDataException">The file is not a 64-bit little-endian ELF file with a symbol table.</exception>
    public static Dictionary<string, ulong> Functions(string path, IReadOnlySet<string> names)
    {
        using var file = File.OpenHandle(path);
        var header = Read(file, 0, 64);
        ReadOnlySpan<byte> magic = [0x7F, (byte)'E', (byte)'L', (byte)'F'];
        // Byte 4 is the file class (2 is 64-bit) and byte 5 the byte order (1 is little-endian);
        // the field offsets used below hold only for that pair.
        if (!header.AsSpan(0, 4).SequenceEqual(magic) || header[4] != 2 || header[5] != 1)
        {
            throw new InvalidDataException($"'{path}' is not a 64-bit little-endian ELF file.");
        }

        var sectionsAt = Position(BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28)));
        var entrySize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        if (entrySize != SectionHeaderSize || count == 0)
        {
            throw new InvalidDataException($"'{path}' has no usable section table.");
        }

        var sections = Read(file, sectionsAt, count * SectionHeaderSize);
        for (var i = 0; i < count; i++)
        {
            var section = sections.AsSpan(i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
            {
                continue;
            }

            // For a symbol table, the link field is the index of the section with its names.
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            if (link >= count)
            {
                // Leaves the loop for the exception below: symbols without their names are of no
                // use.
                break;
            }

            var strings = sections.AsSpan(link * SectionHeaderSize, SectionHeaderSize);
            return Find(
                Read(file, Offset(section), Size(section)),
                Read(file, Offset(strings), Size(strings)),
                names);
        }

        throw new InvalidDataException($"'{path}' has no symbol table.");
    }

    private static Dictionary<string, ulong> Find(byte[] symbols, byte[] strings, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.AsSpan(at, SymbolSize);
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            // The low four bits are the type and the high four the binding, so 0x12, a global
            // function, gives 2. A value of zero marks a function the file only imports.
            if ((symbol[4] & 0xF) != FunctionType || value == 0)
            {
                continue;
            }

            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (nameAt >= strings.Length)
            {
                continue;
            }

            // A name runs to its zero byte, or to the end of the table where none follows.
            var length = strings.AsSpan(nameAt).IndexOf((byte)0);
            var name = Encoding.ASCII.GetString(strings, nameAt, length < 0 ? strings.Length - nameAt : length);
            if (names.Contains(name))
            {
                found.TryAdd(name, value);
            }
        }

        return found;
    }

    private static long Offset(ReadOnlySpan<byte> section) => Position(BinaryPrimitives.ReadUInt64LittleEndian(section[24..]));

    /// <summary>
    /// Stopping at half the range leaves room to add a length to the position without overflow.
    /// </summary>
    private static long Position(ulong value) =>
        value <= long.MaxValue / 2 ? (long)value : throw new InvalidDataException("An ELF table lies past any possible end of the file.");

    /// <summary>
    /// Capped at 64 MiB, so a damaged size field cannot ask for a huge array.
    /// </summary>
    private static int Size(ReadOnlySpan<byte> section) =>
        (int)Math.Min(BinaryPrimitives.ReadUInt64LittleEndian(section[32..]), 64 * 1024 * 1024);

    private static byte[] Read(SafeFileHandle file, long offset, int length)
    {
        var bytes = new byte[length];
        var read = 0;
        while (read < length)
        {
            // A read may return fewer bytes than asked for, so it goes on from where the last one
            // stopped; zero means the end of the file.
            var n = RandomAccess.Read(file, bytes.AsSpan(read), offset + read);
            if (n == 0)
            {
                throw new InvalidDataException("The ELF file ends inside one of its tables.");
            }

            read += n;
        }

        return bytes;
    }
}
