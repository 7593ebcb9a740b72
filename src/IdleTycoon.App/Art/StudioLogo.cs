/*
 * Builds the picture once, when the class is first initialised, and hands the same shape list to
 * every reader of Mark. Coordinates are fractions of a unit square with y growing downwards, and
 * later shapes cover earlier ones.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The studio's mark: a stack of coins under a rising arrow, in a gold ring.</summary>
internal static class StudioLogo
{
    public static IReadOnlyList<Shape> Mark { get; } = Build();

    private static IReadOnlyList<Shape> Build()
    {
        var s = new Sketch()
            .Circle(0.5f, 0.5f, 0.5f, Tones.GoldDark)
            .Circle(0.5f, 0.5f, 0.46f, Tones.Gold)
            .Circle(0.5f, 0.5f, 0.4f, Tones.Night);

        // Three coins, the top one lit.
        for (var i = 0; i < 3; i++)
        {
            // Bottom coin first: y runs 0.7, 0.61, 0.52, so each coin overlaps the one below. The
            // side starts at 0.42 - 0.15 = 0.27 and is 0.3 wide, matching the ellipses.
            var y = 0.7f - (i * 0.09f);
            s.Ellipse(0.42f, y + 0.025f, 0.15f, 0.055f, Tones.GoldDark)
                .Rect(0.27f, y - 0.01f, 0.3f, 0.035f, Tones.GoldDark)
                .Ellipse(0.42f, y - 0.01f, 0.15f, 0.055f, Tones.Gold);
        }

        return s.Ellipse(0.42f, 0.5f, 0.1f, 0.03f, Tones.GoldLight)
            .Stroke(0.58f, 0.62f, 0.67f, 0.48f, 0.05f, Tones.Green)
            .Stroke(0.67f, 0.48f, 0.74f, 0.52f, 0.05f, Tones.Green)
            .Stroke(0.74f, 0.52f, 0.8f, 0.36f, 0.05f, Tones.Green)
            .ArrowHead(0.8f, 0.36f, 0.35f, -1f, 0.1f, Tones.Green)
            .Star(0.3f, 0.3f, 0.06f, 0.025f, Tones.GoldLight)
            .Build();
    }
}
