/*
 * Checks the encoders for PNG and icon files byte by byte, and the pixel image both take as input.
 * Expected offsets follow from the fixed sizes of the formats' headers, and the checksum is
 * computed here separately from the encoder. The icon test reuses the PNG encoder, since an icon
 * embeds whole PNG files.
 */
using System.Buffers.Binary;

namespace IdleTycoon.Engine.Tests.Imaging;

/// <summary>The bytes of the files the game writes: screen captures as PNG, the program's icon.</summary>
public sealed class ImageFileTests
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public void A_one_pixel_png_has_the_standard_header_and_end_with_their_checksums()
    {
        var png = PngFile.Encode(new PixelImage(1, 1, [0x12, 0x34, 0x56, 0x78]));

        Assert.Equal(Signature, png[..8]);

        // IHDR for a 1x1 eight-bit RGBA image, then its CRC, as every such file has them.
        Assert.Equal(Convert.FromHexString("0000000D49484452000000010000000108060000001F15C489"), png[8..33]);
        // The end chunk has no data, so it is 12 bytes: length, type and checksum.
        Assert.Equal(Convert.FromHexString("0000000049454E44AE426082"), png[^12..]);

        // The pixel data's own checksum, over its type and bytes.
        var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(33));
        // The signature takes 8 bytes and the header chunk 25, so the next chunk's length is at
        // 33, its type at 37 and its data at 41. The pixel data must follow the header directly
        // for this to hold.
        Assert.Equal("IDAT", System.Text.Encoding.ASCII.GetString(png, 37, 4));
        Assert.Equal(Crc32(png.AsSpan(37, 4 + length)), BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(41 + length)));
    }

    [Fact]
    public void An_icon_holds_each_image_as_a_png_with_its_size_and_place()
    {
        var images = new[] { Solid(16), Solid(256) };

        var ico = IcoFile.Encode(images);

        // Little-endian 16-bit fields: reserved 0, type 1 for an icon, and the number of images,
        // 2.
        Assert.Equal([0, 0, 1, 0, 2, 0], ico[..6]);
        // Image data begins after the 6-byte header and one 16-byte entry per image, at 38 for two
        // images.
        var offset = 6 + (16 * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var entry = ico.AsSpan(6 + (16 * i), 16);
            // A size field is a single byte, so 256 does not fit in it.
            var size = images[i].Width == 256 ? 0 : images[i].Width; // 0 stands for 256
            Assert.Equal((size, size), (entry[0], entry[1]));
            // One colour plane and 32 bits per pixel.
            Assert.Equal((1, 32), (BinaryPrimitives.ReadUInt16LittleEndian(entry[4..]), BinaryPrimitives.ReadUInt16LittleEndian(entry[6..])));
            var png = PngFile.Encode(images[i]);
            Assert.Equal(png.Length, BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            Assert.Equal(offset, BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            Assert.Equal(png, ico.AsSpan(offset, png.Length).ToArray());
            offset += png.Length;
        }

        // Ending exactly at the file's length shows that the images lie back to back with nothing
        // after the last.
        Assert.Equal(ico.Length, offset);
    }

    [Fact]
    public void An_icon_needs_one_image_or_more_of_at_most_256_pixels_a_side()
    {
        Assert.Throws<ArgumentException>(() => IcoFile.Encode([]));
        Assert.Throws<ArgumentException>(() => IcoFile.Encode([Solid(257)]));
        // The width is allowed and only the height is too large, so both sides must be checked.
        Assert.Throws<ArgumentException>(() => IcoFile.Encode([new PixelImage(256, 257, new byte[256 * 257 * 4])]));
    }

    [Fact]
    public void An_image_knows_its_pixels_and_refuses_a_wrong_size()
    {
        var image = new PixelImage(2, 1, [1, 2, 3, 4, 0x12, 0x34, 0x56, 0x78]);

        // A pixel packs as red, green, blue, alpha from the highest byte down, and the index is
        // column, then row.
        Assert.Equal(0x12345678u, image[1, 0]);
        Assert.Equal(0x01020304u, image[0, 0]);
        // Zero width needs zero bytes, so the array's length matches here; the dimension itself
        // has to be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new PixelImage(0, 1, []));
        Assert.Throws<ArgumentOutOfRangeException>(() => new PixelImage(1, -1, []));
        Assert.Contains("8 bytes, not 4", Assert.Throws<ArgumentException>(() => new PixelImage(2, 1, new byte[4])).Message, StringComparison.Ordinal);
    }

    private static PixelImage Solid(int side) => new(side, side, Enumerable.Repeat((byte)0x80, side * side * 4).ToArray());

    // The checksum PNG chunks carry, bit by bit as the standard gives it.
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        // The register starts with all bits set and is inverted at the end, as PNG requires.
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                // Bits are taken lowest first: when a set bit is shifted out, the reversed
                // polynomial is mixed in.
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }
}
