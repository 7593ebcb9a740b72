using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The icons of the thirty investments.</summary>
internal static class InvestmentArt
{
    public static IReadOnlyList<Shape> For(int investment)
    {
        var hue = Rgba.Hex(0x7BE495).Lerp(Rgba.Hex(0x6C8CFF), (investment - 1) / 29f);
        return [new CircleShape(0.5f, 0.5f, 0.48f, hue), new CircleShape(0.5f, 0.5f, 0.3f, hue.Lerp(Rgba.White, 0.5f))];
    }

    public static IReadOnlyList<Shape> Badge3(bool russian) => Flag(russian);

    public static IReadOnlyList<Shape> Badge11(bool russian) => Flag(russian);

    private static IReadOnlyList<Shape> Flag(bool russian) => russian
        ? [new RectShape(0, 0.2f, 1, 0.2f, Rgba.White), new RectShape(0, 0.4f, 1, 0.2f, Rgba.Hex(0x1C57A5)), new RectShape(0, 0.6f, 1, 0.2f, Rgba.Hex(0xD52B1E))]
        : [new RectShape(0, 0.2f, 1, 0.6f, Rgba.Hex(0x1C3F94)), new RectShape(0, 0.45f, 1, 0.1f, Rgba.White)];
}
