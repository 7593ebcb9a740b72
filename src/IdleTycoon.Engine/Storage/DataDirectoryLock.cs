namespace IdleTycoon.Engine;

/// <summary>
/// Keeps one game at a time on a data directory: an exclusive lock on a file in it, held by the
/// operating system for as long as the process lives, so a crash never leaves a stale lock behind.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    /// <summary>The file the lock is taken on; its content means nothing.</summary>
    public const string FileName = "prefs.lock";

    private readonly FileStream? _file;

    private DataDirectoryLock(FileStream? file) => _file = file;

    /// <summary>Whether the lock is held; false when the directory gave no way to take one.</summary>
    public bool Held => _file is not null;

    /// <summary>
    /// Takes the lock on <paramref name="directory"/>, or returns null when another process holds it.
    /// A directory where no lock file can be made (read-only, say) gives a lock that is not held, with
    /// the reason in <paramref name="problem"/>: the game then runs and its saves report the fault.
    /// </summary>
    public static DataDirectoryLock? TryTake(string directory, out string? problem)
    {
        problem = null;
        var path = Path.Combine(directory, FileName);
        try
        {
            return new DataDirectoryLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A lock file that may not be written can still be locked for reading.
            try
            {
                return new DataDirectoryLock(Open(path, FileMode.Open, FileAccess.Read));
            }
            catch (IOException error) when (IsHeldElsewhere(error))
            {
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                problem = error.Message;
                return new DataDirectoryLock(null);
            }
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = error.Message;
            return new DataDirectoryLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows.
    private static FileStream Open(string path, FileMode mode, FileAccess access) =>
        new(path, mode, access, FileShare.None, bufferSize: 1, FileOptions.None);

    // Unix reports the taken flock as EWOULDBLOCK (11 on Linux, 35 on macOS); Windows as a sharing or lock violation.
    private static bool IsHeldElsewhere(IOException error) =>
        error.GetType() == typeof(IOException)
        && (OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) is 32 or 33
            : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35));
}
