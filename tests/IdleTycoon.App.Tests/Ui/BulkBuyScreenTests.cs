/*
 * Checks the share buying controls of the investment screen by pressing them in a built app, then
 * reading both the scene's texts and the game's state. Opened builds a fresh app for a case, gives
 * it a balance and opens the tab, so no state passes between cases. The tests then choose an
 * amount, press a buy button or Enter, and compare captions, share counts and money. Expected sums
 * for the first investment rest on its price of 500$ a share.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>The share selector, the bulk captions, the payback and the wait, pressed and read on the authored scene.</summary>
public sealed class BulkBuyScreenTests
{
    /// <summary>
    /// With 11,999$ the largest amount is 23 shares for 11,500$, as a 24th would need 12,000$. A
    /// fixed amount is captioned in full even when the balance falls short: ten at 4,999$ reads
    /// 5.000$, yet the press buys the 9 that can be paid.
    /// </summary>
    [Theory]
    [InlineData("English", "SelectSharesMax", 11_999L, "Buy 23 shares", "11.500$", 23)]
    [InlineData("Russian", "SelectSharesMax", 11_999L, "Купить 23 шт.", "11.500$", 23)]
    [InlineData("English", "SelectSharesMax", 999L, "Buy 1 share", "500$", 1)]
    [InlineData("English", "SelectShares10", 4_999L, "Buy 10 shares", "5.000$", 9)]
    [InlineData("Russian", "SelectShares100", 1_000_000_000L, "Купить 100 шт.", "50.000$", 100)]
    public void A_click_buys_what_the_caption_names_with_one_sound(string language, string selector, long money, string caption, string total, int bought)
    {
        var app = Opened(language, money);

        app.TapTab(selector);
        Assert.Equal((caption, total), (app.Text("InvestBuyCount1"), app.Text("InvestBuyTotal1")));
        Assert.True(app.Scene.Find("InvestBuyMany1")!.IsVisible);
        // Empties the sound log after the selector press, so that the list below holds the
        // purchase alone.
        app.Host.Audio.Clear();

        app.TapTab("BuyInvest1");

        Assert.Equal((bought, money - (bought * 500L)), (app.Game.InvestCount[1], app.Game.Money));
        Assert.Equal(["ClickButtonA"], app.Sounds);
    }

    [Theory]
    [InlineData(Key.Shift, "SelectShares1", 10)]
    [InlineData(Key.Control, "SelectShares1", 100)]
    [InlineData(Key.Shift, "SelectSharesMax", 10)]
    public void A_modifier_held_with_the_click_overrides_the_selector(Key key, string selector, int bought)
    {
        var app = Opened("English", 1_000_000);
        app.TapTab(selector);

        app.Host.KeyDown(key);
        app.TapTab("BuyInvest2");
        app.Host.KeyUp(key);
        app.TapTab("BuyInvest3");

        // The key is up by the second purchase, so the selector decides again, and its largest
        // amount comes to 100 here.
        var plain = selector == "SelectSharesMax" ? 100 : 1;
        Assert.Equal((bought, plain), (app.Game.InvestCount[2], app.Game.InvestCount[3]));
    }

    [Theory]
    [InlineData("SelectSharesMax", new Key[0], 23)]
    [InlineData("SelectShares10", new Key[0], 10)]
    [InlineData("SelectShares1", new[] { Key.Shift }, 10)]
    public void Enter_on_a_marked_row_buys_as_a_click_would(string selector, Key[] held, int bought)
    {
        var app = Opened("English", 11_999);
        app.TapTab(selector);
        // Down only marks the first row; the purchase waits for Enter.
        app.Host.PressKey(Key.Down);

        foreach (var key in held)
        {
            app.Host.KeyDown(key);
        }

        app.Host.PressKey(Key.Enter);

        Assert.Equal((bought, 11_999 - (bought * 500L)), (app.Game.InvestCount[1], app.Game.Money));
    }

    [Fact]
    public void The_plain_caption_stands_until_another_amount_is_chosen()
    {
        var app = Opened("English", 0);

        Assert.Equal("Buy share", app.Text("InvestBuyOne1"));
        Assert.True(app.Scene.Find("InvestBuyOne1")!.IsVisible);
        Assert.False(app.Scene.Find("InvestBuyMany1")!.IsVisible);
        Assert.True(app.Shown("SelectShares1Mark"));
    }

    /// <summary>
    /// The wait is rounded up: 25,000$ at 7$ a second takes 3,571.4 seconds, shown as 3,572, which
    /// is 59 m. 32 s. The payback is 500 seconds.
    /// </summary>
    [Theory]
    [InlineData("English", "Payback: 8 m. 20 s.", "Affordable in 59 m. 32 s.")]
    [InlineData("Russian", "Окупится за 8 м. 20 c.", "Хватит через 59 м. 32 c.")]
    public void Rows_read_their_payback_and_the_next_business_its_wait(string language, string payback, string wait)
    {
        var app = Opened(language, 0);
        app.Game.timeinscrease = 7;
        // The income changed after the screen was opened, so a frame must pass before the texts
        // are read.
        app.Host.Frame();

        Assert.Equal(payback, app.Text("InvestPayback1"));
        Assert.Equal(wait, app.Text("BissinesAfford2"));
        Assert.True(app.Scene.Find("BissinesAfford2")!.IsShown);
        Assert.False(app.Scene.Find("BissinesAfford3")!.IsShown);
    }

    private static AppHarness Opened(string language, long money)
    {
        var app = new AppHarness(language);
        app.Game.Money = money;
        app.Host.Frame();
        app.Tap(AppHarness.InvestTab);
        return app;
    }
}
