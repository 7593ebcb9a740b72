/*
 * Measures turning one fixed save record into text, turning that text back, and doing both in a
 * row. Setup writes the text once beforehand, so Read times parsing alone, while WriteAndRead
 * produces fresh text on each call and is the baseline for the other two ratios.
 */
using BenchmarkDotNet.Attributes;
using IdleTycoon.Game;

namespace IdleTycoon.Benchmarks.Persistence;

/// <summary>Writing and reading the stored record, with a record of late-game figures.</summary>
[MemoryDiagnoser]
public class SaveRecordBenchmarks
{
    private readonly Game.Game.Save _record = new()
    {
        Money = 123_456_789_012_345,
        moneyinscrease = 9_876_543_210,
        timeiscrease = 1_234_567_890,
        savebissines = 20,
        investcount1 = 100,
        investcount15 = 57,
        investcount30 = 99,
        BissinesUpdate = 11,
        ActiveSound = true,
        ActiveMusic = true,
        AppsCount = 1,
        ClickStats = 1_000_000,
        BissinesStats = 20,
        InvestStats = 2_500,
        UpdateBissinesStats = 200,
        InvestCost5 = 7,
        Seconds = 41.73f,
        Minutes = 12,
        Hour = 5,
        Day = 3,
        ActiveShow = true,
    };

    private string _text = string.Empty;

    [GlobalSetup]
    public void Setup() => _text = SaveText.Write(_record);

    [Benchmark]
    public string Write() => SaveText.Write(_record);

    /// <summary>
    /// Handing back the parsed record, or null when TryRead refuses the text, keeps the result in
    /// use, so the work cannot be optimised away.
    /// </summary>
    [Benchmark]
    public Game.Game.Save? Read() => SaveText.TryRead(_text, out var save, out _) ? save : null;

    [Benchmark(Baseline = true)]
    public Game.Game.Save? WriteAndRead() => SaveText.TryRead(SaveText.Write(_record), out var save, out _) ? save : null;
}
