using BenchmarkDotNet.Attributes;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Services;
using IdleTycoon.Engine;

namespace IdleTycoon.Benchmarks.Frame;

/// <summary>One whole game frame on the headless host at the last tier, with every click text drifting.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        var localization = new AppLocalization("Russian");
        var (scene, game) = GameScene.Build(AppServices.Create(localization, new MemoryPreferences()), localization.Texts);
        _host = new HeadlessHost(scene);
        _host.Frame();

        game.SaveBissines = 20;
        game.BissinesUpdate = 11;
        game.Money = 123_456_789_012;
        game.moneyinscrease = 2_500_000;
        game.timeinscrease = 12_345_678;
        for (var n = 1; n <= Game.Game.InvestmentCount; n++)
        {
            game.InvestCount[n] = n * 3;
        }

        _host.Frame();
        for (var i = 0; i < Game.Game.ClickPoolSize; i++)
        {
            game.Click();
        }

        // The texts keep drifting: no clip stops them during the measurement.
        foreach (var copy in scene.Find<Node>(ClickText.LayerName).Children)
        {
            copy.GetBehaviour<AnimationPlayer>()!.Stop();
        }

        foreach (var text in game.clickTextPool)
        {
            text.move = true;
        }
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
