using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

internal sealed partial class Compositor
{
    private Task _captureWrite = Task.CompletedTask;
    private string? _captureName;

    // Holding S asks again every frame: a capture that keeps failing says why once, not sixty times a second.
    private readonly OncePerCause _captureFailures = new();

    /// <summary>Writes the next frame drawn, as shown, to a PNG of that name in the capture directory.</summary>
    public void CaptureNext(string fileName) => _captureName = fileName;

    private unsafe void WritePendingCapture(Vector2 logical, DrawList list)
    {
        if (_captureName is not { } name)
        {
            return;
        }

        _captureName = null;

        // Holding S asks for a capture every frame; encoding one takes longer than a frame, so
        // while one is being written the newer requests are dropped rather than slowing the game.
        if (!_captureWrite.IsCompleted)
        {
            return;
        }

        try
        {
            var image = Raylib.LoadImageFromTexture(Composed(list).Texture);
            var pixels = new byte[image.Width * image.Height * 4];
            var (width, height) = (image.Width, image.Height);
            try
            {
                if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                {
                    throw new InvalidOperationException($"Unexpected capture format {image.Format}.");
                }

                new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }

            var path = Path.Combine(_options.CaptureDirectory, name);
            _captureWrite = Task.Run(() => Save(pixels, width, height, logical, path));
        }
        catch (Exception e)
        {
            _captureFailures.Failed($"Could not capture the screen to '{name}': {e.Message}", _log);
        }
    }

    private void Save(byte[] pixels, int width, int height, Vector2 logical, string path)
    {
        try
        {
            var png = Encode(pixels, width, height, (int)logical.X, (int)logical.Y);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var partial = path + ".partial";

            // Written beside and moved over, so nobody reads half a picture.
            File.WriteAllBytes(partial, png);
            File.Move(partial, path, overwrite: true);
            _captureFailures.Succeeded();
        }
        catch (Exception e)
        {
            _captureFailures.Failed($"Could not write the screen capture '{path}': {e.Message}", _log);
        }
    }

    // Encoded in memory and written by .NET, so paths with any characters work on every system.
    private static unsafe byte[] Encode(byte[] pixels, int width, int height, int logicalWidth, int logicalHeight)
    {
        // raylib frees and replaces the buffer as it flips and resizes, so it must come from its allocator.
        var copy = (byte*)Raylib.MemAlloc((uint)pixels.Length);
        pixels.CopyTo(new Span<byte>(copy, pixels.Length));
        var image = new Image { Data = copy, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        try
        {
            // Render textures are stored bottom-up.
            Raylib.ImageFlipVertical(ref image);
            if (width != logicalWidth || height != logicalHeight)
            {
                Raylib.ImageResize(ref image, logicalWidth, logicalHeight);
            }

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
                return new ReadOnlySpan<byte>(data, size).ToArray();
            }
            finally
            {
                Raylib.MemFree(data);
            }
        }
        finally
        {
            Raylib.MemFree(image.Data);
        }
    }
}
