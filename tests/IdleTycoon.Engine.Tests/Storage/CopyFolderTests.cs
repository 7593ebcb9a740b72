/*
 * Keeps dated text copies through CopyFolder and checks their names, how many stay and what a
 * failure reports. A FixedTime clock gives copies in a test one time stamp, so only the number
 * added to the name can tell them apart. Each test works in a StoreFolder of its own, which
 * Dispose clears away, and reads the results back from the disk.
 */
namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>The copies of progress kept before an import or a paste replaces it.</summary>
public sealed class CopyFolderTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Copies_made_in_the_same_moment_get_names_of_their_own_and_keep_their_text()
    {
        var copies = new CopyFolder(_folder.File("backups"), "progress", new FixedTime(StoreFolder.Now));

        var kept = Enumerable.Range(0, 3).Select(i => copies.Keep($"IT1:code{i}")).ToList();

        Assert.All(kept, copy => Assert.Null(copy.Error));
        Assert.Equal(
            ["progress-20310506T070809.000Z.txt", "progress-20310506T070809.000Z-2.txt", "progress-20310506T070809.000Z-3.txt"],
            kept.Select(copy => Path.GetFileName(copy.Place)));
        Assert.Equal("IT1:code1" + Environment.NewLine, File.ReadAllText(kept[1].Place!));
    }

    [Fact]
    public void Only_the_newest_copies_stay_even_when_the_disk_gives_them_one_time()
    {
        var copies = new CopyFolder(_folder.File("backups"), "progress", new FixedTime(StoreFolder.Now));
        var kept = Enumerable.Range(0, CopyFolder.Keeps).Select(i => copies.Keep($"IT1:code{i}").Place!).ToList();
        // A write time comes from the disk, not from FixedTime. One second back puts the old
        // copies behind the one kept next, while they tie with each other.
        var made = File.GetLastWriteTimeUtc(kept[0]).AddSeconds(-1);
        foreach (var file in kept)
        {
            // A file system that stamps coarsely gives all of them the same time.
            File.SetLastWriteTimeUtc(file, made);
        }

        // This is one copy more than CopyFolder.Keeps, so exactly one has to go. With equal times
        // only the number in the name shows that kept[0], which has none, is the oldest.
        var newest = copies.Keep("IT1:newest").Place!;

        var left = Directory.GetFiles(copies.Directory).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(CopyFolder.Keeps, left.Count);
        Assert.DoesNotContain(kept[0], left);
        Assert.Contains(kept[1], left);
        Assert.Contains(kept[9], left); // "-10" sorts before "-9" by name alone, but is newer
        Assert.Contains(newest, left);
    }

    [Fact]
    public void A_copy_that_cannot_be_kept_says_why()
    {
        // A plain file under the folder's name stops the folder from being made, whatever rights
        // the test runs with.
        File.WriteAllText(_folder.File("backups"), "in the way");

        var copy = new CopyFolder(_folder.File("backups"), "progress").Keep("IT1:code");

        Assert.Null(copy.Place);
        Assert.Contains(_folder.File("backups"), copy.Error, StringComparison.Ordinal);
    }

    private sealed class FixedTime(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
