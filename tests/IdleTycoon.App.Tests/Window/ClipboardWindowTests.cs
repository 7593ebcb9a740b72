using System.Diagnostics;
using System.Numerics;
using System.Text;
using System.Text.Json;
using IdleTycoon.App.Tests.Carry;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Window;

/// <summary>Progress copied and pasted through the desktop's own clipboard, by clicks on the real window.</summary>
[Collection(DisplayCollection.Name)]
public sealed class ClipboardWindowTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public async Task The_copy_button_puts_a_code_on_the_X_clipboard_and_the_paste_button_takes_one_from_it()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var (xdotool, xclip) = (XDoTool.Require(screen), XClip.Require(screen));

        var dataDir = Directory.CreateTempSubdirectory("idletycoon-clipboard-").FullName;
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), JsonSerializer.Serialize(new Dictionary<string, string> { ["SV"] = """{"Money":4321,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1}""" }));
        var places = Places();
        var output = new StringBuilder();
        Process? owner = null;
        try
        {
            // A window of the design's own shape, where the harness's places are the screen's.
            using var app = AppProcess.Start(new AppLaunch { Display = screen, Environment = AppLaunch.LogicalWindow }, output, "--data-dir", dataDir, "--language", "English");
            var clock = Stopwatch.StartNew();
            while (!app.HasExited && clock.Elapsed < Patience && !(AppProcess.Grab(xwd, screen) is { } grab && AppProcess.LooksDrawn(grab)))
            {
                await Task.Delay(300);
            }

            Assert.False(app.HasExited, $"The app ended early.\n{output}");
            await Task.Delay(TimeSpan.FromSeconds(AppHarness.OpeningSeconds + 1));
            var window = xdotool.Geometry("Idle Tycoon");
            async Task Press(string control)
            {
                xdotool.Click(window, places[control]);
                await Task.Delay(800);
            }

            foreach (var control in CarryPlay.ToSavingTab)
            {
                await Press(control);
            }

            await Press("CopyProgress");
            var copied = ProgressCode.Read(xclip.ReadClipboard());
            Assert.True(copied.Succeeded, $"The clipboard held no code: {copied.Reason}.\n{output}");
            Assert.Equal(4321, copied.Record!.Money);
            await Press("CarryNoticeClose");

            owner = xclip.OfferClipboard(CarryPlay.Code("""{"Money":98765,"moneyinscrease":55,"savebissines":2,"BissinesUpdate":1}"""));
            await Press("PasteProgress");
            await Press("CarryQuestionYes");

            Assert.Equal(0, Signal(app.Id));
            using var timeout = new CancellationTokenSource(Patience);
            await app.WaitForExitAsync(timeout.Token);
            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
            using var record = JsonDocument.Parse(prefs.RootElement.GetProperty("SV").GetString()!);
            Assert.Equal((98765L, 2), (record.RootElement.GetProperty("Money").GetInt64(), record.RootElement.GetProperty("savebissines").GetInt32()));
            Assert.Equal(4321, ProgressCode.Read(prefs.RootElement.GetProperty("SV.backup").GetString()).Record?.Money);
        }
        finally
        {
            if (owner is { HasExited: false })
            {
                owner.Kill();
            }

            owner?.Dispose();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // Where each control is drawn when the player reaches it, taken from the same scene on the headless host.
    private static Dictionary<string, Vector2> Places()
    {
        var app = new AppHarness();
        var places = new Dictionary<string, Vector2>();
        foreach (var control in CarryPlay.ToSavingTab)
        {
            places[control] = app.CentreOf(control);
            app.Host.TapNode(control);
            app.Host.Run(0.5);
        }

        app.Host.Clipboard.Text = CarryPlay.Code("{}");
        app.Host.TapNode("PasteProgress");
        foreach (var control in new[] { "CopyProgress", "PasteProgress", "CarryNoticeClose", "CarryQuestionYes" })
        {
            places[control] = app.CentreOf(control);
        }

        return places;
    }

    private static int Signal(int pid)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-s", "TERM", pid.ToString(System.Globalization.CultureInfo.InvariantCulture) } })!;
        kill.WaitForExit();
        return kill.ExitCode;
    }
}
