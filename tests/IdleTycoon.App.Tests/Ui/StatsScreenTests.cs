/*
 * Runs the statistics panel through a whole app built by AppHarness, pressing at window
 * coordinates and reading back which scene nodes are shown, what their texts say and what the game
 * has counted. Every test builds its own harness, so clicks and open panels do not carry over from
 * one to the next. Positions written as numbers depend on the harness's default window, while
 * those from CentreOf follow the layout.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Ui;

public sealed class StatsScreenTests
{
    // The statistics button in the balance card's top-left corner.
    private static readonly Vector2 StatsButton = new(54, 62);

    [Theory]
    [InlineData("English", "Clicks made: 3", "Businesses bought: 1/20")]
    [InlineData("Russian", "Сделано кликов: 3", "Куплено бизнесов: 1/20")]
    public void The_statistics_button_opens_the_panel_with_the_taps_made_and_its_cross_closes_it(string language, string clicks, string businesses)
    {
        var app = new AppHarness(language);
        for (var i = 0; i < 3; i++)
        {
            app.Tap(270, 520);
        }

        app.Tap(StatsButton);

        Assert.True(app.Shown("StatsMenuObject"));
        Assert.Equal((clicks, businesses), (app.Text("ClickStatsText"), app.Text("BissinesStatsText")));
        Assert.EndsWith(language == "Russian" ? " c." : " s.", app.Text("StatsTime"), StringComparison.Ordinal);

        app.Tap(app.CentreOf("StatsMenuClose"));
        Assert.False(app.Shown("StatsMenuObject"));
    }

    /// <summary>
    /// The point tapped is the one that counts clicks in the test above, so a count of zero shows
    /// that the open panel took the tap.
    /// </summary>
    [Fact]
    public void The_open_panel_catches_taps_meant_for_the_tap_area()
    {
        var app = new AppHarness();
        app.Tap(StatsButton);

        app.Tap(270, 520);

        Assert.Equal(0, app.Game.ClickStats);
    }

    [Theory]
    [InlineData(270, false)]
    [InlineData(450, false)]
    [InlineData(90, true)]
    public void The_tab_bar_stays_pressable_and_only_the_business_and_investment_tabs_close_the_panel(float tabX, bool stillOpen)
    {
        var app = new AppHarness();
        app.Tap(StatsButton);

        app.Tap(tabX, 910);

        Assert.Equal(stillOpen, app.Shown("StatsMenuObject"));
    }

    /// <summary>
    /// The second tap must close just the upper panel, so the statistics are checked again after
    /// it.
    /// </summary>
    [Fact]
    public void The_authors_open_over_the_statistics_and_close_back_to_them()
    {
        var app = new AppHarness();
        app.Tap(StatsButton);

        app.Tap(app.CentreOf("StatsAuthorsButton"));
        Assert.True(app.Shown("BackGround_ZantuAutors"));
        app.Tap(app.CentreOf("AuthorsClose"));

        Assert.False(app.Shown("BackGround_ZantuAutors"));
        Assert.True(app.Shown("StatsMenuObject"));
    }
}
