/*
 * Draws investments 11 to 20, again as back-to-front shape lists in a unit square with y pointing
 * down. Fixed pictures are a single chain from Disc to Build, while those with repeated parts keep
 * the Sketch in a local and append to it inside loops. The loop results are ignored because the
 * Sketch calls alter that same object. InvestmentArt hands these painters to Pictures, which runs
 * one when its number is first requested.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class InvestmentArt
{
    /// <summary>
    /// The pale note sits 0.04 inside the dark one on all sides. The coin's gold face is smaller
    /// than the dark disc and 0.01 higher, so the rim shows 0.01 at the top and 0.03 at the bottom,
    /// like a thick edge.
    /// </summary>
    private static IReadOnlyList<Shape> CurrencyDeposit() =>
        Disc(0xDDF4E4, 0x9FD8B0)
            .Rect(0.14f, 0.26f, 0.6f, 0.34f, Tones.GreenDark, 0.03f)
            .Rect(0.18f, 0.3f, 0.52f, 0.26f, Tones.GreenLight, 0.02f)
            .Circle(0.44f, 0.43f, 0.08f, Tones.Green)
            .Circle(0.24f, 0.34f, 0.025f, Tones.Green)
            .Circle(0.64f, 0.52f, 0.025f, Tones.Green)
            .Circle(0.64f, 0.66f, 0.17f, Tones.GoldDark)
            .Circle(0.64f, 0.65f, 0.15f, Tones.Gold)
            .Circle(0.64f, 0.65f, 0.11f, Tones.GoldLight)
            .Circle(0.64f, 0.65f, 0.08f, Tones.Gold)
            .Build();

    /// <summary>
    /// The drop is a triangle on a circle. At the triangle's base, y 0.5, the circle is about 0.201
    /// wide on either side of x 0.42, matching the triangle's 0.2, so the outline has no step.
    /// Changing the radius or centre breaks that match.
    /// </summary>
    private static IReadOnlyList<Shape> OilShares() =>
        Disc(0xFFEFD6, 0xF0CB90)
            .Tri(0.42f, 0.16f, 0.22f, 0.5f, 0.62f, 0.5f, Tones.Oil)
            .Circle(0.42f, 0.56f, 0.21f, Tones.Oil)
            .Ellipse(0.34f, 0.52f, 0.03f, 0.07f, Tones.Glint, 20)
            .Stroke(0.6f, 0.8f, 0.7f, 0.66f, 0.045f, Tones.Green)
            .Stroke(0.7f, 0.66f, 0.84f, 0.52f, 0.045f, Tones.Green)
            .Tri(0.88f, 0.46f, 0.78f, 0.49f, 0.86f, 0.57f, Tones.Green)
            .Build();

    private static IReadOnlyList<Shape> OfficeBuilding()
    {
        // Blocks overlap from left to right: the middle one hides the first beyond x 0.36, and the
        // navy one hides the middle one's edge from 0.64. The darker strip shades the middle
        // block's right third.
        var s = Disc(0xDCEFFA, 0x9ECDEB)
            .Rect(0.2f, 0.4f, 0.18f, 0.44f, Tones.Steel, 0.01f)
            .Rect(0.36f, 0.14f, 0.3f, 0.7f, Tones.Sky, 0.01f)
            .Rect(0.56f, 0.14f, 0.1f, 0.7f, Tones.SkyDark, 0.01f)
            .Rect(0.64f, 0.32f, 0.16f, 0.52f, Tones.Navy, 0.01f);
        // Floor bands fall at y 0.22 to 0.72, inside the tower's 0.14 to 0.84.
        for (var i = 0; i < 6; i++)
        {
            s.Rect(0.36f, 0.22f + (i * 0.1f), 0.3f, 0.015f, Tones.SkyLight);
        }

        for (var i = 0; i < 4; i++)
        {
            // The two columns have their own row spacing because the blocks start at different
            // heights. The last windows end at 0.77 and 0.76, and a fifth row would start at 0.82
            // and run past the base at 0.84 in both.
            s.Rect(0.24f, 0.46f + (i * 0.09f), 0.1f, 0.04f, Tones.Snow, 0.005f)
                .Rect(0.68f, 0.38f + (i * 0.11f), 0.08f, 0.05f, Tones.Lemon, 0.005f);
        }

        return s.Build();
    }

    private static IReadOnlyList<Shape> Vineyard()
    {
        var s = Disc(0xEFE4F8, 0xCDB5E8)
            .Line(0.5f, 0.28f, 0.56f, 0.14f, 0.03f, Tones.BrownDark)
            .Ellipse(0.64f, 0.22f, 0.13f, 0.07f, Tones.Leaf, -20)
            .Line(0.54f, 0.24f, 0.74f, 0.2f, 0.012f, Tones.LeafDark);
        // Rows of 3, 4, 3, 2 and 1 berries narrow towards the bottom. Neighbours in a row are 0.14
        // apart while a berry is 0.15 wide, so they overlap slightly. The stem was added earlier,
        // so the top middle berry covers its lower end.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)
                 [(0.36f, 0.34f), (0.5f, 0.34f), (0.64f, 0.34f), (0.43f, 0.47f), (0.57f, 0.47f), (0.29f, 0.47f), (0.71f, 0.47f), (0.36f, 0.6f), (0.5f, 0.6f), (0.64f, 0.6f), (0.43f, 0.72f), (0.57f, 0.72f), (0.5f, 0.83f)])
        {
            s.Circle(x, y, 0.075f, Tones.Berry).Circle(x - 0.02f, y - 0.02f, 0.022f, Tones.Lilac);
        }

        return s.Build();
    }

    /// <summary>
    /// The handle comes before the bag, whose top edge at 0.34 hides the handle's ends at 0.36. The
    /// gold slice shares the white circle's centre and radius and runs from straight up through 120
    /// degrees, a third of the pie.
    /// </summary>
    private static IReadOnlyList<Shape> MallShares() =>
        Disc(0xFFE2EA, 0xF1AFC2)
            .Arc(0.46f, 0.36f, 0.1f, 0.11f, 180, 360, 0.035f, Tones.CoralDark)
            .Rect(0.24f, 0.34f, 0.44f, 0.46f, Tones.Coral, 0.04f)
            .Rect(0.24f, 0.34f, 0.44f, 0.07f, Tones.CoralDark, 0.03f)
            .Circle(0.46f, 0.6f, 0.1f, Tones.White)
            .Sector(0.46f, 0.6f, 0.1f, 0.1f, -90, 30, Tones.Gold)
            .Rect(0.62f, 0.58f, 0.2f, 0.14f, Tones.Gold, 0.03f)
            .Circle(0.65f, 0.65f, 0.02f, Tones.White)
            .Build();

    /// <summary>
    /// The dome is the upper half of an ellipse with its flat side at y 0.66; the strip from 0.65
    /// to 0.72 is added later to hide that edge, and the charcoal base starts where the strip ends.
    /// </summary>
    private static IReadOnlyList<Shape> HotelChain() =>
        Disc(0xFFF0CC, 0xEFCB78)
            .Rect(0.47f, 0.26f, 0.06f, 0.08f, Tones.GoldDark)
            .Circle(0.5f, 0.26f, 0.045f, Tones.GoldDark)
            .Sector(0.5f, 0.66f, 0.27f, 0.3f, 180, 360, Tones.Gold)
            .Sector(0.47f, 0.64f, 0.2f, 0.23f, 200, 250, Tones.GoldLight)
            .Rect(0.16f, 0.65f, 0.68f, 0.07f, Tones.GoldDark, 0.035f)
            .Rect(0.22f, 0.72f, 0.56f, 0.08f, Tones.Charcoal, 0.02f)
            .Build();

    private static IReadOnlyList<Shape> WindFarm()
    {
        var s = Disc(0xDDF3FA, 0xA2D9EC)
            .Rect(0.12f, 0.74f, 0.76f, 0.12f, Tones.Leaf, 0.06f)
            .Poly(Tones.White, 0.485f, 0.36f, 0.515f, 0.36f, 0.535f, 0.78f, 0.465f, 0.78f)
            .Poly(Tones.Mist, 0.2f, 0.56f, 0.22f, 0.56f, 0.235f, 0.78f, 0.185f, 0.78f);
        // Three blades 120 degrees apart, the first pointing straight up because y grows downward.
        foreach (var a in (ReadOnlySpan<float>)[-90, 30, 150])
        {
            var r = a * MathF.PI / 180;
            // The blade's centre is 0.15 from the hub and its long radius is also 0.15, so it
            // starts at the hub and reaches 0.3 out. For -90 the centre is (0.5, 0.21) and the
            // blade spans y 0.06 to 0.36. The offset needs radians, but the rotation argument
            // takes degrees.
            s.Ellipse(0.5f + (0.15f * MathF.Cos(r)), 0.36f + (0.15f * MathF.Sin(r)), 0.15f, 0.032f, Tones.White, a);
        }

        // Added after the blades to cover the point where their tips meet.
        return s.Circle(0.5f, 0.36f, 0.04f, Tones.Steel)
            .Line(0.21f, 0.56f, 0.21f, 0.44f, 0.015f, Tones.Mist)
            .Line(0.21f, 0.56f, 0.31f, 0.6f, 0.015f, Tones.Mist)
            .Line(0.21f, 0.56f, 0.11f, 0.6f, 0.015f, Tones.Mist)
            .Build();
    }

    /// <summary>
    /// The top beam follows the legs so it covers their upper ends at y 0.2. The cable at x 0.66 is
    /// centred over the hanging container, which spans 0.56 to 0.76, and stops at its top edge,
    /// 0.4; move the three values together.
    /// </summary>
    private static IReadOnlyList<Shape> PortTerminal() =>
        Disc(0xDDEBF5, 0xA8C3DC)
            .Rect(0.1f, 0.72f, 0.8f, 0.12f, Tones.SkyDark, 0.06f)
            .Line(0.3f, 0.72f, 0.3f, 0.2f, 0.035f, Tones.Gold)
            .Line(0.42f, 0.72f, 0.42f, 0.2f, 0.035f, Tones.Gold)
            .Line(0.3f, 0.4f, 0.42f, 0.3f, 0.015f, Tones.GoldDark)
            .Line(0.3f, 0.55f, 0.42f, 0.45f, 0.015f, Tones.GoldDark)
            .Rect(0.16f, 0.18f, 0.64f, 0.05f, Tones.GoldDark, 0.02f)
            .Line(0.66f, 0.22f, 0.66f, 0.4f, 0.012f, Tones.Charcoal)
            .Rect(0.56f, 0.4f, 0.2f, 0.1f, Tones.Coral, 0.01f)
            .Rect(0.5f, 0.6f, 0.2f, 0.1f, Tones.Teal, 0.01f)
            .Rect(0.7f, 0.6f, 0.12f, 0.1f, Tones.Sky, 0.01f)
            .Rect(0.18f, 0.6f, 0.1f, 0.1f, Tones.Berry, 0.01f)
            .Build();

    private static IReadOnlyList<Shape> Railway()
    {
        var s = Disc(0xECE6DA, 0xCDBFA3)
            .Poly(Tones.Slate, 0.44f, 0.7f, 0.56f, 0.7f, 0.72f, 0.9f, 0.28f, 0.9f);
        for (var i = 0; i < 3; i++)
        {
            // Sleepers get wider as they come nearer, to suggest depth: half widths 0.1, 0.15 and
            // 0.2 at y 0.74, 0.795 and 0.85. The track bed there is about 0.092, 0.136 and 0.18,
            // so the ends stick out a little on both sides.
            var y = 0.74f + (i * 0.055f);
            var half = 0.1f + (i * 0.05f);
            s.Rect(0.5f - half, y, half * 2, 0.02f, Tones.BrownDark);
        }

        // The train is added after the track, and its body, ending at y 0.72, covers the bed's far
        // edge at 0.7.
        return s.Rect(0.3f, 0.16f, 0.4f, 0.56f, Tones.Coral, 0.09f)
            .Rect(0.3f, 0.52f, 0.4f, 0.2f, Tones.CoralDark, 0.04f)
            .Rect(0.35f, 0.24f, 0.3f, 0.18f, Tones.SkyLight, 0.03f)
            .Rect(0.3f, 0.46f, 0.4f, 0.04f, Tones.White)
            .Circle(0.38f, 0.6f, 0.035f, Tones.Lemon)
            .Circle(0.62f, 0.6f, 0.035f, Tones.Lemon)
            .Rect(0.45f, 0.58f, 0.1f, 0.05f, Tones.Charcoal, 0.01f)
            .Build();
    }

    /// <summary>
    /// The nuggets come before the cart, so its side and rim hide their lower parts and they seem
    /// to lie inside. The rail is last and covers the bottoms of the wheels, which reach 0.84.
    /// </summary>
    private static IReadOnlyList<Shape> GoldMine() =>
        Disc(0xF0E3D2, 0xD5BC9A)
            .Stroke(0.2f, 0.2f, 0.7f, 0.7f, 0.04f, Tones.Brown)
            .Arc(0.32f, 0.32f, 0.2f, 0.2f, 190, 340, 0.05f, Tones.Steel)
            .Circle(0.36f, 0.5f, 0.08f, Tones.GoldDark)
            .Circle(0.5f, 0.46f, 0.09f, Tones.Gold)
            .Circle(0.64f, 0.5f, 0.075f, Tones.GoldDark)
            .Circle(0.48f, 0.43f, 0.025f, Tones.GoldLight)
            .Poly(Tones.Slate, 0.2f, 0.52f, 0.8f, 0.52f, 0.72f, 0.76f, 0.28f, 0.76f)
            .Rect(0.18f, 0.51f, 0.64f, 0.05f, Tones.Charcoal, 0.02f)
            .Circle(0.35f, 0.78f, 0.06f, Tones.Charcoal)
            .Circle(0.65f, 0.78f, 0.06f, Tones.Charcoal)
            .Rect(0.14f, 0.82f, 0.72f, 0.025f, Tones.BrownDark)
            .Build();
}
