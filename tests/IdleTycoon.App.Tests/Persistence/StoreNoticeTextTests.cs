/*
 * Checks the wording of the notices about the stored game, in English and Russian, as the scene
 * shows them. Each test prepares a store that is damaged or refuses to save, builds the app on it
 * and reads the notice's text nodes by the names the game publishes. Damage has to be in place
 * before the app is built, because the record is read at start-up.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Persistence;

/// <summary>The notices about the stored game as the player reads them, the game's values in the scene's texts.</summary>
public sealed class StoreNoticeTextTests : IDisposable
{
    /// <summary>
    /// Created anew for each test case and used by the test that needs real files.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("idletycoon-notice-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    [InlineData("English", "The saved game could not be read in full. Values lost: 1. The old record is kept in prefs.json under SV.unreadable.")]
    [InlineData("Russian", "Сохранение прочитано не полностью. Потеряно значений: 1. Старая запись хранится в prefs.json под ключом SV.unreadable.")]
    public void A_record_read_in_part_says_how_many_values_were_lost_and_where_the_old_one_is(string language, string expected)
    {
        var preferences = new MemoryPreferences();
        // Money holds text where a number belongs, while ActiveSound is sound. One value is
        // therefore lost, which gives the 1 in the expected text.
        preferences.SetString(Game.Game.SaveKey, """{"Money":"abc","ActiveSound":true}""");

        var app = new AppHarness(language, preferences);

        Assert.True(app.Shown(Game.Game.RecordNoticeName));
        Assert.Equal(expected, app.Text(Game.Game.RecordPartlyLostText));
        // The partial-loss text must appear alone, without the texts for the other two outcomes.
        Assert.False(app.Shown(Game.Game.RecordFromBackupText));
        Assert.False(app.Shown(Game.Game.RecordStartedOverText));
    }

    [Fact]
    public void Two_unreadable_files_start_a_new_game_and_the_russian_notice_names_both()
    {
        var main = Path.Combine(_dir, JsonFilePreferences.FileName);
        // Neither file can be read: one breaks off inside its JSON and the other is empty. A
        // readable backup would be used instead of starting a new game.
        File.WriteAllText(main, "{ torn");
        File.WriteAllText(main + ".bak", "");

        var app = new AppHarness("Russian", JsonFilePreferences.Open(_dir, _ => { }, check: Game.Game.StoredRecordProblem));

        var text = app.Text(Game.Game.RecordStartedOverText);
        Assert.StartsWith("Сохранение не удалось прочитать, поэтому начата новая игра.", text, StringComparison.Ordinal);
        // The names of the files set aside are read from the directory, not assumed, and each must
        // appear in the notice.
        var aside = Directory.GetFiles(_dir, "*.bad");
        Assert.Equal(2, aside.Length);
        Assert.All(aside, file => Assert.Contains(Path.GetFileName(file), text, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("English", "Details: idle-tycoon.log")]
    [InlineData("Russian", "Подробности: idle-tycoon.log")]
    public void The_failure_notice_names_the_log_file(string language, string line)
    {
        var app = new AppHarness(language, new RefusingStore(), logFile: "idle-tycoon.log");

        // Pausing triggers the save that the store refuses, and that brings up the notice.
        app.Host.Pause();

        Assert.True(app.Shown(Game.Game.SaveFailedNoticeName));
        // The log line is a node of its own, named after the notice plus a suffix.
        Assert.True(app.Shown(Game.Game.SaveFailedNoticeName + Game.Game.LogFileLineSuffix));
        Assert.Equal(line, app.Text(Game.Game.SaveFailedNoticeName + Game.Game.LogFileLineSuffix));
    }

    /// <summary>
    /// Keeps values in memory like a working store but fails every save, so the failure notice can
    /// be tested without touching the disk.
    /// </summary>
    private sealed class RefusingStore : IPreferences
    {
        private readonly MemoryPreferences _values = new();

        public bool HasKey(string key) => _values.HasKey(key);

        public string? GetString(string key) => _values.GetString(key);

        public void SetString(string key, string value) => _values.SetString(key, value);

        public void DeleteKey(string key) => _values.DeleteKey(key);

        public SaveResult Save() => SaveResult.Failed("disk full");
    }
}
