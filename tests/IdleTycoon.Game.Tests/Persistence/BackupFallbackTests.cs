/*
 * Runs the game against real preference files in a temporary directory, damages them between
 * sessions and checks what the next session loads, keeps and reports. Saved() plays a session that
 * writes a record, Damage() spoils one value in a file, and Open() starts the next session on the
 * same directory. Each save moves the previous good record to the backup, so the order of Saved()
 * calls decides what the two files hold. Loading happens in Open(); tests that look for a notice
 * on the screen call Started() first.
 */
using System.Text.Json;
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>The game on the real file store: a damaged record never costs a good backup.</summary>
public sealed class BackupFallbackTests : IDisposable
{
    private const long BackupMoney = 123_456_789;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("idletycoon-fallback-").FullName;

    private string Main => Path.Combine(_dir, JsonFilePreferences.FileName);

    private string Backup => Main + ".bak";

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Text, a number beyond the long range, null and a number written with a decimal point all
    /// count as damage to Money.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("1e308")]
    [InlineData("null")]
    [InlineData("5.0")]
    public void A_damaged_record_loads_the_backups_and_the_backup_outlives_the_saves(string badMoney)
    {
        // Two saves are needed: the second moves the 123456789 record to the backup and leaves 999
        // in the main file, which is then damaged.
        var good = Saved(BackupMoney);
        Saved(999);
        var damaged = Damage(Main, "Money", badMoney);
        // Taken before the game opens, so that loading and the first save can both be checked
        // against it.
        var backupBytes = File.ReadAllBytes(Backup);

        var play = Open();

        Assert.Equal(BackupMoney, play.Game.Money);
        play.Started();
        Assert.True(play.Shown(Game.RecordFromBackupText));
        // The damaged file is set aside rather than overwritten, and the notice names it to the
        // player.
        var aside = Assert.Single(Directory.GetFiles(_dir, "*.bad"));
        Assert.Equal(damaged, RecordIn(aside));
        Assert.Contains(Path.GetFileName(aside), play.Args(Game.RecordFromBackupText)[0], StringComparison.Ordinal);

        // The first save must leave the backup byte for byte, as the main file it replaces was not
        // good. After the second save the backup may be a newer file, but still one with the
        // rescued money.
        play.Call("Saved");
        Assert.Equal(backupBytes, File.ReadAllBytes(Backup));
        play.Call("Saved");
        Assert.Equal(good, Open().Game.Money);
        Assert.Contains(BackupMoney.ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(Backup), StringComparison.Ordinal);
        Assert.False(Open().Shown(Game.RecordNoticeName));
    }

