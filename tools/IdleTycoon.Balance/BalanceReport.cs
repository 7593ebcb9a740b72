using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;
using IdleTycoon.Balance.Report;
using Spectre.Console;

namespace IdleTycoon.Balance;

/// <summary>Every player played to business 20 (or the play limit), each on its own game, in parallel.</summary>
public static class BalanceReport
{
    public static IReadOnlyList<PlayResult> Play(IEnumerable<Player> players, PlayOptions options) =>
        [.. players.AsParallel().AsOrdered().Select(player => Playthrough.Play(player, options))];

    /// <summary>The whole report: plays every player, prints the tables and writes the chart.</summary>
    public static IReadOnlyList<PlayResult> Write(IAnsiConsole console, IEnumerable<Player> players, PlayOptions options, string chartPath)
    {
        var results = Play(players, options);
        ReportTables.Write(console, results, options);
        BalanceChart.Save(results, chartPath);
        return results;
    }
}
