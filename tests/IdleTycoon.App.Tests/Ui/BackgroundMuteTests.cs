/*
 * Drives the setting through the real settings pages and moves the window to the background with
 * `Scene.SetPaused`. Passing `suspend: false` leaves the scene running, so it still takes presses
 * while paused. The result is read from the host's audio flag, and the choice is kept in the
 * preferences, which a second harness can share to act as the next start.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>"Mute in the background" on the More page: off unless turned on, silent only while the window is in the background.</summary>
public sealed class BackgroundMuteTests
{
    private static readonly Vector2 Gear = new(486, 62);

    [Fact]
    public void Off_by_default_the_game_keeps_its_sound_in_the_background()
    {
        var app = new AppHarness();

        app.Scene.SetPaused(true, suspend: false);

        Assert.False(app.Host.Audio.Muted);
        Assert.False(app.Shown("SettingMuteOn"));
    }

    [Fact]
    public void Turned_on_it_silences_the_game_only_while_in_the_background_and_is_kept_for_the_next_start()
    {
        var app = OnMorePage(new AppHarness());

        app.Tap(app.CentreOf("SettingMuteButton"));
        Assert.True(app.Shown("SettingMuteOn"));
        // Turning the setting on in the foreground must not silence anything yet.
        Assert.False(app.Host.Audio.Muted);

        app.Scene.SetPaused(true, suspend: false);
        Assert.True(app.Host.Audio.Muted);
        app.Scene.SetPaused(false, suspend: false);
        Assert.False(app.Host.Audio.Muted);

        // A new scene over the same preferences has just the stored value to go by.
        var next = new AppHarness(preferences: app.Preferences);
        Assert.True(next.Shown("SettingMuteOn"));
        next.Scene.SetPaused(true, suspend: false);
        Assert.True(next.Host.Audio.Muted);
    }

    [Fact]
    public void Turned_off_while_in_the_background_the_sound_comes_back_at_once()
    {
        var app = OnMorePage(new AppHarness());
        app.Tap(app.CentreOf("SettingMuteButton"));
        app.Scene.SetPaused(true, suspend: false);

        // The change must take effect during the pause, without waiting for the window to return.
        app.Tap(app.CentreOf("SettingMuteButton"));

        Assert.False(app.Host.Audio.Muted);
        // Turning it off stores the text "false" instead of removing the key.
        Assert.Equal("false", app.Preferences.GetString("MuteInBackground"));
    }

    /// <summary>
    /// Opens the settings with the gear, then goes on to the More page. Each half second lets the
    /// movement finish, since `CentreOf` gives a node's position at that moment and a tap aimed too
    /// early could miss.
    /// </summary>
    private static AppHarness OnMorePage(AppHarness app)
    {
        app.Tap(Gear);
        app.Host.Run(0.5);
        app.Tap(app.CentreOf("SettingMoreButton"));
        app.Host.Run(0.5);
        Assert.True(app.Shown("Setting"));
        return app;
    }
}
