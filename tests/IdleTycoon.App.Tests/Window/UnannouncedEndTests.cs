/*
 * Ends the running game without a normal quit, by SIGKILL or by cutting its X connection, and
 * reads from the data directory how much play survived. Both tests seed a balance of 0 that grows
 * by a known amount per second, so the stored money serves as a clock of saved play. The record is
 * read only after the process has exited, and the directory is deleted last.
 */
using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>An end nobody announces (a crash, a power cut, a lost display) costs at most the last 30 s of play.</summary>
[Collection(DisplayCollection.Name)]
public sealed class UnannouncedEndTests(XvfbFixture display)
{
    /// <summary>
    /// Earning seeds this same amount, so dividing a stored balance by it gives seconds of play.
    /// </summary>
    private const long PerSecond = 1000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public async Task After_45_seconds_of_play_a_kill_keeps_at_least_30_of_them_and_leaves_no_lock()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var dataDir = StoredGame.Seed(Earning());
        var output = new StringBuilder();
        try
        {
            using (var app = AppProcess.Start(screen, output, "--data-dir", dataDir))
            {
                Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing.\n{output}");
                // The wait starts once the window is drawn, so start-up time does not eat into it.
                // About 45,000 is earned by the kill, and the check below needs 30,000 of it on
                // disk.
                await Task.Delay(TimeSpan.FromSeconds(45));
                AppProcess.Signal(app, "KILL");
                await AppProcess.WaitForExit(app, output, Patience, "SIGKILL");
            }

            var kept = StoredGame.Record(dataDir).GetProperty("Money").GetInt64();
            Assert.True(kept >= 30 * PerSecond, $"Only {kept / PerSecond} s of play were kept.\n{output}");

            // The lock went with the killed process: the next start runs and keeps what was kept.
            var (exitCode, _) = await AppProcess.Run(new AppLaunch { Display = screen }, Patience, "--frames", "30", "--data-dir", dataDir);
            Assert.Equal(0, exitCode);
            // The second run earns as well, so the balance may grow but must not fall.
            Assert.True(StoredGame.Record(dataDir).GetProperty("Money").GetInt64() >= kept);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task A_lost_display_connection_saves_before_the_process_ends_with_1()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var xdotool = XDoTool.Require(screen);
        var dataDir = StoredGame.Seed(Earning());
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--data-dir", dataDir);
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing.\n{output}");
            var window = await AppProcess.Window(xdotool, app, Patience);
            // Three seconds earn about 3,000; the check asks for 2,000, which leaves a second for
            // timing.
            await Task.Delay(TimeSpan.FromSeconds(3));

            // Closes the app's connection to the X server, as killing the X client does.
            xdotool.Must("windowkill", window);
            await AppProcess.WaitForExit(app, output, Patience, "its window's connection was closed");

            Assert.True(app.ExitCode == 1, $"The app exited with {app.ExitCode}.\n{output}");
            // The seed held 0, so this balance can only come from a save made during the run.
            Assert.True(StoredGame.Record(dataDir).GetProperty("Money").GetInt64() >= 2 * PerSecond, $"The play was not saved.\n{output}");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// ActiveShow is seeded because StoredGame.Record insists on it; a run that never saved then
    /// fails on the amount of money, not on a missing key.
    /// </summary>
    private static Dictionary<string, object> Earning() =>
        new() { ["Money"] = 0, ["moneyinscrease"] = 25, ["timeiscrease"] = PerSecond, ["savebissines"] = 1, ["ActiveShow"] = true };
}
