/*
 * Starts the real app under conditions it must refuse, and checks the exit code and the single
 * line it prints. One test takes the display away and expects 1; the other breaks the settings
 * file in a private copy of the app and expects 2. xUnit builds a new instance for each case, so
 * each gets its own data directory, which Dispose deletes afterwards.
 */
namespace IdleTycoon.App.Tests.Window;

/// <summary>A start that cannot go on ends with one plain line and its own exit code, never a crash.</summary>
public sealed class StartRefusalTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Seeding with null and no other preferences writes no prefs.json, so the directory starts
    /// empty.
    /// </summary>
    private readonly string _dataDir = StoredGame.Seed(null);

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [SkippableTheory]
    [InlineData(null, "no display: DISPLAY is not set")]
    [InlineData("dead", "no display: cannot connect to the X display")]
    public async Task Without_a_display_it_says_so_and_exits_1(string? display, string line)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display is checked where the window talks to X");
        // "dead" is only a marker: a non-null value selects a display number with nothing behind
        // it. WAYLAND_DISPLAY is nulled in both cases, so the outcome rests on DISPLAY alone.
        var launch = new AppLaunch { Display = display is null ? null : UnusedDisplay(), Environment = { ["WAYLAND_DISPLAY"] = null } };

        var (exitCode, lines) = await AppProcess.Run(launch, Patience, "--data-dir", _dataDir);

        Assert.Equal(1, exitCode);
        // Single fails on a second line too, so a stack trace after the message would not pass.
        var only = Assert.Single(lines);
        Assert.StartsWith(line, only, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{ "Ads": { "GameId": "1", """, "line 1")]
    [InlineData("""{"Window":{"Width":540},"Window":{"Width":600}}""", "duplicate key")]
    public async Task A_broken_settings_file_is_named_on_one_line_and_exits_2(string content, string problem)
    {
        var folder = Directory.CreateTempSubdirectory("idletycoon-app-").FullName;
        try
        {
            // The broken file goes into a copy because other tests start the app from the build
            // output.
            CopyFolder(AppContext.BaseDirectory, folder);
            var settings = Path.Combine(folder, "appsettings.json");
            File.WriteAllText(settings, content);

            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Directory = folder }, Patience, "--data-dir", _dataDir);

            Assert.Equal(2, exitCode);
            var only = Assert.Single(lines);
            Assert.Contains(settings, only, StringComparison.Ordinal);
            Assert.Contains(problem, only, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A display number with no server behind it.
    private static string UnusedDisplay()
    {
        // Counts up until neither the socket nor the lock file exists: if only 4900 is taken, the
        // result is ":4901".
        var number = 4900;
        while (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
        {
            number++;
        }

        return $":{number}";
    }

    private static void CopyFolder(string from, string to)
    {
        // Directories come first because File.Copy does not create missing ones.
        foreach (var directory in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
