using System.Globalization;

namespace IdleTycoon.Balance.Players;

/// <summary>A scripted player: how fast it taps, how it buys, and whether it takes the bonus offers.</summary>
public sealed record Player(int TapsPerSecond, BuyingPolicy Policy, bool TakesOffers = false)
{
    /// <summary>The taps per second of the report's players.</summary>
    public static IReadOnlyList<int> TapRates { get; } = [2, 5, 8];

    public string Name => string.Create(
        CultureInfo.InvariantCulture,
        $"{PolicyName} {TapsPerSecond}/s{(TakesOffers ? " +ads" : string.Empty)}");

    public string PolicyName => Policy switch
    {
        BuyingPolicy.InOrder => "in order",
        BuyingPolicy.BestPayback => "payback",
        _ => "cheapest",
    };

    /// <summary>Every tap rate with every policy, and the same again taking the offers when asked.</summary>
    public static IReadOnlyList<Player> All(bool withOffers)
    {
        var players = new List<Player>();
        foreach (var policy in Enum.GetValues<BuyingPolicy>())
        {
            foreach (var offers in withOffers ? [false, true] : new[] { false })
            {
                players.AddRange(TapRates.Select(taps => new Player(taps, policy, offers)));
            }
        }

        return players;
    }
}
