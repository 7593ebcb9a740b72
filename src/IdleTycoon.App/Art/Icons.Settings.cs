/*
 * Holds the icons of the settings, and Badge, the disc that icons elsewhere in this class are also
 * built on. The sound and music icons have no separate picture for off: a strike is laid over the
 * unchanged icon instead. Gear and Strike build their shapes in methods called from the property
 * initialisers, so they too run once, during class initialisation.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class Icons
{
    // Round badge behind a white glyph, with a darker rim below like the business discs.
    private static Sketch Badge(Rgba face, Rgba rim) =>
        new Sketch().Circle(0.5f, 0.5f, 0.48f, rim).Circle(0.5f, 0.48f, 0.455f, face);

    /// <summary>A gear centred on the box, so it can spin in place.</summary>
    public static IReadOnlyList<Shape> Settings { get; } = Gear();

    public static IReadOnlyList<Shape> SoundOn { get; } =
        Badge(Tones.Teal, Tones.TealDark)
            .Rect(0.2f, 0.4f, 0.14f, 0.18f, Glyph, 0.02f)
            .Poly(Glyph, 0.3f, 0.4f, 0.5f, 0.24f, 0.5f, 0.74f, 0.3f, 0.58f)
            .Arc(0.52f, 0.49f, 0.1f, 0.1f, -45, 45, 0.05f, Glyph)
            .Arc(0.52f, 0.49f, 0.2f, 0.2f, -50, 50, 0.05f, Glyph)
            .Build();

    /// <summary>A strike to lay over <see cref="SoundOn"/> when sound is off.</summary>
    public static IReadOnlyList<Shape> SoundOffMark { get; } = Strike();

    /// <summary>
    /// The beam's ends, 0.415 and 0.765, are the outer edges of the two stems, which are 0.05 wide
    /// around 0.44 and 0.74. Move a stem and the beam has to follow.
    /// </summary>
    public static IReadOnlyList<Shape> Music { get; } =
        Badge(Tones.Berry, Tones.BerryDark)
            .Ellipse(0.36f, 0.68f, 0.1f, 0.08f, Glyph, -20)
            .Ellipse(0.66f, 0.6f, 0.1f, 0.08f, Glyph, -20)
            .Line(0.44f, 0.66f, 0.44f, 0.28f, 0.05f, Glyph)
            .Line(0.74f, 0.58f, 0.74f, 0.2f, 0.05f, Glyph)
            .Poly(Glyph, 0.415f, 0.24f, 0.765f, 0.16f, 0.765f, 0.27f, 0.415f, 0.35f)
            .Build();

    /// <summary>A strike to lay over <see cref="Music"/> when music is off.</summary>
    public static IReadOnlyList<Shape> MusicOffMark { get; } = Strike();

    /// <summary>
    /// Top plus height comes to 0.74 for all three bars, which is where the base line begins.
    /// </summary>
    public static IReadOnlyList<Shape> Statistics { get; } =
        Badge(Tones.Sky, Tones.SkyDark)
            .Rect(0.24f, 0.5f, 0.12f, 0.24f, Glyph, 0.02f)
            .Rect(0.44f, 0.3f, 0.12f, 0.44f, Glyph, 0.02f)
            .Rect(0.64f, 0.42f, 0.12f, 0.32f, Glyph, 0.02f)
            .Rect(0.2f, 0.74f, 0.6f, 0.04f, GlyphShade, 0.02f)
            .Build();

    /// <summary>
    /// The parallels lie 0.14 above and below the globe's centre and are shortened to 0.27 to 0.73,
    /// so that they end within the outline's stroke.
    /// </summary>
    public static IReadOnlyList<Shape> Language { get; } =
        Badge(Tones.SkyDark, Tones.Navy)
            .Arc(0.5f, 0.48f, 0.28f, 0.28f, 0, 360, 0.045f, Glyph)
            .Arc(0.5f, 0.48f, 0.12f, 0.28f, 0, 360, 0.04f, Glyph)
            .Line(0.22f, 0.48f, 0.78f, 0.48f, 0.04f, Glyph)
            .Line(0.27f, 0.34f, 0.73f, 0.34f, 0.035f, Glyph)
            .Line(0.27f, 0.62f, 0.73f, 0.62f, 0.035f, Glyph)
            .Line(0.5f, 0.2f, 0.5f, 0.76f, 0.04f, Glyph)
            .Build();

    public static IReadOnlyList<Shape> Info { get; } =
        Badge(Tones.Sky, Tones.SkyDark)
            .Circle(0.5f, 0.27f, 0.065f, Glyph)
            .Rect(0.43f, 0.4f, 0.14f, 0.36f, Glyph, 0.04f)
            .Rect(0.37f, 0.4f, 0.12f, 0.07f, Glyph, 0.02f)
            .Rect(0.36f, 0.7f, 0.28f, 0.07f, Glyph, 0.03f)
            .Build();

    public static IReadOnlyList<Shape> Exit { get; } =
        Badge(Tones.Coral, Tones.CoralDark)
            .Rect(0.24f, 0.22f, 0.3f, 0.54f, GlyphShade, 0.03f)
            .Poly(Glyph, 0.24f, 0.22f, 0.46f, 0.3f, 0.46f, 0.82f, 0.24f, 0.76f)
            .Circle(0.41f, 0.52f, 0.03f, Tones.Coral)
            .Stroke(0.56f, 0.49f, 0.76f, 0.49f, 0.06f, Glyph)
            .Tri(0.82f, 0.49f, 0.68f, 0.37f, 0.68f, 0.61f, Glyph)
            .Build();

    /// <summary>
    /// The arrowhead sits where the arc starts, at -50 degrees: 0.643 and 0.766 are the cosine and
    /// sine of 50, giving about (0.654, 0.316). Its direction is the tangent against growing
    /// angles, so it points up and to the left. A new start angle needs all four factors changed.
    /// </summary>
    public static IReadOnlyList<Shape> Reset { get; } =
        Badge(Tones.Orange, Tones.OrangeDark)
            .Arc(0.5f, 0.5f, 0.24f, 0.24f, -50, 230, 0.07f, Glyph)
            .ArrowHead(0.5f + (0.24f * 0.643f), 0.5f - (0.24f * 0.766f), -0.766f, -0.643f, 0.17f, Glyph)
            .Build();

    /// <summary>
    /// All circles share the centre (0.5, 0.5), unlike Badge with its raised face, because an
    /// off-centre part would wobble when the gear spins.
    /// </summary>
    private static IReadOnlyList<Shape> Gear()
    {
        var s = new Sketch().Circle(0.5f, 0.5f, 0.48f, Tones.Charcoal).Circle(0.5f, 0.5f, 0.445f, Tones.Slate);
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth, 45 degrees apart; for i = 1 the tooth's outer end is at about (0.74,
            // 0.74).
            var a = i * MathF.PI / 4;
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            s.Line(0.5f + (0.16f * cos), 0.5f + (0.16f * sin), 0.5f + (0.34f * cos), 0.5f + (0.34f * sin), 0.12f, Glyph);
        }

        // The hub, of radius 0.25, covers the teeth's inner ends at 0.16 and leaves 0.09 of each
        // showing; the slate disc then makes the hole.
        return s.Circle(0.5f, 0.5f, 0.25f, Glyph).Circle(0.5f, 0.5f, 0.1f, Tones.Slate).Build();
    }

    /// <summary>
    /// The white stroke is wider by 0.03 on each side, which keeps the red one readable over any
    /// badge colour.
    /// </summary>
    private static IReadOnlyList<Shape> Strike() =>
        new Sketch()
            .Stroke(0.2f, 0.2f, 0.8f, 0.8f, 0.15f, Tones.White)
            .Stroke(0.2f, 0.2f, 0.8f, 0.8f, 0.09f, Tones.CoralDark)
            .Build();
}
