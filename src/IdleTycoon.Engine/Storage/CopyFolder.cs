using System.Globalization;
using System.Security;

namespace IdleTycoon.Engine;

/// <summary>
/// Kept copies as files in a folder, named by the time they were made: each is written to a new
/// file that nothing else may already hold, flushed to disk, and never replaced. Only the newest
/// <see cref="Keeps"/> stay; older ones are removed once a new one is safe.
/// </summary>
public sealed class CopyFolder(string directory, string prefix, TimeProvider? time = null) : IKeptCopies
{
    /// <summary>How many copies stay in the folder.</summary>
    public const int Keeps = 20;

    private readonly TimeProvider _time = time ?? TimeProvider.System;

    /// <summary>The folder of the copies.</summary>
    public string Directory { get; } = Path.GetFullPath(directory);

    public KeptCopy Keep(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            var stamp = _time.GetUtcNow().ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture);
            for (var n = 1; ; n++)
            {
                var path = Path.Combine(Directory, n == 1 ? $"{prefix}-{stamp}.txt" : FormattableString.Invariant($"{prefix}-{stamp}-{n}.txt"));
                if (TryWrite(path, text))
                {
                    DirectorySync.Flush(Directory);
                    Prune();
                    return new KeptCopy(path, null);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SecurityException)
        {
            return new KeptCopy(null, $"could not keep a copy in {Directory}: {e.Message}");
        }
    }

    // A new file only (O_CREAT|O_EXCL): an old copy, or a link planted under the name, is never written through.
    private static bool TryWrite(string path, string text)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (Path.Exists(path) || File.ResolveLinkTarget(path, returnFinalTarget: false) is not null)
        {
            return false;
        }

        try
        {
            using (stream)
            {
                using var writer = new StreamWriter(stream);
                writer.Write(text);
                writer.WriteLine();
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            File.Delete(path);
            throw;
        }

        return true;
    }

    private void Prune()
    {
        var copies = new DirectoryInfo(Directory).GetFiles(prefix + "-*.txt")
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .ThenByDescending(file => file.Name.Length)
            .ThenByDescending(file => file.Name, StringComparer.Ordinal)
            .Skip(Keeps);
        foreach (var old in copies)
        {
            try
            {
                old.Delete();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Only one copy too many; the next prune tries again.
            }
        }
    }
}
