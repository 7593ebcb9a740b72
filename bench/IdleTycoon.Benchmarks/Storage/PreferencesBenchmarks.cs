using BenchmarkDotNet.Attributes;
using IdleTycoon.Engine;

namespace IdleTycoon.Benchmarks.Storage;

/// <summary>One durable save and one load of a store holding a record the size of the game's.</summary>
[MemoryDiagnoser]
public class PreferencesBenchmarks
{
    private string _directory = "";
    private JsonFilePreferences _store = null!;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), "idletycoon-bench-" + Guid.NewGuid().ToString("N"));
        _store = JsonFilePreferences.Open(_directory, Console.WriteLine);
        _store.SetString("SV", Record());
        _store.SetString("Language", "Russian");
        if (!_store.Save().Succeeded)
        {
            throw new InvalidOperationException("the benchmark store cannot be written");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_directory, recursive: true);

    [Benchmark]
    public SaveResult Save() => _store.Save();

    [Benchmark]
    public JsonFilePreferences Load() => JsonFilePreferences.Open(_directory, Console.WriteLine);

    // About 2 KB of JSON, shaped like the save record: many short numeric fields.
    private static string Record()
    {
        var fields = Enumerable.Range(1, 79).Select(i => $"\"investcount{i}\":{i * 7919}");
        return "{" + string.Join(",", fields) + "}";
    }
}
