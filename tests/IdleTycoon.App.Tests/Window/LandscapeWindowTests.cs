using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The real window, fullscreen on a 1920x1080 screen: the three columns, played with the pointer and the keys.</summary>
[Collection(DisplayCollection.Name)]
public sealed class LandscapeWindowTests
{
    [SkippableFact]
    public async Task Fullscreen_shows_the_three_columns_where_presses_buy_and_the_keys_move_between_them()
    {
        using var display = VirtualDisplay.Require("1920x1080x24");
        using var play = await WindowPlay.Start(display, "verify", money: 30_000);

        await play.ToggleFullscreen();
        Assert.True(play.Canvas.X >= Scene.Columns.ScreenColumns.ThreeColumns, $"Fullscreen shows a {play.Canvas} canvas in a {play.WindowSize} window: fewer than three columns.\n{play.Output}");
        Assert.True(AppProcess.LooksDrawn(play.Grab()), $"The fullscreen window drew nothing.\n{play.Output}");

        await play.Press("BuyBissines2");
        await play.Press("BuyInvest1");
        await play.Scroll("InvestList", notches: 2);
        await play.Key("1", Key.Digit1);
        await play.Press("StatsButton");
        await play.Press("StatsMenuClose");
        await play.Key("2", Key.Digit2);

        // Escape on a list makes Home current, and on Home asks whether to quit.
        await play.Key("Escape", Key.Escape);
        await play.Key("Escape", Key.Escape);
        await play.Press("ExitPanelNo");
        await play.Resize(540, 960);
        await play.Press("TapArea");

        await play.Stop();
        var record = StoredGame.Record(play.DataDir);
        Assert.Equal(2, record.GetProperty("savebissines").GetInt32());

        // 30,000 less the business (25,000) and one share (500), with one click at 55 and a few seconds of the share.
        Assert.InRange(record.GetProperty("Money").GetInt64(), 4_500 + 55, 4_500 + 55 + 120);
        var stats = play.Stats;
        Assert.True(stats.Checked > 0, $"No partly redrawn frame was checked: {stats}.\n{play.Output}");
        Assert.True(stats.Mismatched == 0, $"{stats.Mismatched} of {stats.Checked} checked frames differ from a full redraw.\n{play.Output}");
    }
}
