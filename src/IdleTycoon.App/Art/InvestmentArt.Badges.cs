/*
 * Supplies the two investment badges whose picture depends on the language. Badge3 and Badge11
 * choose between lazily built pictures, so a variant is drawn when it is first asked for and the
 * same list is returned afterwards. Lazy in this form runs its factory once even if two threads
 * ask together.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class InvestmentArt
{
    private static readonly Rgba FlagBlue = Rgba.Hex(0x2F5DBA);
    private static readonly Rgba FlagRed = Rgba.Hex(0xD93A3A);

    /// <summary>The bond badge: the national tricolour in Russian, a stars-and-stripes banner in English.</summary>
    public static IReadOnlyList<Shape> Badge3(bool russian) => russian ? BondBadgeRu.Value : BondBadgeEn.Value;

    /// <summary>The deposit badge: a rouble coin in Russian, a dollar coin in English.</summary>
    public static IReadOnlyList<Shape> Badge11(bool russian) => russian ? CoinBadgeRu.Value : CoinBadgeEn.Value;

    /// <summary>
    /// The last red strip squares off the upper corners of the rounded red band, so that it meets
    /// the blue one in a straight line.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Shape>> BondBadgeRu = new(() =>
        new Sketch()
            .Rect(0.06f, 0.18f, 0.88f, 0.64f, Tones.Charcoal, 0.08f)
            .Rect(0.1f, 0.22f, 0.8f, 0.56f, Tones.White, 0.05f)
            .Rect(0.1f, 0.4f, 0.8f, 0.2f, FlagBlue)
            .Rect(0.1f, 0.58f, 0.8f, 0.2f, FlagRed, 0.05f)
            .Rect(0.1f, 0.58f, 0.8f, 0.08f, FlagRed)
            .Build());

    private static readonly Lazy<IReadOnlyList<Shape>> BondBadgeEn = new(() =>
    {
        var s = new Sketch()
            .Rect(0.06f, 0.18f, 0.88f, 0.64f, Tones.Charcoal, 0.08f)
            .Rect(0.1f, 0.22f, 0.8f, 0.56f, Tones.White, 0.05f);
        // Red stripes start at 0.22, 0.38, 0.54 and 0.7, with the white field showing between
        // them. The first and last are rounded because they touch the field's corners.
        for (var i = 0; i < 4; i++)
        {
            s.Rect(0.1f, 0.22f + (i * 0.16f), 0.8f, 0.08f, FlagRed, i is 0 or 3 ? 0.03f : 0);
        }

        // The second blue rectangle squares off the right-hand corners of the first, which keeps
        // its rounding on the left.
        s.Rect(0.1f, 0.22f, 0.38f, 0.32f, FlagBlue, 0.05f).Rect(0.3f, 0.22f, 0.18f, 0.32f, FlagBlue);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.19f, 0.31f), (0.39f, 0.31f), (0.29f, 0.38f), (0.19f, 0.45f), (0.39f, 0.45f)])
        {
            s.Circle(x, y, 0.025f, Tones.White);
        }

        return s.Build();
    });

    private static readonly Lazy<IReadOnlyList<Shape>> CoinBadgeRu = new(() =>
        new Sketch()
            .Circle(0.5f, 0.5f, 0.46f, Tones.Navy)
            .Circle(0.5f, 0.48f, 0.42f, FlagBlue)
            .Rouble(0.52f, 0.48f, 0.5f, Tones.White)
            .Build());

    private static readonly Lazy<IReadOnlyList<Shape>> CoinBadgeEn = new(() =>
        new Sketch()
            .Circle(0.5f, 0.5f, 0.46f, Tones.GreenDark)
            .Circle(0.5f, 0.48f, 0.42f, Tones.Green)
            .Dollar(0.5f, 0.48f, 0.56f, Tones.White)
            .Build());
}
