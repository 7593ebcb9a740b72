/*
 * Draws investments 1 to 10 on the shared two-circle background, using shapes placed by fractions
 * of a unit square with y pointing down. Painters with repeated parts compute positions in loops,
 * so a count, a step and the shapes around them have to agree. Later shapes cover earlier ones,
 * and several pictures rely on that to hide joints. Pictures in InvestmentArt calls a painter
 * once, on first use, and then returns the stored list.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class InvestmentArt
{
    /// <summary>
    /// Coin, tail, legs and ear come before the body so that it hides their inner ends; the coin's
    /// bottom at 0.35 dips behind the body's top at 0.33. The slot is centred on x 0.47, the same
    /// as the coin. The tail turns clockwise from 90 to 300 degrees, leaving its opening towards
    /// the body.
    /// </summary>
    private static IReadOnlyList<Shape> PiggyBank() =>
        Disc(0xFFDCE8, 0xF0A9C4)
            .Circle(0.47f, 0.27f, 0.08f, Tones.GoldDark)
            .Circle(0.47f, 0.265f, 0.06f, Tones.Gold)
            .Arc(0.2f, 0.5f, 0.05f, 0.05f, 90, 300, 0.025f, Tones.PinkDark)
            .Rect(0.3f, 0.62f, 0.09f, 0.16f, Tones.PinkDark, 0.03f)
            .Rect(0.56f, 0.62f, 0.09f, 0.16f, Tones.PinkDark, 0.03f)
            .Tri(0.55f, 0.4f, 0.66f, 0.38f, 0.6f, 0.24f, Tones.PinkDark)
            .Ellipse(0.48f, 0.54f, 0.28f, 0.21f, Tones.Pink)
            .Ellipse(0.77f, 0.55f, 0.06f, 0.075f, Tones.PinkDark)
            .Circle(0.76f, 0.53f, 0.013f, Tones.Pink)
            .Circle(0.79f, 0.57f, 0.013f, Tones.Pink)
            .Circle(0.64f, 0.47f, 0.022f, Tones.Ink)
            .Rect(0.39f, 0.35f, 0.16f, 0.03f, Tones.PinkDark, 0.015f)
            .Build();

    /// <summary>
    /// The navy spine is added after the white page and overlaps its left edge by 0.02, from 0.3 to
    /// 0.32. Two circles and a slanted stroke make up the percent sign.
    /// </summary>
    private static IReadOnlyList<Shape> SavingsAccount() =>
        Disc(0xD8ECFF, 0x9CC8EE)
            .Rect(0.24f, 0.2f, 0.5f, 0.6f, Tones.SkyDark, 0.05f)
            .Rect(0.3f, 0.24f, 0.46f, 0.54f, Tones.White, 0.03f)
            .Rect(0.24f, 0.2f, 0.08f, 0.6f, Tones.Navy, 0.03f)
            .Circle(0.44f, 0.38f, 0.055f, Tones.Green)
            .Circle(0.64f, 0.62f, 0.055f, Tones.Green)
            .Stroke(0.66f, 0.34f, 0.42f, 0.66f, 0.045f, Tones.GreenDark)
            .Build();

    private static IReadOnlyList<Shape> TreasuryBonds()
    {
        // Nested rectangles leave a gold frame 0.03 wide between two cream areas. The ribbons
        // start at y 0.66, inside the seal that is added next, so their upper ends disappear
        // behind it.
        var s = Disc(0xF3EAD3, 0xDCC9A0)
            .Rect(0.18f, 0.24f, 0.64f, 0.46f, Tones.Cream, 0.03f)
            .Rect(0.22f, 0.28f, 0.56f, 0.38f, Tones.GoldLight, 0.02f)
            .Rect(0.25f, 0.31f, 0.5f, 0.32f, Tones.Cream, 0.015f)
            .Rect(0.3f, 0.36f, 0.4f, 0.04f, Tones.BrownLight, 0.02f)
            .Rect(0.3f, 0.45f, 0.26f, 0.03f, Tones.Sand, 0.015f)
            .Tri(0.6f, 0.66f, 0.68f, 0.66f, 0.58f, 0.84f, Tones.CoralDark)
            .Tri(0.66f, 0.66f, 0.74f, 0.66f, 0.76f, 0.84f, Tones.CoralDark);
        return s.Circle(0.67f, 0.63f, 0.1f, Tones.Coral).Star(0.67f, 0.63f, 0.06f, 0.028f, Tones.GoldLight).Build();
    }

    private static IReadOnlyList<Shape> Gold()
    {
        var s = Disc(0xFFF1C6, 0xEFCC72);
        // The third bar is centred at 0.34 + 0.16 = 0.5, exactly over the joint of the two lower
        // bars, and its base at 0.59 sits just above their tops at 0.6.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.18f, 0.6f), (0.5f, 0.6f), (0.34f, 0.44f)])
        {
            // A bar is a trapezoid 0.32 wide at the bottom and 0.22 at the top, with all offsets
            // relative to (x, y), so moving a bar only takes a new pair in the list.
            s.Poly(Tones.GoldDark, x, y + 0.15f, x + 0.32f, y + 0.15f, x + 0.27f, y, x + 0.05f, y)
                .Poly(Tones.Gold, x + 0.05f, y + 0.02f, x + 0.27f, y + 0.02f, x + 0.25f, y + 0.1f, x + 0.07f, y + 0.1f)
                .Line(x + 0.09f, y + 0.04f, x + 0.14f, y + 0.04f, 0.015f, Tones.GoldLight);
        }

        return s.Star(0.72f, 0.3f, 0.07f, 0.02f, Tones.White, 4).Build();
    }

    private static IReadOnlyList<Shape> Silver()
    {
        var s = Disc(0xE8EDF2, 0xB5C0CC);
        for (var i = 0; i < 4; i++)
        {
            // The stack grows upward, y 0.74, 0.66, 0.58 and 0.5, so a higher coin covers the back
            // of the one below. Raising the steel ellipse by 0.015 leaves a slate edge at the
            // front.
            var y = 0.74f - (i * 0.08f);
            s.Ellipse(0.38f, y, 0.2f, 0.07f, Tones.Slate).Ellipse(0.38f, y - 0.015f, 0.2f, 0.065f, Tones.Steel);
        }

        // The pale ellipse sits at 0.5, the height of the loop's last coin; changing the number of
        // coins or the step means moving it as well.
        return s.Ellipse(0.38f, 0.5f, 0.15f, 0.04f, Tones.Mist)
            .Circle(0.66f, 0.5f, 0.17f, Tones.Slate)
            .Circle(0.66f, 0.49f, 0.15f, Tones.Steel)
            .Circle(0.66f, 0.49f, 0.11f, Tones.Mist)
            .Star(0.66f, 0.49f, 0.07f, 0.03f, Tones.Steel)
            .Build();
    }

    /// <summary>
    /// The slices meet at shared angles and add up to a full turn: 140 + 120 + 60 + 40 = 360. The
    /// last one is shifted up and to the left, its own direction, so it looks pulled out. The white
    /// circle comes last and hides the slice tips, including the shifted one.
    /// </summary>
    private static IReadOnlyList<Shape> IndexFund() =>
        Disc(0xE2F5E7, 0xA9DDB6)
            .Sector(0.47f, 0.52f, 0.3f, 0.3f, -90, 50, Tones.Green)
            .Sector(0.47f, 0.52f, 0.3f, 0.3f, 50, 170, Tones.Sky)
            .Sector(0.47f, 0.52f, 0.3f, 0.3f, 170, 230, Tones.Gold)
            .Sector(0.44f, 0.47f, 0.3f, 0.3f, 230, 270, Tones.Coral)
            .Circle(0.47f, 0.52f, 0.1f, Tones.White)
            .Build();

    private static IReadOnlyList<Shape> RealEstateFund()
    {
        var s = Disc(0xFDE8D4, 0xF1C094);
        // The widest house is last because it overlaps both neighbours and has to stand in front
        // of them.
        foreach (var (x, w, roof, body) in (ReadOnlySpan<(float, float, Rgba, Rgba)>)
                 [(0.12f, 0.22f, Tones.CoralDark, Tones.Cream), (0.62f, 0.24f, Tones.TealDark, Tones.Cream), (0.33f, 0.32f, Tones.Coral, Tones.White)])
        {
            // Heights scale with the width, measured up from the ground at 0.76. For w = 0.32 the
            // roof peak is at 0.76 - 0.464 = 0.296 and the wall starts at 0.296 + 0.176 = 0.472.
            var top = 0.76f - (w * 1.45f);
            var wall = top + (w * 0.55f);
            // The roof overhangs the wall by 0.03 on both sides. The door takes the middle 24
            // percent of the width, since 0.38 + 0.12 = 0.5, and is half as high as the house is
            // wide.
            s.Tri(x - 0.03f, wall, x + w + 0.03f, wall, x + (w / 2), top, roof)
                .Rect(x, wall, w, 0.76f - wall, body, 0.01f)
                .Rect(x + (w * 0.38f), 0.76f - (w * 0.5f), w * 0.24f, w * 0.5f, roof, 0.005f);
        }

        return s.Rect(0.1f, 0.76f, 0.8f, 0.03f, Tones.LeafDark, 0.015f).Build();
    }

    private static IReadOnlyList<Shape> Apartment()
    {
        var s = Disc(0xE2E8FB, 0xB0BEEE)
            .Rect(0.28f, 0.16f, 0.44f, 0.66f, Tones.Coral, 0.02f)
            .Rect(0.6f, 0.16f, 0.12f, 0.66f, Tones.CoralDark, 0.02f)
            .Rect(0.25f, 0.14f, 0.5f, 0.05f, Tones.CoralDark, 0.02f);
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 2; col++)
            {
                var x = 0.33f + (col * 0.2f);
                var y = 0.24f + (row * 0.13f);
                // Adding row and column alternates the two window colours like a chessboard. The
                // sill sticks out 0.01 at both ends, which is why it starts at x - 0.01 and is
                // 0.14 wide.
                s.Rect(x, y, 0.12f, 0.08f, (row + col) % 2 == 0 ? Tones.Lemon : Tones.SkyLight, 0.01f)
                    .Rect(x - 0.01f, y + 0.08f, 0.14f, 0.02f, Tones.White, 0.01f);
            }
        }

        // Added after the windows because the lowest sills end at y 0.73 and reach slightly into
        // the door's area.
        return s.Rect(0.44f, 0.72f, 0.12f, 0.1f, Tones.BrownDark, 0.01f).Build();
    }

    private static IReadOnlyList<Shape> Farmland()
    {
        var s = Disc(0xDCF0FF, 0xA5CDEF)
            .Circle(0.7f, 0.3f, 0.1f, Tones.Gold)
            .Rect(0.12f, 0.54f, 0.76f, 0.3f, Tones.Leaf, 0.08f);
        for (var i = 0; i < 5; i++)
        {
            // Top and bottom share the step of 0.14, so the furrows stay parallel, leaning left by
            // 0.06 towards the bottom. The last one starts at 0.76, still inside the field.
            s.Line(0.2f + (i * 0.14f), 0.57f, 0.14f + (i * 0.14f), 0.81f, 0.03f, Tones.LeafDark);
        }

        // The barn follows the field so that its wall, which ends at 0.56, stands in front of the
        // field's edge at 0.54.
        return s.Rect(0.22f, 0.4f, 0.2f, 0.16f, Tones.CoralDark, 0.01f)
            .Tri(0.19f, 0.41f, 0.45f, 0.41f, 0.32f, 0.3f, Tones.Coral)
            .Rect(0.29f, 0.47f, 0.06f, 0.09f, Tones.Cream)
            .Build();
    }

    private static IReadOnlyList<Shape> TechStocks()
    {
        var s = Disc(0xE6E3FF, 0xB9B1F0);
        // The top must be the smaller y, because the body's height is bottom - top. The flag only
        // picks the colour and does not affect the position.
        foreach (var (x, top, bottom, up) in (ReadOnlySpan<(float, float, float, bool)>)
                 [(0.24f, 0.58f, 0.74f, true), (0.38f, 0.5f, 0.64f, false), (0.52f, 0.38f, 0.58f, true), (0.66f, 0.24f, 0.44f, true)])
        {
            var color = up ? Tones.Green : Tones.Coral;
            // The wick runs through the middle of the 0.1 wide body and passes it by 0.07 at both
            // ends; for 0.24 to 0.44 it spans 0.17 to 0.51. It has the same colour, so only those
            // ends stand out.
            s.Line(x + 0.05f, top - 0.07f, x + 0.05f, bottom + 0.07f, 0.018f, color).Rect(x, top, 0.1f, bottom - top, color, 0.015f);
        }

        return s.Rect(0.18f, 0.8f, 0.64f, 0.03f, Tones.BerryDark, 0.015f).Build();
    }
}
