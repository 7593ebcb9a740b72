namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>
/// The data directory each platform's rules give, taken for real here: locked against a second game,
/// and holding the progress and the window's place from one start to the next.
/// </summary>
public sealed class PlatformStoreTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    // platform, the variable its root comes from, that root (Cyrillic and spaces, as players' names have), the folder the game uses under the test folder
    [InlineData("Windows", "APPDATA", "Users/Иван Петров/AppData/Roaming", "Users/Иван Петров/AppData/Roaming/IdleTycoon")]
    [InlineData("Unix", "XDG_DATA_HOME", "home/иван/.local/share", "home/иван/.local/share/IdleTycoon")]
    [InlineData("MacOS", "HOME", "Users/Иван Петров", "Users/Иван Петров/Library/Application Support/IdleTycoon")]
    public void Each_platforms_data_directory_is_locked_and_keeps_the_store_and_the_window_between_starts(string platform, string variable, string root, string expected)
    {
        var environment = new Dictionary<string, string?> { [variable] = _folder.File(root) };
        var directory = DataDirectory.Resolve(null, name => environment.GetValueOrDefault(name), Enum.Parse<DataPlatform>(platform));
        Assert.Equal(Path.GetFullPath(_folder.File(expected)), directory);
        var window = new WindowGeometry(-1280, 40, 540, 960, false);

        using (var first = DataDirectoryLock.TryTake(directory, out var problem))
        {
            Assert.True(first is { Held: true }, $"{platform}: {problem}");
            Assert.Null(DataDirectoryLock.TryTake(directory, out _));
            var store = JsonFilePreferences.Open(directory, _ => { });
            store.SetString("SV", "record");
            store.SetString("Window", window.ToJson());
            Assert.True(store.Save().Succeeded, platform);
        }

        using var next = DataDirectoryLock.TryTake(directory, out var again);
        Assert.True(next is { Held: true }, $"{platform}: {again}");
        var reopened = JsonFilePreferences.Open(directory, _ => { });
        Assert.Equal("record", reopened.GetString("SV"));
        var remembered = WindowGeometry.FromJson(reopened.GetString("Window"));
        Assert.Equal(window, remembered);

        // A second screen to the left of the first has negative coordinates; the window goes back onto it.
        ScreenRect[] screens = [new(0, 0, 1920, 1080), new(-1280, 0, 1280, 1024)];
        Assert.Equal(new Placement(540, 960, -1280, 40, false), WindowPlacement.Restore(remembered, screens, 0, _ => (100, 100), (135, 240)));
    }
}
