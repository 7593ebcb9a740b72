using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The real window opens as it was left, is found by its title on the display, and is kept for the next start.</summary>
[Collection(DisplayCollection.Name)]
public sealed partial class WindowMemoryTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // The seeded balance, as the caption must show it.
    private const string Title = "Idle Tycoon — 4.321$";

    public enum Where
    {
        AsLeft,
        CentredOnTheScreen,
        CoveringTheScreen,
    }

    [SkippableTheory]
    [InlineData(100, 40, false, Where.AsLeft)]
    [InlineData(5000, 40, false, Where.CentredOnTheScreen)]
    [InlineData(-900, -900, false, Where.CentredOnTheScreen)]
    [InlineData(100, 40, true, Where.CoveringTheScreen)]
    public async Task The_window_opens_as_it_was_left_where_a_screen_still_holds_it(int x, int y, bool fullscreen, Where where)
    {
        var (screen, xwininfo) = Require();
        var left = new WindowGeometry(x, y, 400, 700, fullscreen);
        var dataDir = SeededStore.Create(4321, (RaylibHost.WindowPreferenceKey, left.ToJson()));
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--frames", "240", "--data-dir", dataDir);
            var shown = await WaitForWindow(app, xwininfo, screen, output);
            var root = RootSize(xwininfo, screen);
            var centred = new ScreenRect((root.Width - 400) / 2, (root.Height - 700) / 2, 400, 700);
            var expected = where switch
            {
                Where.AsLeft => left.Rect,
                Where.CentredOnTheScreen => centred,
                _ => new ScreenRect(0, 0, root.Width, root.Height),
            };
            Assert.Equal(expected, shown);

            using var timeout = new CancellationTokenSource(Patience);
            await app.WaitForExitAsync(timeout.Token);
            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");

            // Kept for the next start: the window under fullscreen, moved back onto the screen where it had to be.
            var kept = where == Where.CentredOnTheScreen ? new WindowGeometry(centred.X, centred.Y, 400, 700, false) : left;
            Assert.Equal(kept, WindowGeometry.FromJson(SeededStore.Read(dataDir, RaylibHost.WindowPreferenceKey)));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task F11_and_alt_enter_take_the_window_to_fullscreen_and_back()
    {
        var (screen, xwininfo) = Require();
        if (DisplayRequirement.FindProgram("xdotool") is not { } xdotool)
        {
            DisplayRequirement.Unavailable("xdotool is not installed (apt-get install xdotool)");
            return;
        }

        var left = new WindowGeometry(60, 30, 400, 700, false);
        var dataDir = SeededStore.Create(4321, (RaylibHost.WindowPreferenceKey, left.ToJson()));
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--data-dir", dataDir);
            try
            {
                Assert.Equal(left.Rect, await WaitForWindow(app, xwininfo, screen, output));
                var root = RootSize(xwininfo, screen);

                // With no window manager, keys go to the window under the pointer: both are put on the game.
                Run(xdotool, screen, "search", "--name", "^Idle Tycoon", "windowfocus", "mousemove", "--window", "%1", "200", "300");
                Run(xdotool, screen, "key", "F11");
                Assert.Equal(new ScreenRect(0, 0, root.Width, root.Height), await WaitForWindow(app, xwininfo, screen, output, r => r.X == 0 && r.Width == root.Width));

                Run(xdotool, screen, "key", "alt+Return");
                Assert.Equal(left.Rect, await WaitForWindow(app, xwininfo, screen, output, r => r.Width == 400));
            }
            finally
            {
                app.Kill(entireProcessTree: true);
                await app.WaitForExitAsync();
            }
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private (string Screen, string Xwininfo) Require()
    {
        var screen = display.Require();
        if (DisplayRequirement.FindProgram("xwininfo") is not { } xwininfo)
        {
            DisplayRequirement.Unavailable("xwininfo is not installed (apt-get install x11-utils)");
        }

        return (screen, DisplayRequirement.FindProgram("xwininfo")!);
    }

    // The game's window as X has it, found by its caption, once it matches what the caller waits for.
    private static async Task<ScreenRect> WaitForWindow(Process app, string xwininfo, string screen, StringBuilder output, Func<ScreenRect, bool>? until = null)
    {
        var clock = Stopwatch.StartNew();
        ScreenRect? last = null;
        while (!app.HasExited && clock.Elapsed < Patience)
        {
            foreach (var line in Run(xwininfo, screen, "-root", "-tree").Split('\n'))
            {
                if (line.Contains($"\"{Title}\"", StringComparison.Ordinal) && Geometry().Match(line) is { Success: true } m)
                {
                    last = new ScreenRect(Number(m, "x"), Number(m, "y"), Number(m, "w"), Number(m, "h"));
                    if (until is null || until(last.Value))
                    {
                        return last.Value;
                    }
                }
            }

            await Task.Delay(200);
        }

        Assert.Fail($"No window titled \"{Title}\" (last seen: {last?.ToString() ?? "none"}).\n{output}");
        return default;
    }

    private static (int Width, int Height) RootSize(string xwininfo, string screen)
    {
        var info = Run(xwininfo, screen, "-root");
        return (Field(info, "Width"), Field(info, "Height"));
    }

    private static int Field(string info, string name) =>
        int.Parse(Regex.Match(info, $@"{name}:\s+(\d+)").Groups[1].Value, CultureInfo.InvariantCulture);

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    private static string Run(string program, string screen, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, Environment = { ["DISPLAY"] = screen } };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return text;
    }

    // "400x700+100+40" in a line of the window tree: size, then the position on the root window.
    [GeneratedRegex(@"\)\s+(?<w>\d+)x(?<h>\d+)\+(?<x>-?\d+)\+(?<y>-?\d+)")]
    private static partial Regex Geometry();
}
