namespace IdleTycoon.Engine.Tests.Hosting;

/// <summary>
/// The frame loop as the desktop window meets it: what it asks of the window in each frame, what it
/// draws and skips, and the cadence it keeps. The window here records the calls on a clock the test moves.
/// </summary>
public sealed class FrameLoopWindowTests
{
    private const double Interval = 1.0 / 60;

    [Fact]
    public void A_shown_frame_reads_input_runs_the_logic_feeds_sound_draws_then_waits_for_its_deadline()
    {
        var (window, loop, scene) = Looped(work: 0.004);

        loop.RunFrame();

        Assert.Equal(["begin", "input shown", "after logic", "draw whole=False 0", "took 0.0040/0.0167", "wait 0.0167", "poll"], window.Calls);
        Assert.Equal(1, loop.FrameCount);

        // The second frame's deadline follows the first's, not the moment the first ended.
        window.Calls.Clear();
        loop.RunFrame();
        Assert.Contains("wait 0.0333", window.Calls);
        Assert.Contains("draw whole=False 1", window.Calls);
        Assert.Contains("took 0.0040/0.0167", window.Calls);
        Assert.Equal(Interval, scene.Time, 6);
    }

    [Fact]
    public void A_minimised_window_is_not_drawn_wakes_at_its_own_rate_and_is_drawn_whole_when_shown_again()
    {
        var (window, loop, _) = Looped(work: 0.004);
        loop.RunFrame();

        window.Minimised = true;
        window.Calls.Clear();
        loop.RunFrame();
        loop.RunFrame();

        Assert.DoesNotContain(window.Calls, call => call.StartsWith("draw", StringComparison.Ordinal) || call.StartsWith("took", StringComparison.Ordinal));
        Assert.Contains("input minimised", window.Calls);
        var waits = window.Calls.Where(call => call.StartsWith("wait", StringComparison.Ordinal)).ToList();
        // The minimised rate counts from the frame that saw the window minimised.
        Assert.Equal([Wait(Interval + 0.1), Wait(Interval + 0.2)], waits);

        // Shown again in the middle of a minimised wait: the first shown frame comes one frame
        // interval after, not at the minimised deadline.
        window.WakesAfter = 0.01;
        loop.RunFrame();
        window.WakesAfter = null;
        window.Minimised = false;
        var shownAt = window.Now;
        window.Calls.Clear();
        loop.RunFrame();
        loop.RunFrame();
        Assert.Equal(["draw whole=True 4", "draw whole=False 5"], window.Calls.Where(call => call.StartsWith("draw", StringComparison.Ordinal)));
        Assert.Equal(Wait(shownAt + Interval), window.Calls.First(call => call.StartsWith("wait", StringComparison.Ordinal)));
        Assert.Contains(window.Calls, call => call.StartsWith("took", StringComparison.Ordinal));
    }

    [Fact]
    public void Losing_and_regaining_focus_each_draw_the_next_frame_whole()
    {
        var (window, loop, _) = Looped();
        loop.RunFrame();
        loop.RunFrame();

        window.Focused = false;
        loop.RunFrame();
        loop.RunFrame();
        window.Focused = true;
        loop.RunFrame();

        Assert.Equal(
            ["draw whole=False 0", "draw whole=False 1", "draw whole=True 2", "draw whole=False 3", "draw whole=True 4"],
            window.Calls.Where(call => call.StartsWith("draw", StringComparison.Ordinal)));
    }

