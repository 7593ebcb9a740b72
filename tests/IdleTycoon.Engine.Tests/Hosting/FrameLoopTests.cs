/*
 * Each test builds a scene with a PauseLog on its root, drives the host through focus, minimise
 * and close events, and compares the logged list of pauses. An event only changes the window's
 * state; the following Frame call lets the loop notice it. EndSession and PressClose act without a
 * further frame.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

/// <summary>The frame loop the window runs, on the headless host: when the scene hears of a pause, and how game time runs meanwhile.</summary>
public sealed class FrameLoopTests
{
    [Fact]
    public void A_window_not_yet_given_focus_is_not_taken_for_one_the_player_left()
    {
        var (host, pauses) = Hosted();
        host.Focus(false);

        host.Frames(30);
        Assert.Empty(pauses);

        host.Focus();
        host.Frame();
        host.Focus(false);
        host.Frame();
        Assert.Equal([true], pauses);
    }

    [Fact]
    public void Out_of_focus_and_minimised_game_time_runs_on_and_each_change_is_a_pause_the_scene_hears()
    {
        var (host, pauses) = Hosted();
        host.Frame();

        host.Focus(false);
        host.Frames(60);
        // One frame in focus and sixty out of it, at 1/60 s each.
        Assert.Equal(1.0 + (1f / 60), host.Scene.Time, 4);

        // Minimised while out of focus: no new pause, but the scene hears one more moment to save.
        host.Minimise();
        host.Frames(10);
        // Shown again still out of focus: the same.
        host.Minimise(false);
        host.Frame();
        host.Focus();
        host.Frame();

        // Losing focus gives true; minimising and showing again each give false then true;
        // regaining focus gives the last false.
        Assert.Equal([true, false, true, false, true, false], pauses);
        Assert.False(host.Scene.IsPaused);
        // The 63 frames not minimised account for only 1.05 s, so the ten minimised ones must
        // advance about 0.1 s each.
        Assert.InRange(host.Scene.Time, 2.0, 2.2);
    }

    [Fact]
    public void The_end_pauses_the_scene_once_even_when_it_was_already_in_the_background()
    {
        var (host, pauses) = Hosted();
        host.Frame();
        host.Minimise();
        host.Frame();

        host.EndSession();
        host.EndSession();

        Assert.True(host.IsClosed);
        // A scene already paused is resumed and paused again, so it hears the end as a pause of
        // its own. The second EndSession adds nothing.
        Assert.Equal([true, false, true], pauses);
        Assert.True(host.PressClose());
        Assert.Equal(3, pauses.Count);
    }

    [Fact]
    public void The_close_button_asks_the_game_first_and_a_refused_close_leaves_the_game_running_unpaused()
    {
        var (host, pauses) = Hosted();
        var mayClose = false;
        // The guard reads the captured variable at each press, so changing mayClose later changes
        // the answer.
        host.Scene.CloseGuard = () => mayClose;
        host.Frame();

        Assert.False(host.PressClose());
        host.Frame();
        Assert.False(host.IsClosed);
        Assert.Empty(pauses);

        mayClose = true;
        Assert.True(host.PressClose());
        Assert.True(host.IsClosed);
        Assert.Equal([true], pauses);
    }

    private static (HeadlessHost Host, List<bool> Pauses) Hosted()
    {
        var scene = new Engine.Scene(540, 960);
        var pauses = new List<bool>();
        scene.Root.Behaviours.Add(new PauseLog(pauses));
        return (new HeadlessHost(scene), pauses);
    }

    private sealed class PauseLog(List<bool> pauses) : Behaviour
    {
        protected internal override void OnPause(bool paused) => pauses.Add(paused);
    }
}
