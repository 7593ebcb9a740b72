/*
 * Runs the real app against data folders prepared to be damaged, blocked or empty, then checks its
 * exit code, its printed lines, its log and the files left behind. Most of the tests go through
 * Run, which ends the app after 30 frames; the close button test starts the app without a frame
 * limit, because it has to stay open until it is told to close. Store writes records in the layout
 * the app reads, and the tests unwrap the same layout when they read a record back.
 */
using System.Text;
using System.Text.Json;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The real process and its store: what it says, where it says it, and its exit code.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowStoreTests(XvfbFixture display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's store; Dispose removes
    /// the folder even when the test fails.
    /// </summary>
    private readonly string _dataDir = Directory.CreateTempSubdirectory("idletycoon-window-store-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [SkippableFact]
    public async Task A_last_save_that_fails_ends_with_exit_code_1_and_one_line_in_both_logs()
    {
        var screen = display.Require();
        // A directory with the store's own name can be neither read nor replaced as a file, which
        // makes the last save fail.
        Directory.CreateDirectory(Path.Combine(_dataDir, "prefs.json"));

        var (code, output) = await Run(screen);

        Assert.True(code == 1, $"The app exited with {code}.\n{output}");
        // Assert.Single on the matching lines fails on a repeated message as well as on a missing
        // one.
        var said = output.Split('\n').Where(line => line.Contains("The last save before closing failed", StringComparison.Ordinal)).ToList();
        Assert.Single(said);
        Assert.Contains("is unreadable (it is a directory, not a file)", output, StringComparison.Ordinal);
        var logged = File.ReadAllText(Path.Combine(_dataDir, "idle-tycoon.log"));
        Assert.Contains("The last save before closing failed", logged, StringComparison.Ordinal);
    }

    [SkippableFact]
    public async Task A_damaged_record_gives_way_to_the_backup_and_the_bad_file_is_kept()
    {
        var screen = display.Require();
        var main = Path.Combine(_dataDir, "prefs.json");
        // The record is well-formed JSON, but Money holds text where a number belongs, so the
        // damage lies in a value and not in the syntax.
        Store(main, """{"Money":"abc","savebissines":1}""");
        // Kept from before the run, to show later that the file set aside still has the same text.
        var written = File.ReadAllText(main);
        Store(main + ".bak", """{"Money":123456789,"moneyinscrease":25,"savebissines":1}""");

        var (code, output) = await Run(screen);

        Assert.True(code == 0, $"The app exited with {code}.\n{output}");
        // The store is JSON within JSON: the outer object maps "SV" to a string, and that string
        // is parsed again to reach the record.
        using var stored = JsonDocument.Parse(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(main))!["SV"]);
        Assert.Equal(123456789, stored.RootElement.GetProperty("Money").GetInt64());
        var aside = Assert.Single(Directory.GetFiles(_dataDir, "prefs.json.*.bad"));
        Assert.Equal(written, File.ReadAllText(aside));
        Assert.Contains("loaded the backup", File.ReadAllText(Path.Combine(_dataDir, "idle-tycoon.log")), StringComparison.Ordinal);
    }

    [SkippableFact]
    public async Task A_start_prints_only_the_game_s_own_lines_and_at_most_one_about_sound()
    {
        var screen = display.Require();

        var (code, output) = await Run(screen);

        Assert.True(code == 0, $"The app exited with {code}.\n{output}");
        // Empty entries are dropped, so the newline at the end of the output does not count as a
        // line without the prefix.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.All(lines, line => Assert.StartsWith("idle-tycoon: ", line, StringComparison.Ordinal));
        Assert.True(lines.Count(line => line.Contains("audio", StringComparison.OrdinalIgnoreCase) || line.Contains("sound", StringComparison.OrdinalIgnoreCase)) <= 1, output);
        Assert.True(lines.Length <= 3, output);
    }

    [SkippableFact]
    public async Task The_close_button_keeps_the_game_open_once_when_its_save_fails_so_the_player_can_mend_the_folder()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var xdotool = XDoTool.Require(screen);
        Store(Path.Combine(_dataDir, "prefs.json"), """{"Money":777,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1,"timeiscrease":100}""");
        var output = new StringBuilder();
        using var app = AppProcess.Start(screen, output, "--data-dir", _dataDir);
        Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing.\n{output}");
        var window = ulong.Parse(await AppProcess.Window(xdotool, app, Patience), System.Globalization.CultureInfo.InvariantCulture);

        // A directory where the save's temporary file must go: no save can succeed, even as root.
        var blocker = Path.Combine(_dataDir, "prefs.json.tmp");
        // The inner folder keeps the blocker from being empty, so a plain, non-recursive delete
        // cannot clear it out of the way.
        Directory.CreateDirectory(Path.Combine(blocker, "in the way"));
        CloseButton.Press(screen, window);
        // The expected result is that nothing ends, which leaves no event to wait for; a fixed
        // pause gives a wrong exit time to happen.
        await Task.Delay(TimeSpan.FromSeconds(3));
        Assert.False(app.HasExited, $"The game closed on a save that failed.\n{output}");
        // The app is still running here, so more output may arrive while the builder is read, and
        // StringBuilder is not thread-safe.
        lock (output)
        {
            Assert.Contains("The game could not be saved", output.ToString(), StringComparison.Ordinal);
        }

        Directory.Delete(blocker, recursive: true);
        CloseButton.Press(screen, window);
        await AppProcess.WaitForExit(app, output, Patience, "the second close");
        Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
        using var stored = JsonDocument.Parse(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(_dataDir, "prefs.json")))!["SV"]);
        // Strictly more than the seeded 777: an untouched file would still hold exactly 777 and
        // must not pass.
        Assert.True(stored.RootElement.GetProperty("Money").GetInt64() > 777, "The save at the second close did not keep the earnings.");
    }

    /// <summary>
    /// Wraps a record as the app stores it, a string under "SV"; the record is not validated, so a
    /// test can store a damaged one.
    /// </summary>
    private static void Store(string path, string record) =>
        File.WriteAllText(path, JsonSerializer.Serialize(new Dictionary<string, string> { ["SV"] = record }));

    /// <summary>
    /// The app ends by itself after 30 frames and the exit code is handed back unchecked, since one
    /// caller expects 1 and the others 0.
    /// </summary>
    private async Task<(int Code, string Output)> Run(string screen)
    {
        var output = new StringBuilder();
        using var app = AppProcess.Start(screen, output, "--frames", "30", "--data-dir", _dataDir);
        await AppProcess.WaitForExit(app, output, Patience, "its 30 frames");
        lock (output)
        {
            return (app.ExitCode, output.ToString());
        }
    }
}
