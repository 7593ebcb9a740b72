namespace IdleTycoon.Engine;

/// <summary>
/// Where two recordings of a frame can differ on screen: the rectangles of every command that is not
/// the same in both, old and new. A pixel outside them is touched by the same commands in the same
/// order in both frames, so it needs no redraw.
/// </summary>
public static class Damage
{
    /// <summary>More rectangles than this are merged into fewer, larger ones.</summary>
    public const int MaxRects = 6;

    /// <summary>Adds the changed areas between <paramref name="before"/> and <paramref name="after"/> to <paramref name="rects"/>.</summary>
    public static void Between(DrawLayer before, DrawLayer after, List<RectF> rects)
    {
        var old = before.Commands;
        var now = after.Commands;
        var common = Math.Min(old.Count, now.Count);
        var head = 0;
        while (head < common && old[head].Equals(now[head]))
        {
            head++;
        }

        if (old.Count == now.Count)
        {
            // Same length: compare in step, so a changed command elsewhere leaves the rest alone.
            for (var i = head; i < now.Count; i++)
            {
                if (!old[i].Equals(now[i]))
                {
                    Add(rects, before.Bounds[i]);
                    Add(rects, after.Bounds[i]);
                }
            }

            return;
        }

        var tail = 0;
        while (tail < common - head && old[old.Count - 1 - tail].Equals(now[now.Count - 1 - tail]))
        {
            tail++;
        }

        for (var i = head; i < old.Count - tail; i++)
        {
            Add(rects, before.Bounds[i]);
        }

        for (var i = head; i < now.Count - tail; i++)
        {
            Add(rects, after.Bounds[i]);
        }
    }

    /// <summary>Adds a rectangle, merging it with any it overlaps, and keeps at most <see cref="MaxRects"/>.</summary>
    public static void Add(List<RectF> rects, RectF rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // Merging with an overlapping rectangle can make it overlap others: merge until none does.
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var i = 0; i < rects.Count; i++)
            {
                if (Touches(rects[i], rect))
                {
                    rect = Union(rects[i], rect);
                    rects.RemoveAt(i);
                    merged = true;
                    break;
                }
            }
        }

        rects.Add(rect);
        while (rects.Count > MaxRects)
        {
            MergeCheapestPair(rects);
        }
    }

    public static RectF Union(RectF a, RectF b)
    {
        var left = MathF.Min(a.X, b.X);
        var top = MathF.Min(a.Y, b.Y);
        return new RectF(left, top, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - top);
    }

    private static bool Touches(RectF a, RectF b) =>
        a.X <= b.Right && b.X <= a.Right && a.Y <= b.Bottom && b.Y <= a.Bottom;

    private static void MergeCheapestPair(List<RectF> rects)
    {
        var (bestI, bestJ, bestGrowth) = (0, 1, float.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var growth = Area(Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                if (growth < bestGrowth)
                {
                    (bestI, bestJ, bestGrowth) = (i, j, growth);
                }
            }
        }

        var union = Union(rects[bestI], rects[bestJ]);
        rects.RemoveAt(bestJ);
        rects.RemoveAt(bestI);
        Add(rects, union);
    }

    private static float Area(RectF r) => r.Width * r.Height;
}
