/*
 * Checks buying a business through its BuyBissines operation, on both sides of the price. A
 * purchase takes the money, raises the tap income, sets the tier to the number bought and restarts
 * the upgrade position at 1. A refusal shows the notice, plays its sound and leaves the rest
 * alone. What the screen shows of the new tier is read after a Frame, while the values can be read
 * right after the call.
 */
using static IdleTycoon.Game.Tests.Purchases.PurchaseHarness;

namespace IdleTycoon.Game.Tests.Purchases;

public sealed class BusinessPurchaseTests
{
    [Theory]
    [InlineData(2, 25000, 30, 215, true)]
    [InlineData(2, 25000, 30, 215, false)]
    [InlineData(9, 800000, 1200, 6000, true)]
    [InlineData(14, 26000000, 5000, 50000, true)]
    [InlineData(20, 500000000, 150000, 1500000, false)]
    public void The_exact_price_buys_the_business(int n, long price, long clickStep, int carriedStep, bool sound)
    {
        var play = Start(money: price, sound);
        var game = play.Game;
        game.SaveBissines = n - 1;
        // Starts away from 1, as AppsCount does, so the 1 expected below must have been written by
        // the purchase.
        game.BissinesUpdate = 7;
        game.AppsCount = 0;
        var tapIncome = game.moneyinscrease;

        play.Call($"BuyBissines{n}");

        Assert.Equal(0, game.Money);
        Assert.Equal(tapIncome + clickStep, game.moneyinscrease);
        Assert.Equal(carriedStep, game.downinscrease);
        Assert.Equal((n, 1, n, 1), (game.SaveBissines, game.BissinesUpdate, game.BissinesStats, game.AppsCount));
        Assert.False(play.Shown("NoMoneyPanel"));
        Assert.Equal(Expected(sound, "ClickButtonA"), play.Sounds);
    }

    [Theory]
    [InlineData(2, 25000, true)]
    [InlineData(2, 25000, false)]
    [InlineData(10, 2000000, true)]
    [InlineData(15, 36000000, false)]
    [InlineData(20, 500000000, true)]
    public void One_below_the_price_is_refused_with_the_notice_and_starts_nothing(int n, long price, bool sound)
    {
        var play = Start(money: price - 1, sound);
        var game = play.Game;
        game.SaveBissines = n - 1;
        game.BissinesUpdate = 4;
        game.AppsCount = 0;
        // Buying 10, 15 or 20 would start a prompt routine, so an unchanged count shows that the
        // refusal started none.
        var routines = play.Scene.Routines.Count;

        play.Call($"BuyBissines{n}");

        Assert.True(play.Shown("NoMoneyPanel"));
        Assert.Equal(Expected(sound, "CloseA"), play.Sounds);
        Assert.Equal((price - 1, 25L, 0), (game.Money, game.moneyinscrease, game.downinscrease));
        Assert.Equal((n - 1, 4, 1, 0), (game.SaveBissines, game.BissinesUpdate, game.BissinesStats, game.AppsCount));
        Assert.Equal(routines, play.Scene.Routines.Count);

        // Goes past the one-minute delay, when a prompt started by mistake would have appeared.
        play.Host.Run(61);
        Assert.False(play.Shown("RatingPanelNotification"));
        Assert.False(play.Shown("NetworkPanelNotification"));
    }

    [Fact]
    public void A_refusal_while_the_notice_is_shown_keeps_it_and_sounds_again()
    {
        var play = Start(money: 100);

        play.Call("BuyBissines2");
        play.Call("BuyBissines2");

        Assert.True(play.Shown("NoMoneyPanel"));
        Assert.Equal(["CloseA", "CloseA"], play.Sounds);
    }

    [Fact]
    public void Buying_business_2_from_the_start_moves_the_screen_to_tier_2_and_brings_the_ad_bonus_back()
    {
        var play = Start(money: 30000);
        play.Game.AppsCount = 0;
        // With AppsCount at 0 the ad bonus is hidden; the purchase sets the count to 1 and the
        // next frame shows the object again.
        play.Frame();
        Assert.False(play.Shown("AppBonusObject"));

        play.Call("BuyBissines2");
        play.Frame();

        // 30,000 less the price of 25,000, and the starting tap income of 25 plus a step of 30.
        Assert.Equal((5000L, 55L), (play.Game.Money, play.Game.moneyinscrease));
        Assert.True(play.Shown("AppBonusObject"));
        Assert.True(play.Shown("BoughtBissines2"));
        Assert.False(play.Shown("Nedostupno3"));
        Assert.True(play.Shown("Nedostupno4"));
        Assert.True(play.Shown("ClickPanel2"));
        Assert.Equal(0, play.Game.downinscrease);
    }

    /// <summary>
    /// The operation does not compare the number with the tier held. It sets the tier to the number
    /// bought, so 5 drops to 2 while the price and the step of 30 apply as usual.
    /// </summary>
    [Fact]
    public void An_owned_business_bought_again_charges_again_and_lowers_the_tier()
    {
        var play = Start(money: 25000);
        play.Game.SaveBissines = 5;

        play.Call("BuyBissines2");

        Assert.Equal((0L, 55L, 2), (play.Game.Money, play.Game.moneyinscrease, play.Game.SaveBissines));
    }
}
