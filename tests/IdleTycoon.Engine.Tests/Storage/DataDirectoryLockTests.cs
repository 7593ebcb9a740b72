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

        Assert.Null(DataDirectoryLock.TryTake(_directory, out _));

        first.Dispose();
        using var again = DataDirectoryLock.TryTake(_directory, out _);
        Assert.True(again is { Held: true });
    }

    [Fact]
    public void A_lock_file_left_by_a_run_that_ended_is_no_obstacle()
    {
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

        var lift = ReadOnlyDirectory.Make(path);
        try
        {
            using var first = DataDirectoryLock.TryTake(_directory, out var problem);
            Assert.True(first is { Held: true }, problem);
            Assert.Null(DataDirectoryLock.TryTake(_directory, out _));
        }
        finally
        {
            lift();
        }
    }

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
}
