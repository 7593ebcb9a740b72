/*
 * Calls the game's three tab operations by name on a started GameHarness and reads back what the
 * view and the audio then hold. The first test pins the whole result of a tab, the second its
 * effect on an open statistics menu, and the third that ActiveSound gates the click.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Ui;

public sealed class ScreenTests
{
    /// <summary>
    /// Each colour channel is 72/255 and alpha stays 1, so a dark icon is not a transparent one.
    /// </summary>
    private static readonly Rgba Dark = new(0.282353f, 0.282353f, 0.282353f, 1);

    [Theory]
    [InlineData("ActiveBackGround", "BackGround", "MainIcon")]
    [InlineData("ActiveBackGroundInscrease", "BackGround_Bissens", "BissinesIcon")]
    [InlineData("ActiveBackGroundTimeInscrease", "BackGround_Invest", "InvestIcon")]
    public void Each_tab_shows_one_screen_darkens_its_icon_and_clicks_once(string operation, string screen, string icon)
    {
        var play = new GameHarness().Started();

        play.Call(operation);
        // The repeat shows that a tab already open clicks again, while still leaving one screen
        // shown and one icon dark.
        play.Call(operation);

        foreach (var name in (string[])["BackGround", "BackGround_Bissens", "BackGround_Invest"])
        {
            Assert.Equal(name == screen, play.Shown(name));
        }

        foreach (var name in (string[])["MainIcon", "BissinesIcon", "InvestIcon"])
        {
            Assert.Equal(name == icon ? Dark : Rgba.White, play.Tint(name));
        }

        Assert.Equal(["ClickButtonA", "ClickButtonA"], play.Sounds);
    }

    [Theory]
    [InlineData("ActiveBackGround", true)]
    [InlineData("ActiveBackGroundInscrease", false)]
    [InlineData("ActiveBackGroundTimeInscrease", false)]
    public void Only_the_business_and_investment_tabs_close_the_statistics(string operation, bool statsStillOpen)
    {
        var play = new GameHarness().Started();
        play.Flag("StatsMenuObject").Show();

        play.Call(operation);

        Assert.Equal(statsStillOpen, play.Shown("StatsMenuObject"));
    }

    [Fact]
    public void Tabs_are_silent_with_sound_off()
    {
        var play = new GameHarness().Started();
        play.Game.ActiveSound = false;

        play.Call("ActiveBackGroundInscrease");

        Assert.Empty(play.Sounds);
    }
}
