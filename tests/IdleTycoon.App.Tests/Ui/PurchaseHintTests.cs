/*
 * Checks how the purchase screens tell the player what the balance can pay for: a progress bar on
 * the next business, and a button colour that is Theme.Buy when affordable and Theme.BuyDim when
 * not. The tests set Game.Money directly and read the bar and buttons afterwards. The cases sit on
 * either side of a price, so the exact price must count as affordable.
 */
using IdleTycoon.App.Scene;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class PurchaseHintTests
{
    /// <summary>
    /// Business 2 costs 25,000, so 12,500 gives 0.5, and 90,000 stays capped at 1. The colour is
    /// what separates 24,999 from 25,000, because to four decimals 0.99996 rounds to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(12_500, 0.5f, false)]
    [InlineData(24_999, 0.99996f, false)]
    [InlineData(25_000, 1f, true)]
    [InlineData(90_000, 1f, true)]
    public void The_next_business_shows_how_far_the_balance_is_toward_its_price(long money, float fraction, bool affordable)
    {
        var app = new AppHarness();
        app.Tap(AppHarness.BusinessTab);
        app.Game.Money = money;

        app.Host.Frame();

        Assert.True(app.Shown("BuyProgress2"));
        Assert.Equal(fraction, app.Scene.Find<ProgressBar>("BuyProgress2").Fraction, 4);
        Assert.Equal(affordable ? Theme.Buy : Theme.BuyDim, app.Scene.Find<Button>("BuyBissines2").Color);
    }

    [Fact]
    public void The_hint_moves_on_with_the_tier()
    {
        var app = new AppHarness();
        app.Tap(AppHarness.BusinessTab);
        app.Game.Money = 25_000;
        // The purchase raises the tier to 2, so the bar must leave business 2 and appear on
        // business 3.
        app.Tap(app.CentreOf("BuyBissines2"));

        app.Host.Frame();

        Assert.False(app.Shown("BuyProgress2"));
        Assert.True(app.Shown("BuyProgress3"));
    }

    [Fact]
    public void Opening_the_business_screen_brings_the_next_business_into_view()
    {
        var app = new AppHarness();
        app.Game.SaveBissines = 14;
        app.Game.Money = 36_000_000;

        app.Tap(AppHarness.BusinessTab);
        // Nothing scrolls the list in between, so this tap succeeds only if opening the screen
        // brought business 15 into view.
        app.Tap(app.CentreOf("BuyBissines15"));

        Assert.Equal(15, app.Game.SaveBissines);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void Shares_the_balance_cannot_pay_for_are_greyed(long money, bool affordable)
    {
        var app = new AppHarness();
        app.Tap(AppHarness.InvestTab);
        app.Game.Money = money;

        app.Host.Frame();

        Assert.Equal(affordable ? Theme.Buy : Theme.BuyDim, app.Scene.Find<Button>("BuyInvest1").Color);
        // At 500 the first share is affordable and the second is not, which shows that buttons are
        // judged by their own price.
        Assert.Equal(Theme.BuyDim, app.Scene.Find<Button>("BuyInvest2").Color);
    }

    [Theory]
    [InlineData(2_499, false)]
    [InlineData(2_500, true)]
    public void An_upgrade_the_balance_cannot_pay_for_is_greyed_like_the_other_purchases(long money, bool affordable)
    {
        var app = new AppHarness();
        app.Tap(AppHarness.BusinessTab);
        app.Tap(app.CentreOf("BissinesHelpClose"));
        // Set before the upgrades open, so the button must already have the right colour when it
        // appears.
        app.Game.Money = money;
        app.Tap(app.CentreOf("UpdatePanelBissinesButton"));

        Assert.True(app.Shown("BissinesUpdate1_2"));
        Assert.Equal(affordable ? Theme.Buy : Theme.BuyDim, app.Scene.Find<Button>("BissinesUpdate1_2Buy").Color);
    }
}
