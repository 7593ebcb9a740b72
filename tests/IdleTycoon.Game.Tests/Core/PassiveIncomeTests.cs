/*
 * Checks that passive income arrives in whole payments, one per second of running time, at the
 * rate in force when the payment falls due.
 */
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

public sealed class PassiveIncomeTests
{
    /// <summary>
    /// A started second pays nothing until it is complete: 9.9 seconds at 7 give 9 payments, 63 and
    /// not 69.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(7, 10, 70)]
    [InlineData(7, 9.9, 63)]
    [InlineData(1_000_000_000_000, 3, 3_000_000_000_000)]
    public void The_income_per_second_is_paid_once_a_second(long perSecond, double seconds, long earned)
    {
        var play = new GameHarness().Started();
        play.Game.timeinscrease = perSecond;

        play.Host.Run(seconds);

        Assert.Equal(earned, play.Game.Money);
    }

    /// <summary>
    /// The rate is not averaged over the second, which would give 50.
    /// </summary>
    [Fact]
    public void A_raise_just_before_a_payment_counts_in_that_payment()
    {
        var play = new GameHarness().Started();
        play.Host.Run(0.5);

        play.Game.timeinscrease = 100;
        play.Host.Run(0.5);

        Assert.Equal(100, play.Game.Money);
    }

    /// <summary>
    /// Only the 2 seconds after resuming pay, 2 * 5 = 10; the 30 paused ones would have added 150.
    /// </summary>
    [Fact]
    public void Nothing_is_earned_while_paused_nor_paid_for_the_time_away()
    {
        var play = new GameHarness().Started();
        play.Game.timeinscrease = 5;

        play.Host.Pause();
        play.Host.Run(30);
        play.Host.Resume();
        play.Host.Run(2);

        Assert.Equal(10, play.Game.Money);
    }
}
