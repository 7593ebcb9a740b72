namespace IdleTycoon.App.Art;

internal static partial class Icons
{
    /// <summary>The income per tap: a finger-tip press with its ripple.</summary>
    public static IReadOnlyList<Engine.Shape> Tap { get; } =
        Badge(Tones.Green, Tones.GreenDark)
            .Arc(0.5f, 0.5f, 0.26f, 0.26f, 0, 360, 0.06f, Glyph)
            .Circle(0.5f, 0.5f, 0.12f, Glyph)
            .Build();

    /// <summary>The income per second: a clock face.</summary>
    public static IReadOnlyList<Engine.Shape> Clock { get; } =
        Badge(Tones.Sky, Tones.SkyDark)
            .Arc(0.5f, 0.5f, 0.27f, 0.27f, 0, 360, 0.06f, Glyph)
            .Stroke(0.5f, 0.5f, 0.5f, 0.32f, 0.07f, Glyph)
            .Stroke(0.5f, 0.5f, 0.64f, 0.58f, 0.07f, Glyph)
            .Build();
}
