/*
 * Covers loading a record that is damaged, cut short or no record at all. A game reads the text
 * while it is constructed, keeps the values it can use, gives defaults to the others and copies
 * the original text aside under Game.UnreadableSaveKey or a numbered variant. Starting the game
 * then makes the notice visible if values were lost. GoodText, Damaged and Expected build the
 * input and the matching result from the same distinct state, so each test compares whole states
 * and not single fields.
 */
using System.Text.RegularExpressions;
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>
/// Several bad values sit just past a limit: 2147483648 is one more than an int holds, and 1e39 is
/// above the largest float, about 3.4e38. Others have the wrong form, such as 5.0, which is whole
/// in value but written as a fraction.
/// </summary>
public sealed class UnreadableSaveTests
{
    /// <summary>One value of a whole record made bad, and the construction default the game must then hold for it.</summary>
    private static readonly Dictionary<string, (string Key, string Bad, Action<Game> Default)> BadValues = new()
    {
        ["a word for money"] = ("Money", "\"abc\"", game => game.Money = 0),
        ["money as a string of digits"] = ("Money", "\"500\"", game => game.Money = 0),
        ["money beyond 64 bits"] = ("Money", "99999999999999999999", game => game.Money = 0),
        ["money as a huge double"] = ("Money", "1e308", game => game.Money = 0),
        ["no money at all"] = ("Money", "null", game => game.Money = 0),
        ["a fraction for a whole number"] = ("investcount3", "5.0", game => game.InvestCount[3] = 0),
        ["an object for shares"] = ("investcount3", "{\"n\":1}", game => game.InvestCount[3] = 0),
        ["a tier beyond 32 bits"] = ("savebissines", "3000000000", game => game.SaveBissines = 1),
        ["a tier just past 32 bits"] = ("savebissines", "2147483648", game => game.SaveBissines = 1),
        ["a number for a switch"] = ("ActiveSound", "1", game => game.ActiveSound = true),
        ["a play time beyond a float"] = ("Seconds", "1e39", game => game.Seconds = 0),
        ["a list for days"] = ("Day", "[400]", game => game.Day = 0),
        ["income per tap as text"] = ("moneyinscrease", "\"25\"", game => game.moneyinscrease = 25),
    };

    /// <summary>
    /// Only the names are handed to the theory, which looks up the key, the bad text and the
    /// default itself.
    /// </summary>
    public static TheoryData<string> BadValueNames => [.. BadValues.Keys];

    /// <summary>
    /// The last four are valid JSON but not objects, so parsing without an error is not enough to
    /// make a record.
    /// </summary>
    public static TheoryData<string> NotARecord => new()
    {
        string.Empty,
        "   ",
        "not json at all",
        "null",
        "[]",
        "42",
        "\"a string\"",
    };

    [Theory]
    [MemberData(nameof(BadValueNames))]
    public void One_bad_value_takes_its_default_and_every_other_value_survives_load_save_and_restart(string name)
    {
        var (key, bad, toDefault) = BadValues[name];
        var text = Damaged(GoodText(), key, bad);
        // The expected state is the full distinct one with a single field set to its default, so a
        // loss that spreads to a neighbouring field fails the test.
        var expected = Expected(toDefault);
        var preferences = StoredRecord.With(text);

        var play = new GameHarness(preferences: preferences);

        Assert.Equal(expected, GameState.Stored(play.Game));
        // Taken before the start, because running frames adds play time.
        var loadedSeconds = play.Game.Seconds;
        play.Started();
        // The copy must be the damaged text character for character, not a repaired version of it.
        Assert.Equal(text, preferences.GetString(Game.UnreadableSaveKey));
        // There must be exactly one log line, and it names the lost key alone between the
        // separators.
        Assert.Contains($"; values that start over: {key};", Assert.Single(play.Logs), StringComparison.Ordinal);
        Assert.True(play.Shown(Game.RecordNoticeName));
        Assert.True(play.Shown(Game.RecordPartlyLostText));
        Assert.False(play.Shown(Game.RecordFromBackupText));
        // The notice receives the number of lost values and the key under which the text was kept.
        Assert.Equal(["1", "SV.unreadable"], play.Args(Game.RecordPartlyLostText));

        play.Host.Pause();
        // The pause has already replaced the damaged record with one that reads without trouble.
        Assert.True(SaveText.TryRead(preferences.GetString(Game.SaveKey)!, out _, out _));
        // The first frame counted play time; the save is to hold what was loaded.
        play.Game.Seconds = loadedSeconds;
        play.Call("Saved");
        var restarted = new GameHarness(preferences: preferences);

        // The default taken on the first load is now an ordinary stored value, so the second load
        // finds nothing to report.
        Assert.Equal(expected, GameState.Stored(restarted.Game));
        restarted.Started();
        Assert.Empty(restarted.Logs);
        Assert.False(restarted.Shown(Game.RecordNoticeName));
        // The repaired save must leave the copy of the damaged text in place.
        Assert.Equal(text, preferences.GetString(Game.UnreadableSaveKey));
    }

