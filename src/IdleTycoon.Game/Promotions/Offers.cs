namespace IdleTycoon.Game;

/// <summary>The five ad offers of every business tier. The rows follow no formula: they are design values.</summary>
public static class Offers
{
    public const int PerTier = 5;

    // Per tier: two per-tap amounts, two per-second amounts, one cash amount.
    private static readonly long[][] Amounts =
    [
        [20, 35, 25, 75, 20_000],
        [25, 50, 25, 50, 25_000],
        [45, 90, 50, 100, 50_000],
        [65, 130, 300, 600, 65_000],
        [90, 180, 450, 900, 90_000],
        [55, 110, 625, 1_250, 55_000],
        [125, 250, 750, 1_500, 125_000],
        [200, 400, 1_750, 3_500, 200_000],
        [500, 1_000, 5_000, 10_000, 500_000],
        [875, 1_750, 20_000, 40_000, 1_750_000],
        [1_500, 3_000, 25_000, 50_000, 3_000_000],
        [2_250, 4_500, 30_000, 60_000, 4_500_000],
        [3_250, 6_500, 35_000, 70_000, 6_500_000],
        [4_500, 9_000, 50_000, 100_000, 9_000_000],
        [7_500, 15_000, 150_000, 300_000, 15_000_000],
        [12_500, 25_000, 350_000, 700_000, 25_000_000],
        [22_500, 45_000, 1_250_000, 2_500_000, 45_000_000],
        [40_000, 80_000, 2_000_000, 4_000_000, 75_000_000],
        [60_000, 120_000, 2_500_000, 5_000_000, 125_000_000],
        [100_000, 200_000, 7_500_000, 15_000_000, 250_000_000],
    ];

    /// <summary>All 100 offers, tier 1 offer 1 first, tier 20 offer 5 last.</summary>
    public static IReadOnlyList<Offer> All { get; } =
        [.. Amounts.SelectMany((row, t) => row.Select((amount, k) => new Offer(t + 1, k + 1, amount)))];

    /// <summary>Offer <paramref name="offer"/> (1..5) of tier <paramref name="tier"/> (1..20).</summary>
    public static Offer Get(int tier, int offer)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(tier, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(tier, Game.BusinessCount);
        ArgumentOutOfRangeException.ThrowIfLessThan(offer, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(offer, PerTier);
        return All[((tier - 1) * PerTier) + offer - 1];
    }
}
