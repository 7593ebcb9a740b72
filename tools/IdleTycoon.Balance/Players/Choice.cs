namespace IdleTycoon.Balance.Players;

/// <summary>
/// One thing the player could buy now: its price, what it adds per tap and per second, and the
/// operations a player presses to buy it, in order.
/// </summary>
public sealed record Choice(string Label, long Price, long TapGain, long SecondGain, IReadOnlyList<string> Operations)
{
    /// <summary>Income per second it adds for a player tapping <paramref name="tapsPerSecond"/> times a second.</summary>
    public long GainPerSecond(int tapsPerSecond) => (TapGain * tapsPerSecond) + SecondGain;
}