    [Theory]
    [MemberData(nameof(NotARecord))]
    public void A_text_that_is_no_record_starts_a_new_game_says_all_79_values_were_lost_and_is_kept_aside(string text)
    {
        var preferences = StoredRecord.With(text);
        var play = new GameHarness(preferences: preferences);

        // Compared before the start, with a game that had no record at all, so both hold their
        // construction values.
        Assert.Equal(GameState.Stored(new GameHarness().Game), GameState.Stored(play.Game));
        play.Started();
        Assert.Equal(text, preferences.GetString(Game.UnreadableSaveKey));
        var line = Assert.Single(play.Logs);
        Assert.Contains(Game.UnreadableSaveKey, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
        // 79 is the full number of stored keys, so every value counts as lost.
        Assert.Equal("79", play.Args(Game.RecordPartlyLostText)[0]);

        play.Call("Click");
        play.Host.Frames(2);
        // One tap at the default 25 shows that the new game is playable and not stuck on the bad
        // record.
        Assert.Equal("25$", play.Text("MoneyScore"));
        play.Host.Pause();
        play.Host.Resume();
        var restarted = new GameHarness(preferences: preferences);

        Assert.Equal(25, restarted.Game.Money);
        Assert.Empty(restarted.Logs);
        // Later saves and a restart go to the normal key and leave the kept text alone.
        Assert.Equal(text, preferences.GetString(Game.UnreadableSaveKey));
    }

    [Fact]
    public void A_record_cut_short_keeps_the_values_before_the_cut()
    {
        var good = GoodText();
        // Five characters past the start of the key leave an opening quote and "inve", so the cut
        // falls inside a name and the five values before it are complete.
        var text = good[..(good.IndexOf("\"investcount1\"", StringComparison.Ordinal) + 5)];
        var play = new GameHarness(preferences: StoredRecord.With(text));

        var game = play.Game;
        Assert.Equal((-9_000_000_000_123L, long.MaxValue, long.MinValue, -125, 7), (game.Money, game.moneyinscrease, game.timeinscrease, game.downinscrease, game.SaveBissines));
        // Fields after the cut take construction defaults, not zeros: ActiveSound is true and
        // AppsCount is 1, unlike keys missing from a well-formed record.
        Assert.Equal((0, 1, true, 1, 0f), (game.InvestCount[1], game.BissinesUpdate, game.ActiveSound, game.AppsCount, game.Seconds));
        // 79 keys less the 5 that were read leaves 74.
        Assert.Equal("74", play.Args(Game.RecordPartlyLostText)[0]);
    }

    /// <summary>
    /// Strict JSON allows neither ending, yet each value ahead of it can still be read.
    /// </summary>
    [Theory]
    [InlineData("a trailing comma", ",}")]
    [InlineData("a comment", "/* kept */}")]
    public void A_record_that_loses_no_value_is_read_whole_kept_aside_and_not_noticed(string what, string ending)
    {
        var good = GoodText();
        // Drops the closing brace, which the ending brings back after the comma or comment.
        var text = good[..^1] + ending;
        var preferences = StoredRecord.With(text);

        var play = new GameHarness(preferences: preferences);

        Assert.Equal(Expected(static _ => { }), GameState.Stored(play.Game));
        play.Started();
        // The text is kept aside even though nothing was lost; only the notice depends on a loss.
        Assert.Equal(text, preferences.GetString(Game.UnreadableSaveKey));
        Assert.Contains("no value was lost", Assert.Single(play.Logs), StringComparison.Ordinal);
        Assert.False(play.Shown(Game.RecordNoticeName), what);
    }

    [Fact]
    public void Each_new_unreadable_text_is_kept_under_the_next_number_and_the_same_one_only_once()
    {
        var preferences = StoredRecord.With("first bad");
        _ = new GameHarness(preferences: preferences);
        // Loading the same bad text again must find the existing copy and not make a second one.
        _ = new GameHarness(preferences: preferences);
        Assert.False(preferences.HasKey(Game.UnreadableSaveKey + ".2"));

        preferences.SetString(Game.SaveKey, "second bad");
        var play = new GameHarness(preferences: preferences);

        Assert.Equal("first bad", preferences.GetString(Game.UnreadableSaveKey));
        Assert.Equal("second bad", preferences.GetString(Game.UnreadableSaveKey + ".2"));
        Assert.Contains(Game.UnreadableSaveKey + ".2", Assert.Single(play.Logs), StringComparison.Ordinal);

        preferences.SetString(Game.SaveKey, "third bad");
        _ = new GameHarness(preferences: preferences);
        // This text matches the second copy, not the newest, so the search has to cover all kept
        // copies for ".4" to stay unused.
        preferences.SetString(Game.SaveKey, "second bad");
        _ = new GameHarness(preferences: preferences);

        Assert.Equal("third bad", preferences.GetString(Game.UnreadableSaveKey + ".3"));
        Assert.False(preferences.HasKey(Game.UnreadableSaveKey + ".4"));
    }

    [Fact]
    public void The_kept_text_is_written_to_storage_at_once()
    {
        var preferences = StoredRecord.With("not json");

        _ = new GameHarness(preferences: preferences);

        // Planting the text does not count as a save, so the single one comes from constructing
        // the game, with no pause needed.
        Assert.Equal(1, preferences.Saves);
    }

    [Fact]
    public void The_record_notice_closes_with_the_click()
    {
        // ActiveSound is given because a missing switch reads as false, and the click checked
        // below would then be silent.
        var play = new GameHarness("Russian", preferences: StoredRecord.With("""{"Money":"abc","ActiveSound":true}""")).Started();

        Assert.Equal(["1", "SV.unreadable"], play.Args(Game.RecordPartlyLostText));
        play.Call("OffRecordNotice");

        Assert.False(play.Shown(Game.RecordNoticeName));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    /// <summary>The text of a whole record, every field distinct.</summary>
    internal static string GoodText()
    {
        var preferences = new MemoryPreferences();
        var play = new GameHarness(preferences: preferences).Started();
        // Filled after the start and saved with no frame in between, so Seconds is stored exactly
        // as set.
        GameState.FillDistinct(play.Game);
        play.Call("Saved");
        return preferences.GetString(Game.SaveKey)!;
    }

    /// <summary>The record with the value of <paramref name="key"/> replaced by <paramref name="bad"/>.</summary>
    internal static string Damaged(string text, string key, string bad)
    {
        // The quotes keep investcount3 from matching investcount30, and the value ends at the next
        // comma or brace, which works as the record is flat. A "$" in the bad text is doubled
        // because a replacement string would read it as a group reference.
        var damaged = Regex.Replace(text, $"\"{key}\":[^,}}]+", $"\"{key}\":{bad.Replace("$", "$$", StringComparison.Ordinal)}");
        // Guards against a key that matches nothing, which would hand the test an undamaged
        // record.
        Assert.NotEqual(text, damaged);
        return damaged;
    }

    private static string[] Expected(Action<Game> toDefault)
    {
        var game = new GameHarness().Game;
        GameState.FillDistinct(game);
        toDefault(game);
        return GameState.Stored(game);
    }
}
