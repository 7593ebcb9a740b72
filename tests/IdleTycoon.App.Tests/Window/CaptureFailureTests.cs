/*
 * Starts the game on a virtual display with a data directory where the capture cannot be written,
 * holds S for three seconds, and after the game has ended counts the output lines that mention the
 * capture.
 */
using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>Holding S where the capture cannot be written says why once, not every frame.</summary>
[Collection(DisplayCollection.Name)]
public sealed class CaptureFailureTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public async Task Holding_S_with_an_unwritable_capture_logs_the_reason_once()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var xdotool = XDoTool.Require(screen);
        var dataDir = StoredGame.Seed(null);

        // A directory where the capture is written first blocks the write for root too.
        Directory.CreateDirectory(Path.Combine(dataDir, "Screen.png.partial", "held"));
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--data-dir", dataDir);
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing.\n{output}");
            // A key sent without a window goes to whichever one has the focus, so the game's is
            // focused first, and --sync waits until it is.
            xdotool.Must("windowfocus", "--sync", await AppProcess.Window(xdotool, app, Patience));
            // Press and release are separate commands, so the key stays down over many frames,
            // each a chance to log again.
            xdotool.Must("keydown", "s");
            await Task.Delay(TimeSpan.FromSeconds(3));
            xdotool.Must("keyup", "s");
            AppProcess.Signal(app, "TERM");
            await AppProcess.WaitForExit(app, output, Patience, "SIGTERM");

            string log;
            lock (output)
            {
                log = output.ToString();
            }

            // No line at all fails as well as two: the reason must be given, and given once.
            Assert.Equal(1, log.Split('\n').Count(line => line.Contains("screen capture", StringComparison.Ordinal)));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
