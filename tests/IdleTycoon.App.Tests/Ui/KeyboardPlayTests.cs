using System.Numerics;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Scene.Keys;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Playing from the keyboard: every key presses a control as a tap on it would, and only what a tap could reach.</summary>
public sealed class KeyboardPlayTests
{
    private static readonly Vector2 FullHd = new(1920, 1080);

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Each_press_on_home_clicks_the_business_holding_the_key_counts_once_and_the_business_grows_while_held(Key key)
    {
        var app = new AppHarness();

        app.Host.PressKey(key);
        app.Host.PressKey(key);
        app.Host.KeyDown(key);
        app.Host.Frames(90);

        // The business grows while the key holds it, as under the pointer, and ends at exactly 1.
        var area = app.Scene.Find<Button>("TapArea");
        Assert.Equal(new Vector2(1.05f), area.Scale);
        app.Host.KeyUp(key);
        app.Host.Frame();
        Assert.Equal(Vector2.One, area.Scale);

        // Three presses of a new game's 25$ a tap, and the tap sound for each.
        Assert.Equal((75L, 3), (app.Game.Money, app.Game.ClickStats));
        Assert.Equal(["ClickA", "ClickA", "ClickA"], app.Sounds.Where(sound => sound == "ClickA"));
        Assert.Null(Keys(app).Focused);
    }

    [Fact]
    public void Up_and_down_mark_the_shares_in_view_and_enter_buys_the_marked_one()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Game.Money = 1_000;
        app.Host.Audio.Clear();
        Assert.Null(Keys(app).Focused);

        // The first key only shows where the mark is.
        app.Host.PressKey(Key.Down);
        Assert.Equal("InvestRow1", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Up);
        Assert.Equal("InvestRow2", Keys(app).Focused?.Name);

        app.Host.KeyDown(Key.Enter);
        app.Host.Frames(60);
        app.Host.KeyUp(Key.Enter);
        app.Host.Frame();

