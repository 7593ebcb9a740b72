/*
 * Pins down what one press of the back key (Escape) does. A press handles the first open thing in
 * a fixed priority: notices, then the statistics and language panels, then upgrade panels. Offers
 * are taken with their reward, the business and investment screens lead back to the main screen,
 * and on the main screen the exit panel toggles. Most tests start from `AtOpening`, which has
 * already cleared the sounds, so the recorded ones come from the presses and show which actions
 * click.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class BackTests
{
    [Theory]
    [InlineData("BoughtPanel")]
    [InlineData("NedostupnoPanel")]
    [InlineData("NoMoneyPanel")]
    [InlineData("NoMoneyInvestPanel")]
    [InlineData("FullInvestPanel")]
    [InlineData("StatsMenuObject")]
    [InlineData("LanguageChangePanel")]
    public void A_press_closes_the_notice_or_panel_on_top_with_its_click(string panel)
    {
        var play = AppHarness.AtOpening();
        Show(play, panel);

        play.Host.PressKey(Key.Escape);

        Assert.False(play.Shown(panel));
        Assert.False(play.Shown("ExitPanel"));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    [Fact]
    public void One_press_does_one_thing_in_the_fixed_order()
    {
        var play = AppHarness.AtOpening();
        // Opened in an order unlike the closing order, to show that priority decides and not which
        // panel came last. `NoMoneyPanel` goes first and the upgrade panel last.
        Show(play, "StatsMenuObject", "NoMoneyPanel", "BissinesUpdate3_4", "LanguageChangePanel");

        play.Host.PressKey(Key.Escape);
        Assert.Equal((false, true, true), (play.Shown("NoMoneyPanel"), play.Shown("StatsMenuObject"), play.Shown("LanguageChangePanel")));
        // Two presses together close the statistics and language panels; which of the two goes
        // first is left unchecked.
        play.Host.PressKey(Key.Escape);
        play.Host.PressKey(Key.Escape);
        Assert.Equal((false, false, true), (play.Shown("StatsMenuObject"), play.Shown("LanguageChangePanel"), play.Shown("BissinesUpdate3_4")));
        play.Host.PressKey(Key.Escape);

        Assert.False(play.Shown("BissinesUpdate3_4"));
        Assert.Equal(4, play.Sounds.Count);
    }

    [Fact]
    public void Any_upgrade_panel_closes_them_all_with_one_click_even_inside_a_hidden_screen()
    {
        var play = AppHarness.AtOpening();
        // The two panels belong to different businesses, yet one press closes both and one click
        // is heard, not one per panel.
        Show(play, "BissinesUpdate1_2", "BissinesUpdate20_10");

        play.Host.PressKey(Key.Escape);

        Assert.False(play.Shown("BissinesUpdate1_2"));
        Assert.False(play.Shown("BissinesUpdate20_10"));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    [Fact]
    public void An_open_offer_is_taken_with_its_reward_and_no_click_the_lower_tier_first()
    {
        var play = AppHarness.AtOpening();
        // The higher tier is shown first on purpose, so tier 6 being taken first proves the order
        // goes by tier.
        Show(play, "ApsGet20_3", "ApsGet6_3");

        play.Host.PressKey(Key.Escape);
        Assert.Equal((false, true, 625L), (play.Shown("ApsGet6_3"), play.Shown("ApsGet20_3"), play.Game.timeinscrease));
        play.Host.PressKey(Key.Escape);

        Assert.False(play.Shown("ApsGet20_3"));
        // Per-second income starts at zero and rewards add up: 625 from tier 6, then 7,500,000
        // from tier 20.
        Assert.Equal(625L + 7_500_000, play.Game.timeinscrease);
        Assert.Empty(play.Sounds);
    }

    // Every offer of a tier, each alone over the business screen: the press takes it, reward and all,
    // and the screen stays.
    [Theory]
    [InlineData(1, 1, "click", 20)]
    [InlineData(1, 2, "click", 35)]
    [InlineData(1, 3, "second", 25)]
    [InlineData(1, 4, "second", 75)]
    [InlineData(1, 5, "cash", 20_000)]
    [InlineData(6, 3, "second", 625)]
    [InlineData(20, 5, "cash", 250_000_000)]
    public void Any_open_offer_is_taken_over_the_business_screen(int tier, int offer, string reward, long amount)
    {
        var play = AppHarness.AtOpening();
        play.Game.Operations["ActiveBackGroundInscrease"]();
        // Forgets any sound of the screen change, so the final check covers the key press alone.
        play.Host.Audio.Clear();
        // Taken as a snapshot because the totals need not start at zero; the test compares gains.
        var before = (play.Game.moneyinscrease, play.Game.timeinscrease, play.Game.Money);
        var panel = FormattableString.Invariant($"ApsGet{tier}_{offer}");
        play.Show(panel);

        play.Host.PressKey(Key.Escape);

        Assert.False(play.Shown(panel), panel);
        Assert.True(play.Shown("BackGround_Bissens"), panel);
        var gained = (play.Game.moneyinscrease - before.moneyinscrease, play.Game.timeinscrease - before.timeinscrease, play.Game.Money - before.Money);
        // One of the three totals may move, by exactly the reward: tier 1, offer 2 must give (35,
        // 0, 0).
        Assert.Equal(reward switch { "click" => (amount, 0L, 0L), "second" => (0L, amount, 0L), _ => (0L, 0L, amount) }, gained);
        Assert.Empty(play.Sounds);
    }

    [Theory]
    [InlineData("ActiveBackGroundInscrease")]
    [InlineData("ActiveBackGroundTimeInscrease")]
    public void From_the_business_or_investment_screen_it_returns_to_the_main_screen(string tab)
    {
        var play = AppHarness.AtOpening();
        play.Game.Operations[tab]();
        play.Host.Audio.Clear();

        play.Host.PressKey(Key.Escape);

        Assert.True(play.Shown("BackGround"));
        Assert.False(play.Shown("ExitPanel"));
        // The main tab's icon must also take on its dark tint, so the tab bar agrees with the
        // screen shown.
        Assert.Equal(new Rgba(0.282353f, 0.282353f, 0.282353f, 1), play.Scene.Find<ImageNode>("MainIcon").Color);
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    [Fact]
    public void On_the_main_screen_it_opens_the_exit_panel_silently_and_closes_it_with_a_click()
    {
        // Waits out the opening, unlike the tests above, and starts with no sounds recorded.
        var play = new AppHarness();

        play.Host.PressKey(Key.Escape);
        Assert.True(play.Shown("ExitPanel"));
        Assert.Empty(play.Sounds);
        play.Host.PressKey(Key.Escape);
        Assert.False(play.Shown("ExitPanel"));
        play.Host.PressKey(Key.Escape);

        Assert.True(play.Shown("ExitPanel"));
        // Three presses open, close and reopen the panel, and the single click belongs to the
        // closing one.
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    [Fact]
    public void Holding_the_key_does_not_repeat()
    {
        var play = new AppHarness();

        // The key goes down once and is held for ten frames. If it fired again, the second firing
        // would close the panel.
        play.Host.KeyDown(Key.Escape);
        play.Host.Frames(10);

        Assert.True(play.Shown("ExitPanel"));
    }

    [Fact]
    public void With_nothing_listed_shown_or_on_a_platform_without_a_back_key_nothing_happens()
    {
        var splash = AppHarness.AtOpening();
        // With the main screen hidden, nothing on the back key's list is open, so not even the
        // exit panel may appear.
        splash.Game.BackGround.Hide();
        splash.Host.PressKey(Key.Escape);
        Assert.False(splash.Shown("ExitPanel"));

        var keyless = AppHarness.AtOpening();
        // Without a back key, Escape is ignored even though a notice is open that it would
        // otherwise close.
        keyless.Host.HasBackKey = false;
        Show(keyless, "NoMoneyPanel");
        keyless.Host.PressKey(Key.Escape);
        Assert.True(keyless.Shown("NoMoneyPanel"));
        Assert.Empty(keyless.Sounds);
    }

    private static void Show(AppHarness play, params string[] names)
    {
        foreach (var name in names)
        {
            play.Show(name);
        }
    }
}
