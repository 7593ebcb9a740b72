using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The real window played from the keyboard, through the window library's own key path.</summary>
[Collection(DisplayCollection.Name)]
public sealed class KeyboardWindowTests
{
    [SkippableFact]
    public async Task Space_on_home_earns_once_a_press_even_held_alt_enter_does_not_click_and_enter_on_the_investments_buys_the_marked_share()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "verify", money: 1_000);
        var tool = XDoTool.Require(display.Name);

        await play.Key("space", Key.Space);
        await play.Key("space", Key.Space);
        await play.Key("space", Key.Space);

        // Held well past the keyboard's repeat delay: the X server repeats the key, the game counts it once.
        tool.Must("keydown", "space");
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        tool.Must("keyup", "space");

        // Alt+Enter takes the window to full screen and back; its Enter is the window's, not a click.
        tool.Must("key", "alt+Return");
        await Task.Delay(TimeSpan.FromSeconds(1));
        tool.Must("key", "alt+Return");
        await Task.Delay(TimeSpan.FromSeconds(1));

        await play.Key("3", Key.Digit3);
        await play.Key("Down", Key.Down);
        await play.Key("Return", Key.Enter);
        await play.Stop();

        var record = StoredGame.Record(play.DataDir);
        Assert.Equal(4, record.GetProperty("ClickStats").GetInt32());
        Assert.Equal(1, record.GetProperty("investcount1").GetInt32());

        // 1,000 and four clicks at 25, less one share (500), and a few seconds of its 1$ a second.
        Assert.InRange(record.GetProperty("Money").GetInt64(), 600, 600 + 20);
        Assert.True(play.Stats.Mismatched == 0, $"{play.Stats.Mismatched} of {play.Stats.Checked} checked frames differ from a full redraw.\n{play.Output}");
    }

    [SkippableFact]
    public async Task Tab_finds_the_gear_enter_opens_the_settings_and_tab_and_enter_turn_the_sound_off()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "verify");

        await TabTo(play, "SettingsButton");
        await play.Key("Return", Key.Enter);
        await TabTo(play, "SoundButton");
        await play.Key("Return", Key.Enter);
        Assert.Equal("SoundIсonOff", play.Marked);
        await play.Stop();

        // The switch reached the game: the record kept on closing has the sound off, and nothing was clicked.
        var record = StoredGame.Record(play.DataDir);
        Assert.False(record.GetProperty("ActiveSound").GetBoolean(), play.Output.ToString());
        Assert.Equal(0, record.GetProperty("ClickStats").GetInt32());
        Assert.True(play.Stats.Checked > 0 && play.Stats.Mismatched == 0, $"{play.Stats.Mismatched} of {play.Stats.Checked} checked frames differ from a full redraw.\n{play.Output}");
    }

    // Tab in the window until the mirror, which had the same keys, marks the control.
    private static async Task TabTo(WindowPlay play, string name)
    {
        for (var i = 0; i < 12 && play.Marked != name; i++)
        {
            await play.Key("Tab", Key.Tab, TimeSpan.FromSeconds(0.5));
        }

        Assert.Equal(name, play.Marked);
    }
}
