using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class Icons
{
    /// <summary>A question mark on a badge: opens the help.</summary>
    public static IReadOnlyList<Shape> Help { get; } =
        Badge(Tones.Orange, Tones.OrangeDark)
            .Arc(0.5f, 0.37f, 0.14f, 0.13f, 185, 400, 0.085f, Glyph)
            .Stroke(0.6f, 0.46f, 0.5f, 0.56f, 0.085f, Glyph)
            .Circle(0.5f, 0.74f, 0.06f, Glyph)
            .Build();

    /// <summary>A light bulb: a tip.</summary>
    public static IReadOnlyList<Shape> Tip { get; } =
        Badge(Tones.Lemon, Tones.LemonDark)
            .Circle(0.5f, 0.4f, 0.19f, Glyph)
            .Rect(0.41f, 0.5f, 0.18f, 0.14f, Glyph, 0.02f)
            .Rect(0.4f, 0.66f, 0.2f, 0.05f, Tones.Charcoal, 0.02f)
            .Rect(0.42f, 0.73f, 0.16f, 0.05f, Tones.Charcoal, 0.02f)
            .Arc(0.5f, 0.4f, 0.1f, 0.1f, 200, 260, 0.04f, Tones.LemonDark)
            .Build();

    /// <summary>A downward chevron: folds a card away.</summary>
    public static IReadOnlyList<Shape> Collapse { get; } =
        Badge(Tones.Mist, Tones.Steel)
            .Stroke(0.32f, 0.42f, 0.5f, 0.6f, 0.09f, Tones.Slate)
            .Stroke(0.5f, 0.6f, 0.68f, 0.42f, 0.09f, Tones.Slate)
            .Build();

    /// <summary>The business glyph on a badge, for light backgrounds.</summary>
    public static IReadOnlyList<Shape> BusinessBadge { get; } =
        Badge(Tones.Orange, Tones.OrangeDark)
            .Rect(0.24f, 0.36f, 0.52f, 0.36f, Glyph, 0.06f)
            .Stroke(0.4f, 0.36f, 0.4f, 0.28f, 0.05f, Glyph)
            .Stroke(0.6f, 0.36f, 0.6f, 0.28f, 0.05f, Glyph)
            .Stroke(0.4f, 0.27f, 0.6f, 0.27f, 0.05f, Glyph)
            .Rect(0.24f, 0.5f, 0.52f, 0.04f, Tones.OrangeDark)
            .Build();

    /// <summary>A rising chart on a badge: shares.</summary>
    public static IReadOnlyList<Shape> SharesBadge { get; } =
        Badge(Tones.Berry, Tones.BerryDark)
            .Rect(0.26f, 0.58f, 0.1f, 0.16f, Glyph, 0.02f)
            .Rect(0.45f, 0.48f, 0.1f, 0.26f, Glyph, 0.02f)
            .Rect(0.64f, 0.36f, 0.1f, 0.38f, Glyph, 0.02f)
            .Stroke(0.24f, 0.46f, 0.42f, 0.34f, 0.05f, Glyph)
            .Stroke(0.42f, 0.34f, 0.52f, 0.38f, 0.05f, Glyph)
            .Stroke(0.52f, 0.38f, 0.7f, 0.22f, 0.05f, Glyph)
            .Build();
}
