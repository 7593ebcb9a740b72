using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;

namespace IdleTycoon.Balance;

/// <summary>Every player played to business 20 (or the play limit), each on its own game, in parallel.</summary>
public static class BalanceReport
{
    public static IReadOnlyList<PlayResult> Play(IEnumerable<Player> players, PlayOptions options) =>
        [.. players.AsParallel().AsOrdered().Select(player => Playthrough.Play(player, options))];
}
