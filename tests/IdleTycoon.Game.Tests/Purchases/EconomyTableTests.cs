/*
 * Pins the numbers of the business, upgrade, investment and offer tables, and the numbering that
 * ties an upgrade to its business and slot. No game is started: the tests read the static tables
 * and compare counts, sums and lookups with fixed figures. A deliberate change to a price or a
 * step therefore needs the matching totals changed here too, and for an upgrade that means both
 * its row and its column.
 */
namespace IdleTycoon.Game.Tests.Purchases;

// Whole-table totals catch a slipped or shifted cell that a spot check would miss.
public sealed class EconomyTableTests
{
    [Fact]
    public void Businesses_2_to_20_bring_the_tap_income_from_25_to_400000()
    {
        // The table begins at 2, so business 1 has no row to buy.
        Assert.Equal(Enumerable.Range(2, 19), Businesses.All.Select(b => b.Number));
        // The steps add up to 399,975, which with the starting tap income of 25 gives 400,000.
        Assert.Equal(400000, 25 + Businesses.All.Sum(b => b.ClickStep));
        Assert.Equal(1233000000, Businesses.All.Sum(b => b.Price));
        Assert.Equal(4000000, Businesses.All.Sum(b => b.CarriedStep));
        // Filtering out None also proves that no other business carries a milestone.
        Assert.Equal(
            [(10, Milestone.Rating), (15, Milestone.Social), (20, Milestone.Social)],
            Businesses.All.Where(b => b.Milestone != Milestone.None).Select(b => (b.Number, b.Milestone)));
    }

    [Theory]
    [InlineData(1, 51000, 75, 65)]
    [InlineData(2, 89000, 90, 135)]
    [InlineData(3, 136000, 105, 225)]
    [InlineData(4, 196000, 160, 350)]
    [InlineData(5, 232000, 180, 475)]
    [InlineData(6, 304000, 200, 575)]
    [InlineData(7, 810000, 825, 1400)]
    [InlineData(8, 1245000, 1300, 2000)]
    [InlineData(9, 4280000, 6000, 5000)]
    [InlineData(10, 11600000, 10500, 20000)]
    [InlineData(11, 16650000, 12000, 32500)]
    [InlineData(12, 22700000, 9000, 45000)]
    [InlineData(13, 32600000, 16000, 65000)]
    [InlineData(14, 43300000, 20000, 90000)]
    [InlineData(15, 77900000, 46000, 150000)]
    [InlineData(16, 113000000, 60000, 250000)]
    [InlineData(17, 249000000, 180000, 450000)]
    [InlineData(18, 397000000, 240000, 750000)]
    [InlineData(19, 682500000, 400000, 1300000)]
    [InlineData(20, 1750000000, 1400000, 2000000)]
    public void Each_business_upgrade_row_adds_up(int business, long prices, long clickSteps, int carriedSteps)
    {
        var row = Upgrades.Of(business).ToList();

        // Business 1 has no slot 1, hence 9 upgrades where the others have 10.
        Assert.Equal(business == 1 ? 9 : 10, row.Count);
        Assert.Equal(prices, row.Sum(u => u.Price));
        Assert.Equal(clickSteps, row.Sum(u => u.ClickStep));
        Assert.Equal(carriedSteps, row.Sum(u => u.CarriedStep));
        // A sum can hide a zero or negative cell that another cell makes up for, so the signs are
        // checked one by one.
        Assert.All(row, u => Assert.True(u.Price > 0 && u.ClickStep > 0 && u.CarriedStep > 0));
    }

    // Rows and columns together catch two cells swapped within a row or a column.
    [Theory]
    [InlineData(1, 243296500, 165715, 311755)]
    [InlineData(2, 259923500, 166250, 322810)]
    [InlineData(3, 276674500, 167510, 455310)]
    [InlineData(4, 296245500, 170710, 455335)]
    [InlineData(5, 317018500, 207730, 455445)]
    [InlineData(6, 337806500, 207780, 455485)]
    [InlineData(7, 368635500, 308290, 515500)]
    [InlineData(8, 400765500, 320300, 618250)]
    [InlineData(9, 433906500, 335510, 653315)]
    [InlineData(10, 469320500, 352640, 919520)]
    public void Each_upgrade_slot_column_adds_up(int slot, long prices, long clickSteps, int carriedSteps)
    {
        var column = Upgrades.All.Where(u => u.Slot == slot).ToList();

        // One short of 20 in slot 1, because business 1 starts at slot 2.
        Assert.Equal(slot == 1 ? 19 : 20, column.Count);
        Assert.Equal(prices, column.Sum(u => u.Price));
        Assert.Equal(clickSteps, column.Sum(u => u.ClickStep));
        Assert.Equal(carriedSteps, column.Sum(u => u.CarriedStep));
    }

