/*
 * Checks the play-time clock and its label. Each frame adds its length to Seconds, completed units
 * roll upwards through Minutes, Hour and Day, and the label is written from the largest non-zero
 * unit down. The tests set the four fields or the host's frame length, run frames, and read fields
 * and label together. Saved records and pauses are covered as well, because both decide which time
 * counts.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Stats;

public sealed class PlayTimeTests
{
    [Theory]
    [InlineData("English", 0, 0, 0, 0f, "0 s.")]
    [InlineData("Russian", 0, 0, 0, 0f, "0 c.")]
    [InlineData("Russian", 0, 0, 0, 58.99f, "1 м. 0 c.")]
    [InlineData("Russian", 0, 0, 59, 58.99f, "1 ч. 0 м. 0 c.")]
    [InlineData("Russian", 0, 23, 59, 58.99f, "1 д. 0 ч. 0 м. 0 c.")]
    [InlineData("English", 2, 3, 4, 5.2f, "2 d. 3 h. 4 m. 5 s.")]
    [InlineData("English", 0, 5, 0, 30.4f, "5 h. 0 m. 30 s.")]
    [InlineData("English", 0, 0, 7, 12.6f, "7 m. 13 s.")]
    public void A_frame_of_a_sixtieth_rolls_the_units_over_and_writes_the_largest_non_zero_unit_first(
        string language, int day, int hour, int minutes, float seconds, string label)
    {
        var play = new GameHarness(language).Started();
        (play.Game.Day, play.Game.Hour, play.Game.Minutes, play.Game.Seconds) = (day, hour, minutes, seconds);

        // One sixtieth takes 58.99 to about 59.007, past the 59 that completes a minute, and 59
        // minutes or 23 hours then carry on upwards. Shown seconds round to the nearest: 12.6
        // becomes 12.617 and reads 13.
        play.Frame();

        Assert.Equal(label, play.Text("StatsTime"));
    }

    [Fact]
    public void Seconds_show_rounded_and_a_minute_is_completed_at_59_seconds_dropping_the_rest_of_the_frame()
    {
        var play = new GameHarness().Started();
        play.Host.FrameTime = 0.25f;

        play.Host.Run(58.75);
        // At about 58.75 the label already rounds to 59 while the minute is still open.
        Assert.Equal(("59 s.", 0), (play.Text("StatsTime"), play.Game.Minutes));

        // The half-second frame overshoots 59 by about a quarter, and Seconds must still be
        // exactly 0 afterwards: the excess is not carried over.
        play.Host.FrameTime = 0.5f;
        play.Frame();

        Assert.Equal((1, 0f, "1 m. 0 s."), (play.Game.Minutes, play.Game.Seconds, play.Text("StatsTime")));
    }

    // Quarter seconds add up exactly, so the count lands on 59 itself.
    [Theory]
    [InlineData(58.5f, 0, 58.75f)]
    [InlineData(58.75f, 1, 0f)]
    public void A_minute_is_completed_on_59_seconds_itself(float seconds, int minutes, float after)
    {
        var play = new GameHarness().Started();
        play.Host.FrameTime = 0.25f;
        (play.Game.Minutes, play.Game.Seconds) = (0, seconds);

        // 58.5 + 0.25 stays below the limit, while 58.75 + 0.25 equals 59 and must already count.
        play.Frame();

        Assert.Equal((minutes, after), (play.Game.Minutes, play.Game.Seconds));
    }

    [Fact]
    public void Minutes_past_60_from_a_stored_record_never_roll_into_hours()
    {
        var store = new MemoryPreferences();
        var first = new GameHarness(preferences: store).Started();
        first.Game.Minutes = 75;
        // Pausing saves the record, which the second game reads from the same store.
        first.Host.Pause();

        var second = new GameHarness(preferences: store).Started();
        second.Host.Run(59);

        // One more minute makes 76, and the hour stays 0: the carry comes from reaching 60, not
        // from standing above it.
        Assert.Equal((0, 76), (second.Game.Hour, second.Game.Minutes));
        Assert.StartsWith("76 m. ", second.Text("StatsTime"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(-1, 0, 0, 0f)]
    [InlineData(0, -2, 5, 0f)]
    [InlineData(0, 0, -3, 10f)]
    [InlineData(0, 0, 0, -5f)]
    public void A_negative_first_unit_from_an_altered_record_leaves_the_label_as_it_was(int day, int hour, int minutes, float seconds)
    {
        var play = new GameHarness().Started();
        // The marker text shows whether the frame wrote at all; a negative leading unit must leave
        // it, even with positive units behind it, as in -2 hours and 5 minutes.
        play.View.Text("StatsTime").Text = "before";
        (play.Game.Day, play.Game.Hour, play.Game.Minutes, play.Game.Seconds) = (day, hour, minutes, seconds);

        play.Frame();

        Assert.Equal("before", play.Text("StatsTime"));
    }

    [Fact]
    public void Play_time_stands_still_while_the_application_is_paused()
    {
        var play = new GameHarness().Started();
        play.Host.Run(10);
        var counted = play.Game.Seconds;

        play.Host.Pause();
        play.Host.Run(30);
        Assert.Equal(counted, play.Game.Seconds);
        play.Host.Resume();
        play.Host.Run(1);

        // The margin absorbs the rounding of many small float additions; the 30 paused seconds
        // would land far outside it.
        Assert.InRange(play.Game.Seconds, counted + 0.99f, counted + 1.01f);
        Assert.Equal("11 s.", play.Text("StatsTime"));
    }
}
