/*
 * Drives coroutines through a headless host and checks when they resume. Started starts a routine
 * on a new scene and returns the host with the list the routine writes to; a test then advances
 * frames or seconds and compares that list. The routines are plain iterators that yield null for
 * the next frame or a Wait for a span of game time.
 */
using System.Collections;

namespace IdleTycoon.Engine.Tests.Timing;

public sealed class RoutinesTests
{
    [Theory]
    [InlineData(1f / 60, 600, 10)] // ten seconds at 60 frames a second
    [InlineData(0.3f, 10, 3)] // frames that never land on a whole second still pay on time
    [InlineData(0.3f, 9, 2)] // just short of the third second
    [InlineData(5f, 1, 5)] // one long frame catches up every payment it spans
    public void A_routine_paying_every_second_keeps_its_cadence_at_any_frame_rate(float frameTime, int frames, int paid)
    {
        var (host, log) = Started(EverySecond);
        host.FrameTime = frameTime;

        // Waits must follow on from the time the last one was due, not from the frame that noticed
        // it. At 0.3 s a frame the payments are due at 1, 2 and 3 s and the tenth frame reaches
        // the third; counted from the resuming frames, 1.2 and 2.4 s, it would come too late.
        host.Frames(frames);

        Assert.Equal(paid, log.Count);
    }

    [Fact]
    public void A_start_runs_up_to_the_first_wait_and_a_null_waits_for_the_next_frame()
    {
        var (host, log) = Started(Steps);

        // No frame has run yet, so this line was written inside Start.
        Assert.Equal(["first"], log);
        host.Frame();
        Assert.Equal(["first", "second"], log);
        host.Frame();
        Assert.Equal(["first", "second", "third"], log);
        // A routine is dropped in the same frame that runs it to its end.
        Assert.Equal(0, host.Scene.Routines.Count);

        static IEnumerator Steps(List<string> log)
        {
            log.Add("first");
            yield return null;
            log.Add("second");
            yield return null;
            log.Add("third");
        }
    }

    [Fact]
    public void A_routine_started_by_another_runs_at_once_and_is_resumed_with_the_rest()
    {
        var host = new HeadlessHost(new Engine.Scene(540, 960), frameTime: 0.5f);
        var log = new List<string>();
        host.Scene.Routines.Start(Outer());

        // Four frames reach 2 s. The outer waits are due at 0 and 1 s, so it resumes in the first
        // frame and ends in the second, ahead of the inner routine that was started after it.
        host.Frames(4);

        // The inner one starts in the frame that reached 0.5 s, so its waits count from there.
        Assert.Equal(["outer", "inner 0.5", "outer done", "inner 1", "inner 1.5", "inner 2"], log);
        Assert.Equal(1, host.Scene.Routines.Count);

        IEnumerator Outer()
        {
            log.Add("outer");
            // A zero wait puts the inner start inside a frame, while the routines are being
            // resumed, rather than inside the outer one's own start.
            yield return Wait.For(0);
            host.Scene.Routines.Start(Inner());
            yield return Wait.For(1);
            log.Add("outer done");
        }

        IEnumerator Inner()
        {
            while (true)
            {
                log.Add($"inner {host.Scene.Time.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
                yield return Wait.For(0.5);
            }
        }
    }

    [Fact]
    public void Suspended_game_time_stands_still_for_routines()
    {
        var (host, log) = Started(EverySecond);
        host.Pause();
        host.Run(5);
        Assert.Empty(log);

        host.Resume();
        // One payment, not six: the five seconds spent paused are not caught up.
        host.Run(1);
        Assert.Single(log);
    }

    [Fact]
    public void A_routine_yielding_anything_but_a_wait_or_null_is_refused_by_name()
    {
        var routines = new Engine.Scene(540, 960).Routines;

        // Start runs the routine to its first yield, so the error comes from Start itself and
        // needs no frame.
        var error = Assert.Throws<InvalidOperationException>(() => routines.Start(Wrong()));
        Assert.Contains("Int32", error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentOutOfRangeException>(() => Wait.For(-0.001));
        Assert.Equal(0, Wait.For(0).Seconds);

        static IEnumerator Wrong()
        {
            yield return 1;
        }
    }

    private static (HeadlessHost Host, List<string> Log) Started(Func<List<string>, IEnumerator> routine)
    {
        var host = new HeadlessHost(new Engine.Scene(540, 960));
        var log = new List<string>();
        host.Scene.Routines.Start(routine(log));
        return (host, log);
    }

    /// <summary>
    /// The wait comes before the payment, so nothing is logged at the start and the count equals
    /// the whole seconds passed.
    /// </summary>
    private static IEnumerator EverySecond(List<string> log)
    {
        while (true)
        {
            yield return Wait.For(1);
            log.Add("pay");
        }
    }
}
