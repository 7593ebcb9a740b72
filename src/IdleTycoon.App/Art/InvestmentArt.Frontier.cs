/*
 * Draws investments 21 to 30 as lists of simple shapes in a unit square, with y growing downward.
 * A painter starts from the two circles that Disc adds, chains Sketch calls that append to one
 * list, and ends with Build, which copies the list out. Shapes are listed back to front, so
 * reordering calls changes what hides what. The painters are passed to Pictures in InvestmentArt,
 * whose position in that argument list gives the investment number, and the result is kept after
 * the first request.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class InvestmentArt
{
    /// <summary>
    /// Neighbouring parts overlap a little so no background shows between them: the flared cab
    /// reaches down to 0.44 over a shaft starting at 0.42, and the roof bar ends at 0.29, just
    /// below the cab's top edge at 0.28.
    /// </summary>
    private static IReadOnlyList<Shape> Airport() =>
        Disc(0xDDEFFF, 0x9FCCF0)
            .Rect(0.12f, 0.76f, 0.76f, 0.1f, Tones.Slate, 0.05f)
            .Rect(0.2f, 0.8f, 0.1f, 0.02f, Tones.White)
            .Rect(0.45f, 0.8f, 0.1f, 0.02f, Tones.White)
            .Rect(0.7f, 0.8f, 0.1f, 0.02f, Tones.White)
            .Poly(Tones.White, 0.45f, 0.42f, 0.55f, 0.42f, 0.58f, 0.76f, 0.42f, 0.76f)
            .Poly(Tones.SkyDark, 0.28f, 0.28f, 0.72f, 0.28f, 0.62f, 0.44f, 0.38f, 0.44f)
            .Rect(0.32f, 0.31f, 0.36f, 0.06f, Tones.SkyLight)
            .Rect(0.3f, 0.23f, 0.4f, 0.06f, Tones.Navy, 0.02f)
            .Line(0.5f, 0.23f, 0.5f, 0.12f, 0.02f, Tones.Navy)
            .Circle(0.5f, 0.12f, 0.025f, Tones.Coral)
            .Build();

    /// <summary>
    /// The coral band must follow the slanted hull. The left side runs from (0.08, 0.52) to (0.16,
    /// 0.7), so at y 0.62 it is at about 0.124, hence 0.125; the right side gives 0.87 the same
    /// way. The water comes last so its three bumps, centred on the waterline at 0.7, rise over the
    /// hull.
    /// </summary>
    private static IReadOnlyList<Shape> TankerFleet() =>
        Disc(0xD8ECFA, 0x98C6EA)
            .Rect(0.62f, 0.3f, 0.14f, 0.22f, Tones.White, 0.01f)
            .Rect(0.62f, 0.34f, 0.14f, 0.035f, Tones.Navy)
            .Rect(0.66f, 0.22f, 0.05f, 0.08f, Tones.Gold, 0.01f)
            .Line(0.2f, 0.5f, 0.6f, 0.5f, 0.03f, Tones.Steel)
            .Rect(0.26f, 0.45f, 0.06f, 0.07f, Tones.Steel, 0.01f)
            .Rect(0.42f, 0.45f, 0.06f, 0.07f, Tones.Steel, 0.01f)
            .Poly(Tones.Ink, 0.08f, 0.52f, 0.9f, 0.52f, 0.84f, 0.7f, 0.16f, 0.7f)
            .Poly(Tones.Coral, 0.125f, 0.62f, 0.87f, 0.62f, 0.84f, 0.7f, 0.16f, 0.7f)
            .Rect(0.1f, 0.7f, 0.8f, 0.12f, Tones.SkyDark, 0.06f)
            .Circle(0.25f, 0.7f, 0.04f, Tones.Sky)
            .Circle(0.5f, 0.7f, 0.04f, Tones.Sky)
            .Circle(0.75f, 0.7f, 0.04f, Tones.Sky)
            .Build();

    /// <summary>
    /// Facets share corner points, so moving one corner means moving it in the neighbouring calls
    /// too. The full lower triangle is laid down first and its middle and right parts are
    /// repainted, which leaves the left facet in the first colour.
    /// </summary>
    private static IReadOnlyList<Shape> DiamondMine() =>
        Disc(0xDDF5FA, 0x9ED8E8)
            .Poly(Tones.SkyLight, 0.22f, 0.4f, 0.78f, 0.4f, 0.66f, 0.24f, 0.34f, 0.24f)
            .Tri(0.34f, 0.24f, 0.5f, 0.24f, 0.42f, 0.4f, Tones.White)
            .Tri(0.5f, 0.24f, 0.66f, 0.24f, 0.58f, 0.4f, Tones.Mint)
            .Tri(0.22f, 0.4f, 0.78f, 0.4f, 0.5f, 0.8f, Tones.Sky)
            .Tri(0.42f, 0.4f, 0.58f, 0.4f, 0.5f, 0.8f, Tones.SkyLight)
            .Tri(0.58f, 0.4f, 0.78f, 0.4f, 0.5f, 0.8f, Tones.SkyDark)
            .Star(0.76f, 0.22f, 0.06f, 0.015f, Tones.White, 4)
            .Star(0.24f, 0.66f, 0.045f, 0.012f, Tones.White, 4)
            .Build();

    private static IReadOnlyList<Shape> SatelliteNetwork()
    {
        // Angles run clockwise from the right, so 200 to 250 degrees lies up and to the left. The
        // steel bar is added before the panels and the body, and stays visible only in the gaps
        // 0.36 to 0.42 and 0.58 to 0.64.
        var s = Disc(0x35528A, 0x243B66)
            .Arc(0.5f, 0.5f, 0.3f, 0.3f, 200, 250, 0.025f, Tones.SkyLight)
            .Arc(0.5f, 0.5f, 0.38f, 0.38f, 195, 255, 0.025f, Tones.SkyLight)
            .Line(0.2f, 0.5f, 0.8f, 0.5f, 0.02f, Tones.Steel);
        // The two left edges mirror each other about 0.5: the first panel ends at 0.12 + 0.24 =
        // 0.36, and the second starts at 1 - 0.36 = 0.64.
        foreach (var x in (ReadOnlySpan<float>)[0.12f, 0.64f])
        {
            // The return value can be dropped because Sketch methods change s itself. Lines at
            // 0.08 and 0.16 cut the 0.24 width into thirds, so they must change along with the
            // width.
            s.Rect(x, 0.42f, 0.24f, 0.16f, Tones.SkyDark, 0.01f)
                .Line(x + 0.08f, 0.42f, x + 0.08f, 0.58f, 0.01f, Tones.Sky)
                .Line(x + 0.16f, 0.42f, x + 0.16f, 0.58f, 0.01f, Tones.Sky)
                .Line(x, 0.5f, x + 0.24f, 0.5f, 0.01f, Tones.Sky);
        }

        // The half ellipse spans 180 to 360 degrees, the upper half, with its top at 0.74 - 0.05 =
        // 0.69; the stem ends at 0.7 and so touches it.
        return s.Rect(0.42f, 0.38f, 0.16f, 0.24f, Tones.Gold, 0.02f)
            .Rect(0.42f, 0.38f, 0.16f, 0.05f, Tones.GoldDark, 0.02f)
            .Line(0.5f, 0.62f, 0.5f, 0.7f, 0.015f, Tones.Steel)
            .Sector(0.5f, 0.74f, 0.08f, 0.05f, 180, 360, Tones.Mist)
            .Build();
    }

    /// <summary>
    /// The beam's slope fixes the pivot: from (0.18, 0.46) to (0.74, 0.32) it passes x 0.44 at
    /// about y 0.395, where the two legs meet and the charcoal circle sits. The sector from -90 to
    /// 90 degrees is a right half, flat against the beam's end at x 0.74.
    /// </summary>
    private static IReadOnlyList<Shape> OilField() =>
        Disc(0xFCEBCF, 0xEDC68A)
            .Rect(0.12f, 0.76f, 0.76f, 0.08f, Tones.BrownLight, 0.04f)
            .Rect(0.2f, 0.72f, 0.5f, 0.05f, Tones.Charcoal, 0.01f)
            .Line(0.3f, 0.74f, 0.44f, 0.4f, 0.035f, Tones.Slate)
            .Line(0.58f, 0.74f, 0.44f, 0.4f, 0.035f, Tones.Slate)
            .Line(0.72f, 0.72f, 0.72f, 0.5f, 0.015f, Tones.Charcoal)
            .Stroke(0.18f, 0.46f, 0.74f, 0.32f, 0.06f, Tones.Coral)
            .Sector(0.74f, 0.4f, 0.1f, 0.14f, -90, 90, Tones.CoralDark)
            .Circle(0.44f, 0.39f, 0.035f, Tones.Charcoal)
            .Rect(0.14f, 0.42f, 0.1f, 0.16f, Tones.Charcoal, 0.02f)
            .Tri(0.28f, 0.62f, 0.22f, 0.72f, 0.34f, 0.72f, Tones.Oil)
            .Build();

    private static IReadOnlyList<Shape> ChipFactory()
    {
        var s = Disc(0xDDF5EE, 0x9FDCC8);
        for (var i = 0; i < 4; i++)
        {
            // Gives 0.34, 0.44, 0.54 and 0.64, used for both a vertical and a horizontal line.
            // These run from 0.2 to 0.8, and the square added after the loop covers 0.27 to 0.73,
            // leaving pins 0.07 long on its four sides.
            var p = 0.34f + (i * 0.1f);
            s.Line(p, 0.2f, p, 0.8f, 0.03f, Tones.Steel).Line(0.2f, p, 0.8f, p, 0.03f, Tones.Steel);
        }

        return s.Rect(0.27f, 0.27f, 0.46f, 0.46f, Tones.Ink, 0.04f)
            .Rect(0.36f, 0.36f, 0.28f, 0.28f, Tones.Teal, 0.02f)
            .Rect(0.42f, 0.42f, 0.16f, 0.16f, Tones.Mint, 0.01f)
            .Circle(0.32f, 0.32f, 0.015f, Tones.Steel)
            .Build();
    }

    private static IReadOnlyList<Shape> StockExchange()
    {
        var s = Disc(0xE3F3DD, 0xA7D69A)
            .Tri(0.16f, 0.36f, 0.84f, 0.36f, 0.5f, 0.18f, Tones.White)
            .Rect(0.18f, 0.36f, 0.64f, 0.05f, Tones.Mist)
            .Rect(0.16f, 0.72f, 0.68f, 0.06f, Tones.Mist, 0.01f);
        // Columns are mirrored about 0.5 with a wider middle gap, 0.12 against 0.08 at the sides.
        // Their height of 0.31 fills the space from the beam's lower edge at 0.41 to the base at
        // 0.72.
        foreach (var x in (ReadOnlySpan<float>)[0.22f, 0.37f, 0.56f, 0.71f])
        {
            s.Rect(x, 0.41f, 0.07f, 0.31f, Tones.White);
        }

        // The strokes share end points, and their round ends fill the corners where the line
        // bends. The triangle covers the last end at (0.72, 0.4).
        return s.Stroke(0.34f, 0.66f, 0.47f, 0.52f, 0.045f, Tones.GreenDark)
            .Stroke(0.47f, 0.52f, 0.55f, 0.58f, 0.045f, Tones.GreenDark)
            .Stroke(0.55f, 0.58f, 0.72f, 0.4f, 0.045f, Tones.GreenDark)
            .Tri(0.78f, 0.32f, 0.66f, 0.38f, 0.76f, 0.46f, Tones.GreenDark)
            .Build();
    }

    /// <summary>
    /// Both arcs use the same centre, radii and -15 degree tilt, which raises the right side; the
    /// thin white one stays inside the 0.055 band only while these match. The two panels mirror
    /// each other about y 0.5.
    /// </summary>
    private static IReadOnlyList<Shape> SpaceStation() =>
        Disc(0x3E3270, 0x2B2252)
            .Circle(0.2f, 0.26f, 0.012f, Tones.White)
            .Circle(0.8f, 0.74f, 0.012f, Tones.White)
            .Circle(0.76f, 0.2f, 0.01f, Tones.White)
            .Line(0.5f, 0.2f, 0.5f, 0.8f, 0.03f, Tones.Steel)
            .Rect(0.34f, 0.13f, 0.32f, 0.11f, Tones.SkyDark, 0.01f)
            .Line(0.5f, 0.13f, 0.5f, 0.24f, 0.012f, Tones.Sky)
            .Rect(0.34f, 0.76f, 0.32f, 0.11f, Tones.SkyDark, 0.01f)
            .Line(0.5f, 0.76f, 0.5f, 0.87f, 0.012f, Tones.Sky)
            .Arc(0.5f, 0.5f, 0.34f, 0.13f, 0, 360, 0.055f, Tones.Mist, -15)
            .Arc(0.5f, 0.5f, 0.34f, 0.13f, 200, 300, 0.02f, Tones.White, -15)
            .Circle(0.5f, 0.5f, 0.1f, Tones.Gold)
            .Circle(0.5f, 0.5f, 0.05f, Tones.GoldLight)
            .Build();

    /// <summary>
    /// Three overlapping slate circles form one lumpy outline, and the steel circle set up and to
    /// the left leaves a darker rim at the lower right. The mint polygon reuses three corners of
    /// the teal one, so a teal strip remains on its left.
    /// </summary>
    private static IReadOnlyList<Shape> AsteroidMining() =>
        Disc(0x24495C, 0x173342)
            .Circle(0.22f, 0.24f, 0.012f, Tones.White)
            .Circle(0.78f, 0.3f, 0.01f, Tones.White)
            .Circle(0.48f, 0.58f, 0.27f, Tones.Slate)
            .Circle(0.34f, 0.48f, 0.16f, Tones.Slate)
            .Circle(0.62f, 0.66f, 0.16f, Tones.Slate)
            .Circle(0.44f, 0.5f, 0.2f, Tones.Steel)
            .Circle(0.36f, 0.62f, 0.05f, Tones.Slate)
            .Circle(0.56f, 0.72f, 0.035f, Tones.Slate)
            .Poly(Tones.Teal, 0.5f, 0.44f, 0.58f, 0.44f, 0.6f, 0.2f, 0.54f, 0.14f, 0.48f, 0.22f)
            .Poly(Tones.Mint, 0.54f, 0.44f, 0.58f, 0.44f, 0.6f, 0.2f, 0.54f, 0.14f)
            .Poly(Tones.Lilac, 0.62f, 0.48f, 0.68f, 0.5f, 0.8f, 0.36f, 0.74f, 0.32f)
            .Build();

    /// <summary>
    /// The domes are upper half circles with flat bases at y 0.68, so the steel strip from 0.67 to
    /// 0.7 is added after them to cover those edges. It spans x 0.18 to 0.76, wide enough for both
    /// domes, which together reach from 0.2 to 0.74.
    /// </summary>
    private static IReadOnlyList<Shape> LunarCity() =>
        Disc(0x2B3A67, 0x1F2B52)
            .Circle(0.7f, 0.27f, 0.1f, Tones.Sky)
            .Ellipse(0.67f, 0.25f, 0.04f, 0.03f, Tones.Green)
            .Ellipse(0.74f, 0.31f, 0.03f, 0.02f, Tones.Green)
            .Circle(0.25f, 0.3f, 0.012f, Tones.White)
            .Circle(0.4f, 0.18f, 0.01f, Tones.White)
            .Rect(0.12f, 0.64f, 0.76f, 0.22f, Tones.Mist, 0.1f)
            .Sector(0.36f, 0.68f, 0.16f, 0.16f, 180, 360, Tones.SkyLight)
            .Sector(0.33f, 0.66f, 0.11f, 0.11f, 200, 250, Tones.White)
            .Sector(0.64f, 0.68f, 0.1f, 0.1f, 180, 360, Tones.Lilac)
            .Line(0.64f, 0.58f, 0.64f, 0.5f, 0.012f, Tones.Steel)
            .Rect(0.18f, 0.67f, 0.58f, 0.03f, Tones.Steel, 0.015f)
            .Circle(0.3f, 0.77f, 0.035f, Tones.Steel)
            .Circle(0.62f, 0.78f, 0.025f, Tones.Steel)
            .Build();
}
