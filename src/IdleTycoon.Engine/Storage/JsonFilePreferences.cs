namespace IdleTycoon.Engine;

/// <summary>
/// The preferences store kept as <c>prefs.json</c> in a directory: one human-readable JSON object
/// of string keys to string values, with the previous good file kept as <c>prefs.json.bak</c>.
/// </summary>
/// <remarks>
/// <see cref="Open"/> loads the file; values then live in memory until <see cref="Save"/>, which
/// replaces the file without ever leaving a torn one. Unreadable files are moved aside with a
/// timestamp in their names, never overwritten. Not thread-safe: use it from the main thread.
/// </remarks>
public sealed partial class JsonFilePreferences : IPreferences
{
    /// <summary>The name of the store's file in its directory.</summary>
    public const string FileName = "prefs.json";

    /// <summary>Files larger than this are not read: no store the game writes comes near it.</summary>
    internal const long MaxFileBytes = 16 * 1024 * 1024;

    private readonly Dictionary<string, string> _values;
    private readonly Action<string> _log;

    // False while the file in place is one a load could not use as it is: a save must not keep it as
    // the backup, or it would push out a good one.
    private bool _mainIsSound;

    private JsonFilePreferences(string directory, Start start, Action<string> log)
    {
        Directory = directory;
        _values = start.Values;
        _mainIsSound = start.MainIsSound;
        Loaded = start.Outcome;
        _log = log;
    }

    /// <summary>The directory that holds the store.</summary>
    public string Directory { get; }

    /// <summary>The full path of the main file.</summary>
    public string FilePath => Path.Combine(Directory, FileName);

    internal string BackupPath => FilePath + ".bak";

    internal string TempPath => FilePath + ".tmp";

    /// <summary>What flushes a save's file and directory to disk; tests record the flushes through it.</summary>
    internal IDiskFlush Disk { get; set; } = DiskFlush.Instance;

    /// <summary>Stops a save at a step as if the process died there; for tests.</summary>
    internal Action<SaveStep>? OnStep { get; set; }

    /// <inheritdoc/>
    public StoreLoad Loaded { get; }

    /// <summary>
    /// Opens the store in <paramref name="directory"/> and loads it. A missing file gives an empty
    /// store; a bad one falls back to the backup, and when that is bad too both are moved aside
    /// (named with the time from <paramref name="time"/>) and the store starts empty. Never throws
    /// for the state of the files; every problem is reported through <paramref name="log"/>.
    /// </summary>
    /// <param name="directory">The directory of the store; it need not exist yet.</param>
    /// <param name="log">Where problems with the files are reported, one line each.</param>
    /// <param name="time">The clock that names moved-aside files; the system's by default.</param>
    /// <param name="check">
    /// Says why well-formed values cannot be used as they are (null when they can). A refused file
    /// falls back to a backup the check accepts; without one it is loaded as it is, for the caller to
    /// read what it can, and no save keeps it as the backup.
    /// </param>
    public static JsonFilePreferences Open(string directory, Action<string> log, TimeProvider? time = null, Func<IReadOnlyDictionary<string, string>, string?>? check = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        ArgumentNullException.ThrowIfNull(log);
        var full = Path.GetFullPath(directory);
        var start = new Loader(full, log, time ?? TimeProvider.System, check).Load();
        return new JsonFilePreferences(full, start, log);
    }

    /// <inheritdoc/>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <inheritdoc/>
    public string? GetString(string key) => _values.GetValueOrDefault(key);

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = value;
    }

    /// <inheritdoc/>
    public void DeleteKey(string key) => _values.Remove(key);
}
