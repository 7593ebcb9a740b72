using System.Globalization;
using IdleTycoon.Game;

namespace IdleTycoon.Balance.Players;

/// <summary>
/// A scripted player: how fast it taps, how it buys, whether it takes the bonus offers, and how
/// many shares its clicks buy (the investment screen's selector).
/// </summary>
public sealed record Player(int TapsPerSecond, BuyingPolicy Policy, bool TakesOffers = false, ShareAmount Shares = ShareAmount.One)
{
    /// <summary>The selector amounts the report plays the marked-share players with.</summary>
    public static IReadOnlyList<ShareAmount> BulkAmounts { get; } = [ShareAmount.One, ShareAmount.Ten, ShareAmount.Max];

    /// <summary>The taps per second of the report's players.</summary>
    public static IReadOnlyList<int> TapRates { get; } = [2, 5, 8];

    public string Name => string.Create(
        CultureInfo.InvariantCulture,
        $"{PolicyName} {TapsPerSecond}/s{(TakesOffers ? " +ads" : string.Empty)}");

    public string PolicyName => (Policy switch
    {
        BuyingPolicy.InOrder => "in order",
        BuyingPolicy.BestPayback => "payback",
        BuyingPolicy.Marked => "marked",
        _ => "cheapest",
    }) + Shares switch
    {
        ShareAmount.One => string.Empty,
        ShareAmount.Max => " max",
        _ => " x" + ((int)Shares).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Every tap rate with every policy, and the same again taking the offers when asked.</summary>
    public static IReadOnlyList<Player> All(bool withOffers)
    {
        var players = new List<Player>();
        foreach (var policy in Enum.GetValues<BuyingPolicy>())
        {
            foreach (var offers in withOffers ? [false, true] : new[] { false })
            {
                foreach (var shares in policy == BuyingPolicy.Marked ? BulkAmounts : [ShareAmount.One])
                {
                    players.AddRange(TapRates.Select(taps => new Player(taps, policy, offers, shares)));
                }
            }
        }

        return players;
    }
}
