/*
 * Checks that what the game saves is what the next game loads, and what the stored text looks
 * like. The round-trip tests share one MemoryPreferences between two harnesses: the first saves by
 * a pause or the "Saved" operation, and the second loads while it is constructed. Other tests
 * start from a hand-written record made by StoredRecord.With to cover carried, reordered, unknown
 * and missing keys. State is compared through GameState.Stored, taken before a started game can
 * count play time.
 */
using System.Text.Json;
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

public sealed class SaveRecordTests
{
    [Fact]
    public void Every_stored_field_comes_back_exactly_after_a_pause_and_a_restart()
    {
        var preferences = new MemoryPreferences();
        var before = new GameHarness(preferences: preferences).Started();
        // Distinct values make two swapped fields show up as a difference, which equal values
        // would hide.
        GameState.FillDistinct(before.Game);
        var expected = GameState.Stored(before.Game);

        before.Host.Pause();
        // This game is not started: loading happens in the constructor, and a frame would add to
        // Seconds and spoil the exact comparison.
        var after = new GameHarness(preferences: preferences);

        Assert.Equal(expected, GameState.Stored(after.Game));
        // The save object itself must hold the loaded value too, here a negative number too large
        // for 32 bits.
        Assert.Equal(-9_000_000_000_123, after.Game.sv.Money);
    }

    /// <summary>
    /// The rows take both ends of the 64-bit range, and floats that are tiny, negative, huge or
    /// just under a full minute.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue, 0.1f)]
    [InlineData(long.MaxValue, 59.99999f)]
    [InlineData(-1L, float.Epsilon)]
    [InlineData(0L, -0.5f)]
    [InlineData(1L, 1e-7f)]
    [InlineData(123L, float.MaxValue)]
    public void Extreme_balances_and_play_times_survive_a_save(long money, float seconds)
    {
        var preferences = new MemoryPreferences();
        var before = new GameHarness(preferences: preferences).Started();
        (before.Game.Money, before.Game.Seconds) = (money, seconds);

        before.Call("Saved");
        var after = new GameHarness(preferences: preferences);

        Assert.Equal(money, after.Game.Money);
        // Comparing the bits lets no rounding through, not even in the last place of the float.
        Assert.Equal(BitConverter.SingleToInt32Bits(seconds), BitConverter.SingleToInt32Bits(after.Game.Seconds));
    }

    [Fact]
    public void The_stored_text_is_one_compact_object_with_every_key_once_in_order_and_typed()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        // 1.25 is exact in binary, so the text checked below can be given digit for digit.
        play.Game.Seconds = 1.25f;

        play.Host.Pause();
        var text = preferences.GetString(Game.SaveKey)!;
        var record = StoredRecord.Read(preferences);

        // Comparing the lists in order catches a missing, extra, repeated or moved key at once.
        Assert.Equal(StoredRecord.Keys, StoredRecord.KeysOf(record));
        Assert.DoesNotContain(text, char.IsWhiteSpace);
        Assert.StartsWith("{\"Money\":0,\"moneyinscrease\":25,\"timeiscrease\":0,", text, StringComparison.Ordinal);
        Assert.Contains("\"Seconds\":1.25,", text, StringComparison.Ordinal);
        // Keys that begin with "Active" must hold true or false, Seconds may hold a fraction, and
        // the rest must read as whole 64-bit numbers.
        foreach (var field in record.EnumerateObject())
        {
            var boolean = field.Name.StartsWith("Active", StringComparison.Ordinal);
            if (boolean)
            {
                Assert.True(field.Value.ValueKind is JsonValueKind.True or JsonValueKind.False, field.Name);
            }
            else if (field.Name != "Seconds")
            {
                Assert.True(field.Value.TryGetInt64(out _), field.Name);
            }
        }
    }

    [Fact]
    public void Carried_fields_keep_what_the_record_held_through_any_number_of_saves()
    {
        // InvestCost4 is left out on purpose, to show that an absent carried field is written as 0
        // beside the ones that were given.
        var preferences = StoredRecord.With("""{"Money":10,"moneyinscrease":25,"ProcentStats":3,"InvestCost5":7,"InvestCost30":-2}""");
        var play = new GameHarness(preferences: preferences).Started();

        // Three taps at 25 each bring Money from 10 to 85, and each round saves twice, on pause
        // and on resume.
        for (var i = 0; i < 3; i++)
        {
            play.Call("Click");
            play.Host.Pause();
            play.Host.Resume();
        }

        // A second game loads and saves again on exit, so the carried values also cross a restart.
        new GameHarness(preferences: preferences).Started().Call("Exit");
        var record = StoredRecord.Read(preferences);

        Assert.Equal(85, record.GetProperty("Money").GetInt64());
        Assert.Equal(
            (3, 7, -2, 0),
            (record.GetProperty("ProcentStats").GetInt32(), record.GetProperty("InvestCost5").GetInt32(),
                record.GetProperty("InvestCost30").GetInt32(), record.GetProperty("InvestCost4").GetInt32()));
    }

    [Fact]
    public void Keys_in_another_order_with_blanks_and_unknown_keys_read_the_same()
    {
        var preferences = new MemoryPreferences();
        var source = new GameHarness(preferences: preferences).Started();
        GameState.FillDistinct(source.Game);
        source.Call("Saved");
        var compact = StoredRecord.Read(preferences);
        // The keys are reversed and spread over blanks. The lower-case "money" must count as
        // unknown: if names were matched without regard to case, its 5 could end up as the
        // balance.
        var reordered = "\n {\t\"Unknown\" : {\"a\": [1, 2, {\"b\": null}]},\r\n  \"money\" : 5,\n  "
            + string.Join(" ,\n\t", compact.EnumerateObject().Reverse().Select(p => $"\"{p.Name}\" :  {p.Value.GetRawText()}"))
            + "\n}\n";

        var play = new GameHarness(preferences: StoredRecord.With(reordered));

        Assert.Equal(GameState.Stored(source.Game), GameState.Stored(play.Game));
        // An empty log shows that odd spacing and unknown keys do not make a record count as
        // damaged.
        Assert.Empty(play.Logs);
    }

    [Fact]
    public void Missing_keys_read_as_zero_or_false_and_the_game_still_plays()
    {
        var preferences = StoredRecord.With("""{"Money":5}""");
        var play = new GameHarness(preferences: preferences);
        // An empty object gives the values that missing keys read as; these differ from the
        // first-start defaults, for example moneyinscrease is 0 and not 25.
        var zero = GameState.Stored(new GameHarness(preferences: StoredRecord.With("{}")).Game);

        // Money is the first entry of the list, so the rest must equal the all-missing baseline.
        Assert.Equal(["Money=5", .. zero[1..]], GameState.Stored(play.Game));
        Assert.Contains("moneyinscrease=0", zero);
        Assert.Contains("ActiveSound=False", zero);
        Assert.Contains("SaveBissines=0", zero);

        play.Started();
        play.Call("Click");
        play.Host.Frames(3);
        // Income per tap was missing and reads as 0, so the tap adds nothing to the 5.
        Assert.Equal(5, play.Game.Money);
        Assert.Empty(play.Logs);
    }
}
