/*
 * Presses number keys and changes the balance in an app on a test host, then reads the shown
 * screens, the sounds played and the window title. State is set through the harness, and a frame
 * or a longer run usually follows so that the app can react before the assertions.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class WindowKeysAndTitleTests
{
    private static readonly string[] Screens = ["BackGround", "BackGround_Bissens", "BackGround_Invest"];

    [Theory]
    [InlineData(Key.Digit1, "InvestTab", "BackGround")]
    [InlineData(Key.Digit2, "MainTab", "BackGround_Bissens")]
    [InlineData(Key.Digit3, "BissinesTab", "BackGround_Invest")]
    [InlineData(Key.Digit2, "BissinesTab", "BackGround_Bissens")]
    public void Keys_one_two_three_switch_the_tabs_with_the_click(Key key, string from, string screen)
    {
        var app = new AppHarness("Russian");
        app.Host.TapNode(from);
        // Forgets the sounds of getting to the starting tab, so the single click expected below
        // belongs to the key.
        app.Host.Audio.Clear();

        app.Host.PressKey(key);
        app.Host.Frame();

        // Comparing the whole list proves that the new screen is shown and the other two are not.
        Assert.Equal([screen], Screens.Where(app.Shown));
        Assert.Equal(["ClickButtonA"], app.Host.Audio.OneShots);
    }

    [Fact]
    public void A_tab_key_does_nothing_while_something_covers_the_tab_bar()
    {
        // Not waiting for the opening leaves the tab bar covered when the key is pressed.
        var app = new AppHarness("English", waitForOpening: false);

        app.Host.PressKey(Key.Digit2);

        Assert.False(app.Shown("BackGround_Bissens"));
        Assert.Empty(app.Host.Audio.OneShots);
    }

    [Theory]
    [InlineData("English", 1_234_567, "Idle Tycoon — 1.234.567$")]
    [InlineData("Russian", 1_234_567, "Idle Tycoon — 1.234.567$")]
    [InlineData("Russian", 999, "Idle Tycoon — 999$")]
    [InlineData("English", 1000, "Idle Tycoon — 1.000$")]
    public void The_window_title_shows_the_balance_in_the_games_money_format(string language, long balance, string title)
    {
        var app = new AppHarness(language);

        app.Game.Money = balance;
        app.Host.Run(1);

        Assert.Equal(title, app.Host.Title);
    }

    [Fact]
    public void The_title_changes_at_most_once_a_second_while_the_balance_changes_every_frame()
    {
        var app = new AppHarness("English");
        var changes = new List<double>();
        var last = app.Host.Title;
        // Runs 240 frames, four seconds at 60 a second. The balance grows in every frame, so each
        // refresh of the title gives a different text and is noticed.
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            app.Game.Money += 1;
            app.Host.Frame();
            if (app.Host.Title != last)
            {
                changes.Add(app.Scene.Time);
                last = app.Host.Title;
            }
        }

        // The lower bound catches a title that stops updating, which the spacing check below would
        // let through.
        Assert.InRange(changes.Count, 3, 4);
        // Pairs each change with the next; the tolerance of 1e-6 absorbs rounding in the summed
        // frame times.
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 1 - 1e-6, $"changed at {pair.First} and {pair.Second}"));
    }
}