    /// <summary>
    /// From business 2 on, a number is (business - 1) * 10 + slot, so business 3, slot 1 is 21.
    /// Business 1 runs one lower, as its slots start at 2: slot 2 is number 1 and slot 10 is number
    /// 9. That leaves number 10 unused.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(1, 10, 9)]
    [InlineData(2, 1, 11)]
    [InlineData(2, 10, 20)]
    [InlineData(3, 1, 21)]
    [InlineData(20, 10, 200)]
    public void Upgrade_numbers_map_to_their_business_and_slot_and_back(int business, int slot, int number)
    {
        var upgrade = Upgrades.ByNumber(number);

        Assert.Equal((business, slot), (upgrade.Business, upgrade.Slot));
        Assert.Equal(number, Upgrades.NumberOf(business, slot));
        // Panels are named by business and slot, but operations by the running number, so a change
        // to the numbering renames the operations.
        Assert.Equal($"BissinesUpdate{business}_{slot}", upgrade.PanelName);
        Assert.Equal($"BuyUpdate{number}", upgrade.OperationName);
    }

    [Fact]
    public void The_199_upgrades_are_numbered_1_to_9_then_11_to_200_in_play_order()
    {
        // 9 upgrades for business 1 and 10 for each of the 19 others make 199.
        Assert.Equal(Upgrades.Count, Upgrades.All.Count);
        Assert.Equal(Enumerable.Range(1, 9).Concat(Enumerable.Range(11, 190)), Upgrades.All.Select(u => u.Number));
        // Same compares references: the lookup must return the very object held in the list, not
        // an equal copy.
        Assert.All(Upgrades.All, u => Assert.Same(u, Upgrades.ByNumber(u.Number)));
    }

    /// <summary>
    /// 10 is the gap inside the range, while 0 and 201 lie just outside it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(201)]
    public void There_is_no_upgrade_numbered(int number) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Upgrades.ByNumber(number));

    // A number past a table must fail, not quietly give a neighbouring row.
    [Theory]
    [InlineData("business", 1, 0)]
    [InlineData("business", 21, 0)]
    [InlineData("investment", 0, 0)]
    [InlineData("investment", 31, 0)]
    [InlineData("offer", 0, 1)]
    [InlineData("offer", 21, 1)]
    [InlineData("offer", 1, 0)]
    [InlineData("offer", 1, 6)]
    [InlineData("upgrade", 0, 2)]
    [InlineData("upgrade", 21, 1)]
    [InlineData("upgrade", 1, 1)]
    [InlineData("upgrade", 2, 0)]
    [InlineData("upgrade", 2, 11)]
    public void There_is_no_row_past_a_table(string table, int number, int other) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => table switch
        {
            "business" => (object)Businesses.Get(number),
            "investment" => Investments.Get(number),
            "upgrade" => Upgrades.NumberOf(number, other),
            _ => Offers.Get(number, other),
        });

    [Fact]
    public void Investments_are_thirty_rows_with_the_last_six_prices_past_32_bits()
    {
        Assert.Equal(Enumerable.Range(1, 30), Investments.All.Select(i => i.Number));
        Assert.Equal(40876256250, Investments.All.Sum(i => i.Price));
        Assert.Equal(33288118, Investments.All.Sum(i => i.Income));
        // An int ends at 2,147,483,647. Investment 24 at 1,500,000,000 still fits and 25 at
        // 2,500,000,000 does not, so prices and the balance have to stay long.
        Assert.Equal(Enumerable.Range(25, 6), Investments.All.Where(i => i.Price > int.MaxValue).Select(i => i.Number));
    }
}
