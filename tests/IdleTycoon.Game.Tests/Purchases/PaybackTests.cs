/*
 * Checks what the share and business screens tell a player about time: how long a share takes to
 * earn back its price, which share carries the best-buy mark, and how long until the next business
 * is affordable. The tests write balance, holdings and passive income straight into the game's
 * fields, run a frame, and read the texts and flags from the view. The frame is the needed step,
 * since the view is refreshed there and not when a field is set.
 */
using IdleTycoon.Game.Tests.Support;
using static IdleTycoon.Game.Tests.Purchases.PurchaseHarness;

namespace IdleTycoon.Game.Tests.Purchases;

public sealed class PaybackTests
{
    // Price over income per share, in whole payments of a second, from the investment table:
    // 500/1 = 500 s; 10.000/25 = 400 s; 50.000.000/60.000 = 833.3 s; 2.500.000.000/700.000 =
    // 3571.4 s; 8.500.000.000/8.000.000 = 1062.5 s; 300.000/120 = 2500 s; 10^10/10^7 = 1000 s.
    [Theory]
    [InlineData("English", 1, "8 m. 20 s.")]
    [InlineData("English", 6, "6 m. 40 s.")]
    [InlineData("English", 20, "13 m. 54 s.")]
    [InlineData("English", 25, "59 m. 32 s.")]
    [InlineData("English", 29, "17 m. 43 s.")]
    [InlineData("English", 10, "41 m. 40 s.")]
    [InlineData("English", 30, "16 m. 40 s.")]
    [InlineData("Russian", 1, "8 м. 20 c.")]
    [InlineData("Russian", 25, "59 м. 32 c.")]
    public void Each_share_shows_its_payback_in_the_play_time_units(string language, int n, string payback)
    {
        var play = new GameHarness(language).Started();
        play.Frame();

        // A started second counts whole, so the quotient rounds up: 50.000.000 / 60.000 = 833.3
        // becomes 834 s, which is 13 m. 54 s.
        Assert.Equal([payback], play.Args("InvestPayback" + n));
    }

    [Fact]
    public void The_payback_follows_a_language_switch()
    {
        var play = new GameHarness("English").Started();
        // This frame writes the English text first, so the later one has to replace a text already
        // shown, although the 400 s behind it have not changed.
        play.Frame();
        play.Call("ActiveRussian");
        play.Frame();

        Assert.Equal(["6 м. 40 c."], play.Args("InvestPayback6"));
    }

    // Paybacks: 6 is 400 s, 1 and 4 are 500 s (1 first on the tie), 2 is 1000 s.
    [Theory]
    [InlineData(0L, 0, 0)]
    [InlineData(499L, 0, 0)]
    [InlineData(500L, 0, 1)]
    [InlineData(9_999L, 0, 1)]
    [InlineData(10_000L, 0, 6)]
    [InlineData(long.MaxValue, 0, 6)]
    [InlineData(10_000L, 100, 1)]
    public void The_best_paying_affordable_share_is_marked(long money, int sixHeld, int best)
    {
        var play = Start(money);
        // A share held 100 times is full and drops out of the choice, so with 10.000 the mark
        // falls back from share 6 to share 1.
        play.Game.InvestCount[6] = sixHeld;

        play.Frame();

        // Scanning all 30 flags also catches a second mark left on another share; a best of 0
        // stands for no mark at all.
        var marked = Enumerable.Range(1, 30).Where(n => play.Shown("InvestBest" + n)).ToArray();
        Assert.Equal(best == 0 ? [] : [best], marked);
    }

    [Fact]
    public void A_full_investment_gives_up_the_mark()
    {
        var play = Start(money: long.MaxValue);
        // Filling shares 1 to 29 leaves 30 as the sole candidate, though its 1000 s payback loses
        // to several others while they are open.
        for (var n = 1; n < 30; n++)
        {
            play.Game.InvestCount[n] = 100;
        }

        play.Frame();
        Assert.True(play.Shown("InvestBest30"));

        play.Game.InvestCount[30] = 100;
        play.Frame();
        Assert.False(play.Shown("InvestBest30"));
    }

    // Business 2 costs 25.000$, business 20 500.000.000$; the wait is in whole payments.
    [Theory]
    [InlineData(1, 0L, 7L, "59 m. 32 s.")]
    [InlineData(1, 24_999L, 1L, "1 s.")]
    [InlineData(1, 0L, long.MaxValue, "1 s.")]
    [InlineData(1, 0L, 25_000L, "1 s.")]
    [InlineData(1, 0L, 24_999L, "2 s.")]
    [InlineData(19, 0L, 1L, "5787 d. 0 h.")]
    [InlineData(19, 100_000_000L, 100_000L, "1 h. 6 m.")]
    public void The_next_business_shows_the_time_until_it_is_affordable(int tier, long money, long perSecond, string wait)
    {
        var play = Start(money);
        play.Game.SaveBissines = tier;
        // The wait is the missing money over this income, rounded up: 25.000 / 7 gives 3572 s, or
        // 59 m. 32 s. Long waits keep two units, so 400.000.000 / 100.000 = 4000 s reads 1 h. 6 m.
        // The long.MaxValue row fails if the rounding adds to the income and overflows.
        play.Game.timeinscrease = perSecond;

        play.Frame();

        var next = tier + 1;
        Assert.True(play.Shown("BissinesAfford" + next));
        Assert.Equal([wait], play.Args("BissinesAfford" + next));
        Assert.Single(Enumerable.Range(2, 19), k => play.Shown("BissinesAfford" + k));
    }

    [Theory]
    [InlineData(1, 0L, 0L)]
    [InlineData(1, 25_000L, 5L)]
    [InlineData(1, long.MaxValue, long.MaxValue)]
    [InlineData(20, 0L, 1_000L)]
    public void No_wait_shows_without_income_once_affordable_or_after_the_last_business(int tier, long money, long perSecond)
    {
        var play = Start(money);
        play.Game.SaveBissines = tier;
        // Zero income must not reach the division, a balance equal to the price already counts as
        // affordable, and tier 20 has no successor to wait for.
        play.Game.timeinscrease = perSecond;

        play.Frame();

        Assert.DoesNotContain(Enumerable.Range(2, 19), k => play.Shown("BissinesAfford" + k));
    }

    [Fact]
    public void The_wait_moves_to_the_next_business_once_one_is_bought()
    {
        var play = Start(money: 25_000);
        play.Game.timeinscrease = 10;
        play.Frame();
        Assert.False(play.Shown("BissinesAfford2"));

        play.Call("BuyBissines2");
        play.Frame();

        Assert.True(play.Shown("BissinesAfford3"));
        Assert.Equal(["1 h. 31 m."], play.Args("BissinesAfford3"));
    }

    [Fact]
    public void The_wait_counts_down_with_the_passive_income()
    {
        var play = Start(money: 0);
        play.Game.timeinscrease = 100;
        play.Frame();
        Assert.Equal(["4 m. 10 s."], play.Args("BissinesAfford2"));

        // Sixty seconds pay in 6.000, leaving 19.000 / 100 = 190 s, so the wait drops by exactly
        // the time that passed.
        play.Host.Run(60);

        Assert.Equal(["3 m. 10 s."], play.Args("BissinesAfford2"));
    }
}
