/*
 * Covers the sliding settings panel, the panels that open and close, and the sound and music
 * switches, by calling operations on a started GameHarness. SettingNumber holds the slide state: 1
 * when the panel is out, 0 when it is in. Tests put flags and properties into the opposite state
 * first where needed, so that the result can only come from the operation under test.
 */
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

        // The icon plays a clip of the same name both ways, so LastPlayed could not tell the
        // second turn from the first; only the panel's clip is compared here.
        Assert.Equal((0, "MovePanelSettingRight"), (play.Game.SettingNumber, Clip(play, "MovePanelSettings")));
        Assert.Equal(["ClickButtonA", "ClickButtonA"], play.Sounds);
    }

    [Theory]
    [InlineData("ActiveReset", "ResetMenuPanel")]
    [InlineData("AAALanguagePanelActive", "LanguageChangePanel")]
    [InlineData("ActiveSetting", "Setting")]
    public void Opening_a_panel_closes_the_slide_panel_first_if_it_is_out(string operation, string panel)
    {
        var closed = new GameHarness().Started();
        closed.Call(operation);
        Assert.True(closed.Shown(panel));
        // A null LastPlayed means the clip player has not played, so a panel that is already in
        // must not be slid in again.
        Assert.Equal((null, null), (Clip(closed, "MovePanelSettings"), Clip(closed, "RotateIconSettings")));
        Assert.Equal(["ClickButtonA"], closed.Sounds);

        var open = new GameHarness().Started();
        open.Call("SettingActive");
        open.Frame();
        // Drops the click made by SettingActive, so the single click expected below belongs to the
        // opening operation.
        open.Host.Audio.Clear();
        var played = new List<string>();
        // Both players add to one list, and only after the slide out, so the list holds just the
        // closing clips in their order: panel first, then icon.
        open.View.Clip("MovePanelSettings").Played += (_, clip) => played.Add(clip);
        open.View.Clip("RotateIconSettings").Played += (_, clip) => played.Add(clip);
        open.Call(operation);

        Assert.True(open.Shown(panel));
        Assert.Equal(0, open.Game.SettingNumber);
        Assert.Equal(["MovePanelSettingRight", "RotateIconSettings"], played);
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
        // Each switch starts from the other position, so every part it moves has to move.
        var turnsOn = operation.EndsWith("On", StringComparison.Ordinal);
        var music = operation.StartsWith("Music", StringComparison.Ordinal);
        // The "с" inside "Iсon" is a Cyrillic letter. Copy these names rather than retyping them,
        // because a Latin "c" makes a different name.
        play.Flag(music ? "MusicIсonOff" : "SoundIсonOff").SetShown(turnsOn);
        if (music)
        {
            play.Game.ActiveMusic = !turnsOn;
            play.Flag("MusicObject").SetShown(!turnsOn);
        }

        play.Call(operation);

        Assert.Equal(sounds, play.Sounds);
        // SoundOff ends false and SoundOn ends true, while the music rows keep the value they
        // began with. MusicOn therefore expects its click even though ActiveSound is false before
        // and after.
        Assert.Equal(operation == "SoundOff" ? false : operation == "SoundOn" || soundOn, play.Game.ActiveSound);
        // The sound rows expect music to stay on; only MusicOff ends with it off.
        Assert.Equal(!music || turnsOn, play.Game.ActiveMusic);
        // The flag marks the off position, so it is shown exactly when the switch was turned off.
        Assert.Equal(!turnsOn, play.Shown(music ? "MusicIсonOff" : "SoundIсonOff"));
        if (music)
        {
            Assert.Equal(turnsOn, play.Shown("MusicObject"));
        }
    }

    [Theory]
    [InlineData("CloseExitPanel", "ExitPanel")]
    [InlineData("DeactiveExitPanel", "ExitPanel")]
    [InlineData("SettingOff", "Setting")]
    [InlineData("AAALanguagePanelDeactive", "LanguageChangePanel")]
    [InlineData("DeactiveReset", "ResetMenuPanel")]
    public void A_panel_closes_with_a_click(string operation, string panel)
    {
        var play = new GameHarness().Started();
        play.Flag(panel).Show();

        play.Call(operation);

        Assert.False(play.Shown(panel));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    [Fact]
    public void Settings_pairs_go_back_to_their_first_objects()
    {
        var play = new GameHarness().Started();
        (string Name, bool Shown)[] flipped = [("SettingA", false), ("SettingB", true), ("Setting1", false), ("Setting2", true)];
        foreach (var (name, shown) in flipped)
        {
            play.Flag(name).SetShown(shown);
        }

        play.Call("SettingDeactive");

        Assert.Equal((true, false, true, false), (play.Shown("SettingA"), play.Shown("SettingB"), play.Shown("Setting1"), play.Shown("Setting2")));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    private static string? Clip(GameHarness play, string player) => play.View.Clip(player).LastPlayed;
}
