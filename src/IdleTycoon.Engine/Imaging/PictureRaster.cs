using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// Draws a procedural picture into an image on the CPU, with no window or GPU, so that it can serve
/// as an icon before a window exists or in a build. Edges are smoothed by sampling each pixel
/// <see cref="Samples"/> times in each direction.
/// </summary>
public static class PictureRaster
{
    public const int Samples = 4;

    /// <summary>The shapes drawn in order across a square image of <paramref name="size"/> pixels, on transparency.</summary>
    public static PixelImage Render(IReadOnlyList<Shape> shapes, int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        var canvas = new RasterCanvas(size * Samples);
        var box = new Vector2(size * Samples);
        foreach (var shape in shapes)
        {
            shape.Draw(canvas, box, shape.Color);
        }

        return canvas.Downsample(Samples);
    }
}
