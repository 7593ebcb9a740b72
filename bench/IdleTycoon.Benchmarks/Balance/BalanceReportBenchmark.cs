/*
 * Times one complete balance report, with offers off and then on. The console writes to a null
 * writer, so formatting still costs time but shows nothing. The chart goes to a temporary file
 * named after the process id: SetUp fixes the path before the runs and CleanUp deletes the file
 * afterwards.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using IdleTycoon.Balance;
using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;
using Spectre.Console;

namespace IdleTycoon.Benchmarks.Balance;

/// <summary>The whole balance report, every player to business 20, its tables and its chart: wall time.</summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class BalanceReportBenchmark
{
    private readonly IAnsiConsole _console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(TextWriter.Null) });
    private string _chart = null!;

    [Params(false, true)]
    public bool Offers { get; set; }

    [GlobalSetup]
    public void SetUp() => _chart = Path.Combine(Path.GetTempPath(), $"balance-bench-{Environment.ProcessId}.png");

    [GlobalCleanup]
    public void CleanUp() => File.Delete(_chart);

    [Benchmark]
    public int Report() => BalanceReport.Write(_console, Player.All(Offers), new PlayOptions(), _chart).Count;
}
