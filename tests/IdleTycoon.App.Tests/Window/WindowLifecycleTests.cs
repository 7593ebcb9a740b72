using System.Diagnostics;
using System.Text;
using System.Text.Json;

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
    public async Task A_signal_saves_the_progress_and_exits_cleanly(string signal)
    {
        var screen = display.Require();
        if (DisplayRequirement.FindProgram("xwd") is not { } xwd)
        {
            DisplayRequirement.Unavailable("xwd is not installed (apt-get install x11-apps)");
            return;
        }

        var dataDir = SeededStore.Create(money: 4321);
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--data-dir", dataDir, "--language", "Russian");
            var clock = Stopwatch.StartNew();
            while (!app.HasExited && clock.Elapsed < Patience && !(AppProcess.Grab(xwd, screen) is { } grab && AppProcess.LooksDrawn(grab)))
            {
                await Task.Delay(300);
            }

            Assert.False(app.HasExited, $"The app ended before it was signalled.\n{output}");
            Assert.Equal(0, Kill(app.Id, signal));
            using var timeout = new CancellationTokenSource(Patience);
            await app.WaitForExitAsync(timeout.Token);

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
        var dataDir = SeededStore.Create(money: 777);
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--frames", "30", "--data-dir", dataDir);
            using var timeout = new CancellationTokenSource(Patience);
            await app.WaitForExitAsync(timeout.Token);

            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            Assert.Equal(777, StoredMoney(dataDir));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static long StoredMoney(string dataDir)
    {
        using var record = JsonDocument.Parse(SeededStore.Read(dataDir, "SV")!);
        Assert.True(record.RootElement.TryGetProperty("ActiveShow", out _), "The stored record is not a full save.");
        return record.RootElement.GetProperty("Money").GetInt64();
    }

    private static int Kill(int pid, string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-s", signal[3..], pid.ToString(System.Globalization.CultureInfo.InvariantCulture) } })!;
        kill.WaitForExit();
        return kill.ExitCode;
    }
}
