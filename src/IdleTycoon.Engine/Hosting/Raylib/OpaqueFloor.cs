using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// Whether opaque, square-cornered, upright rectangles (a screen's backdrop) cover a whole region, so
/// that clearing it first would only be painted over: one pass over its pixels fewer.
/// </summary>
internal static class OpaqueFloor
{
    /// <summary>
    /// True when every pixel row of <paramref name="region"/> lies, edge to edge, inside one such
    /// rectangle among the commands of <paramref name="run"/>, [From, To) of the layer; the region is
    /// in image pixels, <paramref name="scale"/> of them to a logical unit.
    /// </summary>
    public static bool Covers(DrawLayer layer, (int From, int To) run, PixelRect region, int scale)
    {
        // A region is at most an image tall, so its rows fit on the stack but for a huge image.
        Span<bool> covered = region.Height <= 4096 ? stackalloc bool[region.Height] : new bool[region.Height];
        var left = region.Height;
        var commands = layer.Commands;
        for (var i = run.From; i < run.To && left > 0; i++)
        {
            if (!Spans(commands[i], region, scale, out var top, out var bottom))
            {
                continue;
            }

            for (var row = top; row < bottom; row++)
            {
                if (!covered[row - region.Y])
                {
                    covered[row - region.Y] = true;
                    left--;
                }
            }
        }

        return left == 0;
    }

    /// <summary>The rows of the region the command paints opaquely from its left edge to its right, if any.</summary>
    private static bool Spans(in DrawCommand command, PixelRect region, int scale, out int top, out int bottom)
    {
        (top, bottom) = (0, 0);
        var m = command.Transform;
        if (command.Kind != DrawKind.FillRect || command.Size > 0 || RaylibRenderer.ToColor(command.Color).A != 255
            || m.M12 != 0 || m.M21 != 0 || m.M11 <= 0 || m.M22 <= 0)
        {
            return false;
        }

        var g = command.Geometry;
        var a = Vector2.Transform(new Vector2(g.X, g.Y), m);
        var b = Vector2.Transform(new Vector2(g.X + g.Z, g.Y + g.W), m);
        var clip = command.Clip;

        // Only pixels wholly inside both the rectangle and its clip count, whatever the rasteriser's rule for edges.
        var x0 = MathF.Max(a.X, clip.X) * scale;
        var x1 = MathF.Min(b.X, clip.Right) * scale;
        var y0 = MathF.Max(a.Y, clip.Y) * scale;
        var y1 = MathF.Min(b.Y, clip.Bottom) * scale;
        if (x0 > region.X || x1 < region.X + region.Width)
        {
            return false;
        }

        top = Math.Max(region.Y, (int)MathF.Ceiling(y0));
        bottom = Math.Min(region.Y + region.Height, (int)MathF.Floor(y1));
        return top < bottom;
    }
}
