using System.Diagnostics;
using System.Text;

namespace IdleTycoon.App.Tests.Window;

[Collection(DisplayCollection.Name)]
public sealed class WindowSmokeTests(XvfbFixture display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    [SkippableFact]
    public async Task The_app_opens_its_window_draws_the_screen_and_exits_cleanly()
    {
        var screen = display.Require();
        if (DisplayRequirement.FindProgram("xwd") is not { } xwd)
        {
            DisplayRequirement.Unavailable("xwd is not installed (apt-get install x11-apps)");
            return;
        }

        var dataDir = Directory.CreateTempSubdirectory("idletycoon-window-").FullName;
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--frames", "300", "--data-dir", dataDir, "--language", "English");
            var clock = Stopwatch.StartNew();
            XwdImage? drawn = null;
            while (!app.HasExited && clock.Elapsed < Timeout)
            {
                await Task.Delay(400);
                if (drawn is null && AppProcess.Grab(xwd, screen) is { } grab && AppProcess.LooksDrawn(grab))
                {
                    drawn = grab;
                }
            }

            if (!app.HasExited)
            {
                app.Kill(entireProcessTree: true);
                Assert.Fail($"The app was still running after {Timeout.TotalSeconds} s.\n{output}");
            }

            await app.WaitForExitAsync();
            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            Assert.True(drawn is not null, $"The screen never showed a drawn window.\n{output}");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
