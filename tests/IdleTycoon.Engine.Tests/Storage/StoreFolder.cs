/*
 * Gives a storage test its own temporary directory and removes it afterwards. Open and Store share
 * one log and one fixed clock, so lines gather over several openings and names built from the time
 * can be predicted. Dispose has to undo any write protection before it deletes.
 */
namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>A fresh directory for one store, with the files a test writes or reads in it.</summary>
public sealed class StoreFolder : IDisposable
{
    public static readonly DateTimeOffset Now = new(2031, 5, 6, 7, 8, 9, TimeSpan.Zero);

    public StoreFolder()
    {
        // System.IO.Path is written in full because the Path property hides the class inside this
        // type, as the File method hides System.IO.File.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "idletycoon-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public List<string> Log { get; } = [];

    public string Main => File(JsonFilePreferences.FileName);

    public string Backup => Main + ".bak";

    public string Temp => Main + ".tmp";

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Log is not cleared between openings, so a test that expects a single line counts those from
    /// its Store calls too.
    /// </summary>
    public JsonFilePreferences Open(Func<IReadOnlyDictionary<string, string>, string?>? check = null) =>
        JsonFilePreferences.Open(Path, Log.Add, new FixedTime(Now), check);

    /// <summary>Opens the store, puts <paramref name="values"/> in it and saves, asserting it worked.</summary>
    public void Store(params (string Key, string Value)[] values)
    {
        var store = Open();
        foreach (var (key, value) in values)
        {
            store.SetString(key, value);
        }

        Assert.Equal(SaveResult.Ok, store.Save());
    }

    /// <summary>The files moved aside, by name, with their bytes.</summary>
    public Dictionary<string, byte[]> Aside() =>
        Directory.GetFiles(Path, "*.bad").ToDictionary(f => System.IO.Path.GetFileName(f), System.IO.File.ReadAllBytes);

    public void Dispose()
    {
        if (!Directory.Exists(Path))
        {
            return;
        }

        // The immutable attribute goes first, since it blocks both the mode change and the
        // deletion below; the write bit must then be back before the entries can be removed.
        ReadOnlyDirectory.Release(Path);
        if (!OperatingSystem.IsWindows())
        {
            System.IO.File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Directory.Delete(Path, recursive: true);
    }

    private sealed class FixedTime(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
