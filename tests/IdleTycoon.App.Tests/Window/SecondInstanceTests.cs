using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>One game per data directory: a second start on it is refused and leaves the first alone.</summary>
[Collection(DisplayCollection.Name)]
public sealed class SecondInstanceTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public async Task A_second_game_on_the_same_data_directory_says_so_opens_nothing_and_exits_non_zero()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var xdotool = XDoTool.Require(screen);
        var dataDir = StoredGame.Seed(new Dictionary<string, object> { ["Money"] = 5150, ["moneyinscrease"] = 25, ["savebissines"] = 1 });
        var output = new StringBuilder();
        try
        {
            using var first = AppProcess.Start(screen, output, "--data-dir", dataDir);
            Assert.True(await AppProcess.WaitUntilDrawn(first, xwd, screen, Patience), $"The first game drew nothing.\n{output}");

            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Display = screen }, Patience, "--data-dir", dataDir);

            Assert.Equal(3, exitCode);
            var only = Assert.Single(lines);
            Assert.Contains("already running", only, StringComparison.Ordinal);
            Assert.Contains(dataDir, only, StringComparison.Ordinal);
            Assert.Single(xdotool.Must("search", "--name", AppProcess.TitlePattern).Split('\n'));

            Assert.False(first.HasExited, $"The first game ended.\n{output}");
            AppProcess.Signal(first, "TERM");
            using var timeout = new CancellationTokenSource(Patience);
            await first.WaitForExitAsync(timeout.Token);
            Assert.True(first.ExitCode == 0, $"The first game exited with {first.ExitCode}.\n{output}");
            Assert.Equal(5150, StoredGame.Record(dataDir).GetProperty("Money").GetInt64());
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
            await Task.Delay(TimeSpan.FromSeconds(2.5));
            Assert.True(File.Exists(Path.Combine(dataDir, "prefs.lock")), $"The lock file was not made again.\n{output}");

            var (exitCode, lines) = await AppProcess.Run(new AppLaunch { Display = screen }, Patience, "--data-dir", dataDir);
            Assert.True(exitCode == 3, $"The second game exited with {exitCode}: {string.Join('\n', lines)}\n{output}");

            AppProcess.Signal(first, "TERM");
            using var timeout = new CancellationTokenSource(Patience);
            await first.WaitForExitAsync(timeout.Token);
            Assert.True(first.ExitCode == 0, $"The first game exited with {first.ExitCode}.\n{output}");
            Assert.Equal(5150, StoredGame.Record(dataDir).GetProperty("Money").GetInt64());
        }
        finally
        {
            if (Directory.Exists(dataDir))
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }
}
