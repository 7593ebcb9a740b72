/*
 * Checks how frames are judged late and how a late one is reported. Run replaces the clock with a
 * number it moves by hand, so timings are exact, and collects the lines sent to LateLog. Its Frame
 * makes the calls in the order a frame needs: Woke, Ended after each phase, Count, then Took,
 * which judges the frame.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

public class FrameStatsTests
{
    private const double Interval = 1.0 / 60;

    private sealed class Run
    {
        public double Now { get; set; } = 10;

        public List<string> Lines { get; } = [];

        public FrameStats Stats { get; }

        public Run()
        {
            Stats = new FrameStats { LateLog = Lines.Add };
            // Ended takes no time as an argument, so phases are measured by reading this clock.
            Stats.Clock = () => Now;
        }

        /// <summary>One shown frame: woke <paramref name="overslept"/> after its deadline, then each phase took its milliseconds.</summary>
        public void Frame(double overslept, double sinceDueExtra, params (FramePhase Phase, double Ms)[] phases)
        {
            // The frame is due at the moment the previous one ended. The overslept and
            // sinceDueExtra values are in seconds, unlike the phases.
            var due = Now;
            Now += overslept;
            Stats.Woke(due, Now);
            // Taken after the late wake, so oversleeping counts towards the time since due but not
            // towards the work.
            var start = Now;
            foreach (var (phase, ms) in phases)
            {
                Now += ms / 1000;
                Stats.Ended(phase);
            }

            Stats.Count([], new System.Numerics.Vector2(540, 960), presented: true, whole: false);
            Stats.Took(Now - start, Interval, Now - due + sinceDueExtra);
        }
    }

    /// <summary>
    /// The interval is 16.67 ms. Work of 14 ms after waking 3 ms late is within budget, yet is
    /// shown 17 ms after it was due: past its slot but not late. With 10 + 6 = 16 ms it is neither.
    /// </summary>
    [Theory]
    [InlineData(16.0, 0, 0, false, false)]
    [InlineData(16.7, 0, 0, true, true)]
    [InlineData(14.0, 3.0, 0, false, true)]
    [InlineData(10.0, 0, 7.0, false, true)]
    [InlineData(10.0, 0, 6.0, false, false)]
    public void A_frame_counts_late_by_its_work_and_past_its_slot_by_when_it_was_shown(double workMs, double oversleptMs, double behindMs, bool late, bool pastSlot)
    {
        var run = new Run();
        run.Frame(oversleptMs / 1000, behindMs / 1000, (FramePhase.Rules, workMs / 2), (FramePhase.Present, workMs / 2));

        Assert.Equal(late ? 1 : 0, run.Stats.Late);
        Assert.Equal(pastSlot ? 1 : 0, run.Stats.PastSlot);
        // A frame that is both late and past its slot still writes a single line.
        Assert.Equal(late || pastSlot ? 1 : 0, run.Lines.Count);
    }

    [Fact]
    public void A_late_frame_is_told_with_the_time_of_each_phase_and_its_late_wake()
    {
        var run = new Run();
        // A short frame first: it logs nothing but is counted, which makes the next one frame 2.
        run.Frame(0, 0, (FramePhase.Input, 1));
        run.Frame(0.002, 0, (FramePhase.Events, 0.5), (FramePhase.Input, 1), (FramePhase.Rules, 2), (FramePhase.Record, 1), (FramePhase.Damage, 0.5), (FramePhase.Redraw, 6), (FramePhase.Present, 9));

        var line = Assert.Single(run.Lines);
        // The phases add up to 20 ms, and the 2 ms late wake brings the time since due to 22.
        Assert.StartsWith("Late frame 2: 20.0 ms of work, shown 22.0 ms after it was due, woke 2.00 ms after its deadline, ", line, StringComparison.Ordinal);
        Assert.Contains("events 0.50, input 1.00, rules 2.00, record 1.00, damage 0.50, redraw 6.00, present 9.00", line, StringComparison.Ordinal);
        Assert.Contains("showed parts", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_log_late_frames_are_counted_and_nothing_is_timed()
    {
        var stats = new FrameStats();
        // With no LateLog set, a clock that throws proves that Ended and Took never read it.
        stats.Clock = () => throw new InvalidOperationException("The clock was read with no log to tell.");
        stats.Ended(FramePhase.Rules);
        // 20 ms exceeds the interval both as work and as time since due, so both counters rise.
        stats.Took(0.02, Interval, 0.02);

        Assert.Equal(1, stats.Late);
        Assert.Equal(1, stats.PastSlot);
    }
}
