/*
 * Holds the icons that mark a state, a reward or an action, such as a lock, a tick or a coin. Each
 * is built once, when the class is initialised, and the same shape list is handed out from then
 * on. Some sit on the shared Badge disc, while the others start from an empty Sketch and bring
 * their own outline.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class Icons
{
    /// <summary>
    /// The ribbon follows the box and lid so that it crosses both. The white disc is 0.03 larger in
    /// radius than the green one, which leaves a ring that sets the play sign off from the box.
    /// </summary>
    public static IReadOnlyList<Shape> AdBonus { get; } =
        new Sketch()
            .Rect(0.12f, 0.42f, 0.76f, 0.5f, Tones.Coral, 0.06f)
            .Rect(0.12f, 0.42f, 0.76f, 0.1f, Tones.CoralDark, 0.04f)
            .Rect(0.06f, 0.3f, 0.88f, 0.16f, Tones.Coral, 0.05f)
            .Rect(0.43f, 0.3f, 0.14f, 0.62f, Tones.Gold)
            .Ellipse(0.36f, 0.24f, 0.13f, 0.07f, Tones.Gold, 25)
            .Ellipse(0.64f, 0.24f, 0.13f, 0.07f, Tones.Gold, -25)
            .Circle(0.5f, 0.29f, 0.06f, Tones.GoldDark)
            .Circle(0.7f, 0.68f, 0.2f, Tones.White)
            .Circle(0.7f, 0.68f, 0.17f, Tones.Green)
            .Tri(0.65f, 0.59f, 0.65f, 0.77f, 0.79f, 0.68f, Tones.White)
            .Build();

    /// <summary>
    /// The strokes cross at (0.5, 0.48), the centre of the badge's face rather than of the box.
    /// </summary>
    public static IReadOnlyList<Shape> Close { get; } =
        Badge(Tones.Coral, Tones.CoralDark)
            .Stroke(0.33f, 0.31f, 0.67f, 0.65f, 0.1f, Glyph)
            .Stroke(0.67f, 0.31f, 0.33f, 0.65f, 0.1f, Glyph)
            .Build();

    /// <summary>
    /// The shackle's straight ends run to 0.5 and vanish behind the body, which starts at 0.46. The
    /// plain gold strip covers the rounded top of the dark band, leaving a straight seam at 0.86.
    /// </summary>
    public static IReadOnlyList<Shape> Lock { get; } =
        new Sketch()
            .Arc(0.5f, 0.42f, 0.2f, 0.24f, 180, 360, 0.1f, Tones.Steel)
            .Line(0.3f, 0.42f, 0.3f, 0.5f, 0.1f, Tones.Steel)
            .Line(0.7f, 0.42f, 0.7f, 0.5f, 0.1f, Tones.Steel)
            .Rect(0.16f, 0.46f, 0.68f, 0.48f, Tones.Gold, 0.08f)
            .Rect(0.16f, 0.82f, 0.68f, 0.12f, Tones.GoldDark, 0.06f)
            .Rect(0.16f, 0.8f, 0.68f, 0.06f, Tones.Gold)
            .Circle(0.5f, 0.62f, 0.07f, Tones.BrownDark)
            .Rect(0.47f, 0.64f, 0.06f, 0.14f, Tones.BrownDark, 0.02f)
            .Build();

    /// <summary>A warning sign: something went wrong that the player should know of.</summary>
    public static IReadOnlyList<Shape> Warning { get; } =
        new Sketch()
            .Tri(0.5f, 0.1f, 0.06f, 0.88f, 0.94f, 0.88f, Tones.OrangeDark)
            .Tri(0.5f, 0.2f, 0.15f, 0.82f, 0.85f, 0.82f, Tones.Orange)
            .Rect(0.46f, 0.38f, 0.08f, 0.24f, Glyph, 0.04f)
            .Circle(0.5f, 0.71f, 0.05f, Glyph)
            .Build();

    public static IReadOnlyList<Shape> Check { get; } =
        Badge(Tones.Green, Tones.GreenDark).Tick(0.44f, 0.64f, 0.3f, 0.1f, Glyph).Build();

    /// <summary>
    /// The stem starts at 0.44, above the arrowhead's base at 0.48, so the two overlap without a
    /// gap.
    /// </summary>
    public static IReadOnlyList<Shape> Upgrade { get; } =
        Badge(Tones.Green, Tones.GreenDark)
            .Rect(0.4f, 0.44f, 0.2f, 0.32f, Glyph, 0.03f)
            .Tri(0.5f, 0.16f, 0.2f, 0.48f, 0.8f, 0.48f, Glyph)
            .Build();

    /// <summary>
    /// Rim and face share their top at 0.04, so the darker rim shows mostly below. GameIcon insets
    /// this picture too, so a change here also alters the game's icon.
    /// </summary>
    public static IReadOnlyList<Shape> Coin { get; } =
        new Sketch()
            .Circle(0.5f, 0.5f, 0.46f, Tones.GoldDark)
            .Circle(0.5f, 0.47f, 0.43f, Tones.Gold)
            .Circle(0.5f, 0.47f, 0.34f, Tones.GoldLight)
            .Circle(0.5f, 0.47f, 0.31f, Tones.Gold)
            .Dollar(0.5f, 0.47f, 0.42f, Tones.GoldDark)
            .Build();

    public static IReadOnlyList<Shape> Star { get; } =
        new Sketch()
            .Star(0.5f, 0.54f, 0.48f, 0.22f, Tones.GoldDark)
            .Star(0.5f, 0.52f, 0.44f, 0.2f, Tones.Gold)
            .Star(0.46f, 0.46f, 0.14f, 0.06f, Tones.GoldLight)
            .Build();
}
