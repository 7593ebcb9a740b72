using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Ui;

public sealed class SettingsTests
{
    [Fact]
    public void The_settings_button_slides_the_panel_out_and_back_with_the_icon_and_a_click_each_time()
    {
        var play = new GameHarness().Started();

        play.Call("SettingActive");
        Assert.Equal((1, "MovePanelSettingLeft", "RotateIconSettings"), (play.Game.SettingNumber, Clip(play, "MovePanelSettings"), Clip(play, "RotateIconSettings")));
        play.Call("SettingActive");

        Assert.Equal((0, "MovePanelSettingRight"), (play.Game.SettingNumber, Clip(play, "MovePanelSettings")));
        Assert.Equal(["ClickButtonA", "ClickButtonA"], play.Sounds);
    }

    [Theory]
    [InlineData("ActiveReset", "ResetMenuPanel")]
    [InlineData("AAALanguagePanelActive", "LanguageChangePanel")]
    public void Opening_a_panel_closes_the_slide_panel_first_if_it_is_out(string operation, string panel)
    {
        var closed = new GameHarness().Started();
        closed.Call(operation);
        Assert.True(closed.Shown(panel));
        Assert.Equal((null, null), (Clip(closed, "MovePanelSettings"), Clip(closed, "RotateIconSettings")));
        Assert.Equal(["ClickButtonA"], closed.Sounds);

        var open = new GameHarness().Started();
        open.Call("SettingActive");
        open.Frame();
        open.Host.Audio.Clear();
        open.Call(operation);

        Assert.Equal((0, "MovePanelSettingRight", "RotateIconSettings"), (open.Game.SettingNumber, Clip(open, "MovePanelSettings"), Clip(open, "RotateIconSettings")));
        Assert.Equal(["ClickButtonA"], open.Sounds);
    }

    [Theory]
    [InlineData("SoundOff", true, new string[0])]
    [InlineData("SoundOn", false, new[] { "ClickButtonA" })]
    [InlineData("MusicOff", true, new string[0])]
    [InlineData("MusicOn", false, new[] { "ClickButtonA" })]
    public void The_switches_click_only_when_turned_on_and_then_always(string operation, bool soundOn, string[] sounds)
    {
        var play = new GameHarness().Started();
        play.Game.ActiveSound = soundOn;

        play.Call(operation);

        Assert.Equal(sounds, play.Sounds);
        Assert.Equal(operation == "SoundOff" ? false : operation == "SoundOn" || soundOn, play.Game.ActiveSound);
        Assert.Equal(operation != "MusicOff", play.Game.ActiveMusic);
        Assert.Equal(operation == "MusicOff", play.Shown("MusicIсonOff"));
        Assert.Equal(operation == "SoundOff", play.Shown("SoundIсonOff"));
    }

    [Theory]
    [InlineData("CloseExitPanel")]
    [InlineData("DeactiveExitPanel")]
    public void The_exit_panel_closes_with_a_click(string operation)
    {
        var play = new GameHarness().Started();
        play.Flag("ExitPanel").Show();

        play.Call(operation);

        Assert.False(play.Shown("ExitPanel"));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    [Fact]
    public void Settings_pairs_go_back_to_their_first_objects()
    {
        var play = new GameHarness().Started();
        play.Flag("SettingB").Show();
        play.Flag("Setting2").Show();

        play.Call("SettingDeactive");

        Assert.Equal((true, false, true, false), (play.Shown("SettingA"), play.Shown("SettingB"), play.Shown("Setting1"), play.Shown("Setting2")));
    }

    private static string? Clip(GameHarness play, string player) => play.View.Clip(player).LastPlayed;
}
