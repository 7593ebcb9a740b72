using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The game's own screen capture, read back: an eight-bit RGBA PNG, not interlaced.</summary>
internal static class CapturedImage
{
    /// <summary>Pixels as 0xRRGGBB, row by row from the top, as <see cref="XwdImage.Rgb"/> holds them.</summary>
    public static (int Width, int Height, uint[] Rgb) Read(byte[] png)
    {
        var (width, height) = (0, 0);
        var data = new MemoryStream();
        for (var at = 8; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = Encoding.ASCII.GetString(png, at + 4, 4);
            var body = png.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(body), BinaryPrimitives.ReadInt32BigEndian(body[4..]));
                Assert.True(body[8] == 8 && body[9] == 6, $"The capture is not eight-bit RGBA (depth {body[8]}, colour type {body[9]}).");
            }
            else if (type == "IDAT")
            {
                data.Write(body);
            }

            at += 12 + length;
        }

        data.Position = 0;
        using var inflate = new ZLibStream(data, CompressionMode.Decompress);
        var raw = new MemoryStream();
        inflate.CopyTo(raw);
        var bytes = raw.ToArray();
        var rgb = new uint[width * height];
        var stride = width * 4;
        var previous = new byte[stride];
        var current = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = bytes[y * (stride + 1)];
            var line = bytes.AsSpan((y * (stride + 1)) + 1, stride);
            for (var i = 0; i < stride; i++)
            {
                int left = i >= 4 ? current[i - 4] : 0, up = previous[i], corner = i >= 4 ? previous[i - 4] : 0;
                current[i] = (byte)(line[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new FormatException($"Row {y} of the capture has the unknown filter {filter}."),
                });
            }

            for (var x = 0; x < width; x++)
            {
                rgb[(y * width) + x] = ((uint)current[x * 4] << 16) | ((uint)current[(x * 4) + 1] << 8) | current[(x * 4) + 2];
            }

            (previous, current) = (current, previous);
        }

        return (width, height, rgb);
    }

    private static int Paeth(int left, int up, int corner)
    {
        var estimate = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
