/*
 * Pins down when the game writes to storage: not at a first start, once on each pause and each
 * resume, and once on exit before quitting. The tests count writes through MemoryPreferences.Saves
 * and read the stored values back with StoredRecord.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

public sealed class SavingTests
{
    [Fact]
    public void A_first_start_stores_nothing_until_the_application_pauses()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        play.Host.Frames(10);

        // Both checks are needed: one shows that no record was set, the other that no write to
        // storage was requested.
        Assert.False(preferences.HasKey(Game.SaveKey));
        Assert.Equal(0, preferences.Saves);
        Assert.Equal(25, play.Game.moneyinscrease);
    }

    [Fact]
    public void Pausing_and_resuming_each_write_the_record_into_the_same_save_object()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        // Held to show later that saving fills this object and does not put a new one in its
        // place.
        var record = play.Game.sv;
        play.Call("Click");

        play.Host.Pause();
        Assert.Equal(1, preferences.Saves);
        Assert.Equal(25, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());

        // Changing the balance between the two saves proves that the resume writes current values
        // and does not repeat the 25.
        play.Game.Money = 40;
        play.Host.Resume();
        Assert.Equal(2, preferences.Saves);
        Assert.Equal(40, StoredRecord.Read(preferences).GetProperty("Money").GetInt64());
        Assert.Same(record, play.Game.sv);
        Assert.False(play.Host.QuitRequested);
    }

    [Fact]
    public void Exit_saves_then_quits()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        play.Call("Click");

        play.Call("Exit");

        Assert.True(play.Host.QuitRequested);
        Assert.Equal(1, preferences.Saves);
        // The tap made just before is in the record, so the save on exit took the latest state.
        Assert.Equal(1, StoredRecord.Read(preferences).GetProperty("ClickStats").GetInt32());
    }
}
