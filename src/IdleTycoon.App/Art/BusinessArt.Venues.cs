/*
 * Draws the pictures of businesses 8 to 13, fitness club to shopping mall, in a unit box whose y
 * runs downwards. Each method starts from Backdrop, lays a shadow with Ground, chains shapes onto
 * one Sketch and ends with Build. Order matters throughout: a later shape covers an earlier one,
 * so whatever stands behind or inside something else is added first. The methods share no state;
 * For reaches them through the Pictures list, where their position, not their order here, sets the
 * business number.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class BusinessArt
{
    private static IReadOnlyList<Shape> FitnessClub()
    {
        // The steel bar is centred on y 0.38 (0.355 plus half of 0.05), the height the plates
        // below are centred on too.
        var s = Backdrop(0xE2F6E6, 0xAEDDB8).Ground(0.88f, 0.3f)
            .Rect(0.14f, 0.355f, 0.72f, 0.05f, Tones.Steel, 0.025f)
            .Rect(0.38f, 0.35f, 0.24f, 0.06f, Tones.Slate, 0.02f);
        // Each tuple is one plate as left x, width and height. The inner, taller plate comes
        // first; the outer one starts at 0.12, so it hides the bar's end at 0.14.
        foreach (var (x, w, h) in (ReadOnlySpan<(float, float, float)>)[(0.2f, 0.09f, 0.34f), (0.12f, 0.07f, 0.24f)])
        {
            // One pass adds a plate and its mirror image at 1 - x - w: the plate at 0.2, 0.09
            // wide, is repeated at 0.71. The narrow stripe is 0.02 shorter at both ends and stays
            // near the left edge on both sides. The chain's result can be dropped because the
            // calls add to s itself.
            s.Rect(x, 0.38f - (h / 2), w, h, Tones.Navy, 0.025f)
                .Rect(x + 0.015f, 0.4f - (h / 2), 0.02f, h - 0.04f, Tones.InkSoft, 0.01f)
                .Rect(1 - x - w, 0.38f - (h / 2), w, h, Tones.Navy, 0.025f)
                .Rect(1 - x - w + 0.015f, 0.4f - (h / 2), 0.02f, h - 0.04f, Tones.InkSoft, 0.01f);
        }

        // Kettlebell in front.
        return s.Arc(0.5f, 0.66f, 0.085f, 0.09f, 180, 360, 0.04f, Tones.CoralDark)
            .Circle(0.5f, 0.74f, 0.13f, Tones.Coral)
            .Rect(0.41f, 0.83f, 0.18f, 0.045f, Tones.CoralDark, 0.02f)
            .Ellipse(0.45f, 0.7f, 0.035f, 0.05f, Tones.CoralLight, 20)
            .Build();
    }

    private static IReadOnlyList<Shape> Supermarket()
    {
        // The goods go in before the basket polygon, which then hides their lower parts so that
        // they seem to stand inside it.
        var s = Backdrop(0xE8F7D8, 0xBFE3A0).Ground(0.86f, 0.32f)
            .Rect(0.28f, 0.24f, 0.16f, 0.16f, Tones.BrownLight, 0.01f)
            .Rect(0.28f, 0.3f, 0.16f, 0.02f, Tones.Brown)
            .Rect(0.62f, 0.2f, 0.08f, 0.2f, Tones.Green, 0.03f)
            .Rect(0.64f, 0.14f, 0.04f, 0.08f, Tones.GreenDark, 0.01f)
            .Rect(0.62f, 0.27f, 0.08f, 0.05f, Tones.White)
            .Circle(0.52f, 0.32f, 0.075f, Tones.Coral)
            .Ellipse(0.545f, 0.235f, 0.03f, 0.014f, Tones.Leaf, -30)
            .Circle(0.495f, 0.3f, 0.02f, Tones.CoralLight)
            .Stroke(0.2f, 0.34f, 0.12f, 0.2f, 0.035f, Tones.Slate)
            .Stroke(0.06f, 0.2f, 0.16f, 0.2f, 0.05f, Tones.Coral)
            .Poly(Tones.Sky, 0.17f, 0.36f, 0.83f, 0.36f, 0.75f, 0.64f, 0.25f, 0.64f);
        // Four upright wires split the basket into five equal parts. They lean with its sides,
        // because the top edge is 0.66 wide from 0.17 and the bottom edge 0.5 wide from 0.25. For
        // i = 1, t is 0.2 and the wire runs from x 0.302 down to 0.35.
        for (var i = 1; i <= 4; i++)
        {
            var t = i / 5f;
            s.Line(0.17f + (0.66f * t), 0.38f, 0.25f + (0.5f * t), 0.62f, 0.014f, Tones.SkyLight);
        }

        // The cross wires get shorter lower down to stay within the sloping sides, and the rim
        // comes after all wires to cover the basket's top edge.
        return s.Line(0.2f, 0.45f, 0.8f, 0.45f, 0.014f, Tones.SkyLight)
            .Line(0.22f, 0.54f, 0.78f, 0.54f, 0.014f, Tones.SkyLight)
            .Rect(0.15f, 0.34f, 0.7f, 0.04f, Tones.SkyDark, 0.02f)
            .Stroke(0.27f, 0.64f, 0.3f, 0.72f, 0.03f, Tones.Slate)
            .Rect(0.25f, 0.71f, 0.52f, 0.04f, Tones.Slate, 0.02f)
            .Circle(0.32f, 0.8f, 0.05f, Tones.Charcoal)
            .Circle(0.32f, 0.8f, 0.02f, Tones.Steel)
            .Circle(0.7f, 0.8f, 0.05f, Tones.Charcoal)
            .Circle(0.7f, 0.8f, 0.02f, Tones.Steel)
            .Build();
    }

    private static IReadOnlyList<Shape> Hotel()
    {
        // The wall reaches down to 0.87, the height of the ground shadow; the darker strip over
        // its right side shades it.
        var s = Backdrop(0xECE5FF, 0xC9BCF2).Ground(0.87f, 0.34f)
            .Rect(0.25f, 0.2f, 0.5f, 0.67f, Tones.Berry, 0.02f)
            .Rect(0.63f, 0.2f, 0.12f, 0.67f, Tones.BerryDark, 0.02f)
            .Rect(0.22f, 0.17f, 0.56f, 0.05f, Tones.BerryDark, 0.02f)
            .Rect(0.33f, 0.07f, 0.34f, 0.1f, Tones.Navy, 0.03f)
            .Star(0.4f, 0.12f, 0.03f, 0.013f, Tones.Gold)
            .Star(0.5f, 0.12f, 0.03f, 0.013f, Tones.Gold)
            .Star(0.6f, 0.12f, 0.03f, 0.013f, Tones.Gold);
        // Four rows of three windows; the last row ends at 0.625, clear of the awning that starts
        // at 0.67.
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Lights exactly one window in each row, on a diagonal: columns 0, 2, 1 and 0 for
                // rows 0 to 3.
                var lit = (row + col) % 3 == 0;
                s.Rect(0.3f + (col * 0.15f), 0.26f + (row * 0.1f), 0.09f, 0.065f, lit ? Tones.Lemon : Tones.SkyLight, 0.01f);
            }
        }

        // The door ends at 0.87 like the wall, so moving one means moving both. The thin bar, 0.01
        // wide from 0.495, splits it at the centre line.
        return s.Rect(0.36f, 0.67f, 0.28f, 0.05f, Tones.Coral, 0.02f)
            .Rect(0.42f, 0.72f, 0.16f, 0.15f, Tones.GoldLight, 0.01f)
            .Rect(0.495f, 0.72f, 0.01f, 0.15f, Tones.GoldDark)
            .Circle(0.23f, 0.84f, 0.05f, Tones.Leaf)
            .Circle(0.77f, 0.84f, 0.05f, Tones.LeafDark)
            .Build();
    }

    private static IReadOnlyList<Shape> Restaurant()
    {
        // The cover is a half disc (180 to 360 degrees is the upper half), with a narrower sector
        // from 190 to 250 as its sheen. The steel rim is added afterwards to hide the flat edge at
        // 0.72. The fork's middle tine shares x 0.1175 with the centre of its handle.
        return Backdrop(0xFFE8DE, 0xF2C2AC).Ground(0.84f, 0.36f)
            .Ellipse(0.5f, 0.76f, 0.37f, 0.075f, Tones.White)
            .Ellipse(0.5f, 0.755f, 0.28f, 0.05f, Tones.Mist)
            .Sector(0.5f, 0.72f, 0.28f, 0.28f, 180, 360, Rgba.Hex(0xC9D3DE))
            .Sector(0.5f, 0.72f, 0.24f, 0.24f, 190, 250, Rgba.Hex(0xE3E9F0))
            .Rect(0.19f, 0.71f, 0.62f, 0.04f, Tones.Steel, 0.02f)
            .Rect(0.48f, 0.41f, 0.04f, 0.04f, Tones.Slate)
            .Circle(0.5f, 0.41f, 0.035f, Tones.Slate)
            .Rect(0.1f, 0.5f, 0.035f, 0.3f, Tones.Slate, 0.017f)
            .Rect(0.08f, 0.4f, 0.075f, 0.12f, Tones.Slate, 0.02f)
            .Line(0.09f, 0.3f, 0.09f, 0.44f, 0.014f, Tones.Slate)
            .Line(0.1175f, 0.3f, 0.1175f, 0.44f, 0.014f, Tones.Slate)
            .Line(0.145f, 0.3f, 0.145f, 0.44f, 0.014f, Tones.Slate)
            .Rect(0.865f, 0.52f, 0.035f, 0.28f, Tones.Slate, 0.017f)
            .Poly(Tones.Steel, 0.86f, 0.53f, 0.905f, 0.53f, 0.905f, 0.3f, 0.88f, 0.32f, 0.86f, 0.4f)
            .Star(0.7f, 0.28f, 0.045f, 0.02f, Tones.Gold)
            .Star(0.3f, 0.24f, 0.03f, 0.013f, Tones.GoldLight)
            .Build();
    }

    private static IReadOnlyList<Shape> Cinema()
    {
        var s = Backdrop(0xFDE3E6, 0xF2B3BC).Ground(0.88f, 0.34f)
            .Rect(0.12f, 0.36f, 0.46f, 0.34f, Tones.Charcoal, 0.02f)
            .Rect(0.12f, 0.32f, 0.46f, 0.06f, Tones.Ink);
        // Slanted stripes along the fixed bar of the clapperboard. Their top edge is shifted 0.03
        // to the right, and the last one ends at 0.55, inside the bar's end at 0.58.
        for (var i = 0; i < 4; i++)
        {
            var x = 0.14f + (i * 0.11f);
            s.Poly(Tones.White, x, 0.38f, x + 0.05f, 0.38f, x + 0.08f, 0.32f, x + 0.03f, 0.32f);
        }

        // The clapper arm, raised.
        s.Poly(Tones.Ink, 0.12f, 0.3f, 0.58f, 0.2f, 0.595f, 0.26f, 0.135f, 0.36f);
        for (var i = 0; i < 4; i++)
        {
            // Stripe positions are fractions of the arm's length, starting at 0.06, 0.3, 0.54 and
            // 0.78; the furthest corner, at 0.92, still lies on the arm.
            var t = 0.06f + (i * 0.24f);
            // X and Y walk along the arm's upper edge, from (0.12, 0.3) at u = 0 to (0.58, 0.2) at
            // u = 1. They repeat the polygon's corners, so change both together.
            float X(float u) => 0.12f + (0.46f * u);
            float Y(float u) => 0.3f - (0.1f * u);
            // Adding (0.015, 0.06) moves a point from the arm's upper edge to its lower one, and
            // the extra 0.04 in u gives the stripe its slant.
            s.Poly(Tones.White, X(t), Y(t), X(t + 0.1f), Y(t + 0.1f), X(t + 0.14f) + 0.015f, Y(t + 0.14f) + 0.06f, X(t + 0.04f) + 0.015f, Y(t + 0.04f) + 0.06f);
        }

        s.Line(0.16f, 0.48f, 0.5f, 0.48f, 0.012f, Tones.Slate)
            .Line(0.16f, 0.56f, 0.5f, 0.56f, 0.012f, Tones.Slate)
            .Line(0.16f, 0.64f, 0.4f, 0.64f, 0.012f, Tones.Slate);

        // Popcorn bucket.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                 [(0.56f, 0.47f, 0.05f), (0.64f, 0.43f, 0.055f), (0.73f, 0.42f, 0.05f), (0.81f, 0.46f, 0.048f), (0.69f, 0.37f, 0.045f), (0.6f, 0.39f, 0.04f), (0.77f, 0.37f, 0.04f)])
        {
            s.Circle(x, y, r, Tones.Cream).Circle(x + (r * 0.3f), y + (r * 0.3f), r * 0.45f, Tones.GoldLight);
        }

        // Added after the popcorn, so the bucket's front hides the lower kernels, and over the
        // right end of the board.
        s.Poly(Tones.White, 0.52f, 0.48f, 0.86f, 0.48f, 0.8f, 0.87f, 0.58f, 0.87f);
        for (var i = 0; i < 3; i++)
        {
            float TopX(float u) => 0.52f + (0.34f * u);
            float BotX(float u) => 0.58f + (0.22f * u);
            // The bucket's width is cut into sixths, with coral stripes one sixth wide and half a
            // white one left at either side. The middle stripe runs from 0.417 to 0.583, which is
            // x 0.662 to 0.718 at the top and 0.672 to 0.708 at the narrower bottom.
            var a = (i * 2 + 0.5f) / 6f;
            var b = (i * 2 + 1.5f) / 6f;
            s.Poly(Tones.Coral, TopX(a), 0.48f, TopX(b), 0.48f, BotX(b), 0.87f, BotX(a), 0.87f);
        }

        // The rim covers the seam between popcorn and bucket and juts out 0.01 on both sides.
        return s.Rect(0.51f, 0.47f, 0.36f, 0.035f, Tones.CoralDark, 0.015f).Build();
    }

    private static IReadOnlyList<Shape> ShoppingMall()
    {
        // Built from back to front: the flagpoles and the glass dome end behind the wall and its
        // coral band. Both shopping bags come last, in front of the facade, with their feet at
        // 0.86 on the shadow line. Their handles precede the bags, so the arcs' ends are tucked
        // behind.
        return Backdrop(0xDDF1FB, 0xA9D5EE).Ground(0.86f, 0.4f)
            .Line(0.2f, 0.38f, 0.2f, 0.2f, 0.012f, Tones.Slate)
            .Tri(0.2f, 0.2f, 0.2f, 0.27f, 0.29f, 0.235f, Tones.Coral)
            .Line(0.8f, 0.38f, 0.8f, 0.2f, 0.012f, Tones.Slate)
            .Tri(0.8f, 0.2f, 0.8f, 0.27f, 0.89f, 0.235f, Tones.Gold)
            .Sector(0.5f, 0.4f, 0.17f, 0.15f, 180, 360, Tones.SkyLight)
            .Line(0.5f, 0.25f, 0.5f, 0.4f, 0.01f, Tones.White)
            .Line(0.38f, 0.3f, 0.5f, 0.4f, 0.01f, Tones.White)
            .Line(0.62f, 0.3f, 0.5f, 0.4f, 0.01f, Tones.White)
            .Rect(0.1f, 0.38f, 0.8f, 0.46f, Rgba.Hex(0xF6E7CF), 0.02f)
            .Rect(0.08f, 0.36f, 0.84f, 0.06f, Tones.Coral, 0.025f)
            .Rect(0.34f, 0.47f, 0.32f, 0.37f, Tones.Sky, 0.01f)
            .Line(0.4f, 0.5f, 0.4f, 0.84f, 0.01f, Tones.SkyLight)
            .Line(0.5f, 0.5f, 0.5f, 0.84f, 0.01f, Tones.SkyLight)
            .Line(0.6f, 0.5f, 0.6f, 0.84f, 0.01f, Tones.SkyLight)
            .Line(0.34f, 0.62f, 0.66f, 0.62f, 0.01f, Tones.SkyLight)
            .Rect(0.15f, 0.47f, 0.15f, 0.15f, Tones.SkyLight, 0.01f)
            .Rect(0.7f, 0.47f, 0.15f, 0.15f, Tones.SkyLight, 0.01f)
            .Rect(0.14f, 0.45f, 0.17f, 0.04f, Tones.Teal, 0.015f)
            .Rect(0.69f, 0.45f, 0.17f, 0.04f, Tones.Teal, 0.015f)
            .Arc(0.235f, 0.68f, 0.045f, 0.05f, 180, 360, 0.016f, Tones.BerryDark)
            .Rect(0.16f, 0.67f, 0.15f, 0.19f, Tones.Berry, 0.02f)
            .Rect(0.16f, 0.67f, 0.15f, 0.03f, Tones.BerryDark, 0.01f)
            .Arc(0.775f, 0.66f, 0.05f, 0.055f, 180, 360, 0.016f, Tones.GoldDark)
            .Rect(0.69f, 0.65f, 0.17f, 0.21f, Tones.Gold, 0.02f)
            .Rect(0.69f, 0.65f, 0.17f, 0.03f, Tones.GoldDark, 0.01f)
            .Build();
    }
}
