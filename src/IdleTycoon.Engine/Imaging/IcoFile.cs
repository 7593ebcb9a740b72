/*
 * Lays out an icon file in one byte array: a 6-byte header, a 16-byte directory entry per image,
 * then the PNGs in the same order. PngFile encodes every image first, because the array's size and
 * each entry's offset depend on the PNG lengths.
 */
using System.Buffers.Binary;

namespace IdleTycoon.Engine;

/// <summary>Writes a Windows icon file holding each image as an embedded PNG, as Windows Vista and later read them.</summary>
public static class IcoFile
{
    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    public static byte[] Encode(IReadOnlyList<PixelImage> images)
    {
        if (images.Count == 0 || images.Any(image => image.Width > 256 || image.Height > 256))
        {
            throw new ArgumentException("An icon holds one to many images of at most 256 pixels a side.", nameof(images));
        }

        var pngs = images.Select(PngFile.Encode).ToArray();
        var file = new byte[HeaderSize + (EntrySize * pngs.Length) + pngs.Sum(png => png.Length)];
        var span = file.AsSpan();
        // Bytes 0 and 1, and bytes 2 and 3 of each entry, keep the zeros of the new array.
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pngs.Length);
        // Data starts behind the whole directory: with two images the first PNG lies at 6 + 2 × 16
        // = 38, the second at 38 plus the first's length.
        var offset = HeaderSize + (EntrySize * pngs.Length);
        for (var i = 0; i < pngs.Length; i++)
        {
            var entry = span.Slice(HeaderSize + (EntrySize * i), EntrySize);
            entry[0] = (byte)(images[i].Width % 256); // 0 stands for 256
            entry[1] = (byte)(images[i].Height % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pngs[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            pngs[i].CopyTo(span[offset..]);
            offset += pngs[i].Length;
        }

        return file;
    }
}
