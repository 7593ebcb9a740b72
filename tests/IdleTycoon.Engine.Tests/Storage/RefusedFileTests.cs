/*
 * Opens a store over files that cannot be used as they stand: refused by the caller's check, torn,
 * replaced by a directory, or holding a key twice. Each test lays the files out through
 * StoreFolder, opens the store, then compares its values, its log and the files moved aside.
 * StoreFolder.Store opens without a check, which is how a test can write a record that OpenChecked
 * then refuses. Two saves are needed before a backup exists, so the order of the Store calls
 * decides which content is the main file and which is the backup.
 */
namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>Files that parse but that the store's user refuses, or that are not files at all.</summary>
public sealed class RefusedFileTests : IDisposable
{
    /// <summary>
    /// The folder opens its stores at a fixed time, so the name of a file moved aside can be
    /// written out in full with this stamp.
    /// </summary>
    private const string Stamp = BadInputTests.Stamp;

    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_refused_file_falls_back_to_an_accepted_backup_which_no_later_save_loses()
    {
        // The second save turns the first file into the backup, which leaves "good" in the backup
        // and "bad" in the main file.
        _folder.Store(("SV", "good"));
        _folder.Store(("SV", "bad"));
        var refused = File.ReadAllBytes(_folder.Main);
        var backup = File.ReadAllBytes(_folder.Backup);

        var store = OpenChecked();

        Assert.Equal("good", store.GetString("SV"));
        Assert.True(store.Loaded.FromBackup);
        Assert.Equal([_folder.File($"prefs.json.{Stamp}.bad")], store.Loaded.SetAside);
        Assert.Equal(refused, _folder.Aside()[$"prefs.json.{Stamp}.bad"]);
        Assert.Contains("is unreadable (bad record); loaded the backup; kept the bad file as", Assert.Single(_folder.Log), StringComparison.Ordinal);

        store.SetString("SV", "next");
        Assert.Equal(SaveResult.Ok, store.Save());
        // The refused main file was moved aside, so the first save has no accepted file to rotate
        // and must leave the good backup byte for byte as it was.
        Assert.Equal(backup, File.ReadAllBytes(_folder.Backup));
        Assert.Equal(SaveResult.Ok, store.Save());
        Assert.Equal("next", OpenChecked().GetString("SV"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_file_without_an_accepted_backup_is_loaded_as_it_is_and_never_becomes_the_backup(bool refusedBackup)
    {
        // Both files hold refused records here; deleting the backup afterwards gives the case with
        // no backup at all.
        _folder.Store(("SV", "bad old"));
        _folder.Store(("SV", "bad"));
        if (!refusedBackup)
        {
            File.Delete(_folder.Backup);
        }

        // Null stands for no backup. The lookup among the files moved aside also gives null for a
        // missing name, so one assertion serves both cases.
        var backup = refusedBackup ? File.ReadAllBytes(_folder.Backup) : null;
        var store = OpenChecked();

        Assert.Equal("bad", store.GetString("SV"));
        Assert.False(store.Loaded.FromBackup);
        Assert.Contains("loaded it as it is", Assert.Single(_folder.Log), StringComparison.Ordinal);
        Assert.False(File.Exists(_folder.Backup));
        Assert.Equal(backup, _folder.Aside().GetValueOrDefault($"prefs.json.bak.{Stamp}.bad"));

        store.SetString("SV", "read");
        Assert.Equal(SaveResult.Ok, store.Save());
        // The file replaced by this save held the refused record, so it must not become the
        // backup. The next save replaces "read", the first accepted content, and that is what the
        // backup then holds.
        Assert.False(File.Exists(_folder.Backup));
        store.SetString("SV", "read again");
        Assert.Equal(SaveResult.Ok, store.Save());
        Assert.True(PreferencesJson.TryRead(File.ReadAllBytes(_folder.Backup), out var kept, out _, out _));
        Assert.Equal("read", kept["SV"]);
    }

    [Fact]
    public void A_directory_named_like_the_file_is_reported_as_one_and_left_in_place()
    {
        _folder.Store(("SV", "old"));
        // Moving the only saved file to the backup's name frees the main name for the directory
        // and leaves "old" readable in the backup alone.
        File.Move(_folder.Main, _folder.Backup, overwrite: true);
        Directory.CreateDirectory(_folder.Main);

        var store = _folder.Open();

        Assert.Equal("old", store.GetString("SV"));
        var line = Assert.Single(_folder.Log);
        Assert.Contains("is unreadable (it is a directory, not a file)", line, StringComparison.Ordinal);
        Assert.Contains($"left the directory {_folder.Main} where it is", line, StringComparison.Ordinal);
        Assert.DoesNotContain("missing", line, StringComparison.Ordinal);
        Assert.True(Directory.Exists(_folder.Main));
        // A file cannot replace the directory, so the save fails, and the next opening must still
        // find "old" in the backup.
        Assert.False(store.Save().Succeeded);
        Assert.Equal("old", _folder.Open().GetString("SV"));
    }

    [Fact]
    public void A_key_given_twice_keeps_its_last_value_and_is_logged_once()
    {
        // "SV" comes three times, so two repeats must still give one log line, and the last value,
        // 3, wins.
        File.WriteAllText(_folder.Main, """{"SV":"1","Language":"English","SV":"2","SV":"3"}""");

        var store = _folder.Open();

        Assert.Equal(("3", "English"), (store.GetString("SV"), store.GetString("Language")));
        Assert.Equal($"Preferences: {_folder.Main} holds \"SV\" more than once; the last value of each is used.", Assert.Single(_folder.Log));
        Assert.Empty(_folder.Aside());
    }

    [SkippableFact]
    public void A_bad_file_that_cannot_be_moved_aside_is_not_said_to_be()
    {
        Skip.If(ReadOnlyDirectory.Unavailable is not null, ReadOnlyDirectory.Unavailable);
        File.WriteAllText(_folder.Main, "{ torn");
        // Without write permission on the directory its files can still be read but not renamed.
        // Windows was skipped above; the empty action only keeps the call to Make off that
        // platform.
        var lift = OperatingSystem.IsWindows() ? () => { } : ReadOnlyDirectory.Make(_folder.Path);
        try
        {
            _folder.Open();
        }
        finally
        {
            // Lifted in a finally block so the folder can be changed and deleted again even when
            // the opening throws.
            lift();
        }

        var line = Assert.Single(_folder.Log);
        Assert.Contains("could not move it aside", line, StringComparison.Ordinal);
        Assert.Contains($"so it is still {_folder.Main}", line, StringComparison.Ordinal);
        Assert.DoesNotContain("kept the bad file", line, StringComparison.Ordinal);
        Assert.Equal("{ torn", File.ReadAllText(_folder.Main));
    }

    // Refuses any record that starts with "bad".
    private JsonFilePreferences OpenChecked() =>
        _folder.Open(values => values.GetValueOrDefault("SV") is { } sv && sv.StartsWith("bad", StringComparison.Ordinal) ? "bad record" : null);
}
