/*
 * Checks panels that change without a purchase: the splash giving way to the main screen, the
 * overlay whose state survives a restart, and the help and authors panels that switch without a
 * sound. Restarts are played by building several games over one preferences store.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Ui;

public sealed class PanelsTests
{
    [Fact]
    public void The_splash_gives_way_to_the_main_screen_after_two_seconds()
    {
        var play = new GameHarness().Started();
        // Both flags are set by hand, so the later checks see a real change in each of them.
        play.Flag("BackGround").Hide();
        play.Flag("BackGround_ZantuCompany").Show();

        // The checks at 1.9 and 2.1 s enclose the two-second limit and leave room for the frame
        // already run at the start.
        play.Host.Run(1.9);
        Assert.True(play.Shown("BackGround_ZantuCompany"));
        play.Host.Run(0.2);

        Assert.False(play.Shown("BackGround_ZantuCompany"));
        Assert.True(play.Shown("BackGround"));
        Assert.Empty(play.Sounds);
    }

    [Fact]
    public void The_overlay_stays_as_the_player_left_it_after_a_restart()
    {
        var store = new MemoryPreferences();
        var first = new GameHarness(preferences: store).Started();
        first.Call("DeactiveShowPanel");
        Assert.Equal((false, true), (first.Shown("ShowCanvas"), first.Shown("CloseShowSprite")));
        // Pausing writes the state to the store; the next game takes it up during its first frame.
        first.Host.Pause();

        var second = new GameHarness(preferences: store).Started();

        Assert.False(second.Shown("ShowCanvas"));
        Assert.True(second.Shown("CloseShowSprite"));
        second.Call("ActiveShowPanel");
        Assert.True(second.Shown("ShowCanvas"));
        Assert.False(second.Shown("CloseShowSprite"));
        second.Host.Pause();

        // A third game is needed because the second only proves that the closed state is kept;
        // this one proves that reopening replaces it.
        var third = new GameHarness(preferences: store).Started();
        Assert.Equal((true, false), (third.Shown("ShowCanvas"), third.Shown("CloseShowSprite")));
    }

    [Theory]
    [InlineData("ActiveZantuGamesBacckGround", "BackGround_ZantuAutors", true)]
    [InlineData("CloseZantuGamesBackGround", "BackGround_ZantuAutors", false)]
    [InlineData("AlphaStartPanelOff", "StartAlpnaPanel", false)]
    [InlineData("AlphaHelpPanelOn", "AlphaHelpPanel", true)]
    [InlineData("AlphaHelpPanelOff", "AlphaHelpPanel", false)]
    [InlineData("AlphaBissinesPanelOff", "BissinesHelpPanel", false)]
    public void Help_and_authors_panels_switch_silently(string operation, string panel, bool shown)
    {
        var play = new GameHarness().Started();
        // The panel begins in the opposite state, so an operation without effect fails.
        play.Flag(panel).SetShown(!shown);

        play.Call(operation);

        Assert.Equal(shown, play.Shown(panel));
        Assert.Empty(play.Sounds);
    }
}
