/*
 * Opens, changes, saves and reopens a JSON store in a StoreFolder, which also collects the lines
 * the store logs. Values set in memory reach the disk only through Save, so most checks read them
 * from a newly opened store or from the file itself. An empty log is part of the expected result
 * in several tests: ordinary use must not produce warnings.
 */
namespace IdleTycoon.Engine.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_first_start_has_an_empty_store_and_logs_nothing()
    {
        var store = _folder.Open();

        Assert.False(store.HasKey("SV"));
        Assert.Null(store.GetString("SV"));
        Assert.Empty(_folder.Log);
        // Opening alone writes nothing; the file first appears with a save.
        Assert.False(File.Exists(_folder.Main));
        Assert.False(store.Loaded.FromBackup);
        Assert.Empty(store.Loaded.SetAside);
    }

    [Fact]
    public void A_save_makes_a_missing_directory()
    {
        // This directory has not been made. Open must accept that as a first start, and Save must
        // make the directory before writing.
        var directory = _folder.File("removed");
        var store = JsonFilePreferences.Open(directory, _folder.Log.Add);
        store.SetString("SV", "1");

        Assert.Equal(SaveResult.Ok, store.Save());
        Assert.Equal("1", JsonFilePreferences.Open(directory, _folder.Log.Add).GetString("SV"));
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void Saved_values_come_back_in_a_new_store_and_deleted_keys_stay_gone()
    {
        // The value is itself JSON with quotes, a backslash and a line break, so it comes back
        // unchanged only if it is escaped exactly once on the way out and once on the way in.
        const string record = "{\"Money\":-12,\"Seconds\":1.5,\"name\":\"a \\\"quoted\\\" word\\n\"}";
        // An empty key is a valid JSON name and must be kept like the others. "Gone" is saved
        // first, so that its deletion has to reach the disk too.
        _folder.Store(("SV", record), ("Language", "Russian"), ("Note", "Привет, мир ✓"), ("Gone", "x"), ("", "empty key"));
        var store = _folder.Open();
        store.DeleteKey("Gone");
        store.SetString("Language", "English");

        // Said as a success, or the game would warn of a failed save and refuse to quit.
        var saved = store.Save();
        Assert.True(saved.Succeeded);
        Assert.Null(saved.Error);

        var reopened = _folder.Open();
        Assert.False(reopened.Loaded.FromBackup);

        Assert.Equal(record, reopened.GetString("SV"));
        Assert.Equal("English", reopened.GetString("Language"));
        Assert.Equal("Привет, мир ✓", reopened.GetString("Note"));
        Assert.Equal("empty key", reopened.GetString(""));
        Assert.False(reopened.HasKey("Gone"));
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void The_file_is_one_readable_json_object_and_the_previous_one_is_the_backup()
    {
        _folder.Store(("SV", "{\"a\":1}"), ("Language", "Русский"));
        // The second call sets only Language, yet SV is still expected below, because values
        // already in the file carry over. It also pushes the first file, with "Русский" in it,
        // into the backup.
        _folder.Store(("Language", "English"));

        var text = File.ReadAllText(_folder.Main);
        Assert.StartsWith("{", text, StringComparison.Ordinal);
        // The line break and two blanks pin the indented layout that keeps the file easy to edit
        // by hand.
        Assert.Contains("\n  \"Language\": \"English\"", text, StringComparison.Ordinal);
        Assert.Contains("\"SV\": \"{\\\"a\\\":1}\"", text, StringComparison.Ordinal);
        Assert.Contains("Русский", File.ReadAllText(_folder.Backup), StringComparison.Ordinal);
        Assert.False(File.Exists(_folder.Temp));
    }

    [Theory]
    [InlineData("byte order mark", "\uFEFF{\"SV\":\"1\"}")]
    [InlineData("blanks, newlines and other key order", "\n\t{ \"Other\" : \"x\" ,\r\n \"SV\" :\"1\" }\n\n")]
    [InlineData("escaped characters", "{\"SV\":\"\\u0031\",\"Other\":\"x\"}")]
    public void Hand_edited_files_load(string _, string text)
    {
        File.WriteAllText(_folder.Main, text);

        var store = _folder.Open();

        Assert.Equal("1", store.GetString("SV"));
        Assert.Empty(_folder.Log);
    }
}
