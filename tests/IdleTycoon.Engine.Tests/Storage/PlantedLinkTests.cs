/*
 * Puts links, files or nothing where the game expects its own files, then runs the normal lock,
 * save and copy code over them. A second temporary directory holds the file a link points at, so a
 * write that followed the link would show there. The lock tests call CheckNow by hand after
 * changing the directory, and the copy tests drive CopyFolder with a clock that moves only when
 * told.
 */
namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>Links planted where the store, its lock and its copies write: each is replaced, never written through.</summary>
public sealed class PlantedLinkTests : IDisposable
{
    private readonly StoreFolder _folder = new();
    private readonly string _outside = Directory.CreateTempSubdirectory("idletycoon-outside-").FullName;

    public void Dispose()
    {
        _folder.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    [SkippableTheory]
    [InlineData("prefs.json.tmp")]
    [InlineData("prefs.json.bak.tmp")]
    [InlineData("prefs.lock")]
    public void A_link_in_a_file_s_place_leaves_what_it_points_at_untouched(string name)
    {
        Skip.If(OperatingSystem.IsWindows(), "links need rights on Windows");
        // Leaves a real record before the link is planted, so the save below has a previous file
        // to turn into the backup.
        _folder.Store(("SV", "first"));
        var victim = Path.Combine(_outside, "victim.txt");
        File.WriteAllText(victim, "untouched");
        File.CreateSymbolicLink(_folder.File(name), victim);

        // The lock is taken, then the store is opened and saved while it is held, so each of the
        // three planted names meets the code that writes there.
        using (var held = DataDirectoryLock.TryTake(_folder.Path, out var problem, _folder.Log.Add))
        {
            Assert.True(held is { Held: true }, problem);
            var store = _folder.Open();
            store.SetString("SV", "second");
            Assert.Equal(SaveResult.Ok, store.Save());
        }

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal("second", _folder.Open().GetString("SV"));
        // Checks every entry and not just the planted name, because renaming a temporary file that
        // is a link would carry the link on to the final name.
        Assert.All(Directory.GetFileSystemEntries(_folder.Path), entry => Assert.Null(new FileInfo(entry).LinkTarget));
        // The log must name the link's target in the other two cases; for the backup's temporary
        // file the test asks for no such line.
        if (name != "prefs.json.bak.tmp")
        {
            Assert.Contains(_folder.Log, line => line.Contains("was a link to " + victim, StringComparison.Ordinal));
        }
    }

    [SkippableFact]
    public void A_deleted_directory_is_made_again_and_locked_again_so_a_second_game_is_still_refused()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the lock file's identity is checked on Linux");
        using var first = DataDirectoryLock.TryTake(_folder.Path, out _, _folder.Log.Add);
        Assert.True(first is { Held: true });
        // A check with everything in place must log nothing. That makes the line expected after
        // the deletion a sign of the deletion alone.
        first.CheckNow(_folder.Log.Add);
        Assert.Empty(_folder.Log);

        Directory.Delete(_folder.Path, recursive: true);
        first.CheckNow(_folder.Log.Add);

        // The check has to make the directory again before it can make the lock file in it.
        Assert.True(File.Exists(_folder.File(DataDirectoryLock.FileName)));
        Assert.Contains(_folder.Log, line => line.Contains("the lock is taken again", StringComparison.Ordinal));
        Assert.Null(DataDirectoryLock.TryTake(_folder.Path, out _));
    }

    [SkippableFact]
    public void A_lock_file_replaced_under_the_game_is_noticed_and_a_second_game_that_took_it_is_told_of()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the lock file's identity is checked on Linux");
        using var first = DataDirectoryLock.TryTake(_folder.Path, out _, _folder.Log.Add);
        var lockFile = _folder.File(DataDirectoryLock.FileName);
        // The first lock's file loses its name but stays open. The second taker therefore finds an
        // empty path and locks a different file, and both believe they hold the lock until the
        // check.
        File.Delete(lockFile);
        using var second = DataDirectoryLock.TryTake(_folder.Path, out _);
        Assert.True(second is { Held: true }, "The stand-in for a second game could not lock the new file.");

        first!.CheckNow(_folder.Log.Add);
        // Repeated to show that the same loss is told only once.
        first.CheckNow(_folder.Log.Add);

        Assert.False(first.Held);
        Assert.Single(_folder.Log, line => line.Contains("another game has taken it", StringComparison.Ordinal));
    }

    [Fact]
    public void Copies_are_never_overwritten_and_only_the_newest_twenty_stay()
    {
        var time = new StepTime(new DateTimeOffset(2026, 12, 25, 9, 0, 0, TimeSpan.Zero));
        var copies = new CopyFolder(_folder.File("backups"), "progress", time);
        var kept = new List<string>();
        // Two copies more than may stay. Copies 1 and 2 share the first moment, 3 and 4 the next,
        // and so on, so exactly the first pair must be gone at the end.
        for (var n = 1; n <= CopyFolder.Keeps + 2; n++)
        {
            // Two copies in one millisecond each time: the second gets a name of its own.
            var copy = copies.Keep($"code {n}");
            Assert.True(copy.Succeeded, copy.Error);
            kept.Add(copy.Place!);
            if (n % 2 == 0)
            {
                time.Step();
            }
        }

        Assert.Equal(kept.Count, kept.Distinct().Count());
        var left = Directory.GetFiles(copies.Directory);
        Assert.Equal(CopyFolder.Keeps, left.Length);
        // Comparing full paths shows which copies stayed, not merely how many. Both sides are
        // sorted because GetFiles promises no order.
        Assert.Equal(kept.Skip(2).Order(StringComparer.Ordinal), left.Order(StringComparer.Ordinal));
        Assert.Equal($"code {CopyFolder.Keeps + 2}", File.ReadAllText(kept[^1]).TrimEnd());
    }

    [Fact]
    public void A_copy_that_cannot_be_made_says_why()
    {
        File.WriteAllText(_folder.File("backups"), "a file where the folder goes");

        var copy = new CopyFolder(_folder.File("backups"), "progress").Keep("code");

        Assert.False(copy.Succeeded);
        Assert.StartsWith("could not keep a copy in ", copy.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Stands still between calls to Step, so copies made in between get the same time stamp and
    /// must be told apart by name.
    /// </summary>
    private sealed class StepTime(DateTimeOffset start) : TimeProvider
    {
        private DateTimeOffset _now = start;

        public void Step() => _now = _now.AddSeconds(1);

        public override DateTimeOffset GetUtcNow() => _now;
    }
}
