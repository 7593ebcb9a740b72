using BenchmarkDotNet.Attributes;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Services;
using IdleTycoon.Engine;

namespace IdleTycoon.Benchmarks.Startup;

/// <summary>From nothing to the first frame on the headless host: texts, sounds, the scene, load and start-up.</summary>
[MemoryDiagnoser]
public class StartupBenchmark
{
    private readonly MemoryPreferences _preferences = new();

    [GlobalSetup]
    public void SetUp()
    {
        // A game in progress, so the load reads a real record.
        var (scene, game) = Build();
        var host = new HeadlessHost(scene);
        host.Frame();
        game.Money = 1_234_567;
        game.SaveBissines = 9;
        game.Saved();
    }

    [Benchmark]
    public Game.Game StartToFirstFrame()
    {
        var (scene, game) = Build();
        new HeadlessHost(scene).Frame();
        return game;
    }

    private (Engine.Scene Scene, Game.Game Game) Build()
    {
        var localization = new AppLocalization("Russian");
        return GameScene.Build(AppServices.Create(localization, _preferences), localization.Texts);
    }
}
