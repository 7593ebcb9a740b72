using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Support;

/// <summary>The game's own fonts, measured from the font files as the window lays text out.</summary>
internal static class GameFonts
{
    // One per test thread: the measure caches what it shaped and is not made to be shared.
    private static readonly ThreadLocal<TextMeasure> PerThread = new(() => TextMetrics.Of(new TextMetrics(Fonts.Regular), new TextMetrics(Fonts.Bold)));

    public static TextMeasure Measure => PerThread.Value!;
}
