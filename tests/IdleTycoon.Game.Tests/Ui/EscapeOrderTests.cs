/*
 * Checks what Escape does on the desktop: it closes the topmost open panel, one per press, and
 * asks to quit only when none is left. A table lists what is opened and the order in which presses
 * must close it, and every entry runs at several window shapes. The other tests hold the
 * exceptions: prompts that need an answer, the opening, and a prompt that falls due while a panel
 * is open.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Ui;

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

    public static TheoryData<string[], string[], float, float> Stacks
    {
        get
        {
            var data = new TheoryData<string[], string[], float, float>();
            foreach (var shape in Shapes)
            {
                // Every stack meets every shape, 21 * 6 = 126 cases, so the closing order may not
                // depend on the layout of one window.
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
        // The opening has to be over first, since Escape does not ask to quit during it and the
        // last press would find no question.
        var play = new GameHarness().Shaped(new(width, height)).Started().PastTheOpening();
        foreach (var step in opened)
        {
            Open(play, step);
        }

        foreach (var panel in closes)
        {
            play.Host.PressKey(Key.Escape);
            // Half a second lets a closing movement finish before the next press, which would
            // otherwise meet a panel still on its way.
            play.Host.Run(0.5);
            Assert.False(IsOpen(play, panel), $"{panel} is still open after its press");
            // Checked after each press, so a press that closes its panel and also raises the
            // question is caught at once.
            Assert.False(play.Shown("ExitPanel"), $"the exit question opened while closing {panel}");
        }

        // The list of closings must be complete: a panel still open here would take this press and
        // the question would not appear. After SettingActive and ActiveSetting a single closing is
        // enough, so the settings column must be in by then too.
        play.Host.PressKey(Key.Escape);
        Assert.True(play.Shown("ExitPanel"));
    }

    [Theory]
    [InlineData("RatingPanelNotification")]
    [InlineData("NetworkPanelNotification")]
    public void A_prompt_waits_for_its_answer(string prompt)
    {
        var play = new GameHarness().Started().PastTheOpening();
        play.Find<Node>(prompt).Show();

        // Two presses, because the first could close the prompt and the second ask to quit;
        // neither may happen, and no click may sound.
        play.Host.PressKey(Key.Escape);
        play.Host.PressKey(Key.Escape);

        Assert.True(play.Shown(prompt));
        Assert.False(play.Shown("ExitPanel"));
        Assert.Empty(play.Sounds);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.3)]
    public void During_the_opening_it_does_not_ask_to_quit_now_or_later(double after)
    {
        var play = new GameHarness().Started();
        // The splash lasts two seconds, so 0.5 falls within it and 2.3 after it, while the fade
        // has not been ended yet.
        play.Host.Run(after);

        play.Host.PressKey(Key.Escape);
        // Waiting out the opening shows that the press was ignored and not kept for later; the
        // main screen below proves that the opening went on.
        play.Host.Run(GameHarness.OpeningSeconds);

        Assert.False(play.Shown("ExitPanel"));
        Assert.True(play.Shown("BackGround"));
    }

    [Fact]
    public void A_prompt_that_comes_due_over_an_open_panel_waits_until_it_closes()
    {
        var play = new GameHarness().Started().PastTheOpening();
        play.Call("AlphaHelpPanelOn");
        // The routine is started by hand beside the open help panel, so its delay runs out while
        // the prompt may not show.
        play.Host.Scene.Routines.Start(play.Game.RatingActive());

        play.Host.Run(Game.PromptDelay + 5);
        Assert.False(play.Shown("RatingPanelNotification"));
        play.Call("AlphaHelpPanelOff");
        // Two frames are far shorter than the delay, so the prompt must have been waiting for the
        // panel and does not start its delay again.
        play.Host.Frames(2);

        Assert.True(play.Shown("RatingPanelNotification"));
    }

    private static void Open(GameHarness play, string step)
    {
        // A step that names an operation is run as the player would; any other is taken as the
        // name of a scene node and shown directly, as StatsMenuObject is.
        if (play.Game.Operations.TryGetValue(step, out var operation))
        {
            operation();
        }
        else
        {
            play.Find<Node>(step).Show();
        }

        // Gives a panel that slides in time to arrive before the next step or key press.
        play.Host.Run(0.5);
    }

    // The settings column is open while it stands out of the right edge.
    private static bool IsOpen(GameHarness play, string panel) =>
        panel == "MovePanelSettings" ? play.Game.SettingNumber == 1 : play.Shown(panel);
}
