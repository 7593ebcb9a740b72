using System.Numerics;
using IdleTycoon.App.Scene;

namespace IdleTycoon.App.Tests.Support;

/// <summary>
/// The window sizes, in pixels, that the layout is held to: phone-like, taller than the design,
/// desktop, ultra-wide and the smallest the window allows.
/// </summary>
internal static class WindowShapes
{
    /// <summary>The smallest window: below it some text would be drawn under 12 pixels.</summary>
    public static Vector2 Smallest => TextScale.SmallestWindow(new AppHarness(waitForOpening: false).Scene.Root);

    public static IEnumerable<Vector2> All =>
    [
        new(540, 960),
        new(720, 1280),
        new(600, 1400),
        new(1280, 720),
        new(1920, 1080),
        new(2560, 1080),
        Smallest,
    ];

    /// <summary>Every shape as "WxH", for a theory's cases.</summary>
    public static TheoryData<string> Names => [.. All.Select(Name)];

    public static string Name(Vector2 pixels) => FormattableString.Invariant($"{pixels.X}x{pixels.Y}");

    public static Vector2 Parse(string name)
    {
        var parts = name.Split('x');
        return new Vector2(float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
