using System.Globalization;
using System.Numerics;
using System.Text;
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Window;

/// <summary>Clicks as a fast mouse or a touchpad's tap-to-click makes them, each press and release within one frame.</summary>
[Collection(DisplayCollection.Name)]
public sealed class QuickClickTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableTheory]
    [InlineData(100)]
    [InlineData(1)]
    public async Task Ten_quick_clicks_on_the_tap_area_count_ten(int millisecondsBetween)
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var xdotool = XDoTool.Require(screen);
        var tapArea = TapAreaCentre();
        var dataDir = StoredGame.Seed(null);
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(new AppLaunch { Display = screen, Environment = AppLaunch.LogicalWindow }, output, "--data-dir", dataDir, "--language", "English");
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing.\n{output}");
            await Task.Delay(TimeSpan.FromSeconds(AppHarness.OpeningSeconds + 1));

            var window = await AppProcess.Window(xdotool, app, Patience);
            xdotool.Must("mousemove", "--window", window, Whole(tapArea.X), Whole(tapArea.Y));
            xdotool.Must("click", "--repeat", "10", "--delay", Whole(millisecondsBetween), "1");
            await Task.Delay(500);

            // Ended as a desktop asks it to, which saves; the record then counts every tap.
            await AppProcess.Stop(app, output, Patience);
            Assert.Equal(10, StoredGame.Record(dataDir).GetProperty("ClickStats").GetInt32());
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // The tap area's centre, from the scene as built, in the window's pixels: the window is the logical size.
    private static Vector2 TapAreaCentre()
    {
        var harness = new AppHarness();
        var button = Engine.Scene.Buttons(harness.Scene.Root).First(b => b.Operation == nameof(Game.Game.Click) && b.IsVisible);
        return Vector2.Transform(button.Size / 2, button.WorldMatrix);
    }

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
