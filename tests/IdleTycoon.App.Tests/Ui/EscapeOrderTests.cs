/*
 * Checks what Escape does with panels, prompts and notices open, and that the quit question comes
 * only when nothing is left to close. Stacks pairs each list of openings with each window shape,
 * and the main test opens them through Open, then presses Escape once per expected panel, asking
 * IsOpen each time. The other tests cover prompts, which Escape answers instead of merely hiding,
 * the opening sequence, and a prompt that falls due while a panel is open. Each test builds its
 * own app, so order matters only within a test.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Escape on the desktop: the panel on top closes first, whatever the fixed order lists.</summary>
public sealed class EscapeOrderTests
{
    // What the player opens, in order (an operation, or else a panel the game shows by itself),
    // then the panels each press closes, top-most first. A last press then asks to quit.
    private static readonly (string[] Opened, string[] Closes)[] StackList =
    [
        (["AlphaHelpPanelOn"], ["AlphaHelpPanel"]),
        (["ActiveZantuGamesBacckGround"], ["BackGround_ZantuAutors"]),
        (["ActiveSetting"], ["Setting"]),
        (["ActiveReset"], ["ResetMenuPanel"]),
        (["NoFullInvestPanel"], ["NoFullInvestPanel"]),
        (["SaveFailedNotice"], ["SaveFailedNotice"]),
        (["RecordNotice"], ["RecordNotice"]),
        (["NoNetworkAds"], ["NoNetworkAds"]),
        (["CarryQuestion"], ["CarryQuestion"]),
        (["CarryNotice"], ["CarryNotice"]),
        (["ActiveSetting", "CarryNotice"], ["CarryNotice", "Setting"]),
        (["SettingActive"], ["MovePanelSettings"]),
        (["SettingActive", "ActiveSetting"], ["Setting"]),
        (["StatsMenuObject", "AlphaHelpPanelOn"], ["AlphaHelpPanel", "StatsMenuObject"]),
        (["StatsMenuObject", "ActiveZantuGamesBacckGround"], ["BackGround_ZantuAutors", "StatsMenuObject"]),
        (["NoMoneyPanel", "SaveFailedNotice"], ["SaveFailedNotice", "NoMoneyPanel"]),
        // The notices of the store are drawn above every panel, however late the panel opened.
        (["SaveFailedNotice", "StatsMenuObject"], ["SaveFailedNotice", "StatsMenuObject"]),
        (["StatsMenuObject", "SaveFailedNotice"], ["SaveFailedNotice", "StatsMenuObject"]),
        (["ActiveSetting", "RecordNotice"], ["RecordNotice", "Setting"]),
        (["ActiveSetting", "AAALanguagePanelActive"], ["LanguageChangePanel", "Setting"]),
        (["BissinesUpdate3_4", "NoMoneyPanel"], ["NoMoneyPanel", "BissinesUpdate3_4"]),
    ];

    // Phone-like, desktop, ultra-wide and the smallest window the game allows.
    private static readonly System.Numerics.Vector2[] Shapes = [new(540, 960), new(720, 1280), new(1280, 720), new(1920, 1080), new(2560, 1080), new(405, 720)];

    /// <summary>
    /// Crosses the 21 stacks with the 6 shapes into 126 cases. Width and height travel as plain
    /// floats and are joined into a window size again in the test.
    /// </summary>
    public static TheoryData<string[], string[], float, float> Stacks
    {
        get
        {
            var data = new TheoryData<string[], string[], float, float>();
            foreach (var shape in Shapes)
            {
                foreach (var (opened, closes) in StackList)
                {
                    data.Add(opened, closes, shape.X, shape.Y);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Each_press_closes_the_panel_on_top_and_only_then_asks_to_quit(string[] opened, string[] closes, float width, float height)
    {
        var play = new AppHarness(window: new(width, height));
        foreach (var step in opened)
        {
            Open(play, step);
        }

        // Checking the expected panel alone catches a wrong order, because a press that closed a
        // lower panel would leave this one open. The list can be shorter than what was opened:
        // after SettingActive and then ActiveSetting, one press closes Setting and the next
        // already asks to quit.
        foreach (var panel in closes)
        {
            play.Host.PressKey(Key.Escape);
            // Half a second lets a closing movement finish before the state is read.
            play.Host.Run(0.5);
            Assert.False(IsOpen(play, panel), $"{panel} is still open after its press");
            Assert.False(play.Shown("ExitPanel"), $"the exit question opened while closing {panel}");
        }

        // Also shows that nothing unlisted is still open, since that would take this press
        // instead.
        play.Host.PressKey(Key.Escape);
        Assert.True(play.Shown("ExitPanel"));
    }

    // The prompt, the operation of its "Later" button and that button's node.
    [Theory]
    [InlineData("RatingPanelNotification", "DeactiveRate", "RatingPanelNo")]
    [InlineData("NetworkPanelNotification", "DeactiveNetwork", "NetworkPanelNo")]
    public void A_prompt_on_top_is_answered_as_its_later_button_does(string prompt, string later, string laterButton)
    {
        // Two separate apps get the same prompt, one answered by its button and one by Escape, so
        // their results can be compared side by side.
        var pressed = new AppHarness();
        pressed.Show(prompt);
        pressed.Host.TapNode(laterButton);

        var escaped = new AppHarness();
        escaped.Show(prompt);
        escaped.Host.PressKey(Key.Escape);

        // Ties the case's data to the scene: the button pressed above must carry the operation the
        // case names.
        Assert.Equal(later, escaped.Scene.Find<Button>(laterButton).Operation);
        Assert.False(escaped.Shown(prompt));
        Assert.False(escaped.Shown("ExitPanel"));
        Assert.Equal(["ClickButtonA"], escaped.Sounds);
        // Money, income per tap and the number of sounds must match, so Escape gives neither more
        // nor less than the button.
        Assert.Equal((pressed.Game.Money, pressed.Game.moneyinscrease, pressed.Sounds.Count), (escaped.Game.Money, escaped.Game.moneyinscrease, escaped.Sounds.Count));
        Assert.Empty(escaped.Host.OpenedUrls);

        // Answered, it leaves the bare main screen: the next press asks to quit.
        escaped.Host.PressKey(Key.Escape);
        Assert.True(escaped.Shown("ExitPanel"));
    }

    [Fact]
    public void A_prompt_answered_by_escape_with_sound_off_is_silent_and_pays_no_bonus()
    {
        var app = new AppHarness();
        app.Game.ActiveSound = false;
        app.Show("NetworkPanelNotification");
        app.Show("BonusNetwork1");
        // Read after the bonus is shown and before the press, so any payment made by Escape would
        // show as a difference.
        var money = app.Game.Money;

        app.Host.PressKey(Key.Escape);

        Assert.False(app.Shown("NetworkPanelNotification"));
        Assert.Equal(money, app.Game.Money);
        Assert.Empty(app.Sounds);
    }

    [Fact]
    public void A_notice_over_a_prompt_closes_first_then_the_prompt_is_answered()
    {
        var app = new AppHarness();
        app.Show("RatingPanelNotification");
        app.Show("SaveFailedNotice");

        // The first press must take the notice only; the prompt under it stays until the second.
        app.Host.PressKey(Key.Escape);
        Assert.Equal((false, true), (app.Shown("SaveFailedNotice"), app.Shown("RatingPanelNotification")));
        app.Host.PressKey(Key.Escape);

        Assert.False(app.Shown("RatingPanelNotification"));
        Assert.False(app.Shown("ExitPanel"));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.3)]
    public void During_the_opening_it_does_not_ask_to_quit_now_or_later(double after)
    {
        var play = AppHarness.AtOpening();
        play.Host.Run(after);

        play.Host.PressKey(Key.Escape);
        // Running a whole opening's length after the press carries play past its end, so a
        // question that was merely postponed would be caught as well.
        play.Host.Run(AppHarness.OpeningSeconds);

        Assert.False(play.Shown("ExitPanel"));
        Assert.True(play.Shown("BackGround"));
    }

    [Fact]
    public void A_prompt_that_comes_due_over_an_open_panel_waits_until_it_closes()
    {
        var play = new AppHarness(settings: new GameSettings("0", StorePage: new Uri("https://store.example/app")));
        play.Game.Operations["AlphaHelpPanelOn"]();
        // Starts the prompt's routine directly, with the help panel already open.
        play.Scene.Routines.Start(play.Game.RatingActive());

        // Goes five seconds beyond the delay, so only the open panel can be holding the prompt
        // back.
        play.Host.Run(Game.Game.PromptDelay + 5);
        Assert.False(play.Shown("RatingPanelNotification"));
        play.Game.Operations["AlphaHelpPanelOff"]();
        // Two frames are enough: the overdue prompt appears at once and does not wait through its
        // delay again.
        play.Host.Frames(2);

        Assert.True(play.Shown("RatingPanelNotification"));
    }

    /// <summary>
    /// Tries the step as an operation first and shows a node of that name only when there is none,
    /// then gives any movement half a second to settle.
    /// </summary>
    private static void Open(AppHarness play, string step)
    {
        if (play.Game.Operations.TryGetValue(step, out var operation))
        {
            operation();
        }
        else
        {
            play.Show(step);
        }

        play.Host.Run(0.5);
    }

    // The settings column is open while it stands out of the right edge.
    private static bool IsOpen(AppHarness play, string panel) =>
        panel == "MovePanelSettings" ? play.Game.SettingNumber == 1 : play.Shown(panel);
}
