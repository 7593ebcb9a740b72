using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;

namespace IdleTycoon.Balance.Tests;

public sealed class SoftLockTests
{
    // Two taps of 25$ a second pay for the first upgrade (2,500$) at the look of second 50.
    public static TheoryData<int, int, int, SoftLock[]> Waits => new()
    {
        { 2, 49, 60, [new SoftLock(1, "upgrade 1.2", 0, 50, Over: true)] },
        { 2, 50, 60, [] },

        // Without taps nothing ever earns: still waiting for the first upgrade when the play stops.
        { 0, 600, 3600, [new SoftLock(1, "upgrade 1.2", 0, 3600, Over: false)] },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void AWaitLongerThanTheLimitIsASoftLock(int taps, int limitSeconds, int maxSeconds, SoftLock[] expected)
    {
        var result = Playthrough.Play(new Player(taps, BuyingPolicy.InOrder), new PlayOptions(maxSeconds, limitSeconds));

        Assert.Equal(expected, result.SoftLocks);
        Assert.Equal(maxSeconds, result.Seconds);
    }

    [Fact]
    public void APlayerThatNeverEarnsReachesNoBusinessAndStopsAtTheLimit()
    {
        var result = Playthrough.Play(new Player(0, BuyingPolicy.Cheapest), new PlayOptions(MaxSeconds: 3600));

        Assert.Equal(0, result.ReachedAt(1));
        Assert.All(Enumerable.Range(2, 19), business => Assert.Null(result.ReachedAt(business)));
        Assert.Equal(new Sample(3600, 0, 0), result.Samples[^1]);
    }
}
