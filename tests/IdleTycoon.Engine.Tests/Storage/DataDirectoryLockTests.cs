/*
 * Locks temporary data directories through DataDirectoryLock and plays the second game by taking
 * the same directory again in the same process. TryTake gives null when another holder has the
 * lock, and otherwise an object whose Held tells whether the lock is really held. Later tests
 * move, delete or replace the lock file under its holder, then call CheckNow, or let Watch do the
 * checking, and read the outcome from Held and the logged lines. Locks are let go before Dispose
 * deletes the directory.
 */
namespace IdleTycoon.Engine.Tests.Storage;

public sealed class DataDirectoryLockTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("idletycoon-lock-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void A_second_taker_is_refused_until_the_first_lets_go()
    {
        var first = DataDirectoryLock.TryTake(_directory, out var problem);
        Assert.NotNull(first);
        Assert.True(first.Held, problem);

        // Null is the refusal itself. A lock that failed for some other reason would come back as
        // an object that is not Held.
        Assert.Null(DataDirectoryLock.TryTake(_directory, out _));

        first.Dispose();
        using var again = DataDirectoryLock.TryTake(_directory, out _);
        Assert.True(again is { Held: true });
    }

    [Fact]
    public void A_lock_file_left_by_a_run_that_ended_is_no_obstacle()
    {
        // What counts is a lock on an open file, not that the file exists or what it says, so a
        // leftover from a crash must not shut the player out.
        File.WriteAllText(Path.Combine(_directory, DataDirectoryLock.FileName), "left over");

        using var taken = DataDirectoryLock.TryTake(_directory, out _);

        Assert.True(taken is { Held: true });
    }

    [Fact]
    public void Other_directories_are_not_affected()
    {
        var other = Directory.CreateTempSubdirectory("idletycoon-lock-").FullName;
        try
        {
            using var here = DataDirectoryLock.TryTake(_directory, out _);
            using var there = DataDirectoryLock.TryTake(other, out _);

            Assert.True(here is { Held: true } && there is { Held: true });
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    [SkippableFact]
    public void A_lock_file_that_may_not_be_written_is_still_locked_and_still_keeps_a_second_game_out()
    {
        Skip.If(ReadOnlyDirectory.Unavailable is not null, ReadOnlyDirectory.Unavailable);
        var path = Path.Combine(_directory, DataDirectoryLock.FileName);
        File.WriteAllText(path, string.Empty);
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Make hands back the action that undoes it. It runs in the finally block, after the using
        // inside the try has let the lock go, so the file is writable again whether or not the
        // checks passed.
        var lift = ReadOnlyDirectory.Make(path);
        try
        {
            using var first = DataDirectoryLock.TryTake(_directory, out var problem);
            Assert.True(first is { Held: true }, problem);
            // Being unable to write the file must not weaken the lock: the second taker still gets
            // null, not an object without a lock.
            Assert.Null(DataDirectoryLock.TryTake(_directory, out _));
        }
        finally
        {
            lift();
        }
    }

    /// <summary>
    /// The same number means different things on different systems, so each known code is also
    /// tried where it must not count. For example 11 means a held lock on Linux but not on Bsd or
    /// Windows, and 35 the other way round between Linux and Bsd. The neighbouring codes catch a
    /// check that accepts a range. Taking a fault for a held lock would turn the player away with
    /// no second game running.
    /// </summary>
    [Theory]
    // system, the error's HResult, whether it means another game holds the lock
    [InlineData("Linux", 11, true)]
    [InlineData("Linux", 12, false)]
    [InlineData("Linux", 35, false)]
    [InlineData("Bsd", 35, true)]
    [InlineData("Bsd", 36, false)]
    [InlineData("Bsd", 11, false)]
    [InlineData("Windows", unchecked((int)0x80070020), true)] // ERROR_SHARING_VIOLATION
    [InlineData("Windows", unchecked((int)0x80070021), true)] // ERROR_LOCK_VIOLATION
    [InlineData("Windows", unchecked((int)0x8007001F), false)]
    [InlineData("Windows", unchecked((int)0x80070022), false)]
    [InlineData("Windows", unchecked((int)0x80070005), false)] // access denied: a fault, not a second game
    [InlineData("Windows", 11, false)]
    public void Only_the_systems_own_held_lock_error_turns_a_second_game_away(string system, int hresult, bool heldElsewhere)
    {
        var parsed = Enum.Parse<DataDirectoryLock.LockSystem>(system);

        Assert.Equal(heldElsewhere, DataDirectoryLock.IsHeldElsewhere(new IOException("taken", hresult), parsed));

        // A more particular failure with the same code (the folder gone) is never a held lock.
        Assert.False(DataDirectoryLock.IsHeldElsewhere(new DirectoryNotFoundException("gone") { HResult = hresult }, parsed));
    }

    /// <summary>
    /// Follows one lock through loss, repeated checks, recovery and a second loss. The log must
    /// gain one line for each change of state and none for a check that finds the same state again.
    /// </summary>
    [SkippableFact]
    public void A_lock_lost_to_another_game_is_told_once_taken_again_once_that_game_ends_and_told_again_if_lost_again()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the lock file's identity is checked on Linux");
        var log = new List<string>();
        using var first = DataDirectoryLock.TryTake(_directory, out _)!;
        // The first lock stays on the moved file, because a rename does not close it. The usual
        // path is now empty, so the second taker makes and locks a new file there.
        var moved = MoveLockAway("first.lock");
        var second = DataDirectoryLock.TryTake(_directory, out _);
        Assert.True(second is { Held: true }, "The stand-in for a second game could not lock the new file.");

        first.CheckNow(log.Add);
        // The second check meets the same holder as the first. It must stay silent, or a check
        // that runs repeatedly would fill the log.
        first.CheckNow(log.Add);

        Assert.False(first.Held);
        Assert.Single(log);
        Assert.Contains("another game has taken it", log[0], StringComparison.Ordinal);
        // Letting go of the old file frees it, so nothing stays locked on a file no game uses.
        Assert.True(CanLock(moved), "The old lock file is still locked.");

        second.Dispose();
        // Cleared so that the exact comparison below sees only what the next check logs.
        log.Clear();
        first.CheckNow(log.Add);

        Assert.True(first.Held);
        // The wording differs from the case where the first try succeeds, because here an earlier
        // check had already failed to take the lock.
        Assert.Equal([$"The lock file {LockFile} could not be taken again before; the lock is taken again."], log);
        Assert.Null(DataDirectoryLock.TryTake(_directory, out _));

        // Taking the lock again must also reset what has been told. Otherwise this second loss
        // would pass in silence.
        MoveLockAway("second.lock");
        using var third = DataDirectoryLock.TryTake(_directory, out _);
        log.Clear();
        first.CheckNow(log.Add);
        Assert.Single(log, line => line.Contains("another game has taken it", StringComparison.Ordinal));
    }

    /// <summary>
    /// Here no second game steps in, so a single check both notices the loss and repairs it. Held
    /// alone would not prove the repair, so the test also tries the moved file, which must be free,
    /// and the usual path, which must refuse another taker.
    /// </summary>
    [SkippableFact]
    public void A_lock_file_moved_away_is_made_again_and_the_moved_file_let_go()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the lock file's identity is checked on Linux");
        var log = new List<string>();
        using var first = DataDirectoryLock.TryTake(_directory, out _)!;
        var moved = MoveLockAway("moved.lock");

        first.CheckNow(log.Add);

        Assert.Equal([$"The lock file {LockFile} was gone or replaced; the lock is taken again."], log);
        Assert.True(CanLock(moved), "The moved lock file is still locked.");
        Assert.Null(DataDirectoryLock.TryTake(_directory, out _));
    }

    // Each is undone after the first check, so the second check takes the lock again.
    [SkippableTheory]
    [InlineData("directory", "is gone and cannot be made again")]
    [InlineData("lock file", "was lost and cannot be taken again")]
    public void A_lock_that_cannot_be_taken_again_says_so_once_and_is_taken_again_once_it_can(string blocked, string told)
    {
        Skip.If(!OperatingSystem.IsLinux(), "the lock file's identity is checked on Linux");
        var log = new List<string>();
        var data = Path.Combine(_directory, "data");
        // The lock sits one level down, so the test can delete its whole directory and put a file
        // there while the outer one stays for Dispose to remove.
        using var first = DataDirectoryLock.TryTake(Directory.CreateDirectory(data).FullName, out _)!;

        // A file where the directory was, or a directory where the lock file was, stops even root.
        Action undo;
        if (blocked == "directory")
        {
            Directory.Delete(data, recursive: true);
            File.WriteAllText(data, string.Empty);
            undo = () => File.Delete(data);
        }
        else
        {
            var lockFile = Path.Combine(data, DataDirectoryLock.FileName);
            File.Delete(lockFile);
            Directory.CreateDirectory(lockFile);
            undo = () => Directory.Delete(lockFile);
        }

        first.CheckNow(log.Add);
        // The obstacle is still there, so this check fails like the one before and must add no
        // second line.
        first.CheckNow(log.Add);
        Assert.False(first.Held);
        Assert.Single(log);
        Assert.Contains(told, log[0], StringComparison.Ordinal);

        undo();
        first.CheckNow(log.Add);
        Assert.True(first.Held);
        // Only the last line matters, since the log still holds the failure told before the
        // obstacle was removed.
        Assert.Contains("could not be taken again before; the lock is taken again", log[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Runs the watch on its real timer in place of calls to CheckNow. It must recover a lost lock
    /// unasked, and after Dispose it must leave the path alone, even when the lock was lost at that
    /// moment.
    /// </summary>
    [SkippableFact]
    public void A_watched_lock_takes_itself_again_on_its_own_and_once_let_go_never_again()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the lock file's identity is checked on Linux");
        var log = new List<string>();
        var first = DataDirectoryLock.TryTake(_directory, out _)!;
        Assert.Throws<ArgumentNullException>(() => first.Watch(null!));
        // Asked twice, as a restarted watch would: still one watch, which the let-go stops.
        first.Watch(Logged);
        first.Watch(Logged);

        MoveLockAway("first.lock");
        WaitFor("the lock is taken again");
        Assert.True(first.Held);

        MoveLockAway("second.lock");
        var second = DataDirectoryLock.TryTake(_directory, out _)!;
        WaitFor("another game has taken it");
        // The first lock is let go while the second still holds the path. A watch that outlived
        // Dispose would then find the path free as soon as the second is gone.
        first.Dispose();
        second.Dispose();
        // Two and a half intervals give a watch that is wrongly still running at least two turns
        // to take the lock, which would make the next TryTake fail.
        Thread.Sleep(DataDirectoryLock.WatchInterval * 2.5);

        using var next = DataDirectoryLock.TryTake(_directory, out _);
        Assert.True(next is { Held: true }, Lines());

        void Logged(string line)
        {
            // The watch logs from another thread while the test reads, and a List may not be used
            // by both at once. Lines takes the same lock.
            lock (log)
            {
                log.Add(line);
            }
        }

        string Lines()
        {
            lock (log)
            {
                return string.Join(Environment.NewLine, log);
            }
        }

        void WaitFor(string told)
        {
            // Ten intervals leave room for a slow machine, yet a watch that never speaks fails the
            // test instead of hanging it.
            var until = DateTime.UtcNow + (DataDirectoryLock.WatchInterval * 10);
            // The whole log is searched and never cleared in this test, so each awaited text must
            // be one that no earlier step has logged.
            while (!Lines().Contains(told, StringComparison.Ordinal))
            {
                Assert.True(DateTime.UtcNow < until, $"The watch never said '{told}': {Lines()}");
                Thread.Sleep(50);
            }
        }
    }

    [SkippableFact]
    public void A_link_to_the_locked_file_put_in_its_place_is_noticed_and_replaced_by_a_file_of_its_own()
    {
        Skip.If(!OperatingSystem.IsLinux(), "the lock file's identity is checked on Linux");
        var log = new List<string>();
        using var first = DataDirectoryLock.TryTake(_directory, out _)!;
        var moved = MoveLockAway("moved.lock");
        // Opening the usual path now leads to the very file the first lock holds. A check that
        // followed the link would see the same file and notice nothing.
        File.CreateSymbolicLink(LockFile, moved);

        first.CheckNow(log.Add);

        Assert.Contains(log, line => line.EndsWith("was gone or replaced; the lock is taken again.", StringComparison.Ordinal));
        // LinkTarget is null for anything that is not a link, so this proves that a real file took
        // the link's place.
        Assert.Null(new FileInfo(LockFile).LinkTarget);
        Assert.Null(DataDirectoryLock.TryTake(_directory, out _));
    }

    private string LockFile => Path.Combine(_directory, DataDirectoryLock.FileName);

    /// <summary>
    /// Renames within the same directory, so it remains the same file and a lock held on it goes
    /// along. Gives back the new path so a test can ask later whether that file was let go.
    /// </summary>
    private string MoveLockAway(string name)
    {
        var moved = Path.Combine(_directory, name);
        File.Move(LockFile, moved);
        return moved;
    }

    /// <summary>
    /// Opens the file with no sharing, which fails with an IOException while another handle has it
    /// locked. The trial handle closes on return, so asking leaves no lock behind. A missing file
    /// also answers false, as FileNotFoundException is an IOException.
    /// </summary>
    private static bool CanLock(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
