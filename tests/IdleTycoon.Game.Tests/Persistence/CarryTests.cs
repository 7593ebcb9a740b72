using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>Progress taken to another game as a code: the same game comes back, and what it replaced is kept first.</summary>
public sealed class CarryTests
{
    [Fact]
    public void An_exported_game_imported_elsewhere_is_the_same_game_saved_and_the_replaced_one_is_kept()
    {
        var source = new GameHarness().Started();
        source.Game.Money = 25_000 + 1_234_567;
        source.Call("BuyBissines2");
        source.Call("BuyInvest3");
        source.Host.Run(5);
        var backups = new MemoryCopies();
        var store = new MemoryPreferences();
        var target = new GameHarness(preferences: store, backups: backups).Started();
        target.Game.Money = 777;
        target.Game.Random[4] = 3;

        var read = ProgressCode.Read(source.Game.ExportProgress());
        var kept = target.Game.ImportProgress(read.Record!);

        Assert.Equal(GameState.Stored(source.Game), GameState.Stored(target.Game));
        Assert.Equal("copy 1", kept);
        Assert.All(target.Game.Random, roll => Assert.Equal(0, roll));
        Assert.Equal(1, store.Saves);
        Assert.Equal(source.Game.Money, StoredRecord.Read(store).GetProperty("Money").GetInt64());
        var replaced = ProgressCode.Read(Assert.Single(backups.Texts));
        Assert.Equal((777L, 1), (replaced.Record!.Money, replaced.Record.savebissines));
    }

    [Fact]
    public void When_the_replaced_game_cannot_be_kept_nothing_is_replaced_and_the_reason_is_logged()
    {
        var store = new MemoryPreferences();
        var target = new GameHarness(preferences: store, backups: new MemoryCopies { Failure = "disk full" }).Started();
        var before = GameState.Stored(target.Game);
        var record = ProgressCode.Read(ProgressCode.Write("""{"Money":5000,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1}""")).Record!;

        Assert.Null(target.Game.ImportProgress(record));

        Assert.Equal(before, GameState.Stored(target.Game));
        Assert.Equal(0, store.Saves);
        Assert.Contains("disk full", Assert.Single(target.Logs), StringComparison.Ordinal);
    }
}
