/*
 * Resolves the data directory for a named platform from an invented environment, so the rules of
 * all three can be checked on any machine. The paths in the table lie under the test folder, and
 * the player's real directories stay out of it.
 */
namespace IdleTycoon.Engine.Tests.Storage;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    // platform, --data-dir, XDG_DATA_HOME, APPDATA, expected path under the test folder
    [InlineData("Unix", "custom/dir", "xdg", null, "custom/dir")]
    [InlineData("Unix", null, "xdg", null, "xdg/IdleTycoon")]
    [InlineData("Unix", "", null, null, "home/.local/share/IdleTycoon")]
    [InlineData("Unix", null, "relative/xdg", null, "home/.local/share/IdleTycoon")]
    [InlineData("MacOS", null, "xdg", null, "home/Library/Application Support/IdleTycoon")]
    [InlineData("Windows", null, "xdg", "roaming", "roaming/IdleTycoon")]
    [InlineData("Windows", "custom", null, "roaming", "custom")]
    public void The_data_directory_follows_the_platform_and_the_override_wins(
        string platform, string? overridePath, string? xdg, string? appData, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = _folder.File("home"),
            ["XDG_DATA_HOME"] = xdg is null || xdg.StartsWith("relative", StringComparison.Ordinal) ? xdg : _folder.File(xdg),
            ["APPDATA"] = appData is null ? null : _folder.File(appData),
        };
        // Null and empty go through as they are, since both must count as no override. A real
        // override is used exactly, without IdleTycoon added.
        var overrideFull = string.IsNullOrEmpty(overridePath) ? overridePath : _folder.File(overridePath);

        var path = DataDirectory.Resolve(overrideFull, name => environment.GetValueOrDefault(name), Enum.Parse<DataPlatform>(platform));

        Assert.Equal(Path.GetFullPath(_folder.File(expected)), path);
        // Resolve also makes the directory, so callers can lock it and write there at once.
        Assert.True(Directory.Exists(path));
    }
}
