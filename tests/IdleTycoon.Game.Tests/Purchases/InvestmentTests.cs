/*
 * Checks buying single shares through the BuyInvest operations: at the exact price, one below it,
 * at the limit of 100 and above it. The price is tested before the limit, so a poor player sees
 * the money notice even on a full investment, while one who can pay gets no reaction at all. The
 * full marker changes in a Frame, not in the purchase itself.
 */
using static IdleTycoon.Game.Tests.Purchases.PurchaseHarness;

namespace IdleTycoon.Game.Tests.Purchases;

public sealed class InvestmentTests
{
    [Theory]
    [InlineData(1, 500, 1, true)]
    [InlineData(1, 500, 1, false)]
    [InlineData(11, 500000, 200, true)]
    [InlineData(24, 1500000000, 500000, true)]
    [InlineData(25, 2500000000, 700000, false)]
    [InlineData(27, 5000000000, 5000000, true)]
    [InlineData(30, 10000000000, 10000000, true)]
    public void The_exact_price_buys_one_share(int n, long price, long income, bool sound)
    {
        var play = Start(money: price, sound);
        var game = play.Game;
        game.InvestCount[n] = 7;
        // A tier other than the starting one, to show that buying shares leaves it alone.
        game.SaveBissines = 4;

        play.Call($"BuyInvest{n}");

        Assert.Equal((0L, 8, income, 1), (game.Money, game.InvestCount[n], game.timeinscrease, game.InvestStats));
        Assert.Equal(4, game.SaveBissines);
        Assert.False(play.Shown("NoMoneyInvestPanel"));
        Assert.Equal(Expected(sound, "ClickButtonA"), play.Sounds);
    }

    /// <summary>
    /// The rows with 100 held fix the order of the two checks: testing the limit first would make
    /// them silent.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 0, true)]
    [InlineData(1, 500, 0, false)]
    [InlineData(25, 2500000000, 0, true)]
    [InlineData(30, 10000000000, 0, true)]
    [InlineData(4, 2500, 100, true)]
    [InlineData(26, 3000000000, 100, false)]
    public void One_below_the_price_shows_the_money_notice_even_when_full(int n, long price, int held, bool sound)
    {
        var play = Start(money: price - 1, sound);
        var game = play.Game;
        game.InvestCount[n] = held;

        play.Call($"BuyInvest{n}");
        // The second press shows that the sound comes with each refusal, even while the notice is
        // already up.
        play.Call($"BuyInvest{n}");

        Assert.True(play.Shown("NoMoneyInvestPanel"));
        Assert.False(play.Shown("FullInvestPanel"));
        Assert.Equal(Expected(sound, "CloseA", "CloseA"), play.Sounds);
        Assert.Equal((price - 1, held, 0L, 0), (game.Money, game.InvestCount[n], game.timeinscrease, game.InvestStats));
    }

    [Fact]
    public void The_hundredth_share_fills_the_investment_and_then_taps_do_nothing()
    {
        // Pays for two shares at 6,000, so the money left after the first still covers another and
        // the second press can fail on the limit alone.
        var play = Start(money: 2 * 6000);
        var game = play.Game;
        game.InvestCount[5] = 99;

        play.Call("BuyInvest5");
        Assert.False(play.Shown("BoughtInvest5"));
        play.Frame();
        Assert.True(play.Shown("BoughtInvest5"));
        // Removes the click of the successful purchase before the silent press is checked.
        play.Host.Audio.Clear();

        play.Call("BuyInvest5");

        Assert.Equal((6000L, 100, 9L, 1), (game.Money, game.InvestCount[5], game.timeinscrease, game.InvestStats));
        Assert.Empty(play.Sounds);
        Assert.False(play.Shown("NoMoneyInvestPanel"));
        Assert.False(play.Shown("FullInvestPanel"));
    }

    /// <summary>
    /// The full marker needs a count of exactly 100: stored counts of 150 and 101 do not show it.
    /// Investment 2 gets it because its count is brought down to 100 first.
    /// </summary>
    [Theory]
    [InlineData(5, 150, false)]
    [InlineData(30, 101, false)]
    [InlineData(2, 150, true)]
    public void A_stored_count_above_the_cap_refuses_silently_and_only_investment_2_is_lowered(int n, int stored, bool marker)
    {
        // Twice the dearest share price, so money is not the reason for the refusal.
        var play = Start(money: 20_000_000_000);
        play.Game.InvestCount[n] = stored;

        play.Call($"BuyInvest{n}");

        // The cap acts after the markers within a frame, so a lowered count shows full on the second.
        play.Frame();
        Assert.False(play.Shown($"BoughtInvest{n}"));
        play.Frame();

        Assert.Empty(play.Sounds);
        Assert.Equal(20_000_000_000, play.Game.Money);
        Assert.Equal(marker ? 100 : stored, play.Game.InvestCount[n]);
        Assert.Equal(marker, play.Shown($"BoughtInvest{n}"));
    }
}
