namespace IdleTycoon.Engine;

/// <summary>Where the game keeps its files for the current user.</summary>
public static class DataDirectory
{
    /// <summary>The folder created under the platform's data directory.</summary>
    public const string AppFolder = "IdleTycoon";

    /// <summary>
    /// The data directory, created if missing: <paramref name="overridePath"/> when given (the
    /// <c>--data-dir</c> option); otherwise <c>$XDG_DATA_HOME/IdleTycoon</c> or
    /// <c>~/.local/share/IdleTycoon</c> on Linux, <c>%APPDATA%\IdleTycoon</c> on Windows and
    /// <c>~/Library/Application Support/IdleTycoon</c> on macOS.
    /// </summary>
    /// <exception cref="IOException">The directory cannot be created.</exception>
    public static string Resolve(string? overridePath) =>
        Resolve(overridePath, Environment.GetEnvironmentVariable, CurrentPlatform());

    internal static string Resolve(string? overridePath, Func<string, string?> environment, DataPlatform platform)
    {
        var path = Path.GetFullPath(string.IsNullOrWhiteSpace(overridePath)
            ? Path.Combine(PlatformBase(environment, platform), AppFolder)
            : overridePath);
        Directory.CreateDirectory(path);
        return path;
    }

    private static string PlatformBase(Func<string, string?> environment, DataPlatform platform)
    {
        switch (platform)
        {
            case DataPlatform.Windows:
                return environment("APPDATA") is { Length: > 0 } appData
                    ? appData
                    : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            case DataPlatform.MacOS:
                return Path.Combine(Home(environment), "Library", "Application Support");
            default:
                // XDG asks that a relative value be ignored.
                return environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)
                    ? xdg
                    : Path.Combine(Home(environment), ".local", "share");
        }
    }

    private static string Home(Func<string, string?> environment) =>
        environment("HOME") is { Length: > 0 } home
            ? home
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static DataPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? DataPlatform.Windows
        : OperatingSystem.IsMacOS() ? DataPlatform.MacOS
        : DataPlatform.Unix;
}
