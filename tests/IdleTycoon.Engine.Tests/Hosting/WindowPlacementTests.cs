/*
 * Checks where the game window opens, given the remembered geometry and the screens present now.
 * Restore keeps the old place if one screen holds the window wholly, centres it on a screen if
 * only its size still fits, and otherwise falls back to the first size. The remaining tests cover
 * what it builds on: reading the geometry from JSON, and the containment and overlap of
 * rectangles.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class WindowPlacementTests
{
    private static readonly ScreenRect Left = new(0, 0, 1920, 1080);
    /// <summary>
    /// Starts where the left screen ends and is 56 pixels shorter, so a window centred here gets a
    /// different height offset: (1024 - 960) / 2 = 32 instead of 60.
    /// </summary>
    private static readonly ScreenRect Right = new(1920, 0, 1280, 1024);
    private static readonly (int, int) Minimum = (135, 240);

    // The first window of the game: a fixed size here, so the table shows where it goes.
    private static (int Width, int Height) FirstSize(ScreenRect screen) => (screen.Width / 4, screen.Height / 2);

    /// <summary>
    /// The two types order their values differently: a geometry is x, y, width, height, while a
    /// placement is width, height, x, y. At x 1380 a 540-wide window ends at 1920 and still fits;
    /// at 1381 it is centred at (1920 - 540) / 2 = 690. Across the seam, 1800 to 2340 puts 120
    /// columns on the left screen and 420 on the right, so the right one wins and x becomes 1920 +
    /// (1280 - 540) / 2 = 2290.
    /// </summary>
    public static TheoryData<string, WindowGeometry?, ScreenRect[], Placement> Cases => new()
    {
        { "nothing remembered: the first size, centred", null, [Left, Right], new(480, 540, 720, 270, false) },
        { "wholly on the screen it was left on", new(100, 50, 540, 960, false), [Left, Right], new(540, 960, 100, 50, false) },
        { "touching the screen's far corner", new(1380, 120, 540, 960, false), [Left, Right], new(540, 960, 1380, 120, false) },
        { "one pixel over the edge: centred on that screen", new(1381, 120, 540, 960, false), [Left], new(540, 960, 690, 60, false) },
        { "on the second screen", new(2000, 10, 540, 960, false), [Left, Right], new(540, 960, 2000, 10, false) },
        { "mostly on the second screen, across the seam", new(1800, 10, 540, 960, false), [Left, Right], new(540, 960, 2290, 32, false) },
        { "the second screen unplugged: off every screen, centred", new(2000, 10, 540, 960, false), [Left], new(540, 960, 690, 60, false) },
        { "far off to the left and above", new(-5000, -3000, 540, 960, false), [Left, Right], new(540, 960, 690, 60, false) },
        { "taller than its screen now: the first size", new(0, 0, 540, 1200, false), [Left], new(480, 540, 720, 270, false) },
        { "exactly the screen's size", new(0, 0, 1920, 1080, false), [Left], new(1920, 1080, 0, 0, false) },
        { "below the smallest window: the first size", new(10, 10, 134, 960, false), [Left], new(480, 540, 720, 270, false) },
        { "exactly the smallest window", new(10, 10, 135, 240, false), [Left], new(135, 240, 10, 10, false) },
        { "a pixel shorter than the smallest window", new(10, 10, 135, 239, false), [Left], new(480, 540, 720, 270, false) },
        { "the screen's size, moved partly off it: centred at its size", new(100, 0, 1920, 1080, false), [Left], new(1920, 1080, 0, 0, false) },
        { "a pixel wider than the screen, partly off it: the first size", new(100, 0, 1921, 1080, false), [Left], new(480, 540, 720, 270, false) },
        { "fullscreen is kept with the window under it", new(100, 50, 540, 960, true), [Left], new(540, 960, 100, 50, true) },
        { "fullscreen is kept when the window is moved back", new(9000, 50, 540, 960, true), [Left], new(540, 960, 690, 60, true) },
        { "no screen known: the size, the system places it", new(100, 50, 540, 960, false), [], new(540, 960, null, null, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_where_it_was_left_if_a_screen_still_holds_it(string situation, WindowGeometry? remembered, ScreenRect[] screens, Placement expected)
    {
        // The current screen, index 0, is where a window goes that has no remembered place or
        // overlaps no screen.
        var placement = WindowPlacement.Restore(remembered, screens, current: 0, FirstSize, Minimum);

        Assert.True(expected == placement, $"{situation}: expected {expected}, got {placement}");
    }

    [Fact]
    public void A_first_window_larger_than_its_screen_is_left_where_the_system_puts_it()
    {
        // The width fits but 960 is taller than 600. Centring would give a negative y, so the
        // position is left null while the size is kept.
        var placement = WindowPlacement.Restore(null, [new ScreenRect(0, 0, 800, 600)], 0, _ => (540, 960), Minimum);

        Assert.Equal(new Placement(540, 960, null, null, false), placement);
    }

    [Theory]
    [InlineData("""{"X":-20,"Y":40,"Width":400,"Height":700,"Fullscreen":true}""", true)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("not json", false)]
    [InlineData("""{"X":1,"Y":2,"Width":3}""", false)]
    [InlineData("""{"X":"1","Y":2,"Width":3,"Height":4,"Fullscreen":false}""", false)]
    [InlineData("""{"X":1,"Y":2,"Width":99999999999,"Height":4,"Fullscreen":false}""", false)]
    [InlineData("""[1,2,3]""", false)]
    public void Only_a_whole_remembered_window_is_read_back(string stored, bool read)
    {
        // Text that is not complete, well-typed JSON gives null rather than an exception. The
        // refused rows include missing fields, a number in quotes and a width too large for an
        // int; a negative x is valid, as a screen can lie left of the main one.
        var geometry = WindowGeometry.FromJson(stored);

        Assert.Equal(read, geometry is not null);
        if (geometry is not null)
        {
            // These values belong to the one row that is read back; another accepted row would
            // need its own expected geometry.
            Assert.Equal(new WindowGeometry(-20, 40, 400, 700, true), geometry);
            Assert.Equal(geometry, WindowGeometry.FromJson(geometry.ToJson()));
        }
    }

    /// <summary>
    /// Right and bottom edges are exclusive: a window at x 100 shares nothing with a screen 100
    /// wide, and one at (99, 99) shares one pixel. Across the top-left corner, -10 to 10 leaves 10
    /// * 10 = 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 100, 0, 0, 100, 100, true, 10_000)] // the same
    [InlineData(0, 0, 100, 100, 10, 20, 30, 40, true, 1_200)] // inside
    [InlineData(0, 0, 100, 100, 90, 0, 20, 100, false, 1_000)] // across the right edge
    [InlineData(0, 0, 100, 100, 0, 90, 100, 20, false, 1_000)] // across the bottom
    [InlineData(0, 0, 100, 100, -10, -10, 20, 20, false, 100)] // across the top-left corner
    [InlineData(0, 0, 100, 100, 100, 0, 50, 50, false, 0)] // edge to edge: nothing shared
    [InlineData(0, 0, 100, 100, 0, 100, 50, 50, false, 0)]
    [InlineData(0, 0, 100, 100, 99, 99, 50, 50, false, 1)] // a pixel shared
    public void A_screen_holds_a_window_wholly_or_shares_some_of_its_area(int x, int y, int width, int height, int ox, int oy, int ow, int oh, bool holds, long shared)
    {
        var (screen, window) = (new ScreenRect(x, y, width, height), new ScreenRect(ox, oy, ow, oh));

        Assert.Equal(holds, screen.Contains(window));
        Assert.Equal(shared, screen.Overlap(window));
        // Overlap must not depend on which rectangle is asked, unlike Contains.
        Assert.Equal(shared, window.Overlap(screen));
    }
}
