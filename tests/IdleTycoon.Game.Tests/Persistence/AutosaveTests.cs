using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>Play is saved without any pause: every 30 s, and a few seconds after a purchase.</summary>
public sealed class AutosaveTests
{
    [Theory]
    [InlineData(29.9, 0, 0)]
    [InlineData(30.1, 1, 30)]
    [InlineData(59.9, 1, 30)]
    [InlineData(60.1, 2, 60)]
    public void Play_with_income_is_saved_every_30_seconds(double seconds, int saves, long storedMoney)
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        play.Game.timeinscrease = 1;

        play.Host.Run(seconds);

        Assert.Equal(saves, preferences.Saves);
        if (saves > 0)
        {
            Assert.Equal(storedMoney, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());
        }
    }

    [Theory]
    [InlineData("BuyBissines2")]
    [InlineData("BuyUpdate1")]
    [InlineData("BuyInvest1")]
    [InlineData("ApsGets1_5")]
    public void A_purchase_is_saved_within_3_seconds_and_a_spree_writes_once(string purchase)
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        play.Game.Money = 10_000_000;

        play.Call(purchase);
        play.Host.Run(2.9);
        Assert.Equal(0, preferences.Saves);
        play.Call("BuyInvest2");
        play.Host.Run(0.2);
        Assert.Equal(1, preferences.Saves);
        Assert.Equal(play.Game.Money, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());

        // Past the gap, the next purchase is written in the very next frame.
        play.Host.Run(3);
        play.Call("BuyInvest3");
        play.Frame();
        Assert.Equal(2, preferences.Saves);
        Assert.Equal(play.Game.Money, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());
    }

    [Fact]
    public void Taps_alone_wait_for_the_timer()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();

        play.Call("Click");
        play.Host.Run(10);

        Assert.Equal(0, preferences.Saves);
    }

    [Fact]
    public void A_failing_store_is_retried_on_the_timer_and_reported_each_time()
    {
        var preferences = new FailingPreferences();
        var play = new GameHarness(preferences: preferences).Started();

        play.Host.Run(60.1);

        Assert.Equal(2, preferences.Saves);
        Assert.Equal(2, play.Logs.Count(line => line.Contains("disk full", StringComparison.Ordinal)));
        Assert.NotNull(play.Game.LastSaveError);
    }
}
