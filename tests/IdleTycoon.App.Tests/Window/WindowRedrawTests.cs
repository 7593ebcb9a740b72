using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// The window redraws only what changed: what it shows must be what a full redraw shows, and a
/// screen where nothing moves must cost no redraw.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowRedrawTests
{
    // A change is shown in part at once; a second after the last one a still window shows its whole image again.
    private static readonly TimeSpan ShownInPart = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan WholeAgain = TimeSpan.FromSeconds(1.5);

    [SkippableFact]
    public async Task Every_partly_redrawn_frame_of_a_played_session_matches_a_full_redraw()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "verify");

        for (var i = 0; i < 3; i++)
        {
            await play.Press("TapArea");
        }

        await play.Press("BissinesTab");
        await play.Press("InvestTab");
        await play.Scroll("InvestList", notches: 4);
        await play.Press("MainTab");
        await play.Press("StatsButton");
        await play.Press("StatsMenuClose");

        await play.Stop();
        var stats = play.Stats;
        Assert.True(stats.Checked > 0, $"No partly redrawn frame was checked: {stats}.\n{play.Output}");
        Assert.True(stats.Mismatched == 0, $"{stats.Mismatched} of {stats.Checked} checked frames differ from a full redraw.\n{play.Output}");
        // The three taps reached the game, so the presses went where the scene has its controls.
        Assert.Equal(3, StoredGame.Record(play.DataDir).GetProperty("ClickStats").GetInt32());
    }

    [SkippableFact]
    public async Task Quick_taps_with_several_texts_in_flight_match_a_full_redraw()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "verify");

        // A press grows the tap area under the texts still flying from the taps before it.
        const int Taps = 8;
        for (var i = 0; i < Taps; i++)
        {
            await play.Press("TapArea", TimeSpan.FromSeconds(0.15));
        }

        await Task.Delay(TimeSpan.FromSeconds(1.5));
        await play.Stop();
        var stats = play.Stats;
        Assert.True(stats.Checked >= Taps * 5, $"Only {stats.Checked} partly redrawn frames were checked: {stats}.\n{play.Output}");
        Assert.True(stats.Mismatched == 0, $"{stats.Mismatched} of {stats.Checked} checked frames differ from a full redraw.\n{play.Output}");
        Assert.Equal(Taps, StoredGame.Record(play.DataDir).GetProperty("ClickStats").GetInt32());

        // The main screen never stands still (its bonus pulses), yet its whole image is shown about once a second.
        Assert.True(stats.LongestWithoutWhole <= 75, $"{stats.LongestWithoutWhole} frames in a row showed no whole image: {stats}.\n{play.Output}");
    }

    [SkippableFact]
    public async Task A_screen_where_nothing_moves_is_not_redrawn()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "verify");

        // The business list with nothing to earn: no balance ticks, nothing pulses.
        await play.Press("BissinesTab");
        await Task.Delay(TimeSpan.FromSeconds(10));

        await play.Stop();
        var stats = play.Stats;
        Assert.True(stats.Redrawn * 3 <= stats.Frames, $"{stats.Redrawn} of {stats.Frames} frames redrew something, most of them on a still screen.\n{play.Output}");
        Assert.True(stats.Mismatched == 0, $"{stats.Mismatched} checked frames differ from a full redraw.\n{play.Output}");
    }

    [SkippableFact]
    public async Task After_showing_only_the_changed_parts_the_window_holds_the_whole_image()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "changed");

        await play.Press("BissinesTab", ShownInPart);
        var switchedInPart = play.Grab();
        await Task.Delay(WholeAgain);
        var switched = play.Grab();
        await play.Scroll("BusinessList", notches: 3, ShownInPart);
        var scrolledInPart = play.Grab();
        await Task.Delay(WholeAgain);
        var scrolled = play.Grab();
        await play.Stop();

        Assert.False(switched.Rgb.SequenceEqual(scrolled.Rgb), "The scroll changed nothing in the window.");
        var (afterSwitch, afterScroll) = (Differing(switchedInPart, switched), Differing(scrolledInPart, scrolled));
        Assert.True(
            afterSwitch == 0 && afterScroll == 0,
            $"Shown in part, the window differed from its whole image in {afterSwitch} pixels after the tab switch and in {afterScroll} after the scroll.\n{play.Output}");
    }

    [SkippableFact]
    public async Task A_window_of_the_canvas_size_shows_the_drawn_image_pixel_for_pixel_whole_and_in_part()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "changed");

        // A tab switch is shown whole; a scroll only in the rectangles that changed.
        await play.Press("BissinesTab", WholeAgain);
        var whole = (play.Grab(), await play.Capture());
        await play.Scroll("BusinessList", notches: 3, ShownInPart);
        var inPart = (play.Grab(), await play.Capture());
        await play.Stop();

        foreach (var (name, (window, drawn)) in new[] { ("whole", whole), ("in part", inPart) })
        {
            Assert.Equal((window.Width, window.Height), (drawn.Width, drawn.Height));
            var differ = window.Rgb.Zip(drawn.Rgb).Count(pair => pair.First != pair.Second);
            Assert.True(differ == 0, $"Shown {name}, the window differs from the image the game drew in {differ} pixels.\n{play.Output}");
        }
    }

    [SkippableTheory]
    [InlineData(null, false)]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public async Task The_changed_redraw_logs_its_figures_only_when_asked(string? stats, bool logged)
    {
        using var display = VirtualDisplay.Require();
        var settings = AppLaunch.LogicalWindow;
        settings["IDLETYCOON_Window__Stats"] = stats;
        var dataDir = Directory.CreateTempSubdirectory("idletycoon-stats-").FullName;
        try
        {
            var (exit, lines) = await AppProcess.Run(
                new AppLaunch { Display = display.Name, Environment = settings },
                TimeSpan.FromSeconds(60),
                "--frames",
                "120",
                "--data-dir",
                dataDir);
            var output = string.Join('\n', lines);
            Assert.True(exit == 0, $"The app exited with {exit}.\n{output}");
            Assert.Equal(logged, output.Contains("Drawing: frames", StringComparison.Ordinal));
            if (logged)
            {
                // Measured, not checked: the frames are all counted, and none is compared with a full redraw.
                var figures = RedrawStats.Parse(output);
                Assert.Equal(120, figures.Frames);
                Assert.Equal(0, figures.Checked);
            }
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task The_opening_and_its_fade_hold_no_more_than_two_window_sized_images()
    {
        using var display = VirtualDisplay.Require();
        var settings = AppLaunch.LogicalWindow;
        settings["IDLETYCOON_Window__Stats"] = "true";
        var dataDir = Directory.CreateTempSubdirectory("idletycoon-held-").FullName;
        try
        {
            // Five seconds: the splash, its fade into Home and Home at rest.
            var (exit, lines) = await AppProcess.Run(
                new AppLaunch { Display = display.Name, Environment = settings },
                TimeSpan.FromSeconds(60),
                "--frames",
                "300",
                "--data-dir",
                dataDir);
            var output = string.Join('\n', lines);
            Assert.True(exit == 0, $"The app exited with {exit}.\n{output}");

            // The software renderer keeps every off-screen image in the game's memory: the kept image
            // and the ground under the flying texts, or the fading layer while the ground is not yet
            // made, never all three; and the two looks of the tapped art, each within its 485x485 box.
            const long Window = 540 * 960, Look = 485 * 485;
            var held = RedrawStats.Parse(output).MostHeldKiB;
            Assert.True(held >= Window * 4 / 1024, $"Only {held} KiB of off-screen images were counted.\n{output}");
            Assert.True(held <= ((2 * Window) + (2 * Look)) * 4 / 1024, $"The off-screen images held {held} KiB at once.\n{output}");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task Tapped_art_shown_again_from_its_kept_looks_matches_drawing_every_shape()
    {
        using var display = VirtualDisplay.Require();

        // The full redraw keeps no looks of its own: it draws every shape of the art each frame.
        var (kept, art, bonus, made) = await ArtAfterTaps(display, "verify");
        var (drawn, _, _, _) = await ArtAfterTaps(display, "full");

        // Three presses and three releases show two looks: after the first of each, the art is copied.
        Assert.True(made is > 0 and <= 3, $"{made} looks of the art were drawn for three taps.");

        // The bonus button pulses in the art's corner, so it is left out, with room for its pulse.
        var pulse = new ScreenRect(bonus.X - 12, bonus.Y - 12, bonus.Width + 24, bonus.Height + 24);
        var (differing, largest) = (0, 0);
        for (var y = art.Y; y < art.Y + art.Height; y++)
        {
            for (var x = art.X; x < art.X + art.Width; x++)
            {
                if (x >= pulse.X && x < pulse.X + pulse.Width && y >= pulse.Y && y < pulse.Y + pulse.Height)
                {
                    continue;
                }

                var (a, b) = (kept.Rgb[(y * kept.Width) + x], drawn.Rgb[(y * drawn.Width) + x]);
                var step = Math.Max(Math.Abs((int)(a >> 16) - (int)(b >> 16)), Math.Max(Math.Abs((int)((a >> 8) & 0xFF) - (int)((b >> 8) & 0xFF)), Math.Abs((int)(a & 0xFF) - (int)(b & 0xFF))));
                largest = Math.Max(largest, step);

                // Blending the art into an image of its own first rounds a little differently.
                differing += step > 2 ? 1 : 0;
            }
        }

        Assert.True(differing == 0, $"{differing} pixels of the art (at {art}) differ by more than 2 from drawing every shape, by {largest} at most.");
    }

    /// <summary>The window after three taps and their texts have gone, where the art and the bonus button are, and how many looks were drawn.</summary>
    private static async Task<(XwdImage Image, ScreenRect Art, ScreenRect Bonus, int LooksMade)> ArtAfterTaps(VirtualDisplay display, string redraw)
    {
        using var play = await WindowPlay.Start(display, redraw);
        for (var i = 0; i < 3; i++)
        {
            await play.Press("TapArea", TimeSpan.FromSeconds(0.3));
        }

        await Task.Delay(TimeSpan.FromSeconds(1.5));
        var image = play.Grab();
        var (art, bonus) = (play.RectOf("TapArt"), play.RectOf("AppBonusObject"));
        await play.Stop();
        return (image, art, bonus, play.Stats.LooksMade);
    }

    private static int Differing(XwdImage a, XwdImage b) => a.Rgb.Zip(b.Rgb).Count(pair => pair.First != pair.Second);
}
