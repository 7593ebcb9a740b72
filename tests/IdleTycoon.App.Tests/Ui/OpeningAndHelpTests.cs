/*
 * Follows the game from its splash through the fading veil, then covers the help panel, the
 * folding tips and the business hint. The opening tests start the harness with waitForOpening off
 * and move time on by hand; the others use its default and begin by pressing controls. Results are
 * read from what is shown and from ClickStats, which tells whether a tap got through to the tap
 * area.
 */
using System.Numerics;
using IdleTycoon.App.Scene.Panels;
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Ui;

public sealed class OpeningAndHelpTests
{
    private static readonly Vector2 TapArea = new(270, 520);

    [Fact]
    public void The_studio_splash_covers_the_game_for_two_seconds_then_the_veil_fades_it_in()
    {
        var app = new AppHarness(waitForOpening: false);
        Assert.True(app.Shown("BackGround_ZantuCompany"));
        // A tap during the splash must be swallowed, so the count stays 0.
        app.Tap(TapArea);
        Assert.Equal(0, app.Game.ClickStats);

        app.Host.Run(2);
        Assert.False(app.Shown("BackGround_ZantuCompany"));
        Assert.True(app.Shown("StartAlpnaPanel"));
        // An alpha strictly between 0 and 1 shows that the veil is partway through its fade, not
        // just present.
        Assert.InRange(app.Scene.Find("StartAlpnaPanel")!.Alpha, 0.01f, 0.99f);

        // FadeTo counts from the start of the opening, so the two seconds already run are taken
        // off.
        app.Host.Run(StartVeil.FadeTo - 2);
        Assert.False(app.Shown("StartAlpnaPanel"));
        app.Tap(TapArea);
        Assert.Equal(1, app.Game.ClickStats);
    }

    [Fact]
    public void A_tap_on_the_fading_veil_skips_the_fade_and_earns_nothing()
    {
        var app = new AppHarness(waitForOpening: false);
        // Just past the two-second splash, while the veil is still fading.
        app.Host.Run(2.1);

        app.Tap(TapArea);

        Assert.False(app.Shown("StartAlpnaPanel"));
        Assert.Equal(0, app.Game.ClickStats);
    }

    [Theory]
    [InlineData("TipHelp")]
    [InlineData("StatsHelpButton")]
    public void The_question_marks_open_the_help_and_its_button_closes_it(string control)
    {
        var app = new AppHarness("Russian");
        if (control == "StatsHelpButton")
        {
            // The second question mark is reached only after this press at the top left; TipHelp
            // is there from the start.
            app.Tap(54, 62);
        }

        app.Tap(app.CentreOf(control));
        Assert.True(app.Shown("AlphaHelpPanel"));
        app.Tap(app.CentreOf("HelpClose"));

        Assert.False(app.Shown("AlphaHelpPanel"));
    }

    [Fact]
    public void The_tips_fold_into_a_bulb_that_opens_them_again_and_the_fold_survives_a_restart()
    {
        var store = new Engine.MemoryPreferences();
        var app = new AppHarness(preferences: store);

        app.Tap(app.CentreOf("TipCollapse"));
        Assert.Equal((false, true), (app.Shown("ShowCanvas"), app.Shown("CloseShowSprite")));
        app.Host.Pause();

        // The second harness shares nothing with the first but the store, so the fold can only
        // come from what was written there.
        var again = new AppHarness(preferences: store);
        Assert.Equal((false, true), (again.Shown("ShowCanvas"), again.Shown("CloseShowSprite")));
        again.Tap(again.CentreOf("CloseShowSprite"));

        Assert.Equal((true, false), (again.Shown("ShowCanvas"), again.Shown("CloseShowSprite")));
    }

    [Fact]
    public void The_tips_take_turns_while_the_card_is_in_view()
    {
        var app = new AppHarness();
        Assert.True(app.Shown("Tip1"));

        app.Host.Run(TipCycle.SecondsPerTip);

        Assert.Equal((false, true), (app.Shown("Tip1"), app.Shown("Tip2")));
    }

    [Fact]
    public void The_business_hint_closes_with_its_cross_and_frees_the_list_beneath()
    {
        var app = new AppHarness();
        app.Tap(AppHarness.BusinessTab);
        Assert.True(app.Shown("BissinesHelpPanel"));

        app.Tap(app.CentreOf("BissinesHelpClose"));

        Assert.False(app.Shown("BissinesHelpPanel"));
        // The point lies where the card was, so a hit inside the list shows that nothing invisible
        // is left over it.
        Assert.Equal("BusinessList", HitName(app, new Vector2(270, 800)));
    }

    /// <summary>
    /// Climbs from the hit node to its parents, because a press usually lands on something inside
    /// the list; null means the list is not among them.
    /// </summary>
    private static string? HitName(AppHarness app, Vector2 point)
    {
        for (var node = app.Scene.HitTest(point); node is not null; node = node.Parent)
        {
            if (node.Name == "BusinessList")
            {
                return node.Name;
            }
        }

        return null;
    }
}
