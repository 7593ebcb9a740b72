/*
 * Runs the real app on a virtual display and compares the window rectangle X reports with the
 * geometry seeded in, or expected back from, the stored preferences. A test seeds a WindowGeometry
 * beside a small game record, starts the app, and polls through WindowBecomes until the window has
 * the wanted rectangle. Where the stored geometry matters, it is read back only after the app has
 * ended, since the last write may come at exit. The seeded balance and the title pattern belong
 * together: the pattern finds the window by that amount.
 */
using System.Diagnostics;
using System.Text;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The real window opens as it was left, is found by its title on the display, and is kept for the next start.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowMemoryTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // The caption with the seeded balance of 4.321$, as a pattern of the window search.
    private const string Title = @"^Idle Tycoon .* 4\.321\$$";

    /// <summary>
    /// The placement a case expects, turned into a rectangle once the screen size is known.
    /// </summary>
    public enum Where
    {
        AsLeft,
        CentredOnTheScreen,
        CoveringTheScreen,
    }

    /// <summary>
    /// The second case lies beyond the right edge and the third beyond the top left corner, so
    /// neither can be shown where it was left. The last has a usable position but was left in
    /// fullscreen.
    /// </summary>
    [SkippableTheory]
    [InlineData(100, 40, false, Where.AsLeft)]
    [InlineData(5000, 40, false, Where.CentredOnTheScreen)]
    [InlineData(-900, -900, false, Where.CentredOnTheScreen)]
    [InlineData(100, 40, true, Where.CoveringTheScreen)]
    public async Task The_window_opens_as_it_was_left_where_a_screen_still_holds_it(int x, int y, bool fullscreen, Where where)
    {
        var screen = display.Require();
        var xdotool = XDoTool.Require(screen);

        var left = new WindowGeometry(x, y, 450, 800, fullscreen);
        var dataDir = Seeded(left);
        var output = new StringBuilder();
        try
        {
            // The run ends by itself after 240 frames, so the window has to reach its place within
            // them; WindowBecomes fails if the app exits first.
            using var app = AppProcess.Start(screen, output, "--frames", "240", "--data-dir", dataDir);
            var (width, height) = xdotool.ScreenSize();
            // On a 1280x1024 screen this gives X = (1280 - 450) / 2 = 415 and Y = (1024 - 800) / 2
            // = 112.
            var centred = new ScreenRect((width - 450) / 2, (height - 800) / 2, 450, 800);
            var expected = where switch
            {
                Where.AsLeft => left.Rect,
                Where.CentredOnTheScreen => centred,
                _ => new ScreenRect(0, 0, width, height),
            };
            // WindowBecomes returns the last rectangle seen when time runs out, so it is this
            // comparison that fails then, showing both rectangles.
            Assert.Equal(expected, await WindowBecomes(xdotool, app, output, shown => shown == expected));

            await AppProcess.WaitForExit(app, output, Patience, "its 240 frames");
            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");

            // Kept for the next start: the window under fullscreen, moved back onto the screen where it had to be.
            var kept = where == Where.CentredOnTheScreen ? new WindowGeometry(centred.X, centred.Y, 450, 800, false) : left;
            // On a 1280x1024 screen the case seeded at 5000, 40 must be stored as 415, 112, while
            // the fullscreen case keeps 100, 40 and its flag, not the screen's 0, 0.
            Assert.Equal(kept, WindowGeometry.FromJson(StoredGame.Preference(dataDir, RaylibHost.WindowPreferenceKey)));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task F11_and_alt_enter_take_the_window_to_fullscreen_and_back()
    {
        var screen = display.Require();
        var xdotool = XDoTool.Require(screen);

        var left = new WindowGeometry(60, 30, 450, 800, false);
        var dataDir = Seeded(left);
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--data-dir", dataDir);
            var (width, height) = xdotool.ScreenSize();
            var whole = new ScreenRect(0, 0, width, height);
            // Waiting for the windowed state first makes sure the key press starts from it.
            Assert.Equal(left.Rect, await WindowBecomes(xdotool, app, output, shown => shown == left.Rect));

            var window = await AppProcess.Window(xdotool, app, Patience);
            xdotool.KeysTo(window, "F11");
            Assert.Equal(whole, await WindowBecomes(xdotool, app, output, shown => shown == whole));

            xdotool.KeysTo(window, "alt+Return");
            // The way back uses the other shortcut, and must restore the old position as well as
            // the size.
            Assert.Equal(left.Rect, await WindowBecomes(xdotool, app, output, shown => shown == left.Rect));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    public enum Ending
    {
        CloseButton,
        Terminated,
    }

    // The game asks where its window is only now and then; a move just before it ends must still be kept.
    [SkippableTheory]
    [InlineData(Ending.CloseButton)]
    [InlineData(Ending.Terminated)]
    public async Task A_window_moved_just_before_the_game_ends_is_kept_where_it_was_moved_to(Ending ending)
    {
        var screen = display.Require();
        var xdotool = XDoTool.Require(screen);

        // Both coordinates differ from the place the window is moved to, so a stale stored
        // position cannot pass.
        var left = new WindowGeometry(100, 40, 450, 800, false);
        var dataDir = Seeded(left);
        var output = new StringBuilder();
        try
        {
            using var app = AppProcess.Start(screen, output, "--data-dir", dataDir);
            Assert.Equal(left.Rect, await WindowBecomes(xdotool, app, output, shown => shown == left.Rect));

            var window = await AppProcess.Window(xdotool, app, Patience);
            var moved = new ScreenRect(230, 70, 450, 800);
            xdotool.Must("windowmove", window, "230", "70");
            // X must report the move before the game is ended; otherwise the ending could overtake
            // it.
            Assert.Equal(moved, await WindowBecomes(xdotool, app, output, shown => shown == moved));
            if (ending == Ending.CloseButton)
            {
                // The search gives the window id as decimal text, while the press takes it as a
                // number.
                CloseButton.Press(screen, ulong.Parse(window, System.Globalization.CultureInfo.InvariantCulture));
                await AppProcess.WaitForExit(app, output, Patience, "the close button");
                Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            }
            else
            {
                await AppProcess.Stop(app, output, Patience);
            }

            Assert.Equal(new WindowGeometry(230, 70, 450, 800, false), WindowGeometry.FromJson(StoredGame.Preference(dataDir, RaylibHost.WindowPreferenceKey)));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// The money must stay in step with Title: 4321 is shown as 4.321$, and another amount would
    /// leave the search without a match.
    /// </summary>
    private static string Seeded(WindowGeometry window) =>
        StoredGame.Seed(
            new Dictionary<string, object> { ["Money"] = 4321, ["moneyinscrease"] = 25, ["savebissines"] = 1 },
            (RaylibHost.WindowPreferenceKey, window.ToJson()));

    // The game's window, titled with the balance, as X has it, once it is what the test waits for (or the last seen, when it never is).
    private static async Task<ScreenRect> WindowBecomes(XDoTool xdotool, Process app, StringBuilder output, Func<ScreenRect, bool> wanted)
    {
        // The clock starts before the two searches, so the time they take counts against the
        // patience left for polling.
        var clock = Stopwatch.StartNew();
        var shown = default(ScreenRect);
        var window = await AppProcess.Window(xdotool, app, Patience);
        // With --all a window must match both the process id and the title, so polling begins only
        // once the seeded balance is in the caption.
        await xdotool.WaitForWindow(Patience, "--all", "--pid", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "--name", Title);
        while (!app.HasExited && clock.Elapsed < Patience)
        {
            var (origin, size) = xdotool.GeometryOf(window);
            // The casts drop any fraction, which lets the result be compared exactly with
            // whole-pixel rectangles.
            shown = new ScreenRect((int)origin.X, (int)origin.Y, (int)size.X, (int)size.Y);
            if (wanted(shown))
            {
                return shown;
            }

            await Task.Delay(200);
        }

        // An early exit fails here with the app's output; running out of time does not, and hands
        // the last rectangle to the caller's comparison.
        Assert.False(app.HasExited, $"The app ended early.\n{output}");
        return shown;
    }
}
