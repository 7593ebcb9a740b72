/*
 * Drives the main screen through a headless host: taps go in at fixed screen points, and the
 * balance, the open screen and the texts are read back from the scene. Start builds the harness
 * and hands out its host and game, so a test can check both what is drawn and what was counted.
 */
using System.Numerics;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class MainScreenTests
{
    [Fact]
    public void Pressing_the_tap_area_raises_the_balance_shown_on_the_next_frame()
    {
        var (host, _) = Start("English");
        var balance = host.Scene.Find<Label>("MoneyScore");
        Assert.Equal("0$", balance.Text);

        host.Tap(new Vector2(270, 520));
        host.Frame();

        Assert.Equal("25$", balance.Text);
        Assert.Contains("ClickA", host.Audio.OneShots);
    }

    [Theory]
    [InlineData(90, "BackGround")]
    [InlineData(270, "BackGround_Bissens")]
    [InlineData(450, "BackGround_Invest")]
    public void Each_tab_icon_opens_its_screen(float x, string screen)
    {
        var (host, _) = Start("Russian");
        // Starting from the third tab makes the case at x = 90 switch back, instead of passing on
        // a screen that was already open.
        host.Tap(new Vector2(450, 910));

        host.Tap(new Vector2(x, 910));

        Assert.True(host.Scene.Find(screen)!.IsShown);
        Assert.Equal(1, new[] { "BackGround", "BackGround_Bissens", "BackGround_Invest" }.Count(name => host.Scene.Find(name)!.IsShown));
    }

    [Fact]
    public void Taps_on_the_tab_bar_do_not_reach_the_tap_area()
    {
        var (host, game) = Start("English");

        host.Tap(new Vector2(40, 870));

        Assert.Equal(0, game.ClickStats);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_fixed_text_exists_in_both_languages(string language)
    {
        var (host, _) = Start(language);
        var english = TextTable.Load("English");
        var russian = TextTable.Load("Russian");

        // Comparing sorted keys catches a text missing from either table, whichever side lacks it.
        Assert.Equal(english.Keys.Order(), russian.Keys.Order());
        Assert.All(SceneTexts.KeyedLabels(host.Scene.Root), label => Assert.False(string.IsNullOrWhiteSpace(label.Text)));
    }

    private static (HeadlessHost Host, Game.Game Game) Start(string language)
    {
        var app = new AppHarness(language);
        return (app.Host, app.Game);
    }
}