    /// <summary>
    /// With nothing to fall back on, the good values are kept and only the bad one gets its
    /// default. 3000000000 does not fit an int, so the tier becomes 1, and the notice reports 1
    /// lost value.
    /// </summary>
    [Fact]
    public void A_damaged_record_without_a_backup_is_read_value_by_value_and_never_becomes_the_backup()
    {
        Saved(BackupMoney);
        File.Delete(Backup);
        var damaged = Damage(Main, "savebissines", "3000000000");

        var play = Open();

        Assert.Equal((BackupMoney, 1), (play.Game.Money, play.Game.SaveBissines));
        Assert.Equal("1", play.Started().Args(Game.RecordPartlyLostText)[0]);
        Assert.False(File.Exists(Backup));

        play.Call("Saved");
        var restarted = Open();
        Assert.Equal(BackupMoney, restarted.Game.Money);
        // The damaged text stays in the store under its own key, even after a save and a restart.
        Assert.Equal(damaged, restarted.Preferences.GetString(Game.UnreadableSaveKey));
        Assert.DoesNotContain("3000000000", RecordIn(Backup), StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_record_and_a_damaged_backup_keep_both_texts_and_read_the_newer()
    {
        // Leaves 5 in the backup and 123456789 in the main file, so the money loaded shows which
        // of the two was read.
        Saved(5);
        Saved(BackupMoney);
        var backup = Damage(Backup, "Money", "\"old\"");
        var main = Damage(Main, "Day", "\"new\"");

        var play = Open();

        // The main record loses only Day, which becomes 0, while its Money survives.
        Assert.Equal((BackupMoney, 0), (play.Game.Money, play.Game.Day));
        Assert.Equal(main, play.Preferences.GetString(Game.UnreadableSaveKey));
        Assert.Equal(backup, RecordIn(Assert.Single(Directory.GetFiles(_dir, "prefs.json.bak.*.bad"))));
    }

    /// <summary>
    /// Neither file can be parsed, so there are no values to rescue one by one. Both are set aside,
    /// and the notice lists their names separated by commas, compared here in any order.
    /// </summary>
    [Fact]
    public void Two_unreadable_files_start_a_new_game_and_the_notice_names_both()
    {
        File.WriteAllText(Main, "{ torn");
        File.WriteAllText(Backup, "");

        var play = Open("Russian").Started();

        Assert.Equal(0, play.Game.Money);
        Assert.True(play.Shown(Game.RecordStartedOverText));
        Assert.False(play.Shown(Game.RecordFromBackupText));
        var text = play.Args(Game.RecordStartedOverText)[0];
        Assert.Equal(
            Directory.GetFiles(_dir, "*.bad").Select(Path.GetFileName).Order(StringComparer.Ordinal),
            text.Split(", ").Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A missing record is not damage: no notice appears and no file is set aside. The first save
    /// then adds the record beside the values already there.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"Language\":\"Russian\"}")]
    [InlineData("{\"Language\":\"English\",\"MuteInBackground\":\"true\"}")]
    public void A_store_with_no_record_starts_a_new_game_and_keeps_its_other_values(string file)
    {
        File.WriteAllText(Main, file);
        var kept = JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;

        var play = Open().Started();

        Assert.Equal((0L, 25L, 1), (play.Game.Money, play.Game.moneyinscrease, play.Game.SaveBissines));
        Assert.False(play.Shown(Game.RecordNoticeName));
        Assert.Empty(Directory.GetFiles(_dir, "*.bad"));
        play.Call("Saved");
        var saved = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Main))!;
        Assert.All(kept, pair => Assert.Equal(pair.Value, saved[pair.Key]));
        Assert.True(saved.ContainsKey(Game.SaveKey));
    }

    /// <summary>
    /// A trailing comma or a comment is not strict JSON, but the values can still be read in full.
    /// The backup holds 5, so falling back to it would show in the money.
    /// </summary>
    [Theory]
    [InlineData(",}")]
    [InlineData("/* kept */}")]
    public void A_record_that_loses_nothing_when_read_is_loaded_not_the_older_backup(string ending)
    {
        Saved(5);
        Saved(BackupMoney);
        var record = RecordIn(Main);
        // Cuts the record's closing brace and puts the ending, which brings its own, in its place.
        File.WriteAllText(Main, JsonSerializer.Serialize(new Dictionary<string, string> { [Game.SaveKey] = record[..^1] + ending }));

        var play = Open().Started();

        Assert.Equal(BackupMoney, play.Game.Money);
        Assert.False(play.Shown(Game.RecordNoticeName));
        Assert.Empty(Directory.GetFiles(_dir, "*.bad"));
    }

    /// <summary>
    /// The store file maps names to strings, so the record is JSON text inside JSON and comes out
    /// still unparsed.
    /// </summary>
    private static string RecordIn(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))![Game.SaveKey];

    // Rewrites the record in a store file with one value made bad, and returns the bad record.
    private static string Damage(string file, string key, string bad)
    {
        var record = UnreadableSaveTests.Damaged(RecordIn(file), key, bad);
        // The rewritten file holds the record alone; other values in the store are dropped.
        File.WriteAllText(file, JsonSerializer.Serialize(new Dictionary<string, string> { [Game.SaveKey] = record }));
        return record;
    }

    /// <summary>
    /// The check passed in lets the store judge the record itself, not just the file around it,
    /// when it chooses between the main file and the backup.
    /// </summary>
    private GameHarness Open(string language = "English") =>
        new(language, preferences: JsonFilePreferences.Open(_dir, _ => { }, check: Game.StoredRecordProblem));

    // Saves a game holding that much money over the current file and returns the money.
    private long Saved(long money)
    {
        var play = Open();
        // Money is set after the filling, so that it holds the wanted amount whatever the filling
        // wrote.
        GameState.FillDistinct(play.Game);
        play.Game.Money = money;
        play.Call("Saved");
        return money;
    }
}
