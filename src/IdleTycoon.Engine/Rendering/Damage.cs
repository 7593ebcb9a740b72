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

    /// <summary>How far ahead a changed command looks for the run that follows it again.</summary>
    private const int Lookahead = 48;

    /// <summary>Past this many changes the rest of the frame counts as changed: it is a new screen.</summary>
    private const int MismatchBudget = 96;

    /// <summary>Adds the changed areas between <paramref name="before"/> and <paramref name="after"/> to <paramref name="rects"/>.</summary>
    /// <remarks>
    /// The two lists are matched in order, a command to an equal one: a few commands shown, hidden or
    /// changed leave the rest matched, so a floating text that appears does not redraw everything
    /// between it and the balance. Any such matching is safe: a pixel outside every unmatched
    /// command is touched by the same commands in the same order in both frames.
    /// </remarks>
    public static void Between(DrawLayer before, DrawLayer after, List<RectF> rects) =>
        Between(before, (0, before.Count), after, (0, after.Count), rects);

    /// <summary>As <see cref="Between(DrawLayer, DrawLayer, List{RectF})"/>, for a run of commands of each: [From, To).</summary>
    public static void Between(DrawLayer before, (int From, int To) oldRun, DrawLayer after, (int From, int To) newRun, List<RectF> rects)
    {
        ArgumentNullException.ThrowIfNull(before);
        ArgumentNullException.ThrowIfNull(after);
        var old = before.CommandSpan;
        var now = after.CommandSpan;
        var common = Math.Min(oldRun.To - oldRun.From, newRun.To - newRun.From);
        var head = 0;
        while (head < common && Same(old[oldRun.From + head], now[newRun.From + head]))
        {
            head++;
        }

        var tail = 0;
        while (tail < common - head && Same(old[oldRun.To - 1 - tail], now[newRun.To - 1 - tail]))
        {
            tail++;
        }

        var (i, j) = (oldRun.From + head, newRun.From + head);
        var (oldEnd, newEnd) = (oldRun.To - tail, newRun.To - tail);
        var mismatches = 0;
        while (i < oldEnd && j < newEnd && mismatches < MismatchBudget)
        {
            if (Same(old[i], now[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            mismatches++;
            var inserted = Find(now, j + 1, Math.Min(newEnd, j + 1 + Lookahead), old[i]);
            var removed = Find(old, i + 1, Math.Min(oldEnd, i + 1 + Lookahead), now[j]);
            if (inserted >= 0 && (removed < 0 || inserted - j <= removed - i))
            {
                AddAll(rects, after, j, inserted);
                j = inserted;
            }
            else if (removed >= 0)
            {
                AddAll(rects, before, i, removed);
                i = removed;
            }
            else
            {
                Add(rects, before.BoundsSpan[i++]);
                Add(rects, after.BoundsSpan[j++]);
            }
        }

        AddAll(rects, before, i, oldEnd);
        AddAll(rects, after, j, newEnd);
    }

    private static int Find(ReadOnlySpan<DrawCommand> commands, int from, int to, in DrawCommand wanted)
    {
        for (var k = from; k < to; k++)
        {
            if (Same(commands[k], wanted))
            {
                return k;
            }
        }

        return -1;
    }

    private static void AddAll(List<RectF> rects, DrawLayer layer, int from, int to)
    {
        var bounds = layer.BoundsSpan;
        for (var k = from; k < to; k++)
        {
            Add(rects, bounds[k]);
        }
    }

    // The record's own equality, on the two commands where they lie.
    private static bool Same(in DrawCommand a, in DrawCommand b) => a.Equals(b);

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
