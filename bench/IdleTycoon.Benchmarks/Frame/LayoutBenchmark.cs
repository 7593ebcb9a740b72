using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Services;
using IdleTycoon.Engine;

namespace IdleTycoon.Benchmarks.Frame;

/// <summary>
/// One whole layout of the game's scene with the game's own font measure, as it runs when the window
/// changes shape or the language changes: never in a frame where neither did.
/// </summary>
[MemoryDiagnoser]
public class LayoutBenchmark
{
    private TextMetrics _regular = null!;
    private TextMetrics _bold = null!;
    private Engine.Scene _scene = null!;

    [Params("540x960", "1706x960")]
    public string Canvas { get; set; } = "540x960";

    /// <summary>With the fonts' measure, as the window lays out; without, boxes keep their own sizes.</summary>
    [Params(true, false)]
    public bool Measured { get; set; } = true;

    [GlobalSetup]
    public void SetUp()
    {
        var localization = new AppLocalization("Russian");
        var (scene, _) = GameScene.Build(AppServices.Create(localization, new MemoryPreferences()), localization.Texts);
        (_regular, _bold) = (new TextMetrics(App.Fonts.Regular), new TextMetrics(App.Fonts.Bold));
        var host = new HeadlessHost(scene, measure: Measured ? TextMetrics.Of(_regular, _bold) : null);
        var size = Canvas.Split('x');
        scene.Resize(new Vector2(float.Parse(size[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(size[1], System.Globalization.CultureInfo.InvariantCulture)));
        host.Frame();
        _scene = scene;
    }

    [Benchmark]
    public void LayOutEverything() => _scene.InvalidateLayout();

    [GlobalCleanup]
    public void CleanUp()
    {
        _regular.Dispose();
        _bold.Dispose();
    }
}
