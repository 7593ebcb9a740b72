using System.Diagnostics;

namespace IdleTycoon.Engine.Tests.Hosting;

/// <summary>A display that refuses is tried again only while it may come back, and never for long.</summary>
public sealed class DisplayRetryTests
{
    [Theory]
    [InlineData(1, true, true, 1)] // at once
    [InlineData(3, true, true, 3)] // after two refusals
    [InlineData(5, true, true, 5)] // on the last try
    [InlineData(6, true, false, 5)] // one past the last try
    [InlineData(3, false, false, 1)] // a refusal not worth another try
    public void Tries_until_success_or_the_tries_run_out(int succeedsOn, bool worthAnother, bool expected, int expectedTries)
    {
        var tries = 0;
        var clock = Stopwatch.StartNew();

        var result = DisplayRetry.WhileTransient(() => ++tries >= succeedsOn, () => worthAnother);

        Assert.Equal(expected, result);
        Assert.Equal(expectedTries, tries);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"The tries took {clock.Elapsed}.");
    }

    [Fact]
    public void A_slow_refusal_is_not_tried_again_past_a_second()
    {
        var tries = 0;

        var result = DisplayRetry.WhileTransient(
            () =>
            {
                tries++;
                Thread.Sleep(600);
                return false;
            },
            () => true);

        Assert.False(result);
        Assert.Equal(2, tries);
    }

    [Theory]
    [InlineData("remote.example:0", true)] // a remote display cannot be told dead from resetting
    [InlineData("localhost:10.0", true)]
    [InlineData(":4999", false)] // local, with no server's socket
    [InlineData("unix:4999", false)]
    [InlineData(":x", false)]
    [InlineData("nocolon", false)]
    [InlineData(":", false)]
    public void Only_a_display_that_may_be_served_is_tried_again(string display, bool expected)
    {
        Skip.If(File.Exists("/tmp/.X11-unix/X4999"), "a server runs on display :4999 here");

        Assert.Equal(expected, X11Display.MayBeServed(display));
    }
}
