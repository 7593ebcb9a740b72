using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

public sealed class UnreadableSaveTests
{
    public static TheoryData<string> BadTexts => new()
    {
        string.Empty,
        "   ",
        """{"Money":500,"moneyinscrease":2""",
        "not json at all",
        "null",
        "[]",
        "42",
        """{"Money":"500"}""",
        """{"ActiveSound":1}""",
        """{"Money":null}""",
        """{"Money":1.5}""",
        """{"investcount3":{"n":1}}""",
        """{"Money":99999999999999999999}""",
        """{"savebissines":2147483648}""",
        """{"Seconds":1e39}""",
        """{"Seconds":NaN}""",
        """{"Money":1} {"Money":2}""",
        """{"Money":1,} """,
    };

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void An_unreadable_record_starts_a_new_game_and_is_kept_aside_for_good(string text)
    {
        var preferences = StoredRecord.With(text);
        var play = new GameHarness(preferences: preferences);

        Assert.Equal(GameState.Stored(new GameHarness().Game), GameState.Stored(play.Game));
        play.Started();
        Assert.Equal(text, preferences.GetString(Game.UnreadableSaveKey));
        var line = Assert.Single(play.Logs);
        Assert.Contains(Game.UnreadableSaveKey, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);

        play.Call("Click");
        play.Host.Frames(2);
        Assert.Equal("25$", play.Text("MoneyScore"));
        play.Host.Pause();
        play.Host.Resume();
        var restarted = new GameHarness(preferences: preferences);

        Assert.Equal(25, restarted.Game.Money);
        Assert.Empty(restarted.Logs);
        Assert.Equal(text, preferences.GetString(Game.UnreadableSaveKey));
    }

    [Fact]
    public void A_second_unreadable_text_is_kept_beside_the_first_and_the_same_one_only_once()
    {
        var preferences = StoredRecord.With("first bad");
        _ = new GameHarness(preferences: preferences);
        _ = new GameHarness(preferences: preferences);
        Assert.False(preferences.HasKey(Game.UnreadableSaveKey + ".2"));

        preferences.SetString(Game.SaveKey, "second bad");
        var play = new GameHarness(preferences: preferences);

        Assert.Equal("first bad", preferences.GetString(Game.UnreadableSaveKey));
        Assert.Equal("second bad", preferences.GetString(Game.UnreadableSaveKey + ".2"));
        Assert.Contains(Game.UnreadableSaveKey + ".2", Assert.Single(play.Logs), StringComparison.Ordinal);
    }

    [Fact]
    public void The_kept_text_is_written_to_storage_at_once()
    {
        var preferences = StoredRecord.With("not json");

        _ = new GameHarness(preferences: preferences);

        Assert.Equal(1, preferences.Saves);
    }
}
