using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>However the window is ended, the progress is saved first.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowLifecycleTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableTheory]
    [InlineData("SIGTERM")]
    [InlineData("SIGHUP")]
    [InlineData("SIGINT")]
    [InlineData("SIGQUIT")]
    [InlineData("SIGUSR1")]
    public async Task A_signal_saves_the_progress_and_exits_cleanly(string signal)
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();

        var dataDir = Seeded(money: 4321);
        var output = new StringBuilder();
        try
        {
            // The game starts with every signal at its default, as from a desktop, even under a runner started with nohup.
            using var app = AppProcess.Start(screen, output, "--data-dir", dataDir, "--language", "Russian");
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing before it was to be signalled.\n{output}");

            AppProcess.Signal(app, signal[3..]);
            await AppProcess.WaitForExit(app, output, Patience, signal);

            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            Assert.Equal(4321, StoredMoney(dataDir));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task Reaching_the_last_frame_saves_the_progress()
    {
        var screen = display.Require();
        var dataDir = Seeded(money: 777);
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--frames", "30", "--data-dir", dataDir);
            await AppProcess.WaitForExit(app, output, Patience, "its 30 frames");

            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            Assert.Equal(777, StoredMoney(dataDir));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // A store holding a record of a game in progress, as an earlier run would have left it.
    private static string Seeded(long money) =>
        StoredGame.Seed(new Dictionary<string, object> { ["Money"] = money, ["moneyinscrease"] = 25, ["savebissines"] = 1 });

    private static long StoredMoney(string dataDir) => StoredGame.Record(dataDir).GetProperty("Money").GetInt64();
}
