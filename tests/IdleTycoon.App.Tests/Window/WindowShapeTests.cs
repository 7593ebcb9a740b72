/*
 * Drives the game's window on a display through resizes and checks two things: that partly redrawn
 * frames match full ones, and that the window stops shrinking while its text is still readable.
 * The first test plays a scripted session, stops it, then reads the counts it gathered and the
 * record it stored. The second asks for a size far below the limit, measures what the window
 * settled on, and compares it with the smallest font in a scene built inside the test process.
 */
using System.Text;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The window takes any shape the player gives it, down to the size where text is still readable.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowShapeTests
{
    private const string LandscapeScreen = "1920x1080x24";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [SkippableFact]
    public async Task Partial_redraws_match_a_full_redraw_through_resizes_between_portrait_and_landscape()
    {
        using var display = VirtualDisplay.Require(LandscapeScreen);
        using var play = await WindowPlay.Start(display, "verify");

        await play.Press("TapArea");
        await play.Resize(1706, 960);
        await play.Press("TapArea");
        await play.Press("StatsButton");
        await play.Press("StatsMenuClose");
        await play.Press("BissinesTab");
        await play.Scroll("BusinessList", notches: 3);
        await play.Resize(540, 960);
        await play.Press("MainTab");
        await play.Press("TapArea");
        await play.Resize(1280, 720);
        await play.Press("TapArea");

        await play.Stop();
        var stats = play.Stats;
        // With no frame checked, the mismatch count would be zero too and the next assertion would
        // pass without showing anything.
        Assert.True(stats.Checked > 0, $"No partly redrawn frame was checked: {stats}.\n{play.Output}");
        Assert.True(stats.Mismatched == 0, $"{stats.Mismatched} of {stats.Checked} checked frames differ from a full redraw.\n{play.Output}");

        // Each tap landed on the tap area at every shape, so the pointer followed the canvas.
        Assert.Equal(4, StoredGame.Record(play.DataDir).GetProperty("ClickStats").GetInt32());
    }

    [SkippableFact]
    public async Task The_window_cannot_be_shrunk_below_the_size_where_text_stays_readable()
    {
        using var desktop = await DesktopSession.Require();
        var dataDir = StoredGame.Seed(null);
        var output = new StringBuilder();
        try
        {
            var settings = AppLaunch.LogicalWindow;
            using var app = AppProcess.Start(new AppLaunch { Display = desktop.Screen, Environment = settings }, output, "--data-dir", dataDir, "--language", "English");
            var window = await AppWindow.Find(desktop.Tool, app.Id, Patience);
            desktop.Tool.Run("windowsize", "--sync", window.Id, "300", "300");
            // The --sync flag returns once the window's size has changed; the pause lets any
            // further change settle before the measurement.
            await Task.Delay(TimeSpan.FromSeconds(1));
            var size = window.Measure();
            await AppProcess.Stop(app, output, Patience);

            // The smallest text of the built scene, drawn at the scale the window allows, is 12 pixels or more.
            var smallest = SmallestFontSize(new AppHarness().Scene.Root);
            // The tighter axis sets the scale: at half the logical width and three quarters of its
            // height the scale is 0.5, so 24-unit text comes out at 12 pixels.
            var scale = MathF.Min(size.X / AppWindow.Logical.X, size.Y / AppWindow.Logical.Y);
            Assert.True(smallest * scale >= 11.99f, $"Shrunk to {size.X}x{size.Y}, the window draws {smallest}-unit text at {smallest * scale:0.0} px.\n{output}");
            Assert.True(size.X < 540 || size.Y < 960, $"The window did not shrink at all ({size.X}x{size.Y}): the check proves nothing.\n{output}");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// Walks the whole tree depth first. A node that is no label, or has no positive font size,
    /// contributes float.MaxValue, which leaves the minimum unchanged.
    /// </summary>
    private static float SmallestFontSize(Node node) =>
        node.Children.Aggregate(node is Label { FontSize: > 0 } label ? label.FontSize : float.MaxValue, (least, child) => MathF.Min(least, SmallestFontSize(child)));
}
