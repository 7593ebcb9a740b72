/*
 * Checks when the game writes its record, by counting the saves a store receives as game time
 * advances. Two triggers are covered: a 30-second timer, and a purchase or bonus, which is written
 * once 3 seconds have passed since the last save. Tests stop just before and just after an edge,
 * and read the stored record back to see that it holds the current figures. The last test uses a
 * store that fails, to check that the timer keeps trying.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>Play is saved without any pause: every 30 s, and a few seconds after a purchase.</summary>
public sealed class AutosaveTests
{
    /// <summary>
    /// An income of 1 makes the stored money tell the second of the save. At 59.9 seconds the
    /// record still says 30, and the save at 30 already includes that second's payment.
    /// </summary>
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
        // Before the first save there is no record to read.
        if (saves > 0)
        {
            Assert.Equal(storedMoney, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());
        }
    }

    // Each row changes the record on its own, with no other purchase to ask for the save for it.
    [Theory]
    [InlineData("BuyBissines2", "")]
    [InlineData("BuyUpdate1", "")]
    [InlineData("BuyInvest1", "")]
    [InlineData("ApsGets1_5", "")]
    [InlineData("NetworkActive", "BonusNetwork1")]
    [InlineData("NetworkActive", "BonusNetwork2")]
    public void Each_purchase_or_bonus_alone_is_saved_within_3_seconds(string purchase, string marker)
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        play.Game.Money = 10_000_000;
        // A social bonus is paid for its visible marker, so those rows must show it first.
        if (marker.Length > 0)
        {
            play.Flag(marker).Show();
        }

        play.Call(purchase);
        // Proves the operation took effect; otherwise the later comparison could pass on a game in
        // which nothing was bought.
        Assert.NotEqual((10_000_000L, 25L), (play.Game.Money, play.Game.moneyinscrease));
        // The two runs straddle the 3-second edge and end at 3.1, far from the 30-second timer, so
        // the save can only come from the purchase.
        play.Host.Run(2.9);
        Assert.Equal(0, preferences.Saves);
        play.Host.Run(0.2);

        Assert.Equal(1, preferences.Saves);
        var stored = StoredRecord.Read(preferences);
        // Compares field by field, because the record spells some keys differently from the game's
        // fields.
        Assert.Equal(
            (play.Game.Money, play.Game.moneyinscrease, play.Game.timeinscrease, play.Game.SaveBissines, play.Game.InvestCount[1]),
            (stored.GetProperty("Money").GetInt64(), stored.GetProperty("moneyinscrease").GetInt64(), stored.GetProperty("timeiscrease").GetInt64(), stored.GetProperty("savebissines").GetInt32(), stored.GetProperty("investcount1").GetInt32()));
    }

    [Fact]
    public void A_spree_writes_once_and_past_the_gap_the_next_purchase_is_written_at_once()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        play.Game.Money = 10_000_000;

        play.Call("BuyInvest1");
        // The second purchase comes 0.1 seconds before the save that the first one asked for, and
        // the money read back shows that this one save holds both.
        play.Host.Run(2.9);
        play.Call("BuyInvest2");
        play.Host.Run(0.2);
        Assert.Equal(1, preferences.Saves);
        Assert.Equal(play.Game.Money, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());

        // Another 3 seconds pass without a save, so the second purchase left no request of its own
        // behind.
        play.Host.Run(3);
        Assert.Equal(1, preferences.Saves);
        // More than 3 seconds have now gone by since the last save, so a single frame is enough.
        play.Call("BuyInvest3");
        play.Frame();
        Assert.Equal(2, preferences.Saves);
        Assert.Equal(play.Game.Money, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());
    }

    // Frames of a quarter second are exact in binary, so game time lands on each edge itself. The
    // rules run before the frame's time is added, so the frame that starts on the edge saves.
    [Theory]
    [InlineData("the timer", 29.75, 0)]
    [InlineData("the timer", 30, 1)]
    [InlineData("a purchase", 2.75, 0)]
    [InlineData("a purchase", 3, 1)]
    public void A_save_falls_due_on_the_edge_itself(string after, double frameStart, int saves)
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences);
        // Set before the start, so that the starting frames have the exact length too.
        play.Host.FrameTime = 0.25f;
        play.Started();
        if (after == "a purchase")
        {
            play.Game.Money = 10_000_000;
            play.Call("BuyInvest1");
        }

        play.Host.Run(frameStart);

        // Confirms the premise: the last frame began at frameStart and has added its 0.25. For
        // 29.75 the clock reads 30 but no frame has begun there, hence no save.
        Assert.Equal(frameStart + 0.25, play.Scene.Time);
        Assert.Equal(saves, preferences.Saves);
    }

    /// <summary>
    /// Ten seconds is well past the purchase delay and well short of the timer, so a save here
    /// would mean that a tap had asked for one.
    /// </summary>
    [Fact]
    public void Taps_alone_wait_for_the_timer()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();

        play.Call("Click");
        play.Host.Run(10);

        Assert.Equal(0, preferences.Saves);
    }

    /// <summary>
    /// Attempts fall at 30 and 60 seconds. A retry in every frame would give far more than 2, and
    /// giving up after the first failure just 1.
    /// </summary>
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