    // A frame that ran late catches up while it is less than a frame behind; further behind, the
    // cadence starts again from now rather than running frames back to back.
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.9, false)]
    [InlineData(1.1, true)]
    [InlineData(2.5, true)]
    public void A_late_frame_does_not_wait_and_one_far_behind_starts_the_cadence_again(double framesLate, bool startsAgain)
    {
        var (window, loop, _) = Looped();
        window.Work = Interval * (1 + framesLate);
        loop.RunFrame();
        Assert.DoesNotContain(window.Calls, call => call.StartsWith("wait", StringComparison.Ordinal));

        var lateEnd = window.Now;
        window.Work = 0;
        window.Calls.Clear();
        loop.RunFrame();

        var deadline = startsAgain ? lateEnd + Interval : 2 * Interval;
        Assert.Equal([Wait(deadline)], window.Calls.Where(call => call.StartsWith("wait", StringComparison.Ordinal)));
    }

    [Fact]
    public void Run_stops_for_a_quit_a_stop_signal_or_an_allowed_close_and_pauses_the_scene_once_at_the_end()
    {
        foreach (var stop in new Action<RecordingWindow, FrameLoop>[]
        {
            (_, loop) => loop.Quit(),
            (window, _) => window.StopAsked = true,
            (window, _) => window.CloseAsked = true,
        })
        {
            var (window, loop, scene) = Looped(start: false);
            var pauses = Listen(scene);
            window.OnFrame = count =>
            {
                if (count == 3)
                {
                    stop(window, loop);
                }
            };

            loop.Run(scene, maxFrames: 100);

            Assert.Equal(3, loop.FrameCount);
            Assert.True(loop.HasEnded);
            Assert.Equal([true], pauses);
        }
    }

    [Fact]
    public void A_close_the_game_refuses_keeps_the_loop_running_until_the_frame_limit()
    {
        var (window, loop, scene) = Looped(start: false);
        scene.CloseGuard = () => false;
        window.CloseAsked = true;

        loop.Run(scene, maxFrames: 5);

        Assert.Equal(5, loop.FrameCount);
        Assert.Throws<InvalidOperationException>(loop.RunFrame);
        // One loop, one scene: a second run would restart the clock under the game.
        Assert.Throws<InvalidOperationException>(() => loop.Run(scene));
    }

    [Fact]
    public void A_window_focused_for_several_frames_then_left_is_a_pause()
    {
        var (window, loop, scene) = Looped();
        var pauses = Listen(scene);
        // An even count: focus seen in every frame must not cancel itself out.
        for (var i = 0; i < 4; i++)
        {
            loop.RunFrame();
        }

        window.Focused = false;
        loop.RunFrame();

        Assert.Equal([true], pauses);
    }

    private static List<bool> Listen(Engine.Scene scene)
    {
        var pauses = new List<bool>();
        scene.Root.Behaviours.Add(new PauseLog(pauses));
        return pauses;
    }

    private static string Wait(double time) => FormattableString.Invariant($"wait {time:0.0000}");

    private static (RecordingWindow Window, FrameLoop Loop, Engine.Scene Scene) Looped(double work = 0, bool start = true)
    {
        var scene = new Engine.Scene(540, 960);
        var window = new RecordingWindow { Work = work };
        var loop = new FrameLoop(window);
        if (start)
        {
            loop.Start(scene);
        }

        return (window, loop, scene);
    }

    private sealed class PauseLog(List<bool> pauses) : Behaviour
    {
        protected internal override void OnPause(bool paused) => pauses.Add(paused);
    }

    // The frame's work (logic and drawing) takes Work seconds on the clock; waits move it on to their deadline.
    private sealed class RecordingWindow : ILoopWindow
    {
        private int _frames;

        public List<string> Calls { get; } = [];

        public double Work { get; set; }

        // A window event (shown again, say) ends a wait this many seconds in.
        public double? WakesAfter { get; set; }

        public Action<int>? OnFrame { get; set; }

        public double Now { get; private set; }

        public bool IsFocused => Focused;

        public bool IsMinimised => Minimised;

        public bool Focused { get; set; } = true;

        public bool Minimised { get; set; }

        public bool CloseAsked { get; set; }

        public bool StopAsked { get; set; }

        public void BeginFrame() => Calls.Add("begin");

        public void ReadInput(Engine.Scene scene, bool minimised) => Calls.Add(minimised ? "input minimised" : "input shown");

        public void AfterLogic()
        {
            Now += Work;
            Calls.Add("after logic");
        }

        public void Draw(Engine.Scene scene, bool showWhole, int frame) => Calls.Add($"draw whole={showWhole} {frame}");

        public void Took(double seconds, double budget) => Calls.Add(FormattableString.Invariant($"took {seconds:0.0000}/{budget:0.0000}"));

        public void WaitUntil(double time)
        {
            Calls.Add(Wait(time));
            Now = Math.Max(Now, WakesAfter is { } early ? Math.Min(time, Now + early) : time);
        }

        public void PollEvents()
        {
            Calls.Add("poll");
            OnFrame?.Invoke(++_frames);
        }
    }
}
