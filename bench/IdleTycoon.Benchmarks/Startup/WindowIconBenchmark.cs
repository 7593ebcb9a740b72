using BenchmarkDotNet.Attributes;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.Benchmarks.Startup;

/// <summary>The window's icons are drawn on the CPU as the window opens, so they count toward the start-up.</summary>
[MemoryDiagnoser]
public class WindowIconBenchmark
{
    [Benchmark]
    public IReadOnlyList<PixelImage> DrawWindowIcons() => GameIcon.Render(GameIcon.WindowSizes);
}
