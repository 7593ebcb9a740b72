/*
 * Plays through purchases as a player would, by pressing the buttons and markers of the business
 * and investment screens. Balances and tiers are set on the game directly, a frame is run where
 * the scene has to catch up, and then the game's numbers and the shown nodes are compared. It also
 * covers presses that must not buy: on markers, with too little money, and at the end of a drag.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Ui;

public sealed class PurchaseScreenTests
{
    [Fact]
    public void A_player_buys_a_business_and_its_first_upgrade_by_pressing_them()
    {
        var app = new AppHarness();
        app.Tap(AppHarness.BusinessTab);
        // Exactly the price of business 2, so the balance must come out at 0 while the income
        // rises to 55.
        app.Game.Money = 25_000;

        app.Tap(app.CentreOf("BuyBissines2"));
        app.Host.Frame();

        Assert.Equal((2, 0L, 55L), (app.Game.SaveBissines, app.Game.Money, app.Game.moneyinscrease));
        Assert.True(app.Shown("BoughtBissines2"));
        Assert.False(app.Shown("Nedostupno3"));

        // Again the exact price: 5,500 goes down to 0 and the income from 55 to 60.
        app.Game.Money = 5_500;
        app.Tap(app.CentreOf("UpdatePanelBissinesButton"));
        Assert.True(app.Shown("BissinesUpdate2_1"));
        app.Tap(app.CentreOf("BissinesUpdate2_1Buy"));

        Assert.False(app.Shown("BissinesUpdate2_1"));
        Assert.Equal((2, 0L, 60L), (app.Game.BissinesUpdate, app.Game.Money, app.Game.moneyinscrease));
    }

    [Theory]
    [InlineData("BusinessTab", "BusinessBalanceText")]
    [InlineData("InvestTab", "InvestBalanceText")]
    public void The_balance_chip_shows_the_balance_of_the_frame_it_is_drawn_in(string tab, string chip)
    {
        var app = new AppHarness();
        app.Tap(tab == "BusinessTab" ? AppHarness.BusinessTab : AppHarness.InvestTab);
        app.Game.Money = 25_000;
        app.Host.Frame();
        Assert.Equal("25.000$", app.Text(chip));

        // A second amount catches a chip that is filled once and not refreshed; a single frame
        // must be enough.
        app.Game.Money = 1_234_567;
        app.Host.Frame();

        Assert.Equal("1.234.567$", app.Text(chip));
    }

    [Fact]
    public void Markers_over_the_purchase_buttons_open_their_notices_and_OK_closes_them()
    {
        var app = new AppHarness("Russian");
        app.Tap(AppHarness.BusinessTab);
        app.Tap(app.CentreOf("BissinesHelpClose"));
        // At tier 3 business 2 is already bought and business 5 is still out of reach, which gives
        // one marker of each kind.
        app.Game.SaveBissines = 3;
        app.Host.Frame();

        app.Tap(app.CentreOf("BoughtBissines2"));
        Assert.True(app.Shown("BoughtPanel"));
        app.Tap(app.CentreOf("BoughtPanelClose"));
        Assert.False(app.Shown("BoughtPanel"));

        app.Tap(app.CentreOf("Nedostupno5"));
        Assert.True(app.Shown("NedostupnoPanel"));
        // The unchanged tier shows that the marker took the press and nothing was bought.
        Assert.Equal(3, app.Game.SaveBissines);
    }

    [Fact]
    public void Too_little_money_shows_the_notice_over_everything_until_OK()
    {
        var app = new AppHarness();
        app.Tap(AppHarness.BusinessTab);

        app.Tap(app.CentreOf("BuyBissines2"));
        // The notice must swallow this press on the tab bar, so the business screen is still the
        // one shown below.
        app.Tap(AppHarness.MainTab);

        Assert.True(app.Shown("NoMoneyPanel"));
        Assert.True(app.Shown("BackGround_Bissens"));
        app.Tap(app.CentreOf("NoMoneyPanelClose"));
        Assert.False(app.Shown("NoMoneyPanel"));
    }

    [Fact]
    public void A_player_scrolls_to_the_last_investment_and_buys_a_share()
    {
        var app = new AppHarness();
        app.Tap(AppHarness.InvestTab);
        app.Game.Money = 10_000_000_000;

        // Sixty single notches imitate a player's wheel and take the list down to row 30.
        for (var i = 0; i < 60; i++)
        {
            app.Host.Wheel(new Vector2(270, 500), -1);
        }

        app.Tap(app.CentreOf("BuyInvest30"));
        app.Host.Frame();

        Assert.Equal(1, app.Game.InvestCount[30]);
        Assert.Equal(10_000_000, app.Game.timeinscrease);
        // The row counts shares out of 100, the same number that makes an investment full.
        Assert.Equal("Quantity:1/100", app.Text("InvestCountText30"));
    }

    [Fact]
    public void Dragging_the_list_scrolls_it_without_pressing_the_button_under_the_finger()
    {
        var app = new AppHarness();
        app.Tap(AppHarness.InvestTab);
        app.Game.Money = 1_000_000;
        var start = app.CentreOf("BuyInvest1");

        app.Host.PointerDown(start);
        for (var step = 1; step <= 10; step++)
        {
            // Ten moves of 20 carry the pointer up by 200 in all, so it reads as a drag and not as
            // a press.
            app.Host.PointerMove(start - new Vector2(0, 20 * step));
        }

        app.Host.PointerUp(start - new Vector2(0, 200));

        Assert.Equal(0, app.Game.InvestCount[1]);
        // The button has moved as far as the finger, within one pixel.
        Assert.Equal(start.Y - 200, app.CentreOf("BuyInvest1").Y, 1f);
    }

    [Fact]
    public void A_full_investment_shows_its_marker_which_opens_the_full_notice()
    {
        var app = new AppHarness();
        app.Tap(AppHarness.InvestTab);
        // The count is written directly instead of buying 100 shares; the next frame brings up the
        // marker.
        app.Game.InvestCount[1] = 100;
        app.Host.Frame();

        app.Tap(app.CentreOf("BoughtInvest1"));

        Assert.True(app.Shown("FullInvestPanel"));
        app.Tap(app.CentreOf("FullInvestPanelClose"));
        Assert.False(app.Shown("FullInvestPanel"));
    }
}
