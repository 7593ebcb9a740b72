namespace IdleTycoon.Engine;

/// <summary>Puts what a save wrote on the disk itself: a file's bytes, and the names in a directory.</summary>
/// <remarks>A seam so that tests can see that a save flushes both, and in which order.</remarks>
internal interface IDiskFlush
{
    void File(FileStream stream);

    void Directory(string path);
}

/// <summary>The real flushes.</summary>
internal sealed class DiskFlush : IDiskFlush
{
    public static DiskFlush Instance { get; } = new();

    public void File(FileStream stream) => stream.Flush(flushToDisk: true);

    public void Directory(string path) => DirectorySync.Flush(path);
}
