namespace IdleTycoon.Engine;

/// <summary>
/// Where a redraw of one rectangle can begin. Commands painted over entirely by later opaque ones
/// (a backdrop's bands, a splash that covers the screen) need not be drawn again: an opaque
/// rectangle with square corners replaces every pixel it covers, whatever was there.
/// </summary>
public static class Occlusion
{
    /// <summary>
    /// The index of the first command that can show inside <paramref name="area"/>: every pixel
    /// there is covered by an opaque rectangle at or after it that spans the area's width, so the
    /// area need not even be cleared. -1 when nothing covers the area. <paramref name="rows"/> is
    /// scratch space, cleared before use.
    /// </summary>
    public static int FirstVisible(IReadOnlyList<DrawCommand> commands, RectF area, List<(float Top, float Bottom)> rows) =>
        FirstVisible(commands, (0, commands.Count), area, rows);

    /// <summary>As <see cref="FirstVisible(IReadOnlyList{DrawCommand}, RectF, List{ValueTuple{float, float}})"/>, among the commands of the run [From, To).</summary>
    public static int FirstVisible(IReadOnlyList<DrawCommand> commands, (int From, int To) run, RectF area, List<(float Top, float Bottom)> rows)
    {
        ArgumentNullException.ThrowIfNull(commands);
        ArgumentNullException.ThrowIfNull(rows);
        rows.Clear();
        for (var i = run.To - 1; i >= run.From; i--)
        {
            if (Spans(commands[i], area) is { } row)
            {
                rows.Add(row);
                if (Covers(rows, area.Y, area.Bottom))
                {
                    return i;
                }
            }
        }

        return -1;
    }

    /// <summary>The rows of the area an opaque rectangle covers across its whole width, or null.</summary>
    private static (float Top, float Bottom)? Spans(in DrawCommand command, RectF area)
    {
        var t = command.Transform;
        if (command.Kind != DrawKind.FillRect || !Opaque(command.Color.A)
            || t.M12 != 0 || t.M21 != 0 || t.M11 <= 0 || t.M22 <= 0)
        {
            return null;
        }

        var g = command.Geometry;
        var (left, top) = ((t.M11 * g.X) + t.M31, (t.M22 * g.Y) + t.M32);
        var (right, bottom) = (left + (t.M11 * g.Z), top + (t.M22 * g.W));
        var clip = command.Clip;
        if (left > area.X || right < area.Right || clip.X > area.X || clip.Right < area.Right)
        {
            return null;
        }

        // A round corner fills its square only in part: with the area clear of the corners' columns
        // the whole height counts, else only the rows between the corners.
        var radius = MathF.Max(0, MathF.Min(command.Size, MathF.Min(g.Z, g.W) / 2));
        if (radius > 0 && (left + (radius * t.M11) > area.X || right - (radius * t.M11) < area.Right))
        {
            (top, bottom) = (top + (radius * t.M22), bottom - (radius * t.M22));
        }

        var from = MathF.Max(MathF.Max(top, clip.Y), area.Y);
        var to = MathF.Min(MathF.Min(bottom, clip.Bottom), area.Bottom);
        return to > from ? (from, to) : null;
    }

    // Drawn with 8-bit colour, an alpha that rounds to 255 blends as a plain copy.
    private static bool Opaque(float alpha) => alpha * 255 >= 254.5f;

    private static bool Covers(List<(float Top, float Bottom)> rows, float top, float bottom)
    {
        rows.Sort(static (a, b) => a.Top.CompareTo(b.Top));
        var reached = top;
        foreach (var (from, to) in rows)
        {
            if (from > reached)
            {
                return false;
            }

            reached = MathF.Max(reached, to);
            if (reached >= bottom)
            {
                return true;
            }
        }

        return false;
    }
}
