using System.Text;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Carry;

/// <summary>A file that holds a progress code: read up to the limit whatever it is, written whole or not at all.</summary>
internal static class CodeFile
{
    /// <summary>
    /// The text of <paramref name="path"/>, or null when it holds more than any code: the read stops
    /// there, so a pipe or a device that never ends is no different from a large file.
    /// </summary>
    public static string? Read(string path)
    {
        var bytes = new byte[ProgressCode.MaxBytes + 1];
        var length = 0;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1))
        {
            int read;
            while (length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0)
            {
                length += read;
            }
        }

        if (length > ProgressCode.MaxBytes)
        {
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Writes <paramref name="text"/> to <paramref name="path"/> so that the file holds the old text or
    /// the whole new one at every instant: a fresh temporary file beside it, flushed, then renamed.
    /// A device or a pipe (a terminal, say) is written straight, as it cannot be renamed over.
    /// </summary>
    public static void Write(string path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (FileIdentity.Of(path) is { Kind: FileKind.Other })
        {
            using var straight = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 1);
            straight.Write(bytes);
            return;
        }

        var full = Path.GetFullPath(path);
        var temp = $"{full}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, full, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp))
            {
                File.Delete(temp);
            }
        }
    }

    /// <summary>
    /// Whether <paramref name="path"/> names one of the files the game keeps in
    /// <paramref name="dataDirectory"/>, however the path reaches it (links, "..").
    /// </summary>
    public static bool IsStoreFile(string path, string dataDirectory)
    {
        var full = Path.GetFullPath(path);
        var parent = Path.GetDirectoryName(full) ?? full;
        var data = Path.GetFullPath(dataDirectory);
        var name = Path.GetFileName(full);
        if (SameDirectory(parent, Path.Combine(data, StoredProgress.BackupFolder)))
        {
            return true;
        }

        return SameDirectory(parent, data)
            && (name.StartsWith("prefs.", StringComparison.Ordinal)
                || name.StartsWith("idle-tycoon", StringComparison.Ordinal)
                || name == StoredProgress.BackupFolder
                || name.Length == 0);
    }

    // By name, and where the system tells, by identity, so a link to the directory is no way round.
    private static bool SameDirectory(string one, string other) =>
        string.Equals(one.TrimEnd(Path.DirectorySeparatorChar), other.TrimEnd(Path.DirectorySeparatorChar), OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal)
        || (FileIdentity.Of(one) is { } a && FileIdentity.Of(other) is { } b && a.SameFile(b));
}
