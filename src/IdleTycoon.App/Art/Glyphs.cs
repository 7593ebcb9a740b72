using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>Letter-like marks drawn with strokes, shared by the coin, currency and social pictures.</summary>
internal static class Glyphs
{
    /// <summary>A dollar sign centred on (x, y); <paramref name="size"/> is its height.</summary>
    public static Sketch Dollar(this Sketch s, float x, float y, float size, Rgba color)
    {
        var r = size * 0.2f;
        var t = size * 0.11f;
        return s.Arc(x, y - r, r * 1.1f, r, 330, 90, t, color)
            .Arc(x, y + r, r * 1.1f, r, -90, 150, t, color)
            .Line(x, y - (size / 2), x, y + (size / 2), t * 0.8f, color);
    }

    /// <summary>A rouble sign centred on (x, y); <paramref name="size"/> is its height.</summary>
    public static Sketch Rouble(this Sketch s, float x, float y, float size, Rgba color)
    {
        var t = size * 0.11f;
        var left = x - (size * 0.15f);
        var top = y - (size / 2);
        var bowl = size * 0.2f;
        var join = left + (size * 0.16f);
        return s.Line(left, top, left, y + (size / 2), t, color)
            .Line(left - (t / 2), top + (t / 2), join, top + (t / 2), t, color)
            .Arc(join, top + bowl + (t / 2), bowl, bowl, -90, 90, t, color)
            .Line(x - (size * 0.3f), top + (2 * bowl) + (t / 2), join, top + (2 * bowl) + (t / 2), t, color)
            .Line(x - (size * 0.3f), y + (size * 0.22f), x + (size * 0.12f), y + (size * 0.22f), t, color);
    }

    /// <summary>A tick whose corner sits at (x, y).</summary>
    public static Sketch Tick(this Sketch s, float x, float y, float size, float thickness, Rgba color) =>
        s.Stroke(x - (size * 0.45f), y - (size * 0.42f), x, y, thickness, color)
            .Stroke(x, y, x + size, y - size, thickness, color);
}
