using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>The pictures of the advertising screens.</summary>
internal static class AdArt
{
    /// <summary>A video screen crossed out: no advertisement to show.</summary>
    public static IReadOnlyList<Shape> NoVideo { get; } =
        new Sketch()
            .Rect(0.08f, 0.2f, 0.84f, 0.6f, Tones.Slate, 0.1f)
            .Rect(0.14f, 0.26f, 0.72f, 0.48f, Tones.SkyLight, 0.06f)
            .Tri(0.42f, 0.36f, 0.42f, 0.64f, 0.64f, 0.5f, Tones.White)
            .Rect(0.36f, 0.82f, 0.28f, 0.06f, Tones.Slate, 0.03f)
            .Stroke(0.18f, 0.14f, 0.82f, 0.86f, 0.09f, Tones.Coral)
            .Build();

    /// <summary>The round backing of a feature line of the house ad.</summary>
    public static IReadOnlyList<Shape> FeatureDot(Rgba color) =>
        new Sketch().Circle(0.5f, 0.5f, 0.5f, color).Build();

    /// <summary>A small white star for the house ad's backdrop.</summary>
    public static IReadOnlyList<Shape> Twinkle { get; } =
        new Sketch().Star(0.5f, 0.5f, 0.5f, 0.2f, Tones.White).Build();
}
