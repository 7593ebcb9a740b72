/*
 * Draws the language flags and the social icons out of plain shapes. Both flags lay the same
 * rounded field on a slightly larger pale plate, which shows as a thin border. The flag colours
 * are computed on each read, so the initialisers here depend on no stored field having been set
 * first.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class Icons
{
    private static Rgba FlagWhite => Rgba.Hex(0xF7F8FA);
    private static Rgba FlagBlue => Rgba.Hex(0x2F5DBA);
    private static Rgba FlagRed => Rgba.Hex(0xD93A3A);

    /// <summary>
    /// Blue runs 0.01 into the red band, so no white line shows between them. The red band is
    /// rounded for the flag's lower corners, and the second red strip squares off its upper ones.
    /// </summary>
    public static IReadOnlyList<Shape> FlagRussia { get; } =
        new Sketch()
            .Rect(0.04f, 0.18f, 0.92f, 0.66f, Tones.Mist, 0.08f)
            .Rect(0.06f, 0.2f, 0.88f, 0.62f, FlagWhite, 0.07f)
            .Rect(0.06f, 0.4f, 0.88f, 0.21f, FlagBlue)
            .Rect(0.06f, 0.6f, 0.88f, 0.22f, FlagRed, 0.07f)
            .Rect(0.06f, 0.6f, 0.88f, 0.1f, FlagRed)
            .Build();

    /// <summary>
    /// Layers go from the diagonals to the upright cross, white before red each time. The white
    /// arms of the cross are 0.18 thick and the red ones 0.1, leaving an edge of 0.04 on either
    /// side.
    /// </summary>
    public static IReadOnlyList<Shape> FlagUk { get; } =
        new Sketch()
            .Rect(0.04f, 0.18f, 0.92f, 0.66f, Tones.Mist, 0.08f)
            .Rect(0.06f, 0.2f, 0.88f, 0.62f, Rgba.Hex(0x23418F), 0.07f)
            .Line(0.09f, 0.23f, 0.91f, 0.79f, 0.13f, FlagWhite)
            .Line(0.91f, 0.23f, 0.09f, 0.79f, 0.13f, FlagWhite)
            .Line(0.09f, 0.23f, 0.91f, 0.79f, 0.045f, FlagRed)
            .Line(0.91f, 0.23f, 0.09f, 0.79f, 0.045f, FlagRed)
            .Rect(0.06f, 0.42f, 0.88f, 0.18f, FlagWhite)
            .Rect(0.41f, 0.2f, 0.18f, 0.62f, FlagWhite)
            .Rect(0.06f, 0.46f, 0.88f, 0.1f, FlagRed)
            .Rect(0.45f, 0.2f, 0.1f, 0.62f, FlagRed)
            .Build();

    /// <summary>A rounded blue square with the two letters drawn as strokes.</summary>
    public static IReadOnlyList<Shape> Vk { get; } =
        new Sketch()
            .Rect(0.04f, 0.04f, 0.92f, 0.92f, Rgba.Hex(0x3F6FB5), 0.22f)
            .Rect(0.04f, 0.04f, 0.92f, 0.86f, Rgba.Hex(0x4C80C8), 0.22f)
            .Stroke(0.16f, 0.34f, 0.3f, 0.66f, 0.08f, Glyph)
            .Stroke(0.3f, 0.66f, 0.44f, 0.34f, 0.08f, Glyph)
            .Stroke(0.56f, 0.32f, 0.56f, 0.66f, 0.08f, Glyph)
            .Stroke(0.58f, 0.5f, 0.82f, 0.32f, 0.08f, Glyph)
            .Stroke(0.6f, 0.48f, 0.84f, 0.66f, 0.08f, Glyph)
            .Build();

    /// <summary>A plain bird silhouette on a sky-blue disc.</summary>
    public static IReadOnlyList<Shape> Bird { get; } =
        Badge(Tones.Sky, Tones.SkyDark)
            .Ellipse(0.5f, 0.56f, 0.2f, 0.13f, Glyph, -15)
            .Circle(0.66f, 0.4f, 0.1f, Glyph)
            .Tri(0.74f, 0.36f, 0.74f, 0.44f, 0.84f, 0.38f, Glyph)
            .Ellipse(0.42f, 0.44f, 0.17f, 0.07f, Glyph, -40)
            .Tri(0.34f, 0.58f, 0.16f, 0.56f, 0.36f, 0.7f, Glyph)
            .Circle(0.68f, 0.38f, 0.022f, Tones.SkyDark)
            .Build();
}
