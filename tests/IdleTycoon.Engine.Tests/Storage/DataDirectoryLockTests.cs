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
}
