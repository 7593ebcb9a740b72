/*
 * Compares whole playthroughs of players that differ only in how many shares a click buys, or in
 * buying policy, all on one seed so that the player is the only difference. Bulk buying must open
 * each business at the same second as single clicks while pressing the buy button less often. The
 * other tests check that the marked policy presses more than the in-order one, and which marked
 * players Player.All lists.
 */
using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;
using IdleTycoon.Game;

namespace IdleTycoon.Balance.Tests;

/// <summary>The players who follow the best-payback mark, buying one share a click or in bulk.</summary>
public sealed class BulkPlayerTests
{
    private const int Seed = 3;

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void Bulk_buying_reaches_every_business_when_single_clicks_do_with_fewer_clicks(int taps)
    {
        var options = new PlayOptions(Seed: Seed);
        var single = Playthrough.Play(new Player(taps, BuyingPolicy.Marked), options);
        var ten = Playthrough.Play(new Player(taps, BuyingPolicy.Marked, Shares: ShareAmount.Ten), options);
        var max = Playthrough.Play(new Player(taps, BuyingPolicy.Marked, Shares: ShareAmount.Max), options);

        // Two missing times compare as equal, so without this check the loop below could pass for
        // plays that never got to the last business.
        Assert.NotNull(single.ReachedAt(20));
        for (var business = 1; business <= Game.Game.BusinessCount; business++)
        {
            Assert.True(
                single.ReachedAt(business) == ten.ReachedAt(business) && ten.ReachedAt(business) == max.ReachedAt(business),
                $"business {business}: x1 {single.ReachedAt(business)} s, x10 {ten.ReachedAt(business)} s, max {max.ReachedAt(business)} s (seed {Seed})");
        }

        Assert.True(ten.BuyPresses < single.BuyPresses, $"x10 took {ten.BuyPresses} clicks, x1 {single.BuyPresses} (seed {Seed})");
        // Max may tie with x10, whereas x10 has to be strictly below single clicks.
        Assert.True(max.BuyPresses <= ten.BuyPresses, $"max took {max.BuyPresses} clicks, x10 {ten.BuyPresses} (seed {Seed})");
    }

    [Fact]
    public void The_marked_player_buys_the_marked_shares_on_its_way_to_the_last_business()
    {
        var options = new PlayOptions(Seed: Seed);
        var marked = Playthrough.Play(new Player(2, BuyingPolicy.Marked), options);
        var inOrder = Playthrough.Play(new Player(2, BuyingPolicy.InOrder), options);

        Assert.NotNull(marked.ReachedAt(20));
        // The player in order clicks only upgrades and businesses: more clicks are the shares.
        Assert.True(marked.BuyPresses > inOrder.BuyPresses, $"marked {marked.BuyPresses} clicks, in order {inOrder.BuyPresses} (seed {Seed})");
    }

    [Fact]
    public void Every_marked_player_is_in_the_report_once_for_each_amount()
    {
        var names = Player.All(withOffers: false).Where(p => p.Policy == BuyingPolicy.Marked).Select(p => p.Name).ToList();

        // The comparison covers order as well as content: grouped by amount, with taps rising 2,
        // 5, 8 inside each group, so a duplicate or a reordered player fails.
        Assert.Equal(["marked 2/s", "marked 5/s", "marked 8/s", "marked x10 2/s", "marked x10 5/s", "marked x10 8/s", "marked max 2/s", "marked max 5/s", "marked max 8/s"], names);
    }
}
