using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The pictures of the twenty businesses.</summary>
internal static class BusinessArt
{
    public static IReadOnlyList<Shape> For(int business)
    {
        var hue = Rgba.Hex(0x3FA7D6).Lerp(Rgba.Hex(0xF29E4C), (business - 1) / 19f);
        return
        [
            new RectShape(0.1f, 0.3f, 0.8f, 0.6f, hue, 0.08f),
            new TriangleShape(new(0.05f, 0.32f), new(0.5f, 0.08f), new(0.95f, 0.32f), hue.Lerp(Rgba.Black, 0.25f)),
            new RectShape(0.4f, 0.6f, 0.2f, 0.3f, Rgba.Hex(0x5B3A29)),
        ];
    }
}
