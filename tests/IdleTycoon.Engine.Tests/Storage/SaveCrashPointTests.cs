namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>A save stopped dead at each of its steps leaves the old or the new content, never a torn one.</summary>
public sealed class SaveCrashPointTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, bool, string?> CrashPoints => new()
    {
        // step reached, whether a store was saved before, what a fresh load then finds
        { nameof(SaveStep.TempPartlyWritten), true, "old" },
        { nameof(SaveStep.TempFlushed), true, "old" },
        { nameof(SaveStep.BackupMade), true, "old" },
        { nameof(SaveStep.Renamed), true, "new" },
        { nameof(SaveStep.TempPartlyWritten), false, null },
        { nameof(SaveStep.TempFlushed), false, null },
        { nameof(SaveStep.BackupMade), false, null },
        { nameof(SaveStep.Renamed), false, "new" },
    };

    [Theory]
    [MemberData(nameof(CrashPoints))]
    public void A_crash_leaves_the_old_or_the_new_content(string step, bool savedBefore, string? expected)
    {
        if (savedBefore)
        {
            // Two saves, so an out-of-date backup is there to be wrongly picked.
            _folder.Store(("SV", "older"), ("Other", "older"));
            _folder.Store(("SV", "old"), ("Other", "old"));
        }

        var store = _folder.Open();
        store.SetString("SV", "new");
        store.SetString("Other", "new");
        DieAt(store, step);

        Assert.Throws<ProcessDied>(() => store.Save());

        // The file itself, as any outside reader finds it, not only through the backup.
        if (expected is not null)
        {
            Assert.True(PreferencesJson.TryRead(File.ReadAllBytes(_folder.Main), out var onDisk, out _, out _));
            Assert.Equal(expected, onDisk["SV"]);
        }

        var loaded = _folder.Open();
        Assert.Equal(expected, loaded.GetString("SV"));
        Assert.Equal(expected, loaded.GetString("Other"));
        Assert.Empty(_folder.Aside());
        Assert.Empty(_folder.Log);
    }

    [Theory]
    [InlineData(nameof(SaveStep.TempPartlyWritten))]
    [InlineData(nameof(SaveStep.TempFlushed))]
    [InlineData(nameof(SaveStep.BackupMade))]
    [InlineData(nameof(SaveStep.Renamed))]
    public void The_next_start_saves_over_what_a_crash_left(string step)
    {
        _folder.Store(("SV", "old"));
        var store = _folder.Open();
        store.SetString("SV", "new");
        DieAt(store, step);
        Assert.Throws<ProcessDied>(() => store.Save());

        _folder.Store(("SV", "newest"));
        _folder.Store(("Other", "later"));

        var loaded = _folder.Open();
        Assert.Equal("newest", loaded.GetString("SV"));
        Assert.Equal("later", loaded.GetString("Other"));
        Assert.False(File.Exists(_folder.Temp));
        Assert.Equal("newest", _folder.Open().GetString("SV"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_flushes_the_whole_new_file_before_its_rename_and_the_directory_after_it(bool savedBefore)
    {
        if (savedBefore)
        {
            _folder.Store(("SV", "old"));
        }

        var store = _folder.Open();
        var seen = new List<string>();
        store.Disk = new RecordingDisk(seen);
        store.OnStep = step => seen.Add(step.ToString());
        store.SetString("SV", "new");

        Assert.Equal(SaveResult.Ok, store.Save());

        var written = new FileInfo(_folder.Main).Length;
        Assert.Equal(
            [
                nameof(SaveStep.TempPartlyWritten), $"file {_folder.Temp} at {written}", nameof(SaveStep.TempFlushed),
                nameof(SaveStep.BackupMade), nameof(SaveStep.Renamed), $"directory {_folder.Path}",
            ],
            seen);
    }

    private static void DieAt(JsonFilePreferences store, string step)
    {
        var at = Enum.Parse<SaveStep>(step);
        store.OnStep = reached =>
        {
            if (reached == at)
            {
                throw new ProcessDied();
            }
        };
    }

    /// <summary>Flushes for real and notes each flush: the file with how much of it was written, or the directory.</summary>
    private sealed class RecordingDisk(List<string> seen) : IDiskFlush
    {
        public void File(FileStream stream)
        {
            seen.Add($"file {stream.Name} at {stream.Position}");
            DiskFlush.Instance.File(stream);
        }

        public void Directory(string path)
        {
            seen.Add($"directory {path}");
            DiskFlush.Instance.Directory(path);
        }
    }

    /// <summary>Stands for the process ending at a step: nothing after it runs, not even clean-up.</summary>
    private sealed class ProcessDied : Exception;
}
