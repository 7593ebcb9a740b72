/*
 * Starts the app in a harness at a chosen window size, drives it with taps, keys and resizes, then
 * reads back node bounds and game values. The checks keep two questions apart:
 * Column(screen).IsVisible tells whether a screen stands in the window, while Shown(screen) tells
 * whether it is the current one. Several columns may be visible at once, yet one screen is
 * expected to be current. Each test builds its own harness, so no game state passes between them.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>A wide window shows Home and the lists side by side; the game still keeps one current screen.</summary>
public sealed class LandscapeTests
{
    /// <summary>
    /// On a canvas 960 high this window is about 1707 wide (1920 × 960 / 1080), just above the 1684
    /// at which three columns fit.
    /// </summary>
    private static readonly Vector2 FullHd = new(1920, 1080);
    /// <summary>
    /// The order is left to right on screen, and the true/false lists in the checks below follow
    /// it, so [false, true, false] means the second name. Reordering the names breaks both the
    /// margin sums and those lists.
    /// </summary>
    private static readonly string[] Screens = ["BackGround", "BackGround_Bissens", "BackGround_Invest"];

    [Fact]
    public void On_a_16_by_9_window_home_and_both_lists_fill_it_side_by_side_with_small_margins()
    {
        var app = new AppHarness(window: FullHd);
        var size = app.Scene.Size;
        var columns = Screens.Select(screen => Reach.Bounds(app.Column(screen))).ToArray();

        Assert.All(Screens, screen => Assert.True(app.Column(screen).IsVisible, screen));
        Assert.All(columns, column => Assert.True(column.Width >= 540 && column.Height == size.Y, $"{column} is not a whole screen"));
        // Four gaps: left edge to first column, the two between columns, and last column to right
        // edge. Overlapping columns would give a negative gap, which the lower bound of 8 rejects.
        var margins = new[] { columns[0].X, columns[1].X - columns[0].Right, columns[2].X - columns[1].Right, size.X - columns[2].Right };
        Assert.All(margins, margin => Assert.InRange(margin, 8, 32));

        // Home stays current: its column's tab is marked, the others are not.
        Assert.True(app.Shown("BackGround"));
        Assert.Equal([true, false, false], Screens.Select(screen => app.Shown(screen + "TabPlate")));
    }

    // A canvas of that width at full height: one column below two screens' width with margins, two
    // below three's, then three.
    [Theory]
    [InlineData(1127, 1)]
    [InlineData(1128, 2)]
    [InlineData(1683, 2)]
    [InlineData(1684, 3)]
    [InlineData(2560, 3)]
    public void The_window_width_decides_how_many_columns_stand_side_by_side(float width, int expected)
    {
        // At a height of 960 the canvas is not scaled, so the width is already in canvas units.
        // The limits fit columns of 540 with gaps of 16: 2 × 540 + 3 × 16 = 1128 and 3 × 540 + 4 ×
        // 16 = 1684, and one unit less drops a column.
        var app = new AppHarness(window: new Vector2(width, 960));

        Assert.Equal(expected, Screens.Count(screen => app.Column(screen).IsVisible));
        Assert.True(app.Column("BackGround").IsVisible);
    }

    [Fact]
    public void A_press_on_a_buy_button_in_the_business_column_buys_and_makes_the_businesses_current()
    {
        var app = new AppHarness(window: FullHd);
        app.Game.Money = 25_000;

        // One tap has to do both jobs, since no tab is opened first: the purchase takes the whole
        // 25,000 and the current screen moves off Home.
        app.Tap(app.CentreOf("BuyBissines2"));

        Assert.Equal((2, 0L, 55L), (app.Game.SaveBissines, app.Game.Money, app.Game.moneyinscrease));
        Assert.Equal([false, true, false], Screens.Select(app.Shown));
        Assert.True(app.Column("BackGround").IsVisible);
    }

    [Fact]
    public void A_press_on_a_buy_button_in_the_investment_column_buys_a_share_and_makes_the_investments_current()
    {
        var app = new AppHarness(window: FullHd);
        app.Game.Money = 500;

        app.Tap(app.CentreOf("BuyInvest1"));

        Assert.Equal((0L, 1L), (app.Game.Money, app.Game.timeinscrease));
        Assert.Equal([false, false, true], Screens.Select(app.Shown));
    }

    [Fact]
    public void A_press_anywhere_in_a_column_makes_it_current_and_a_press_on_home_clicks()
    {
        var app = new AppHarness(window: FullHd);

        app.Tap(app.CentreOf("InvestTitle"));
        Assert.Equal([false, false, true], Screens.Select(app.Shown));

        // The same press that brings Home back also counts as a click. The total of 1 shows too
        // that the earlier tap on the investments' title was not counted.
        app.Tap(app.CentreOf("TapArea"));
        Assert.Equal([true, false, false], Screens.Select(app.Shown));
        Assert.Equal(1, app.Game.ClickStats);
    }

    [Fact]
    public void Keys_1_2_and_3_make_their_column_current_escape_on_a_list_makes_home_current_and_on_home_asks_to_quit()
    {
        var app = new AppHarness(window: FullHd);

        app.Host.PressKey(Key.Digit3);
        Assert.Equal([false, false, true], Screens.Select(app.Shown));
        app.Host.PressKey(Key.Digit2);
        Assert.Equal([false, true, false], Screens.Select(app.Shown));
        Assert.Equal([false, true, false], Screens.Select(screen => app.Shown(screen + "TabPlate")));

        // Escape takes two steps from a list: the first press only returns to Home, and the quit
        // panel opens on the second.
        app.Host.PressKey(Key.Escape);
        Assert.Equal([true, false, false], Screens.Select(app.Shown));
        Assert.False(app.Shown("ExitPanel"));

        app.Host.PressKey(Key.Escape);
        Assert.True(app.Shown("ExitPanel"));
        Assert.All(Screens, screen => Assert.True(app.Column(screen).IsVisible, screen));
    }

    [Fact]
    public void Where_two_columns_fit_home_stands_beside_the_list_last_opened()
    {
        // 1440x1080 shows a 1280x960 canvas.
        var app = new AppHarness(window: new Vector2(1440, 1080));
        // 1280 lies between 1128 and 1684, so two columns fit. Before any list has been opened,
        // the businesses take the second place.
        Assert.Equal([true, true, false], Screens.Select(screen => app.Column(screen).IsVisible));

        app.TapTab("InvestTab");
        Assert.Equal([true, false, true], Screens.Select(screen => app.Column(screen).IsVisible));

        // Going back to Home changes the current screen only; the investments stay beside it
        // rather than giving way to the businesses.
        app.TapTab("MainTab");
        Assert.Equal([true, false, true], Screens.Select(screen => app.Column(screen).IsVisible));
        Assert.True(app.Shown("BackGround"));

        // The two list tabs share the list column's foot.
        var list = Reach.Bounds(app.Column("BackGround_Invest"));
        // Half a unit of slack absorbs rounding in the computed bounds.
        Assert.True(Reach.Bounds(app.Scene.Find("BissinesTab")!).X >= list.X - 0.5f);
        Assert.True(Reach.Bounds(app.Scene.Find("InvestTab")!).Right <= list.Right + 0.5f);
    }

    [Fact]
    public void Turning_the_window_between_landscape_and_portrait_keeps_the_current_screen_and_what_was_bought()
    {
        var app = new AppHarness(window: FullHd);
        app.Game.Money = 25_000;
        app.Tap(app.CentreOf("BuyBissines2"));

        // At 540 wide only one column fits, so the visible one must be the current one, here the
        // businesses. A frame is run after each resize before the layout is read.
        app.Host.ResizeWindow(new Vector2(540, 960), Scene.GameScene.Size);
        app.Host.Frame();
        Assert.Equal([false, true, false], Screens.Select(screen => app.Column(screen).IsVisible));
        Assert.True(app.Shown("BoughtBissines2"));
        Assert.Empty(Reach.Unreachable(app.Scene, app.Column("BackGround_Bissens")));

        app.Host.ResizeWindow(FullHd, Scene.GameScene.Size);
        app.Host.Frame();
        Assert.All(Screens, screen => Assert.True(app.Column(screen).IsVisible, screen));
        Assert.Equal([false, true, false], Screens.Select(app.Shown));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void The_splash_and_the_house_ad_cover_the_whole_window_and_keep_their_content_at_its_own_size(float width, float height)
    {
        // Without waiting for the opening, the splash is still up for the first checks; the run of
        // OpeningSeconds below then gets past it so that the ad can be tapped.
        var app = new AppHarness(window: new Vector2(width, height), waitForOpening: false);
        var window = new RectF(0, 0, app.Scene.Size.X, app.Scene.Size.Y);
        Assert.Equal(window, Reach.Bounds(app.Scene.Find("BackGround_ZantuCompany")!));
        Assert.Equal(new Vector2(220, 220), Size(Reach.Bounds(app.Scene.Find("StudioLogo")!)));
        Assert.Equal(window.Width / 2, Reach.Centre(app.Scene.Find("StudioLogo")!).X, 0.01f);

        app.Host.Run(AppHarness.OpeningSeconds);
        app.Tap(app.CentreOf("AppBonusObject"));
        Assert.True(app.Shown("HouseAd"));
        Assert.Equal(window, Reach.Bounds(app.Scene.Find("HouseAd")!));
        Assert.Equal(new Vector2(460, 568), Size(Reach.Bounds(app.Scene.Find("HouseAdCard")!)));

        // The close mark keeps to the window's corner, where a player looks for it.
        var close = Reach.Bounds(app.Scene.Find("HouseAdClose")!);
        // The lower bound of 0 also fails a mark that sticks out past the window's edge.
        Assert.InRange(window.Right - close.Right, 0, 32);
        Assert.InRange(close.Y, 0, 32);
    }

    private static Vector2 Size(RectF box) => new(box.Width, box.Height);
}
