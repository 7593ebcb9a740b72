using BenchmarkDotNet.Attributes;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Services;
using IdleTycoon.Engine;

namespace IdleTycoon.Benchmarks.Frame;

/// <summary>
/// What the window does with Home every idle frame before it draws anything: the scene recorded into
/// a draw list and compared with the last frame's, where only the pulsing bonus has moved.
/// </summary>
[MemoryDiagnoser]
public class RecordBenchmark
{
    private readonly List<RectF> _damage = [];
    private HeadlessHost _host = null!;
    private Engine.Scene _scene = null!;
    private DrawList[] _lists = null!;
    private int _current;

    [GlobalSetup]
    public void SetUp()
    {
        var localization = new AppLocalization("English");
        var (scene, _) = GameScene.Build(AppServices.Create(localization, new MemoryPreferences()), localization.Texts);
        _scene = scene;
        _host = new HeadlessHost(scene);

        // Past the opening: Home as a player sees it at rest.
        for (var i = 0; i < 240; i++)
        {
            _host.Frame();
        }

        static System.Numerics.Vector2 Measure(string text, float size, bool bold) => new(text.Length * size * 0.55f, size);
        _lists = [new DrawList(Measure), new DrawList(Measure)];
        Record();
    }

    [Benchmark]
    public int RecordAndCompare()
    {
        _host.Frame();
        Record();
        _damage.Clear();
        Damage.Between(_lists[_current ^ 1].Base, _lists[_current].Base, _damage);
        return _damage.Count;
    }

    private void Record()
    {
        _current ^= 1;
        _lists[_current].Begin();
        SceneRenderer.Draw(_scene, _lists[_current]);
    }
}
