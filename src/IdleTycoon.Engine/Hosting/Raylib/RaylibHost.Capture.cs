/*
 * Saves the kept image as a PNG when a capture name is pending. WritePendingCapture reads the
 * texture back from the GPU, turns it upright, brings it to the logical size and has EncodePng
 * make the bytes, which reach their final name through a partial file. It needs the window's GL
 * context, so it runs between opening and closing the window. A failure is logged and the frame
 * goes on.
 */
using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    private unsafe void WritePendingCapture(Vector2 logical)
    {
        if (_captureName is not { } name)
        {
            return;
        }

        // Cleared before the work starts, so a capture that fails is logged once and not tried
        // again every frame.
        _captureName = null;
        try
        {
            var image = Raylib.LoadImageFromTexture(_target.Texture);
            byte[] png;
            try
            {
                // Render textures are stored bottom-up.
                Raylib.ImageFlipVertical(ref image);
                // At a render scale of 2, an 800 by 600 scene has a 1600 by 1200 image, shrunk
                // here to 800 by 600.
                if (image.Width != (int)logical.X || image.Height != (int)logical.Y)
                {
                    Raylib.ImageResize(ref image, (int)logical.X, (int)logical.Y);
                }

                png = EncodePng(image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }

            Directory.CreateDirectory(_options.CaptureDirectory);
            var path = Path.Combine(_options.CaptureDirectory, name);
            var partial = path + ".partial";

            // Written beside and moved over, so nobody reads half a picture.
            File.WriteAllBytes(partial, png);
            File.Move(partial, path, overwrite: true);
        }
        catch (Exception e)
        {
            _log($"Could not write the screen capture '{name}': {e.Message}");
        }
    }

    // Encoded in memory and written by .NET, so paths with any characters work on every system.
    private static unsafe byte[] EncodePng(Image image)
    {
        var size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }

        if (data is null || size <= 0)
        {
            throw new InvalidOperationException("raylib could not encode the image.");
        }

        try
        {
            // Copied into managed memory, because the native buffer is freed on the way out.
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
