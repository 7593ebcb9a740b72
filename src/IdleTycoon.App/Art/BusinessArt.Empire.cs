/*
 * Builds the pictures of the larger businesses as lists of vector shapes. Positions and sizes are
 * fractions of the picture's side, with y growing downwards. Each method starts a sketch, adds
 * shapes from back to front and ends with Build, so the order of calls decides what covers what.
 * Loops drop the value the sketch calls return, so the drawing relies on the sketch being changed
 * in place. The methods share no state beyond the colour constants.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

internal static partial class BusinessArt
{
    private static IReadOnlyList<Shape> Factory()
    {
        // The smoke goes in before the chimneys, and the chimneys before the hall, so each hides
        // the lower end of what stands behind it. The chimneys reach down to 0.58 while the hall
        // starts at 0.5, which leaves no gap at the roof line.
        var s = Backdrop(0xE7EDF3, 0xBCC9D6).Ground(0.86f, 0.38f);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                 [(0.66f, 0.16f, 0.06f), (0.73f, 0.11f, 0.05f), (0.6f, 0.1f, 0.045f), (0.79f, 0.2f, 0.045f), (0.84f, 0.14f, 0.035f)])
        {
            s.Circle(x, y, r, Tones.White);
        }

        s.Rect(0.62f, 0.2f, 0.09f, 0.38f, Tones.CoralDark, 0.01f)
            .Rect(0.62f, 0.26f, 0.09f, 0.035f, Tones.White)
            .Rect(0.75f, 0.28f, 0.08f, 0.3f, Tones.CoralDark, 0.01f)
            .Rect(0.75f, 0.33f, 0.08f, 0.03f, Tones.White);
        for (var i = 0; i < 3; i++)
        {
            // Three saw-tooth roof sections stand edge to edge: x is 0.13, 0.29 and 0.45, and the
            // last ends at 0.61, just short of the first chimney at 0.62. Their bases at 0.52 sink
            // 0.02 into the hall drawn next.
            var x = 0.13f + (i * 0.16f);
            s.Tri(x, 0.52f, x + 0.16f, 0.52f, x + 0.16f, 0.36f, Tones.Slate)
                .Poly(Tones.SkyLight, x + 0.145f, 0.4f, x + 0.145f, 0.51f, x + 0.05f, 0.51f);
        }

        s.Rect(0.12f, 0.5f, 0.76f, 0.35f, Tones.Orange, 0.01f)
            .Rect(0.12f, 0.5f, 0.76f, 0.04f, Tones.OrangeDark);
        for (var i = 0; i < 4; i++)
        {
            // The windows start at 0.17, 0.29, 0.41 and 0.53. The last one ends at 0.61, clear of
            // the door at 0.66, so a fifth at this spacing would run into it.
            s.Rect(0.17f + (i * 0.12f), 0.6f, 0.08f, 0.08f, Tones.Lemon, 0.008f);
        }

        return s.Rect(0.66f, 0.64f, 0.16f, 0.21f, Tones.Charcoal, 0.01f)
            .Line(0.66f, 0.7f, 0.82f, 0.7f, 0.012f, Tones.Slate)
            .Line(0.66f, 0.76f, 0.82f, 0.76f, 0.012f, Tones.Slate)
            .Rect(0.17f, 0.74f, 0.4f, 0.03f, Tones.OrangeDark)
            .Build();
    }

    private static IReadOnlyList<Shape> Airline()
    {
        // The far wing and the tail fin precede the fuselage, which covers their roots, while the
        // near wing and its engine follow it and lie on top. The fuselage is 0.13 high with a
        // corner radius of half that, so its ends are round. The nose ellipse shares its centre
        // line, 0.505, and its half height, 0.065, so the two join without a step.
        return Backdrop(0xCDE9FC, 0x94CBF0)
            .Ellipse(0.26f, 0.76f, 0.12f, 0.05f, Tones.White)
            .Circle(0.22f, 0.72f, 0.06f, Tones.White)
            .Circle(0.3f, 0.7f, 0.075f, Tones.White)
            .Ellipse(0.74f, 0.26f, 0.1f, 0.04f, Tones.White)
            .Circle(0.72f, 0.22f, 0.055f, Tones.White)
            .Poly(Tones.SkyDark, 0.5f, 0.48f, 0.6f, 0.48f, 0.42f, 0.26f, 0.36f, 0.26f)
            .Poly(Tones.Coral, 0.12f, 0.46f, 0.26f, 0.46f, 0.18f, 0.24f, 0.1f, 0.24f)
            .Rect(0.1f, 0.44f, 0.68f, 0.13f, Tones.White, 0.065f)
            .Ellipse(0.77f, 0.505f, 0.11f, 0.065f, Tones.White)
            .Poly(Tones.Navy, 0.78f, 0.465f, 0.84f, 0.47f, 0.865f, 0.495f, 0.79f, 0.495f)
            .Rect(0.12f, 0.53f, 0.72f, 0.022f, Tones.Coral, 0.011f)
            .Circle(0.3f, 0.485f, 0.016f, Tones.SkyDark)
            .Circle(0.37f, 0.485f, 0.016f, Tones.SkyDark)
            .Circle(0.44f, 0.485f, 0.016f, Tones.SkyDark)
            .Circle(0.51f, 0.485f, 0.016f, Tones.SkyDark)
            .Circle(0.58f, 0.485f, 0.016f, Tones.SkyDark)
            .Circle(0.65f, 0.485f, 0.016f, Tones.SkyDark)
            .Ellipse(0.16f, 0.47f, 0.08f, 0.025f, Tones.CoralDark)
            .Poly(Tones.Sky, 0.44f, 0.54f, 0.58f, 0.54f, 0.4f, 0.76f, 0.33f, 0.76f)
            .Rect(0.4f, 0.575f, 0.12f, 0.05f, Tones.Steel, 0.025f)
            .Build();
    }

    private static IReadOnlyList<Shape> ShippingLine()
    {
        var s = Backdrop(0xDDEFFF, 0xA9CFF0)
            .Rect(0.16f, 0.3f, 0.12f, 0.28f, Tones.White, 0.01f)
            .Rect(0.16f, 0.33f, 0.12f, 0.035f, Tones.Navy)
            .Rect(0.19f, 0.21f, 0.05f, 0.09f, Tones.Coral, 0.01f)
            .Rect(0.19f, 0.21f, 0.05f, 0.02f, Tones.Charcoal);
        // One colour per container: the first five fill the lower row and the other four the upper
        // one. Changing either row's length means changing this list and the offset of 5 below.
        Rgba[] boxes = [Tones.Coral, Tones.Gold, Tones.Teal, Tones.Green, Tones.Sky, Tones.Berry, Tones.Orange, Tones.Coral, Tones.Teal];
        for (var i = 0; i < 5; i++)
        {
            // Containers are 0.1 wide and set 0.11 apart, leaving a gap of 0.01. The lower row
            // ends at y 0.55, just above the deck at 0.56.
            AddContainer(s, 0.3f + (i * 0.11f), 0.46f, boxes[i]);
            if (i < 4)
            {
                // The upper row has one container fewer and is shifted by 0.05, about half a step,
                // so each sits across two below. Its bottom is at 0.365 + 0.09 = 0.455, a hair
                // above the lower row's top at 0.46.
                AddContainer(s, 0.35f + (i * 0.11f), 0.365f, boxes[i + 5]);
            }
        }

        // The coral band must follow the slope of the hull. The side moves in by 0.1 over a height
        // of 0.2, so at y 0.69 it stands at 0.1 + 0.1 * 0.13 / 0.2 = 0.165, where the band starts.
        // The water comes after the hull and hides its bottom edge.
        s.Poly(Tones.Navy, 0.1f, 0.56f, 0.9f, 0.56f, 0.8f, 0.76f, 0.2f, 0.76f)
            .Poly(Tones.Coral, 0.165f, 0.69f, 0.835f, 0.69f, 0.8f, 0.76f, 0.2f, 0.76f)
            .Rect(0.1f, 0.56f, 0.8f, 0.025f, Tones.InkSoft)
            .Rect(0.08f, 0.74f, 0.84f, 0.11f, Tones.SkyDark, 0.05f);
        for (var i = 0; i < 6; i++)
        {
            s.Circle(0.16f + (i * 0.136f), 0.75f, 0.035f, Tones.Sky);
        }

        return s.Build();
    }

    /// <summary>
    /// Takes the top left corner and adds to the caller's sketch. The two ribs stand at about one
    /// and two thirds of the width and stop 0.015 short of the top and bottom.
    /// </summary>
    private static void AddContainer(Sketch s, float x, float y, Rgba color) =>
        s.Rect(x, y, 0.1f, 0.09f, color, 0.006f)
            .Line(x + 0.033f, y + 0.015f, x + 0.033f, y + 0.075f, 0.008f, Tones.Glint)
            .Line(x + 0.066f, y + 0.015f, x + 0.066f, y + 0.075f, 0.008f, Tones.Glint);

    private static IReadOnlyList<Shape> OilCompany()
    {
        var s = Backdrop(0xFFF0D6, 0xF0CF98).Ground(0.86f, 0.38f)
            .Rect(0.38f, 0.12f, 0.16f, 0.04f, Tones.Slate, 0.01f)
            .Line(0.4f, 0.13f, 0.46f, 0.07f, 0.014f, Tones.Slate)
            .Line(0.28f, 0.86f, 0.42f, 0.15f, 0.03f, Tones.Slate)
            .Line(0.64f, 0.86f, 0.5f, 0.15f, 0.03f, Tones.Slate);
        float[] rungs = [0.25f, 0.4f, 0.56f, 0.72f, 0.86f];
        // Each pass draws the bar at the upper height and a cross down to the next one, so five
        // heights give four panels. The lowest height, 0.86, only ends the last cross and gets no
        // bar.
        for (var i = 0; i + 1 < rungs.Length; i++)
        {
            // L and R give the x of the left and right leg at height y, so bars and braces end on
            // the legs. They repeat the leg lines above: from 0.86 up to 0.15, a height of 0.71,
            // each leg leans inwards by 0.14. At y 0.56 that gives about 0.339 and 0.581. Moving a
            // leg means changing these numbers too.
            float L(float y) => 0.28f + ((0.86f - y) / 0.71f * 0.14f);
            float R(float y) => 0.64f - ((0.86f - y) / 0.71f * 0.14f);
            var (a, b) = (rungs[i], rungs[i + 1]);
            s.Line(L(a), a, R(a), a, 0.018f, Tones.Slate)
                .Line(L(a), a, R(b), b, 0.012f, Tones.Steel)
                .Line(R(a), a, L(b), b, 0.012f, Tones.Steel);
        }

        // The oil drop is a triangle on a circle. At y 0.62 the circle is about 0.115 wide on each
        // side of 0.72 and the triangle 0.12, so the outlines nearly meet.
        return s.Rect(0.13f, 0.62f, 0.15f, 0.23f, Tones.SkyDark, 0.02f)
            .Rect(0.13f, 0.67f, 0.15f, 0.02f, Tones.Navy)
            .Rect(0.13f, 0.78f, 0.15f, 0.02f, Tones.Navy)
            .Ellipse(0.205f, 0.62f, 0.075f, 0.02f, Tones.Sky)
            .Tri(0.72f, 0.4f, 0.6f, 0.62f, 0.84f, 0.62f, Tones.Oil)
            .Circle(0.72f, 0.68f, 0.13f, Tones.Oil)
            .Ellipse(0.67f, 0.64f, 0.025f, 0.05f, Tones.Glint, 20)
            .Build();
    }

    private static IReadOnlyList<Shape> Bank()
    {
        var stone = Rgba.Hex(0xF1F3F7);
        var shade = Rgba.Hex(0xD2D9E3);
        var s = Backdrop(0xE0F5E7, 0xA7DDB8).Ground(0.88f, 0.4f)
            .Tri(0.1f, 0.33f, 0.9f, 0.33f, 0.5f, 0.12f, shade)
            .Tri(0.16f, 0.31f, 0.84f, 0.31f, 0.5f, 0.145f, stone)
            .Circle(0.5f, 0.25f, 0.045f, Tones.Gold)
            .Circle(0.5f, 0.25f, 0.03f, Tones.GoldLight)
            .Rect(0.12f, 0.33f, 0.76f, 0.06f, shade, 0.01f)
            .Rect(0.14f, 0.72f, 0.72f, 0.05f, shade, 0.01f)
            .Rect(0.1f, 0.77f, 0.8f, 0.05f, stone, 0.01f)
            .Rect(0.06f, 0.82f, 0.88f, 0.05f, shade, 0.01f)
            .Rect(0.42f, 0.52f, 0.16f, 0.2f, Tones.GreenDark, 0.01f)
            .Rect(0.42f, 0.52f, 0.16f, 0.04f, Tones.Green, 0.01f);
        foreach (var x in (ReadOnlySpan<float>)[0.17f, 0.3f, 0.63f, 0.76f])
        {
            // The capital overhangs the 0.07 wide shaft by 0.01 on both sides, and the shade
            // covers the shaft's right 0.025. Shafts run from 0.42 to the top step at 0.72. The
            // four x values mirror each other about 0.5 and leave the middle free for the door.
            s.Rect(x - 0.01f, 0.39f, 0.09f, 0.03f, stone)
                .Rect(x, 0.42f, 0.07f, 0.3f, stone)
                .Rect(x + 0.045f, 0.42f, 0.025f, 0.3f, shade);
        }

        return s.Build();
    }

    private static IReadOnlyList<Shape> TechCorporation()
    {
        var s = Backdrop(0xE4E8FF, 0xB7C1F2)
            .Line(0.3f, 0.17f, 0.45f, 0.1f, 0.012f, Tones.Sky)
            .Line(0.45f, 0.1f, 0.58f, 0.16f, 0.012f, Tones.Sky)
            .Line(0.58f, 0.16f, 0.72f, 0.11f, 0.012f, Tones.Sky)
            .Circle(0.3f, 0.17f, 0.025f, Tones.Teal)
            .Circle(0.45f, 0.1f, 0.025f, Tones.Coral)
            .Circle(0.58f, 0.16f, 0.025f, Tones.Gold)
            .Circle(0.72f, 0.11f, 0.025f, Tones.Berry)
            .Ground(0.78f, 0.38f)
            .Rect(0.18f, 0.25f, 0.64f, 0.43f, Tones.Charcoal, 0.03f)
            .Rect(0.21f, 0.28f, 0.58f, 0.36f, Rgba.Hex(0x273552), 0.01f);
        (float Indent, float Length, Rgba Color)[] code =
        [
            (0, 0.2f, Tones.Coral), (0.04f, 0.28f, Tones.Sky), (0.04f, 0.16f, Tones.Gold),
            (0.08f, 0.22f, Tones.Teal), (0.04f, 0.12f, Tones.Sky), (0, 0.08f, Tones.Coral),
        ];
        for (var i = 0; i < code.Length; i++)
        {
            // Rows lie 0.05 apart, from 0.32 to 0.57, inside a screen that ends at 0.64. A seventh
            // row would end at 0.642 and cross that edge.
            s.Rect(0.25f + code[i].Indent, 0.32f + (i * 0.05f), code[i].Length, 0.022f, code[i].Color, 0.011f);
        }

        // The cursor belongs to the last row: that row ends at 0.25 + 0.08 = 0.33 and the cursor
        // follows at 0.35 on the same y, 0.57. It does not move by itself when the rows change.
        return s.Rect(0.35f + 0.0f, 0.57f, 0.02f, 0.03f, Tones.White)
            .Poly(Tones.Steel, 0.1f, 0.74f, 0.9f, 0.74f, 0.82f, 0.68f, 0.18f, 0.68f)
            .Rect(0.08f, 0.73f, 0.84f, 0.045f, Tones.Slate, 0.02f)
            .Rect(0.42f, 0.73f, 0.16f, 0.015f, Tones.Steel, 0.007f)
            .Build();
    }

    private static IReadOnlyList<Shape> SpaceAgency()
    {
        // This picture makes its own round sky instead of calling Backdrop. Both discs have their
        // top at 0.02, but the inner one ends at 0.95 and the outer at 0.98, so the rim shows
        // thickest at the bottom.
        var s = new Sketch()
            .Circle(0.5f, 0.5f, 0.48f, Rgba.Hex(0x1F2B52))
            .Circle(0.5f, 0.485f, 0.465f, Tones.Night);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
                 [(0.2f, 0.3f, 0.012f), (0.3f, 0.16f, 0.008f), (0.7f, 0.55f, 0.01f), (0.82f, 0.6f, 0.007f), (0.16f, 0.5f, 0.008f), (0.62f, 0.12f, 0.009f), (0.35f, 0.82f, 0.01f), (0.8f, 0.44f, 0.012f)])
        {
            s.Circle(x, y, r, Tones.White);
        }

        // The rocket is layered from its flames upwards: the nozzle hides the flames' flat tops,
        // and the body hides the nozzle's top and the inner edges of the fins. The nose is a half
        // ellipse 0.09 to each side of 0.5, exactly the body's width of 0.18, so a change to one
        // needs the other.
        return s.Circle(0.76f, 0.27f, 0.075f, Tones.Gold)
            .Circle(0.74f, 0.25f, 0.02f, Tones.GoldLight)
            .Arc(0.76f, 0.27f, 0.13f, 0.035f, 10, 170, 0.014f, Tones.Lilac, -20)
            .Circle(0.22f, 0.7f, 0.065f, Tones.Mist)
            .Circle(0.2f, 0.68f, 0.015f, Tones.Steel)
            .Circle(0.245f, 0.72f, 0.01f, Tones.Steel)
            .Tri(0.44f, 0.66f, 0.56f, 0.66f, 0.5f, 0.9f, Tones.Orange)
            .Tri(0.465f, 0.66f, 0.535f, 0.66f, 0.5f, 0.8f, Tones.Lemon)
            .Poly(Tones.Coral, 0.42f, 0.5f, 0.42f, 0.64f, 0.31f, 0.7f, 0.33f, 0.58f)
            .Poly(Tones.Coral, 0.58f, 0.5f, 0.58f, 0.64f, 0.69f, 0.7f, 0.67f, 0.58f)
            .Rect(0.445f, 0.62f, 0.11f, 0.05f, Tones.Slate, 0.01f)
            .Rect(0.41f, 0.3f, 0.18f, 0.35f, Tones.White, 0.03f)
            .Rect(0.53f, 0.3f, 0.06f, 0.35f, Tones.Mist, 0.02f)
            .Sector(0.5f, 0.31f, 0.09f, 0.2f, 180, 360, Tones.Coral)
            .Circle(0.5f, 0.41f, 0.05f, Tones.Steel)
            .Circle(0.5f, 0.41f, 0.036f, Tones.Sky)
            .Circle(0.49f, 0.4f, 0.012f, Tones.SkyLight)
            .Rect(0.455f, 0.58f, 0.09f, 0.06f, Tones.Coral, 0.01f)
            .Build();
    }
}
