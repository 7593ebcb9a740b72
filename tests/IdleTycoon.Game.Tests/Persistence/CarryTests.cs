/*
 * Tests carrying progress from one game to another through ProgressCode, both with running games
 * and on a bare preferences store. With a started game the path is ExportProgress,
 * ProgressCode.Read and ImportProgress; without one it is StoredProgress.TryExport and
 * StoredProgress.Import. MemoryPreferences counts the saves, while MemoryCopies collects the
 * replaced progress or fails with a set reason. The tests hold the import to one order: the old
 * progress is copied first, and a failed copy leaves the store as it was.
 */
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
        source.Call("DeactiveShowPanel");
        source.Host.Run(5);
        var backups = new MemoryCopies();
        var store = new MemoryPreferences();
        var target = new GameHarness(preferences: store, backups: backups).Started();
        target.Game.Money = 777;
        // GameState.Stored does not list Random, so a roll is set here by hand to let the check
        // below see that the import puts the rolls back to 0.
        target.Game.Random[4] = 3;

        var read = ProgressCode.Read(source.Game.ExportProgress());
        var kept = target.Game.ImportProgress(read.Record!);

        Assert.Equal(GameState.Stored(source.Game), GameState.Stored(target.Game));
        // Equal stored fields do not prove that the view followed them, so two flags of the
        // target's own view are checked as well.
        Assert.Equal((false, true), (target.Shown("ShowCanvas"), target.Shown("CloseShowSprite")));
        Assert.Equal("copy 1", kept);
        Assert.All(target.Game.Random, roll => Assert.Equal(0, roll));
        // The import itself must write once; with 0 saves the new progress would live only in
        // memory.
        Assert.Equal(1, store.Saves);
        Assert.Equal(source.Game.Money, StoredRecord.Read(store).GetProperty("Money").GetInt64());
        // The copy is itself a progress code, so the replaced game, with its 777 and business 1,
        // can be read back the same way.
        var replaced = ProgressCode.Read(Assert.Single(backups.Texts));
        Assert.Equal((777L, 1), (replaced.Record!.Money, replaced.Record.savebissines));
    }

    [Fact]
    public void When_the_replaced_game_cannot_be_kept_nothing_is_replaced_and_the_reason_is_logged()
    {
        var store = new MemoryPreferences();
        var target = new GameHarness(preferences: store, backups: new MemoryCopies { Failure = "disk full" }).Started();
        var before = GameState.Stored(target.Game);
        var record = ProgressCode.Read(ProgressCode.Write(Record)).Record!;

        Assert.Null(target.Game.ImportProgress(record));

        Assert.Equal(before, GameState.Stored(target.Game));
        // Neither the running game nor the store may change, because the old progress would then
        // exist nowhere.
        Assert.Equal(0, store.Saves);
        Assert.Contains("disk full", Assert.Single(target.Logs), StringComparison.Ordinal);
    }

    // Without a running game, as the command line exports and imports.
    [Theory]
    [InlineData(null, false, "there is no saved progress yet")]
    [InlineData("{ torn", false, "the saved progress cannot be read")]
    [InlineData(Record, true, "")]
    public void The_stored_record_is_exported_as_a_code_only_when_it_reads(string? stored, bool exported, string problem)
    {
        var store = new MemoryPreferences();
        // A null row leaves the key out altogether, which is a different case from a key holding
        // torn text.
        if (stored is not null)
        {
            store.SetString(Game.SaveKey, stored);
        }

        Assert.Equal(exported, StoredProgress.TryExport(store, out var code, out var why));

        Assert.StartsWith(problem, why, StringComparison.Ordinal);
        Assert.Equal(exported, why.Length == 0);
        // Read gives null for a missing or torn record, and the null-conditional access turns that
        // into a null balance to compare.
        Assert.Equal(exported ? 5000L : null, StoredProgress.Read(store)?.Money);
        Assert.Equal(exported ? 5000L : null, exported ? ProgressCode.Read(code).Record?.Money : null);
        Assert.Equal(exported, code.Length > 0);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ torn")]
    [InlineData(Record)]
    public void An_import_without_a_game_keeps_what_was_stored_even_unreadable_then_stores_the_code(string? stored)
    {
        var store = new MemoryPreferences();
        if (stored is not null)
        {
            store.SetString(Game.SaveKey, stored);
        }

        var backups = new MemoryCopies();
        var record = ProgressCode.Read(ProgressCode.Write("""{"Money":777,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1}""")).Record!;

        var (saved, keptAt) = StoredProgress.Import(store, backups, record);

        Assert.Equal(SaveResult.Ok, saved);
        Assert.Equal((1, 777L), (store.Saves, StoredProgress.Read(store)!.Money));
        Assert.Equal(stored is null ? null : "copy 1", keptAt);
        // The stored text is encoded as it stands, so even "{ torn" is kept in a copy; with
        // nothing stored there is no copy and no place to report.
        Assert.Equal(stored is null ? [] : [ProgressCode.Write(stored)], backups.Texts);
    }

    [Fact]
    public void An_import_without_a_game_whose_copy_cannot_be_kept_replaces_nothing()
    {
        var store = new MemoryPreferences();
        store.SetString(Game.SaveKey, Record);
        var record = ProgressCode.Read(ProgressCode.Write("""{"Money":777,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1}""")).Record!;

        var (saved, keptAt) = StoredProgress.Import(store, new MemoryCopies { Failure = "disk full" }, record);

        Assert.Equal((false, "disk full", null), (saved.Succeeded, saved.Error, keptAt));
        // The save count alone would miss a SetString without a Save, so the stored text is
        // compared too.
        Assert.Equal((0, Record), (store.Saves, store.GetString(Game.SaveKey)));
    }

    private const string Record = """{"Money":5000,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1}""";
}
