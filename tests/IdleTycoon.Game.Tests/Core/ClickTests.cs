/*
 * Taps the game through GameHarness and checks the money, the counter, the sound and the floating
 * text that follow. A frame refreshes the scaled income that a tap later prints, so tests set the
 * income, run a frame and then call Click. The texts come from a pool used in turn, and each
 * drifts at a random speed until it is stopped.
 */
using System.Numerics;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

public sealed class ClickTests
{
    [Theory]
    [InlineData(25, "English", "+25$")]
    [InlineData(1000, "English", "+1 k.$")]
    [InlineData(1000, "Russian", "+1 тыс.$")]
    [InlineData(1500, "English", "+1.50 k.$")]
    [InlineData(12300, "English", "+12.3 k.$")]
    [InlineData(250700, "English", "+251 k.$")]
    [InlineData(2500000, "English", "+2.5 m.$")]
    [InlineData(20000000, "Russian", "+20 млн.$")]
    public void A_tap_earns_its_income_and_shows_it_floating(long income, string language, string expected)
    {
        var play = new GameHarness(language).Started();
        play.Game.moneyinscrease = income;
        // Without this frame the text would still show the number scaled from the earlier income.
        play.Frame();

        play.Call("Click");

        Assert.Equal(expected, play.Game.clickTextPool[0].Text);
        Assert.Equal(income, play.Game.Money);
        Assert.Equal(1, play.Game.ClickStats);
        Assert.Equal(["ClickA"], play.Sounds);
    }

    [Fact]
    public void The_value_is_the_last_refresh_and_the_unit_is_the_income_at_the_tap()
    {
        // The frame scales 1500 to 1.5. The tap then picks unit and format from 2,500,000, giving
        // "+1.5 m.$", while the balance gains the full new income.
        var play = new GameHarness().Started();
        play.Game.moneyinscrease = 1500;
        play.Frame();
        play.Game.moneyinscrease = 2_500_000;

        play.Call("Click");

        Assert.Equal("+1.5 m.$", play.Game.clickTextPool[0].Text);
        Assert.Equal(2_500_000, play.Game.Money);
    }

    [Fact]
    public void With_sound_off_a_tap_is_silent_and_still_earns()
    {
        var play = new GameHarness().Started();
        play.Game.ActiveSound = false;

        play.Call("Click");

        Assert.Empty(play.Sounds);
        Assert.Equal(25, play.Game.Money);
    }

    [Fact]
    public void The_pool_holds_100_texts_under_the_click_layer_and_tap_101_reuses_the_first()
    {
        var play = new GameHarness().Started();
        var pool = play.Game.clickTextPool;
        // Distinct shows that the pool holds 100 separate objects, not one repeated.
        Assert.Equal(100, pool.Distinct().Count());
        Assert.All(pool, text => Assert.Null(text.Text));

        for (var tap = 1; tap <= 100; tap++)
        {
            play.Call("Click");
        }

        // ClickNum is the index of the next text and wraps from 99 to 0.
        Assert.Equal(0, play.Game.ClickNum);
        // The first text has to drift away from zero, or its return to zero at tap 101 would prove
        // nothing.
        play.Host.Frames(10);
        var first = pool[0];
        Assert.NotEqual(Vector2.Zero, first.Position);

        play.Game.moneyinscrease = 30;
        play.Frame();
        play.Call("Click");

        Assert.Equal(1, play.Game.ClickNum);
        Assert.Equal(Vector2.Zero, first.Position);
        Assert.Equal("+30$", first.Text);
        // The statistic goes on counting past the pool's size, while ClickNum has wrapped round to
        // 1.
        Assert.Equal(101, play.Game.ClickStats);
    }

    [Fact]
    public void A_launched_text_drifts_by_its_random_speed_along_its_own_axes_until_stopped()
    {
        var play = new GameHarness().Started();
        // The first number drawn becomes the X speed and the second the Y speed.
        play.Random.Enqueue(4, -5);
        var launches = 0;
        var moved = Vector2.Zero;
        play.Game.clickTextPool[0].Launched += _ => launches++;
        play.Game.clickTextPool[0].Moved += (_, step) => moved += step;

        play.Call("Click");
        play.Host.Run(0.5);

        var text = play.Game.clickTextPool[0];
        Assert.Equal([(-5, 5), (-5, 5)], play.Random.Asked);
        Assert.Equal(new Vector2(4, -5), text.RandomVector);
        Assert.True(text.move);
        // Half a second at speeds 4 and -5 gives 2 and -2.5; the tolerance absorbs the rounding of
        // many small steps.
        Assert.Equal(2f, text.Position.X, 0.05f);
        Assert.Equal(-2.5f, text.Position.Y, 0.05f);
        Assert.Equal(1, launches);
        // The steps reported through Moved add up to the whole path, so a view that follows the
        // event ends where the text is.
        Assert.Equal(text.Position, moved);

        // The end of its clip stops it where it is, and the view is told of no more steps.
        text.StopMoution();
        var stoppedAt = text.Position;
        play.Host.Run(0.5);
        Assert.Equal((false, stoppedAt, stoppedAt), (text.move, text.Position, moved));
    }
}
