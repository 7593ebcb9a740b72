/*
 * Runs the real app for 300 frames on a virtual display with a fresh data folder, and passes when
 * a drawn frame was seen and the exit code is 0.
 */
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
        // The return below is needed for the compiler to accept xwd as assigned in the rest of the
        // method.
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
            var drawn = await AppProcess.WaitUntilDrawn(app, xwd, screen, Timeout);
            await AppProcess.WaitForExit(app, output, Timeout, "its 300 frames");
            // The exit code is asserted before the drawn flag, so a crash is reported as a crash
            // and not as a blank window.
            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            Assert.True(drawn, $"The game's window never showed a drawn frame.\n{output}");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