        // One share of the second investment: 1,000 paid, 1 a second added (and paid once while
        // the key was held), the purchase's click.
        Assert.Equal((1L, 1, 1L, 1), (app.Game.Money, app.Game.InvestCount[2], app.Game.timeinscrease, app.Game.InvestStats));
        Assert.Equal(["ClickButtonA"], app.Sounds);
    }

    [Fact]
    public void Enter_before_any_key_marks_a_row_without_buying_and_a_click_hides_the_mark()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Game.Money = 1_000;

        app.Host.PressKey(Key.Enter);
        Assert.Equal(("InvestRow1", 0), (Keys(app).Focused?.Name, app.Game.InvestCount[1]));

        app.Tap(app.CentreOf("InvestTitle5"));
        Assert.Null(Keys(app).Focused);
        app.Host.PressKey(Key.Enter);
        Assert.Equal(0, app.Game.InvestCount[1]);
        app.Host.PressKey(Key.Enter);
        Assert.Equal((1, 500L), (app.Game.InvestCount[1], app.Game.Money));
    }

    [Fact]
    public void On_the_business_list_the_mark_starts_on_the_upgrade_button_and_enter_buys_the_business_it_moved_to()
    {
        var app = new AppHarness();
        app.TapTab("BissinesTab");
        app.Game.Money = 25_000;

        app.Host.PressKey(Key.Down);
        Assert.Equal("UpdatePanelBissinesButton", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Down);
        Assert.Equal("BusinessRow2", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Enter);

        // Business 2 costs 25,000 and raises the income per tap from 25 by its step of 30.
        Assert.Equal((2, 0L, 55L), (app.Game.SaveBissines, app.Game.Money, app.Game.moneyinscrease));
    }

    [Theory]
    [InlineData("BissinesTab", "BusinessList", 21, "BusinessRow20")]
    [InlineData("InvestTab", "InvestList", 30, "InvestRow30")]
    public void The_list_scrolls_to_keep_the_mark_in_its_clear_part_down_to_the_last_row_and_back(string tab, string list, int stops, string last)
    {
        var app = new AppHarness();
        app.TapTab(tab);
        var view = app.Scene.Find<ScrollView>(list);
        app.Host.PressKey(Key.Down);
        for (var i = 0; i < stops + 3; i++)
        {
            app.Host.PressKey(Key.Down);
            Assert.True(Reach.InClearView(Keys(app).Focused!), $"{Keys(app).Focused!.Name} out of view after {i + 1} presses");
        }

        Assert.Equal(last, Keys(app).Focused!.Name);
        Assert.True(view.ScrollY > 0);
        for (var i = 0; i < stops + 3; i++)
        {
            app.Host.PressKey(Key.Up);
            Assert.True(Reach.InClearView(Keys(app).Focused!), $"{Keys(app).Focused!.Name} out of view going up");
        }

        Assert.Equal(0, view.ScrollY);
    }

    [Fact]
    public void Tab_walks_a_panels_buttons_from_the_cautious_answer_shift_tab_goes_back_and_enter_presses()
    {
        var app = new AppHarness();
        app.Host.PressKey(Key.Escape);
        Assert.True(app.Shown("ExitPanel"));
        app.Host.Audio.Clear();

        app.Host.PressKey(Key.Tab);
        Assert.Equal("ExitPanelNo", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);
        Assert.Equal("ExitPanelYes", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);
        Assert.Equal("ExitPanelNo", Keys(app).Focused?.Name);
        app.Host.KeyDown(Key.Shift);
        app.Host.PressKey(Key.Tab);
        app.Host.KeyUp(Key.Shift);
        Assert.Equal("ExitPanelYes", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);

        app.Host.PressKey(Key.Enter);

        Assert.False(app.Shown("ExitPanel"));
        Assert.False(app.Host.QuitRequested);
        Assert.Equal(["ClickButtonA"], app.Sounds);
    }

    [Fact]
    public void A_notice_opened_from_the_keyboard_marks_its_button_at_once_and_enter_closes_it()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Host.PressKey(Key.Down);
        app.Host.Audio.Clear();

        app.Host.PressKey(Key.Enter);
        app.Host.Frame();
        Assert.True(app.Shown("NoMoneyInvestPanel"));
        Assert.Equal("NoMoneyInvestPanelClose", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Enter);
        app.Host.Frame();

        Assert.False(app.Shown("NoMoneyInvestPanel"));
        Assert.Equal(["CloseA", "ClickButtonA"], app.Sounds);
        Assert.Equal("InvestRow1", Keys(app).Focused?.Name);
    }

    /// <summary>Every modal of the built scene, opened over the screens: no key reaches anything beneath it.</summary>
    [Fact]
    public void Over_every_modal_the_keys_reach_only_its_own_buttons()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Game.Money = 1_000_000_000;
        var modals = app.Scene.Modals().All;
        var failures = new List<string>();
        foreach (var modal in modals)
        {
            app.Host.PressKey(Key.Down);
            modal.Panel.Show();
            app.Host.Frame();
            var before = (app.Game.Money, app.Game.ClickStats, app.Game.InvestStats);
            app.Host.PressKey(Key.Space);
            app.Host.PressKey(Key.Up);
            var seen = new HashSet<Node>();
            for (var i = 0; i < 12; i++)
            {
                app.Host.PressKey(Key.Tab);
                if (Keys(app).Focused is { } focused)
                {
                    seen.Add(focused);
                }
            }

            var outside = seen.Where(node => !IsWithin(node, modal.Panel)).Select(node => node.Name).ToList();
            var own = Engine.Scene.Buttons(modal.Panel).Where(button => FocusScope.Reaches(app.Scene, button)).ToHashSet<Node>();
            if (outside.Count > 0 || !seen.SetEquals(own) || before != (app.Game.Money, app.Game.ClickStats, app.Game.InvestStats))
            {
                failures.Add($"{modal.Panel.Name}: marked outside {string.Join(",", outside)}; marked {seen.Count} of its {own.Count}; {before} became {(app.Game.Money, app.Game.ClickStats, app.Game.InvestStats)}");
            }

            modal.Panel.Hide();
            app.Host.Frame();
        }

        Assert.True(modals.Count > 300, $"only {modals.Count} modals");
        Assert.Empty(failures);
    }

    [Fact]
    public void A_covered_or_disabled_control_is_not_pressed()
    {
        var app = new AppHarness();
        app.TapTab("BissinesTab");

        // Every upgrade of the first business bought: its marker covers the upgrade button.
        app.Game.BissinesUpdate = 11;
        app.Host.Frame();
        app.Host.PressKey(Key.Down);
        Assert.Equal("UpdatePanelBissinesButton", Keys(app).Focused?.Name);
        app.Host.Audio.Clear();
        app.Host.PressKey(Key.Enter);
        Assert.Empty(app.Sounds);
        Assert.DoesNotContain(app.Scene.Modals().All, modal => modal.Panel.IsShown);

        // A full investment hides its buy button: Enter presses the full marker shown in its place.
        app.TapTab("InvestTab");
        app.Game.InvestCount[1] = 100;
        app.Game.Money = 1_000;
        app.Host.Frame();
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Enter);
        app.Host.Frame();
        Assert.True(app.Shown("FullInvestPanel"));
        Assert.Equal((100, 1_000L), (app.Game.InvestCount[1], app.Game.Money));

        // During the opening the veil covers Home.
        var opening = AppHarness.AtOpening();
        opening.Host.PressKey(Key.Space);
        opening.Host.PressKey(Key.Enter);
        Assert.Equal((0L, 0), (opening.Game.Money, opening.Game.ClickStats));
    }

    [Fact]
    public void In_a_wide_window_the_mark_lives_in_the_current_column_and_space_still_clicks_home()
    {
        var app = new AppHarness(window: FullHd);
        app.Game.Money = 1_000;

        app.Host.PressKey(Key.Digit3);
        app.Host.PressKey(Key.Down);
        Assert.Equal("InvestRow1", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Space);
        Assert.Equal((1_025L, 1), (app.Game.Money, app.Game.ClickStats));

        app.Host.PressKey(Key.Digit2);
        app.Host.PressKey(Key.Down);
        Assert.Equal("UpdatePanelBissinesButton", Keys(app).Focused?.Name);

        // A click in the investment column makes it current again; the keys then find their row there.
        app.Tap(app.CentreOf("InvestTitle3"));
        Assert.Null(Keys(app).Focused);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Enter);
        Assert.Equal((1, 525L), (app.Game.InvestCount[1], app.Game.Money));

        // Home current: Enter clicks the business.
        app.Host.PressKey(Key.Digit1);
        app.Host.PressKey(Key.Enter);
        Assert.Equal((550L, 2), (app.Game.Money, app.Game.ClickStats));
    }

    private static KeyboardPlay Keys(AppHarness app) => app.Scene.Find("Window")!.GetBehaviour<KeyboardPlay>()!;

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var parent = node; parent is not null; parent = parent.Parent)
        {
            if (ReferenceEquals(parent, ancestor))
            {
                return true;
            }
        }

        return false;
    }
}
