namespace IdleTycoon.Engine;

/// <summary>
/// Keeps one game at a time on a data directory: an exclusive lock on a file in it, held by the
/// operating system for as long as the process lives, so a crash never leaves a stale lock behind.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    /// <summary>The file the lock is taken on; its content means nothing.</summary>
    public const string FileName = "prefs.lock";

    /// <summary>How often a watched lock checks that its file is still the one in the directory.</summary>
    public static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);

    private readonly string _directory;
    private readonly Lock _gate = new();
    private FileStream? _file;
    private Timer? _watch;
    private bool _toldLost;

    private DataDirectoryLock(string directory, FileStream? file)
    {
        _directory = directory;
        _file = file;
    }

    /// <summary>Whether the lock is held; false when the directory gave no way to take one.</summary>
    public bool Held
    {
        get
        {
            lock (_gate)
            {
                return _file is not null;
            }
        }
    }

    private string LockPath => Path.Combine(_directory, FileName);

    /// <summary>
    /// Takes the lock on <paramref name="directory"/>, or returns null when another process holds it.
    /// A directory where no lock file can be made (read-only, say) gives a lock that is not held, with
    /// the reason in <paramref name="problem"/>: the game then runs and its saves report the fault.
    /// A link found in the lock file's place is reported to <paramref name="log"/> and replaced.
    /// </summary>
    public static DataDirectoryLock? TryTake(string directory, out string? problem, Action<string>? log = null)
    {
        var taken = new DataDirectoryLock(directory, null);
        var (held, elsewhere, reason) = taken.Open(log ?? (static _ => { }));
        problem = reason;
        if (elsewhere)
        {
            return null;
        }

        taken._file = held;
        return taken;
    }

    /// <summary>
    /// Checks every <see cref="WatchInterval"/> that the lock file is still there and still the one
    /// locked: a directory deleted, or a lock file removed or replaced, would let a second game in.
    /// The lock is then taken again (the directory made again if it must be); <paramref name="log"/>
    /// hears of it, or that it cannot be, because another game took it meanwhile.
    /// </summary>
    public void Watch(Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        lock (_gate)
        {
            if (_file is null || _watch is not null)
            {
                return;
            }

            _watch = new Timer(_ => CheckQuietly(log), null, WatchInterval, WatchInterval);
        }
    }

    /// <summary>Checks once, as the watch does; for tests.</summary>
    internal void CheckNow(Action<string> log) => Check(log);

    public void Dispose()
    {
        lock (_gate)
        {
            _watch?.Dispose();
            _watch = null;
            _file?.Dispose();
            _file = null;
        }
    }

    // On the timer's thread nothing may escape: it would end the process.
    private void CheckQuietly(Action<string> log)
    {
        try
        {
            Check(log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"The lock on {_directory} could not be checked: {error.Message}");
        }
    }

    private void Check(Action<string> log)
    {
        lock (_gate)
        {
            if (_file is null && !_toldLost)
            {
                return;
            }

            if (_file is not null && StillInPlace(_file))
            {
                return;
            }

            try
            {
                Directory.CreateDirectory(_directory);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Tell(log, $"The data directory {_directory} is gone and cannot be made again ({error.Message}); a second game on it would not be stopped.");
                return;
            }

            var (held, elsewhere, reason) = Open(log);
            if (held is null)
            {
                Tell(log, elsewhere
                    ? $"The lock on {_directory} was lost and another game has taken it: whichever saves last wins. Close one of them."
                    : $"The lock on {_directory} was lost and cannot be taken again ({reason}); a second game on it would not be stopped.");
                return;
            }

            var was = _file is null ? "could not be taken again before" : "was gone or replaced";
            _file?.Dispose();
            _file = held;
            _toldLost = false;
            log($"The lock file {LockPath} {was}; the lock is taken again.");
        }
    }

    private void Tell(Action<string> log, string line)
    {
        if (!_toldLost)
        {
            log(line);
        }

        _file?.Dispose();
        _file = null;
        _toldLost = true;
    }

    // Whether the name in the directory still leads to the file that is locked, not a link or another file.
    private bool StillInPlace(FileStream file)
    {
        if (FileIdentity.Of(file.SafeFileHandle) is not { } locked)
        {
            return File.Exists(LockPath);
        }

        return FileIdentity.Of(LockPath, followLinks: false) is { Kind: FileKind.Regular } named && named.SameFile(locked);
    }

    // The lock file opened and locked; or held elsewhere; or why it could not be.
    private (FileStream? File, bool Elsewhere, string? Problem) Open(Action<string> log)
    {
        var path = LockPath;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (new FileInfo(path).LinkTarget is { } target)
            {
                log($"The lock file {path} was a link to {target}; it is removed and made afresh.");
                try
                {
                    File.Delete(path);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    return (null, false, $"the link in its place cannot be removed ({error.Message})");
                }
            }

            var (file, elsewhere, problem) = OpenLocked(path);
            if (file is null)
            {
                return (null, elsewhere, problem);
            }

            // A link may have been put there between the look and the open: then the lock is on another file.
            if (FileIdentity.Of(file.SafeFileHandle) is not { } opened
                || (FileIdentity.Of(path, followLinks: false) is { } named && named.SameFile(opened)))
            {
                return (file, false, null);
            }

            file.Dispose();
        }

        return (null, false, "a link keeps coming back in its place");
    }

    private static (FileStream? File, bool Elsewhere, string? Problem) OpenLocked(string path)
    {
        try
        {
            return (Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite), false, null);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return (null, true, null);
        }
        catch (Exception error) when ((error is IOException or UnauthorizedAccessException) && File.Exists(path))
        {
            // A lock file that may not be written (or lies on a read-only disk) can still be locked for reading.
            try
            {
                return (Open(path, FileMode.Open, FileAccess.Read), false, null);
            }
            catch (IOException again) when (IsHeldElsewhere(again))
            {
                return (null, true, null);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                return (null, false, again.Message);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, false, error.Message);
        }
    }

    // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows.
    private static FileStream Open(string path, FileMode mode, FileAccess access) =>
        new(path, mode, access, FileShare.None, bufferSize: 1, FileOptions.None);

    private static bool IsHeldElsewhere(IOException error) =>
        IsHeldElsewhere(error, OperatingSystem.IsWindows() ? LockSystem.Windows : OperatingSystem.IsLinux() ? LockSystem.Linux : LockSystem.Bsd);

    /// <summary>
    /// Whether opening the lock file failed because another process holds it: Unix reports the taken
    /// flock as EWOULDBLOCK (11 on Linux, 35 on macOS and the BSDs), Windows as a sharing or lock
    /// violation; anything else (a missing folder, a refused file) is a fault of its own.
    /// </summary>
    internal static bool IsHeldElsewhere(IOException error, LockSystem system) =>
        error.GetType() == typeof(IOException)
        && (system == LockSystem.Windows
            ? (error.HResult & 0xFFFF) is 32 or 33
            : error.HResult == (system == LockSystem.Linux ? 11 : 35));

    /// <summary>How a system reports a lock file that another process holds.</summary>
    internal enum LockSystem
    {
        Linux,
        Bsd,
        Windows,
    }
}
