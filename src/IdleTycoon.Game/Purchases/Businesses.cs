/*
 * Supplies the fixed figures behind each business purchase. BuyBissines and the time-to-afford
 * display fetch a row through Get, while the purchase operations are bound by walking All. Get
 * finds a row by its position, not by its Number, so a row that is added, dropped or moved shifts
 * what later numbers return.
 */
namespace IdleTycoon.Game;

/// <summary>The businesses 2..20 that the player buys in order; business 1 is owned from the start.</summary>
public static class Businesses
{
    public const int First = 2;
    public const int Last = Game.BusinessCount;

    /// <summary>Businesses 2..20 in purchase order.</summary>
    public static IReadOnlyList<Business> All { get; } =
    [
        new(2, 25000, 30, 215),
        new(3, 55000, 35, 235),
        new(4, 90000, 40, 200),
        new(5, 130000, 45, 225),
        new(6, 175000, 50, 250),
        new(7, 225000, 275, 1375),
        new(8, 500000, 300, 1500),
        new(9, 800000, 1200, 6000),
        new(10, 2000000, 1500, 25000, Milestone.Rating),
        new(11, 7000000, 2500, 25000),
        new(12, 12000000, 3000, 30000),
        new(13, 18000000, 4000, 40000),
        new(14, 26000000, 5000, 50000),
        new(15, 36000000, 12000, 120000, Milestone.Social),
        new(16, 60000000, 15000, 150000),
        new(17, 90000000, 45000, 450000),
        new(18, 180000000, 60000, 600000),
        new(19, 300000000, 100000, 1000000),
        new(20, 500000000, 150000, 1500000, Milestone.Social),
    ];

    /// <summary>Business <paramref name="number"/>, 2..20.</summary>
    public static Business Get(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, First);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, Last);
        // Business 2 sits at index 0, so Get(10) reads All[8], the row priced 2,000,000 with the
        // Rating milestone.
        return All[number - First];
    }
}
