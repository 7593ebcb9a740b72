/*
 * Builds the pictures of the small street businesses, each as a list of shapes laid one over
 * another in a square of side 1. A method starts from a two-colour backdrop with a ground shadow,
 * adds the objects behind first and those in front last, and returns what Build makes of the
 * sketch. Repeated parts come from loops over positions or angles, and Flower adds its shapes to
 * the sketch it is given. Moving a call up or down therefore changes what is visible, not just the
 * code's order.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class BusinessArt
{
    private static IReadOnlyList<Shape> LemonadeStand()
    {
        // The three cream lines of the lemon slice all cross at its centre, (0.5, 0.725), and are
        // each about 0.12 long, so they look like evenly turned spokes inside the 0.068 radius.
        // The counter top comes last, covering the upper edge of the front panel, and its top at
        // 0.55 is where the pitcher and glasses stand.
        var s = Backdrop(0xFFF1C4, 0xF3D98A).Ground(0.86f, 0.36f)
            .Rect(0.2f, 0.28f, 0.04f, 0.3f, Tones.BrownDark)
            .Rect(0.76f, 0.28f, 0.04f, 0.3f, Tones.BrownDark)
            .Rect(0.17f, 0.58f, 0.66f, 0.28f, Tones.Brown, 0.02f)
            .Rect(0.2f, 0.62f, 0.6f, 0.21f, Tones.BrownLight, 0.015f)
            .Rect(0.2f, 0.69f, 0.6f, 0.012f, Tones.Brown)
            .Rect(0.2f, 0.76f, 0.6f, 0.012f, Tones.Brown)
            .Circle(0.5f, 0.725f, 0.085f, Tones.LemonDark)
            .Circle(0.5f, 0.725f, 0.068f, Tones.Lemon)
            .Line(0.44f, 0.725f, 0.56f, 0.725f, 0.01f, Tones.Cream)
            .Line(0.47f, 0.673f, 0.53f, 0.777f, 0.01f, Tones.Cream)
            .Line(0.53f, 0.673f, 0.47f, 0.777f, 0.01f, Tones.Cream)
            .Rect(0.13f, 0.55f, 0.74f, 0.05f, Tones.BrownDark, 0.02f);

        // Pitcher and glasses on the counter.
        s.Poly(Tones.SkyLight, 0.28f, 0.55f, 0.42f, 0.55f, 0.41f, 0.4f, 0.29f, 0.4f)
            .Poly(Tones.Lemon, 0.283f, 0.55f, 0.417f, 0.55f, 0.412f, 0.45f, 0.288f, 0.45f)
            .Arc(0.42f, 0.47f, 0.045f, 0.05f, -80, 80, 0.018f, Tones.SkyLight)
            .Rect(0.54f, 0.46f, 0.07f, 0.09f, Tones.SkyLight, 0.01f)
            .Rect(0.545f, 0.48f, 0.06f, 0.065f, Tones.Lemon, 0.01f)
            .Line(0.59f, 0.5f, 0.61f, 0.41f, 0.012f, Tones.Coral)
            .Rect(0.65f, 0.46f, 0.07f, 0.09f, Tones.SkyLight, 0.01f)
            .Rect(0.655f, 0.48f, 0.06f, 0.065f, Tones.Lemon, 0.01f)
            .Circle(0.77f, 0.52f, 0.035f, Tones.LemonDark);

        // Striped awning with a scalloped edge.
        const float left = 0.12f, width = 0.76f / 6;
        // Six stripes share the 0.76 between 0.12 and 0.88. Dividing by the same six keeps them
        // edge to edge, so the count in the loop and in the width must change together.
        for (var i = 0; i < 6; i++)
        {
            var color = i % 2 == 0 ? Tones.Lemon : Tones.White;
            // The scallop is a circle centred on the stripe's lower edge with half the stripe's
            // width as radius, so neighbours just touch. For i = 0 its centre is at about 0.183.
            // The upper half vanishes into the stripe, which has the same colour.
            s.Rect(left + (i * width), 0.2f, width, 0.13f, color)
                .Circle(left + ((i + 0.5f) * width), 0.33f, width / 2, color);
        }

        // The rail goes on last because it covers the stripes' square tops, which start at 0.2
        // while the rail reaches down to 0.22.
        return s.Rect(0.1f, 0.15f, 0.8f, 0.07f, Tones.Coral, 0.035f).Build();
    }

    private static IReadOnlyList<Shape> NewspaperKiosk()
    {
        // The four magazines differ in height, but each top plus height comes to 0.6, so all stand
        // on the white ledge that starts there. Keep that sum when changing one.
        var s = Backdrop(0xDDEBFF, 0xB4CDF2).Ground(0.86f, 0.34f)
            .Rect(0.2f, 0.3f, 0.6f, 0.56f, Tones.Sky, 0.03f)
            .Rect(0.7f, 0.3f, 0.1f, 0.56f, Tones.SkyDark, 0.02f)
            .Poly(Tones.Coral, 0.14f, 0.33f, 0.86f, 0.33f, 0.77f, 0.17f, 0.23f, 0.17f)
            .Rect(0.12f, 0.3f, 0.76f, 0.05f, Tones.CoralDark, 0.025f)
            .Rect(0.34f, 0.19f, 0.32f, 0.08f, Tones.White, 0.02f)
            .Rect(0.38f, 0.215f, 0.24f, 0.012f, Tones.Ink)
            .Rect(0.38f, 0.24f, 0.16f, 0.012f, Tones.Steel)
            .Rect(0.26f, 0.38f, 0.48f, 0.22f, Tones.SkyLight, 0.02f)
            .Rect(0.3f, 0.44f, 0.08f, 0.16f, Tones.Coral, 0.005f)
            .Rect(0.4f, 0.42f, 0.08f, 0.18f, Tones.Lemon, 0.005f)
            .Rect(0.5f, 0.45f, 0.08f, 0.15f, Tones.Green, 0.005f)
            .Rect(0.6f, 0.43f, 0.08f, 0.17f, Tones.Berry, 0.005f)
            .Rect(0.23f, 0.6f, 0.54f, 0.04f, Tones.White, 0.01f);

        // Two papers on the front rack: headline, photo and columns.
        foreach (var x in (ReadOnlySpan<float>)[0.26f, 0.5f])
        {
            // Everything is placed relative to the paper's left edge, so another x moves the whole
            // paper. The photo ends at x + 0.08 and the columns start at x + 0.1. With x 0.5 the
            // right edge is 0.7, where the kiosk's darker side begins.
            s.Rect(x, 0.67f, 0.2f, 0.16f, Tones.White, 0.01f)
                .Rect(x + 0.02f, 0.69f, 0.16f, 0.025f, Tones.Ink)
                .Rect(x + 0.02f, 0.73f, 0.06f, 0.07f, Tones.Steel)
                .Rect(x + 0.1f, 0.735f, 0.08f, 0.012f, Tones.Mist)
                .Rect(x + 0.1f, 0.76f, 0.08f, 0.012f, Tones.Mist)
                .Rect(x + 0.1f, 0.785f, 0.06f, 0.012f, Tones.Mist);
        }

        return s.Build();
    }

    private static IReadOnlyList<Shape> CarWash()
    {
        var s = Backdrop(0xD7F3F0, 0xA5DDD6).Ground(0.8f, 0.34f)
            .Rect(0.11f, 0.28f, 0.07f, 0.56f, Tones.Teal, 0.02f)
            .Rect(0.82f, 0.28f, 0.07f, 0.56f, Tones.Teal, 0.02f)
            .Rect(0.09f, 0.2f, 0.82f, 0.1f, Tones.TealDark, 0.04f)
            .Rect(0.3f, 0.235f, 0.4f, 0.03f, Tones.Mint, 0.015f);
        foreach (var x in (ReadOnlySpan<float>)[0.3f, 0.5f, 0.7f])
        {
            // A water drop: the triangle's base runs through the circle's centre and equals its
            // diameter, 0.04, so the sides run on into the round part.
            s.Circle(x, 0.37f, 0.02f, Tones.Sky).Tri(x - 0.02f, 0.37f, x + 0.02f, 0.37f, x, 0.325f, Tones.Sky);
        }

        // The cabin and windows come before the body, whose top at 0.56 covers their lower edges
        // at 0.58 and 0.57. The windows stop at 0.49 and 0.51, leaving a pillar of cabin colour
        // between them. The wheels come last, centred on the body's lower edge at 0.72.
        s.Poly(Tones.Coral, 0.3f, 0.58f, 0.7f, 0.58f, 0.62f, 0.45f, 0.38f, 0.45f)
            .Poly(Tones.SkyLight, 0.34f, 0.57f, 0.49f, 0.57f, 0.49f, 0.48f, 0.4f, 0.48f)
            .Poly(Tones.SkyLight, 0.51f, 0.57f, 0.66f, 0.57f, 0.6f, 0.48f, 0.51f, 0.48f)
            .Rect(0.2f, 0.56f, 0.6f, 0.16f, Tones.Coral, 0.06f)
            .Rect(0.22f, 0.6f, 0.56f, 0.025f, Tones.CoralLight, 0.012f)
            .Circle(0.775f, 0.62f, 0.018f, Tones.Lemon)
            .Circle(0.34f, 0.72f, 0.065f, Tones.Charcoal)
            .Circle(0.34f, 0.72f, 0.028f, Tones.Steel)
            .Circle(0.66f, 0.72f, 0.065f, Tones.Charcoal)
            .Circle(0.66f, 0.72f, 0.028f, Tones.Steel);

        // Foam on the roof and bonnet.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                 [(0.3f, 0.52f, 0.045f), (0.24f, 0.58f, 0.035f), (0.44f, 0.44f, 0.04f), (0.55f, 0.42f, 0.05f), (0.72f, 0.5f, 0.05f), (0.78f, 0.56f, 0.035f)])
        {
            // The glint scales with the bubble and sits up and to the left. Its far edge lies
            // about 0.8 r from the centre, so it stays inside at every size; for r 0.05 the shift
            // is 0.0175 and the glint's radius 0.015.
            s.Circle(x, y, r, Tones.White).Circle(x - (r * 0.35f), y - (r * 0.35f), r * 0.3f, Tones.SkyLight);
        }

        return s.Build();
    }

    private static IReadOnlyList<Shape> Pizzeria()
    {
        // The handle is drawn first so that the board covers its inner end. The discs then shrink
        // from 0.37 to 0.27 around one centre, and only a ring of each lower one stays visible.
        var s = Backdrop(0xFFE3D6, 0xF4B9A0).Ground(0.88f, 0.3f)
            .Stroke(0.68f, 0.3f, 0.86f, 0.12f, 0.07f, Tones.BrownDark)
            .Circle(0.5f, 0.54f, 0.37f, Tones.BrownLight)
            .Circle(0.5f, 0.54f, 0.33f, Tones.Crust)
            .Circle(0.5f, 0.54f, 0.29f, Rgba.Hex(0xE2553F))
            .Circle(0.5f, 0.54f, 0.27f, Rgba.Hex(0xFFD46E));
        for (var i = 0; i < 6; i++)
        {
            // Cuts at 30, 90, 150, 210, 270 and 330 degrees, turned into radians for Cos and Sin.
            // Opposite cuts line up, giving six equal slices. At a length of 0.3 they pass the
            // cheese, 0.27, and the sauce, 0.29, and end in the crust, 0.33.
            var a = (i * 60 + 30) * MathF.PI / 180;
            s.Line(0.5f, 0.54f, 0.5f + (0.3f * MathF.Cos(a)), 0.54f + (0.3f * MathF.Sin(a)), 0.01f, Rgba.Hex(0xF3B94F));
        }

        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)
                 [(0.5f, 0.38f), (0.36f, 0.46f), (0.64f, 0.47f), (0.42f, 0.62f), (0.6f, 0.65f), (0.5f, 0.52f), (0.3f, 0.6f), (0.7f, 0.58f), (0.5f, 0.74f)])
        {
            // These go over the cuts and hide them where they meet. To stay on the cheese, a
            // centre must lie within 0.27 - 0.045 = 0.225 of (0.5, 0.54); the farthest one here is
            // about 0.209 away.
            s.Circle(x, y, 0.045f, Rgba.Hex(0xC8402F)).Circle(x - 0.012f, y - 0.012f, 0.013f, Rgba.Hex(0xE26A55));
        }

        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                 [(0.42f, 0.42f, 30), (0.58f, 0.57f, -40), (0.37f, 0.55f, 80), (0.62f, 0.38f, 10), (0.55f, 0.7f, 60)])
        {
            // Here r is not a radius: it is passed as the ellipse's last argument, while the
            // leaf's size is fixed.
            s.Ellipse(x, y, 0.03f, 0.016f, Tones.LeafDark, r);
        }

        return s.Build();
    }

    private static IReadOnlyList<Shape> CoffeeShop()
    {
        // The handle precedes the cup, which hides its inner ends. The rim ellipse is 0.24 to each
        // side of 0.5, matching the cup's top edge from 0.26 to 0.74, so the two have to change
        // together.
        var s = Backdrop(0xF3E4D6, 0xDCC0A6).Ground(0.86f, 0.32f)
            .Ellipse(0.5f, 0.8f, 0.32f, 0.065f, Tones.White)
            .Ellipse(0.5f, 0.79f, 0.2f, 0.035f, Tones.Mist)
            .Arc(0.72f, 0.56f, 0.09f, 0.1f, -90, 90, 0.04f, Tones.TealDark)
            .Poly(Tones.Teal, 0.26f, 0.42f, 0.74f, 0.42f, 0.66f, 0.78f, 0.34f, 0.78f)
            .Poly(Tones.Mint, 0.31f, 0.48f, 0.36f, 0.48f, 0.39f, 0.74f, 0.36f, 0.74f)
            .Ellipse(0.5f, 0.42f, 0.24f, 0.055f, Tones.TealDark)
            .Ellipse(0.5f, 0.425f, 0.21f, 0.04f, Tones.Coffee)
            .Circle(0.485f, 0.42f, 0.016f, Tones.Cream)
            .Circle(0.515f, 0.42f, 0.016f, Tones.Cream)
            .Tri(0.47f, 0.424f, 0.53f, 0.424f, 0.5f, 0.448f, Tones.Cream);

        // Steam.
        foreach (var x in (ReadOnlySpan<float>)[0.4f, 0.5f, 0.6f])
        {
            // Each wisp is two half arcs bulging to opposite sides. They meet at y 0.25, since 0.3
            // - 0.05 equals 0.2 + 0.05, and so read as one S-shaped curve.
            s.Arc(x, 0.3f, 0.025f, 0.05f, 90, 270, 0.022f, Tones.White)
                .Arc(x, 0.2f, 0.025f, 0.05f, -90, 90, 0.022f, Tones.White);
        }

        return s.Ellipse(0.17f, 0.78f, 0.045f, 0.03f, Tones.Coffee, -20)
            .Line(0.14f, 0.79f, 0.2f, 0.77f, 0.008f, Tones.BrownLight)
            .Ellipse(0.83f, 0.8f, 0.045f, 0.03f, Tones.Coffee, 25)
            .Line(0.8f, 0.785f, 0.86f, 0.815f, 0.008f, Tones.BrownLight)
            .Build();
    }

    private static IReadOnlyList<Shape> Bakery()
    {
        var s = Backdrop(0xFFEBD2, 0xF0C99A).Ground(0.84f, 0.34f)
            .Stroke(0.22f, 0.66f, 0.76f, 0.2f, 0.13f, Tones.Crust)
            .Stroke(0.24f, 0.64f, 0.74f, 0.21f, 0.06f, Rgba.Hex(0xEDBC6C));
        for (var i = 1; i <= 4; i++)
        {
            // The divisor is a float because i / 5 in integers would be 0 for all four. The
            // fractions 0.2 to 0.8 leave both ends of the baguette uncut.
            var t = i / 5f;
            // Walks along the baguette's own line, from (0.22, 0.66) to (0.76, 0.2); at t 0.4 the
            // point is (0.436, 0.476). These numbers must follow the outer stroke above.
            var x = 0.22f + (0.54f * t);
            var y = 0.66f - (0.46f * t);
            s.Line(x - 0.035f, y - 0.01f, x + 0.01f, y + 0.035f, 0.02f, Tones.Sand);
        }

        // The round loaf comes after the baguette and its cuts, and covers the lower end of both.
        s.Ellipse(0.5f, 0.64f, 0.32f, 0.18f, Tones.Brown)
            .Ellipse(0.5f, 0.6f, 0.3f, 0.15f, Tones.Crust)
            .Ellipse(0.44f, 0.55f, 0.16f, 0.06f, Rgba.Hex(0xF0C27A));
        foreach (var x in (ReadOnlySpan<float>)[0.34f, 0.46f, 0.58f])
        {
            s.Line(x, 0.66f, x + 0.08f, 0.54f, 0.022f, Tones.Sand);
        }

        // A dusting of flour.
        return s.Circle(0.3f, 0.42f, 0.012f, Tones.White)
            .Circle(0.66f, 0.47f, 0.01f, Tones.White)
            .Circle(0.72f, 0.62f, 0.012f, Tones.White)
            .Build();
    }

    private static IReadOnlyList<Shape> FlowerShop()
    {
        // The stems run down to 0.6, below the pot rim's top at 0.58, and the rim is drawn later,
        // so it hides their cut ends.
        var s = Backdrop(0xFFE2EE, 0xF3B8CF).Ground(0.88f, 0.22f)
            .Line(0.5f, 0.6f, 0.5f, 0.28f, 0.022f, Tones.LeafDark)
            .Line(0.46f, 0.6f, 0.3f, 0.38f, 0.022f, Tones.LeafDark)
            .Line(0.54f, 0.6f, 0.7f, 0.38f, 0.022f, Tones.LeafDark)
            .Ellipse(0.42f, 0.5f, 0.07f, 0.03f, Tones.Leaf, -35)
            .Ellipse(0.58f, 0.47f, 0.07f, 0.03f, Tones.Leaf, 35)
            .Ellipse(0.4f, 0.38f, 0.06f, 0.025f, Tones.Leaf, -60);
        // Flower heads follow the stems to cover their tips, so each centre lies on or very near
        // the upper end of a stem.
        Flower(s, 0.5f, 0.27f, 0.085f, Tones.Coral, Tones.Lemon);
        Flower(s, 0.3f, 0.38f, 0.075f, Tones.Berry, Tones.GoldLight);
        Flower(s, 0.7f, 0.38f, 0.075f, Tones.Lemon, Tones.Orange);
        return s.Poly(Tones.Orange, 0.31f, 0.62f, 0.69f, 0.62f, 0.63f, 0.88f, 0.37f, 0.88f)
            .Poly(Tones.OrangeDark, 0.58f, 0.62f, 0.69f, 0.62f, 0.63f, 0.88f, 0.56f, 0.88f)
            .Rect(0.28f, 0.58f, 0.44f, 0.07f, Tones.OrangeDark, 0.02f)
            .Rect(0.3f, 0.59f, 0.3f, 0.02f, Tones.Orange, 0.01f)
            .Build();
    }

    /// <summary>
    /// The r here is a scale, not the outer edge: petals sit at 0.75 r with a radius of 0.55 r, so
    /// the flower reaches 1.3 r, about 0.11 for r 0.085.
    /// </summary>
    private static void Flower(Sketch s, float x, float y, float r, Rgba petal, Rgba centre)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart, starting at -90, which points straight up because y
            // grows downwards.
            var a = (i * 72 - 90) * MathF.PI / 180;
            s.Circle(x + (r * 0.75f * MathF.Cos(a)), y + (r * 0.75f * MathF.Sin(a)), r * 0.55f, petal);
        }

        // Drawn last to close the hole the petals leave around the centre.
        s.Circle(x, y, r * 0.42f, centre);
    }
}
