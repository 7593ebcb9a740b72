namespace IdleTycoon.Balance.Play;

/// <summary>The balance and the income per second (taps and shares) at one second of play.</summary>
public readonly record struct Sample(int Second, long Balance, long Income);

/// <summary>
/// A wait longer than the limit in which the player could buy nothing: at which tier, for what,
/// from when and for how long; <see cref="Over"/> is false when the play ended still waiting.
/// </summary>
public sealed record SoftLock(int Tier, string WaitingFor, int FromSecond, int Seconds, bool Over);

/// <summary>What one player's play gave.</summary>
public sealed class PlayResult(Players.Player player)
{
    private readonly int?[] _reached = new int?[Game.Game.BusinessCount + 1];

    public Players.Player Player { get; } = player;

    public List<Sample> Samples { get; } = [];

    public List<SoftLock> SoftLocks { get; } = [];

    /// <summary>Presses of a buy button (each may buy several shares), the clicks that bulk buying saves.</summary>
    public int BuyPresses { get; internal set; }

    /// <summary>Seconds of play when it stopped.</summary>
    public int Seconds { get; internal set; }

    /// <summary>The second of play at which business <paramref name="business"/> (1..20) was bought, or null.</summary>
    public int? ReachedAt(int business) => _reached[business];

    internal void Reached(int business, int second) => _reached[business] ??= second;
}
