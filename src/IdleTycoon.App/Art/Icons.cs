using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>
/// The interface's icons. The three tab icons are white glyphs for the tab bar, so the tint that
/// marks the current tab turns them dark grey; the others are round badges that read anywhere.
/// </summary>
internal static partial class Icons
{
    // Properties, not fields: the icons of the other files are built in their own static
    // initialisers, which may run before this file's.
    private static Rgba Glyph => Tones.White;

    private static Rgba GlyphShade => Rgba.Hex(0xD5DEE8);

    public static IReadOnlyList<Shape> Home { get; } =
        new Sketch()
            .Rect(0.64f, 0.14f, 0.1f, 0.2f, GlyphShade, 0.02f)
            .Tri(0.08f, 0.48f, 0.92f, 0.48f, 0.5f, 0.1f, Glyph)
            .Rect(0.18f, 0.44f, 0.64f, 0.46f, Glyph, 0.05f)
            .Rect(0.41f, 0.6f, 0.18f, 0.3f, GlyphShade, 0.04f)
            .Build();

    public static IReadOnlyList<Shape> Business { get; } =
        new Sketch()
            .Line(0.36f, 0.3f, 0.36f, 0.2f, 0.07f, GlyphShade)
            .Line(0.64f, 0.3f, 0.64f, 0.2f, 0.07f, GlyphShade)
            .Line(0.36f, 0.17f, 0.64f, 0.17f, 0.07f, GlyphShade)
            .Circle(0.36f, 0.2f, 0.035f, GlyphShade)
            .Circle(0.64f, 0.2f, 0.035f, GlyphShade)
            .Rect(0.08f, 0.3f, 0.84f, 0.58f, Glyph, 0.1f)
            .Rect(0.08f, 0.52f, 0.84f, 0.05f, GlyphShade)
            .Rect(0.42f, 0.46f, 0.16f, 0.16f, GlyphShade, 0.04f)
            .Build();

    public static IReadOnlyList<Shape> Investments { get; } =
        new Sketch()
            .Rect(0.1f, 0.86f, 0.8f, 0.06f, GlyphShade, 0.03f)
            .Rect(0.14f, 0.62f, 0.14f, 0.22f, GlyphShade, 0.03f)
            .Rect(0.36f, 0.5f, 0.14f, 0.34f, GlyphShade, 0.03f)
            .Rect(0.58f, 0.38f, 0.14f, 0.46f, GlyphShade, 0.03f)
            .Stroke(0.12f, 0.5f, 0.38f, 0.28f, 0.08f, Glyph)
            .Stroke(0.38f, 0.28f, 0.54f, 0.38f, 0.08f, Glyph)
            .Stroke(0.54f, 0.38f, 0.8f, 0.14f, 0.08f, Glyph)
            .Tri(0.92f, 0.04f, 0.66f, 0.1f, 0.86f, 0.3f, Glyph)
            .Build();
}
