/*
 * Checks the statistics panel, whose lines are filled from the game's counters when it opens and
 * then stay as they are. The tests open and close it through the named operations and read its
 * four texts from the view. They also cover its effect on the settings column and its click, which
 * follows the sound setting.
 */
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Stats;

public sealed class StatsPanelTests
{
    [Theory]
    [InlineData("English", "Clicks made: 0", "Businesses bought: 1/20", "Purchased improvements: 1/200", "Purchased shares: 0/3000")]
    [InlineData("Russian", "Сделано кликов: 0", "Куплено бизнесов: 1/20", "Куплено улучшений: 1/200", "Куплено акций: 0/3000")]
    public void A_new_game_shows_its_counters_against_their_totals(string language, string clicks, string businesses, string upgrades, string shares)
    {
        var play = new GameHarness(language).Started();

        play.Call("ActiveStatsMenuObjetc");

        Assert.True(play.Shown("StatsMenuObject"));
        // Businesses and upgrades start at 1, not 0, because both counters include the one a new
        // game begins with.
        Assert.Equal(
            (clicks, businesses, upgrades, shares),
            (play.Text("ClickStatsText"), play.Text("BissinesStatsText"), play.Text("UpdateBissinessStatsText"), play.Text("InvestStatsText")));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    [Fact]
    public void The_lines_keep_the_figures_of_the_moment_of_opening_until_it_is_opened_again()
    {
        var play = new GameHarness().Started();
        play.Call("ActiveStatsMenuObjetc");

        play.Call("Click");
        play.Call("Click");
        play.Game.InvestStats = 42;
        // These frames give the regular refresh a chance to rewrite the lines; they must still
        // show 0 after two clicks.
        play.Host.Frames(3);
        Assert.Equal("Clicks made: 0", play.Text("ClickStatsText"));

        play.Call("OffStatsMenuObject");
        Assert.False(play.Shown("StatsMenuObject"));
        play.Call("ActiveStatsMenuObjetc");

        Assert.Equal(("Clicks made: 2", "Purchased shares: 42/3000"), (play.Text("ClickStatsText"), play.Text("InvestStatsText")));
    }

    [Fact]
    public void Opening_the_statistics_slides_the_settings_panel_in_and_is_silent_with_sound_off()
    {
        var play = new GameHarness().Started();
        play.Call("SettingActive");
        play.Game.ActiveSound = false;
        // The settings column was opened with sound on, so anything it played is cleared before
        // silence is checked.
        play.Host.Audio.Clear();

        play.Call("ActiveStatsMenuObjetc");
        play.Call("OffStatsMenuObject");

        // SettingNumber is 1 while the column stands out, so 0 means that opening the statistics
        // has put it back.
        Assert.Equal(0, play.Game.SettingNumber);
        Assert.Empty(play.Sounds);
    }
}
