/*
 * Supplies the figures that share purchases, button captions and payback times are worked out
 * from. Get picks a row by position, and Payback.BestAffordable keeps the earlier row on a tie, so
 * row order matters to both. Each income must stay above zero because Payback.ShareSeconds divides
 * by it: investment 4 costs 2,500 at 5 a second and pays back in 500 seconds.
 */
namespace IdleTycoon.Game;

/// <summary>The thirty investments. Prices run past the 32-bit range, so they are 64-bit throughout.</summary>
public static class Investments
{
    /// <summary>
    /// The table needs this many rows; with fewer, a number could pass the checks in Get and still
    /// fail at the index.
    /// </summary>
    public const int Count = Game.InvestmentCount;

    /// <summary>Investments 1..30 in screen order.</summary>
    public static IReadOnlyList<Investment> All { get; } =
    [
        new(1, 500, 1),
        new(2, 1000, 1),
        new(3, 1250, 2),
        new(4, 2500, 5),
        new(5, 6000, 9),
        new(6, 10000, 25),
        new(7, 25000, 35),
        new(8, 50000, 50),
        new(9, 60000, 70),
        new(10, 300000, 120),
        new(11, 500000, 200),
        new(12, 900000, 900),
        new(13, 1000000, 1000),
        new(14, 1400000, 1200),
        new(15, 2000000, 1500),
        new(16, 10000000, 8000),
        new(17, 25000000, 25000),
        new(18, 40000000, 40000),
        new(19, 45000000, 50000),
        new(20, 50000000, 60000),
        new(21, 500000000, 200000),
        new(22, 700000000, 300000),
        new(23, 1000000000, 400000),
        new(24, 1500000000, 500000),
        new(25, 2500000000, 700000),
        new(26, 3000000000, 1000000),
        new(27, 5000000000, 5000000),
        new(28, 8000000000, 7000000),
        new(29, 8500000000, 8000000),
        new(30, 10000000000, 10000000),
    ];

    /// <summary>Investment <paramref name="number"/>, 1..30.</summary>
    public static Investment Get(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, Count);
        // Numbers start at 1 and the list at 0, so investment 30 is All[29].
        return All[number - 1];
    }
}
