/*
 * Starts the app twice on one data directory and checks what the second start does. It exits with
 * 0 after the running game's window comes forward, or with 3 when the directory is held and nobody
 * answers. Each test seeds a temporary directory, runs the second start to its end and judges it
 * by exit code and printed lines. Where a first game runs, it is then stopped and its stored
 * record read, so the money must have survived. The directory is deleted in a finally block, after
 * the using declarations inside the try have disposed the process or lock.
 */
using System.Diagnostics;
using System.Text;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>One game per data directory: a second start on it brings the first forward, or, where none answers, is refused.</summary>
[Collection(DisplayCollection.Name)]
public sealed class SecondInstanceTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableTheory]
    [InlineData("minimised")]
    [InlineData("behind another window")]
    public async Task A_second_start_brings_the_running_window_to_the_front_and_exits_0_without_a_window(string where)
    {
        using var desktop = await DesktopSession.Require();
        var xwd = AppProcess.RequireXwd();
        var dataDir = StoredGame.Seed(new Dictionary<string, object> { ["Money"] = 5150, ["moneyinscrease"] = 25, ["savebissines"] = 1 });
        var output = new StringBuilder();
        try
        {
            using var first = AppProcess.Start(desktop.Screen, output, "--data-dir", dataDir);
            var window = await AppWindow.Find(desktop.Tool, first.Id, Patience);
            Assert.True(await AppProcess.WaitUntilDrawn(first, xwd, desktop.Screen, Patience), $"The first game drew nothing.\n{output}");
            if (where == "minimised")
            {
                window.Minimise();
            }
            else
            {
                // Activating the other window takes the focus from the game while leaving it
                // unminimised, the second way a window can be out of reach.
                desktop.Tool.Must("windowactivate", "--sync", desktop.OtherWindow);
            }

            await Task.Delay(500);
            // Without this check the wait for the active window below could pass even if the
            // second start did nothing, because the game would have been in front all along.
            Assert.NotEqual(window.Id, desktop.Tool.Must("getactivewindow"));

            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Display = desktop.Screen }, Patience, "--data-dir", dataDir);

            Assert.True(exitCode == 0, $"The second start exited with {exitCode}.\n{string.Join('\n', lines)}");
            Assert.Contains(lines, line => line.Contains("brought to the front", StringComparison.Ordinal));
            // The search prints one window id a line, so a second id would mean the second start
            // had opened a window of its own.
            Assert.Single(desktop.Tool.Must("search", "--name", AppProcess.TitlePattern).Split('\n'));
            // Polled, since the window manager may activate the window only after the second
            // process has exited.
            await Until(() => desktop.Tool.Run("getactivewindow").Output == window.Id, "the game's window to be active");

            Assert.False(first.HasExited, $"The first game ended.\n{output}");
            await AppProcess.Stop(first, output, Patience);
            Assert.Equal(5150, StoredGame.Record(dataDir).GetProperty("Money").GetInt64());
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task A_second_start_that_no_game_answers_says_the_directory_is_taken_and_exits_3()
    {
        var screen = display.Require();
        var dataDir = StoredGame.Seed(null);
        try
        {
            // The directory is held here, by a process that does not listen for second starts.
            using var held = DataDirectoryLock.TryTake(dataDir, out _);
            // If the lock were not taken here, the second start would find the directory free and
            // run as a normal game instead of being refused.
            Assert.NotNull(held);

            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Display = screen }, Patience, "--data-dir", dataDir);

            Assert.Equal(3, exitCode);
            Assert.Contains(lines, line => line.Contains("already running", StringComparison.Ordinal) && line.Contains(dataDir, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task A_data_directory_deleted_under_a_running_game_is_locked_again_so_a_second_game_is_still_refused()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var dataDir = StoredGame.Seed(new Dictionary<string, object> { ["Money"] = 5150, ["moneyinscrease"] = 25, ["savebissines"] = 1, ["BissinesUpdate"] = 1 });
        var output = new StringBuilder();
        try
        {
            using var first = AppProcess.Start(screen, output, "--data-dir", dataDir);
            Assert.True(await AppProcess.WaitUntilDrawn(first, xwd, screen, Patience), $"The first game drew nothing.\n{output}");

            Directory.Delete(dataDir, recursive: true);
            // The running game gets 2.5 seconds to notice the loss and make the directory and its
            // lock file again.
            await Task.Delay(TimeSpan.FromSeconds(2.5));
            Assert.True(File.Exists(Path.Combine(dataDir, "prefs.lock")), $"The lock file was not made again.\n{output}");

            // The second start either hands over to the first or is refused; it never runs a game of its own.
            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Display = screen }, Patience, "--data-dir", dataDir);
            var said = string.Join('\n', lines);
            Assert.True(
                (exitCode == 0 && said.Contains("brought to the front", StringComparison.Ordinal)) || (exitCode == 3 && said.Contains("already running", StringComparison.Ordinal)),
                $"The second game exited with {exitCode}: {said}\n{output}");

            await AppProcess.Stop(first, output, Patience);
            // The seeded prefs.json went with the directory, so this 5150 can only come from what
            // the first game held in memory and wrote again.
            Assert.Equal(5150, StoredGame.Record(dataDir).GetProperty("Money").GetInt64());
        }
        finally
        {
            // A failure before the game remakes the directory leaves nothing to delete, and
            // deleting a missing directory would throw and hide that failure.
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    /// <summary>
    /// Tests the condition before the deadline, then every 100 ms; once 10 seconds have passed, the
    /// next failed test fails the assertion.
    /// </summary>
    private static async Task Until(Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"Waited 10 s for {what}.");
            await Task.Delay(100);
        }
    }
}
