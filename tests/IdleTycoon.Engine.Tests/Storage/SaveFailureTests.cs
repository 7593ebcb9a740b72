/*
 * Blocks a save in several ways and checks that it reports failure, keeps the old file and can be
 * repeated once the obstacle is gone. The theory takes each entry of Blockers by name and runs the
 * same path: save "old", open, set "new", block, save, lift, save again. A blocker works either on
 * the folder's files or on the store's OnStep hook, so both have to be undone before the second
 * save.
 */
namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>A save that cannot be written says why, keeps the old file and leaves the store usable.</summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>Ways to stop a write; each returns how to lift it again.</summary>
    private static readonly Dictionary<string, Func<StoreFolder, JsonFilePreferences, Action>> Blockers = new()
    {
        ["temporary path taken by a directory"] = (folder, _) =>
        {
            // A directory at this path keeps the save from creating its temporary file there.
            Directory.CreateDirectory(folder.Temp);
            return () => Directory.Delete(folder.Temp);
        },
        ["read-only directory"] = (folder, _) =>
            OperatingSystem.IsWindows() ? throw new PlatformNotSupportedException() : ReadOnlyDirectory.Make(folder.Path),
        ["disk full while writing"] = (_, store) => FailAt(store, SaveStep.TempPartlyWritten, "No space left on device"),
        ["rename refused after the backup step"] = (_, store) => FailAt(store, SaveStep.BackupMade, "Device or resource busy"),
    };

    /// <summary>
    /// Cases are passed by key and looked up again in the test, so a new entry in Blockers becomes
    /// a new case without further change.
    /// </summary>
    public static TheoryData<string> BlockerNames => [.. Blockers.Keys];

    [SkippableTheory]
    [MemberData(nameof(BlockerNames))]
    public void A_blocked_save_fails_with_a_reason_and_the_old_file_still_loads(string blocker)
    {
        // This text must equal the key in Blockers, or the case runs where no read-only directory
        // can be made.
        Skip.If(blocker == "read-only directory" && ReadOnlyDirectory.Unavailable is not null, ReadOnlyDirectory.Unavailable);
        _folder.Store(("SV", "old"));
        var store = _folder.Open();
        store.SetString("SV", "new");
        var lift = Blockers[blocker](_folder, store);

        var result = store.Save();

        Assert.False(result.Succeeded);
        Assert.Contains(_folder.Main, result.Error, StringComparison.Ordinal);
        Assert.Contains(result.Error!, Assert.Single(_folder.Log), StringComparison.Ordinal);
        Assert.Equal("new", store.GetString("SV"));
        // The store in hand still holds "new" in memory, so a second opening is needed to see what
        // is on disk.
        Assert.Equal("old", JsonFilePreferences.Open(_folder.Path, _ => { }).GetString("SV"));
        Assert.Contains("old", File.ReadAllText(_folder.Main), StringComparison.Ordinal);
        // File.Exists is false for a directory, so this also holds where a directory was put at
        // the temporary path.
        Assert.False(File.Exists(_folder.Temp));

        lift();
        store.OnStep = null;
        Assert.Equal(SaveResult.Ok, store.Save());
        Assert.Equal("new", _folder.Open().GetString("SV"));
    }

    [Fact]
    public void A_store_whose_directory_cannot_exist_is_empty_and_its_saves_fail_cleanly()
    {
        // A plain file stands where a parent directory is needed, so the data directory cannot be
        // created, whatever the user's rights.
        var blocked = _folder.File("a file");
        File.WriteAllText(blocked, "in the way");
        var log = new List<string>();

        var store = JsonFilePreferences.Open(Path.Combine(blocked, "data"), log.Add);
        store.SetString("SV", "1");
        var result = store.Save();

        Assert.False(result.Succeeded);
        Assert.NotEmpty(result.Error!);
        Assert.Single(log);
        Assert.Equal("in the way", File.ReadAllText(blocked));
    }

    private static Action FailAt(JsonFilePreferences store, SaveStep step, string message)
    {
        // Throwing from the hook makes the save meet an IOException at the chosen step, as a
        // failing disk would cause. The returned action does nothing because the caller clears
        // OnStep itself.
        store.OnStep = reached =>
        {
            if (reached == step)
            {
                throw new IOException(message);
            }
        };
        return () => { };
    }
}
