using Raylib_cs;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The game's own screen capture, read back by the same library that wrote it.</summary>
internal static class CapturedImage
{
    /// <summary>Pixels as 0xRRGGBB, row by row from the top, as <see cref="XwdImage.Rgb"/> holds them.</summary>
    public static unsafe (int Width, int Height, uint[] Rgb) Read(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        Assert.True(image.Data is not null, "The capture is not a PNG raylib can read.");
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            var rgb = new uint[image.Width * image.Height];
            for (var i = 0; i < rgb.Length; i++)
            {
                rgb[i] = ((uint)rgba[i * 4] << 16) | ((uint)rgba[(i * 4) + 1] << 8) | rgba[(i * 4) + 2];
            }

            return (image.Width, image.Height, rgb);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
