/*
 * Makes the game fail after 20 frames through an environment variable, then checks its exit code,
 * its printed lines and what it left in the data directory: one crash report, a log that names it,
 * and a save.
 */
namespace IdleTycoon.App.Tests.Window;

/// <summary>An error the game did not expect, forced in the real game in its window.</summary>
[Collection(DisplayCollection.Name)]
public sealed class CrashReportTests(XvfbFixture display)
{
    [SkippableFact]
    public async Task An_unexpected_error_leaves_a_crash_file_names_it_in_the_log_and_saves_first()
    {
        var screen = display.Require();
        var dataDir = StoredGame.Seed(new Dictionary<string, object> { ["Money"] = 4321, ["SaveBissines"] = 1 });
        try
        {
            var launch = new AppLaunch { Display = screen, Environment = { ["IDLETYCOON_Debug__FailAfterFrames"] = "20" } };
            var (code, lines) = await AppProcess.Run(launch, TimeSpan.FromSeconds(90), "--data-dir", dataDir);

            Assert.True(code == 1, $"The game exited with {code}.\n{string.Join('\n', lines)}");
            // Two reports fail here as well as none; the path found is then looked for in the
            // printed lines and the log.
            var crash = Assert.Single(Directory.GetFiles(dataDir, "crash-*.txt"));
            var report = File.ReadAllText(crash);
            Assert.Contains("A failure forced after 20 frames", report, StringComparison.Ordinal);
            // A stack frame from the game's own code shows that the report holds the trace, not
            // just the message.
            Assert.Contains("at IdleTycoon.", report, StringComparison.Ordinal);
            Assert.Contains(lines, line => line.EndsWith($"The crash report is in {crash}.", StringComparison.Ordinal));
            var log = File.ReadAllText(Path.Combine(dataDir, "idle-tycoon.log"));
            Assert.Contains("A failure forced after 20 frames", log, StringComparison.Ordinal);
            Assert.Contains(crash, log, StringComparison.Ordinal);
            // The seeded balance would read the same had nothing been saved, so this only shows
            // the record survived; the .bak file checked next stands for the save.
            Assert.Equal(4321, StoredGame.Record(dataDir).GetProperty("Money").GetInt64());
            Assert.True(File.Exists(Path.Combine(dataDir, "prefs.json.bak")), "The game did not save after the error.");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
