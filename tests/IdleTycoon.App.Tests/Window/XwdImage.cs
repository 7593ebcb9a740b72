/*
 * Turns the bytes of an X window dump into 0xRRGGBB pixels that can be looked up by x and y. Parse
 * takes sizes, byte order and colour masks from the 32-bit header words that Header reads, steps
 * over the header and colour table, then builds each pixel from its bytes and has Channel cut out
 * red, green and blue. A dump that is not version 7, format 2, with 24 or 32 bits a pixel ends in
 * a FormatException.
 */
using System.Buffers.Binary;

namespace IdleTycoon.App.Tests.Window;

/// <summary>A screen grab in the X window dump format, as `xwd` writes it (true colour, 24 or 32 bits a pixel).</summary>
internal sealed class XwdImage
{
    private XwdImage(int width, int height, uint[] rgb)
    {
        Width = width;
        Height = height;
        Rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels as 0xRRGGBB, row by row from the top.</summary>
    public uint[] Rgb { get; }

    public uint this[int x, int y] => Rgb[(y * Width) + x];

    public static XwdImage Parse(ReadOnlySpan<byte> data)
    {
        var headerSize = (int)Header(data, 0);
        var width = (int)Header(data, 4);
        var height = (int)Header(data, 5);
        var littleEndian = Header(data, 7) == 0;
        var bitsPerPixel = (int)Header(data, 11);
        var bytesPerLine = (int)Header(data, 12);
        var (redMask, greenMask, blueMask) = (Header(data, 14), Header(data, 15), Header(data, 16));
        var colours = (int)Header(data, 19);
        if (Header(data, 1) != 7 || Header(data, 2) != 2 || bitsPerPixel is not (24 or 32))
        {
            throw new FormatException($"Only true-colour ZPixmap dumps are read (version {Header(data, 1)}, format {Header(data, 2)}, {bitsPerPixel} bits).");
        }

        // The header gives its own length, and each colour table entry takes 12 bytes, so 256
        // entries move the pixels 3,072 bytes further on.
        var pixels = data[(headerSize + (colours * 12))..];
        var rgb = new uint[width * height];
        var bytes = bitsPerPixel / 8;
        for (var y = 0; y < height; y++)
        {
            // Rows start bytesPerLine apart, which can exceed width * bytes when the dump pads
            // them; the padding is left out of the slice.
            var row = pixels.Slice(y * bytesPerLine, width * bytes);
            for (var x = 0; x < width; x++)
            {
                var p = row.Slice(x * bytes, bytes);
                uint value = 0;
                for (var i = 0; i < bytes; i++)
                {
                    value |= (uint)p[littleEndian ? i : bytes - 1 - i] << (8 * i);
                }

                rgb[(y * width) + x] = (Channel(value, redMask) << 16) | (Channel(value, greenMask) << 8) | Channel(value, blueMask);
            }
        }

        return new XwdImage(width, height, rgb);
    }

    private static uint Header(ReadOnlySpan<byte> data, int field) => BinaryPrimitives.ReadUInt32BigEndian(data[(field * 4)..]);

    /// <summary>
    /// Moves the masked bits down to bit 0: 0x123456 under mask 0xFF0000 gives 0x12.
    /// </summary>
    private static uint Channel(uint value, uint mask) =>
        mask == 0 ? 0 : ((value & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask)) & 0xFF;
}
