/*
 * Looks for controls that are visible but covered or cut off, across window shapes, business tiers
 * and modal panels. Check and the modal test hand a part of the scene to Reach.Unreachable and add
 * what it returns to a list, which is asserted empty only at the end, so one run names the
 * failures of several screens together. The screens are visited in order within one app, with the
 * hint and tips left open, because those are what could cover a control.
 */
using IdleTycoon.App.Scene;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Every control the player can see can be pressed: a press at its centre reaches it.</summary>
public sealed class ReachTests
{
    public static TheoryData<string, int> ShapesAndTiers
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var shape in WindowShapes.All)
            {
                // Both ends count: tiers 0 to 20 give 21 cases for a window shape.
                for (var tier = 0; tier <= 20; tier++)
                {
                    data.Add(WindowShapes.Name(shape), tier);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ShapesAndTiers))]
    public void At_every_shape_and_tier_each_screen_with_its_hint_and_tips_shown_and_its_list_at_either_end_can_be_pressed_everywhere(string window, int tier)
    {
        var app = new AppHarness(window: WindowShapes.Parse(window));
        app.Game.SaveBissines = tier;
        app.Host.Frame();
        var failures = new List<string>();

        Assert.True(app.Shown("ShowCanvas"));
        Check(app, "BackGround", "main", failures);

        app.TapTab("BissinesTab");
        Assert.True(app.Shown("BissinesHelpPanel"));
        Check(app, "BackGround_Bissens", "business, as it opens", failures);
        // Tiers 0 and 1 both lead to business 2, tier 14 leads to business 15, and at tier 20
        // nothing is left to buy.
        if (tier < 20)
        {
            // The business to buy next is in clear view as the screen opens, and takes the press.
            var next = app.Scene.Find("BuyBissines" + Math.Max(tier + 1, 2).ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            Assert.True(Reach.InClearView(next), $"{next.Name} is not in clear view as the screen opens at tier {tier} in a {window} window");
            // Being in view is not enough: the press at its centre must also reach this very
            // button and not something above it.
            Assert.Same(next, Reach.PressedAt(app.Scene, Reach.Centre(next)));
        }

        ScrollToEnd(app, "BusinessList");
        Check(app, "BackGround_Bissens", "business, at the end of the list", failures);

        app.TapTab("InvestTab");
        Check(app, "BackGround_Invest", "investments", failures);
        ScrollToEnd(app, "InvestList");
        Check(app, "BackGround_Invest", "investments, at the end of the list", failures);

        Assert.True(failures.Count == 0, $"At tier {tier} in a {window} window:\n" + string.Join('\n', failures));
    }

    [Theory]
    [MemberData(nameof(WindowShapes.Names), MemberType = typeof(WindowShapes))]
    public void Every_modal_panel_on_its_own_dims_the_whole_window_once_and_can_be_pressed_everywhere(string window)
    {
        var app = new AppHarness(window: WindowShapes.Parse(window));
        // Copied into an array because the panels are walked here and counted again inside the
        // loop.
        Node[] modals = [.. app.Scene.Modals().All.Select(modal => modal.Panel)];
        var failures = new List<string>();

        var size = app.Scene.Size;
        foreach (var modal in modals)
        {
            modal.Show();
            app.Host.Frame();
            failures.AddRange(Reach.Unreachable(app.Scene, modal).Select(failure => $"{modal.Name}: {failure}"));

            // One dim over the whole window (the statistics leave the tab bar free), and no other drawn.
            var dim = Reach.Bounds(modal);
            // The statistics stop 100 short of the bottom: in a scene 960 high their dim covers
            // 860.
            var covers = modal.Name == "StatsMenuObject" ? new RectF(0, 0, size.X, size.Y - 100) : new RectF(0, 0, size.X, size.Y);
            if (dim != covers)
            {
                failures.Add($"{modal.Name} dims {dim}, not the window's {covers}");
            }

            // Counts the panels that would be drawn, this one included, so 1 means that it dims
            // the window alone.
            var dims = modals.Count(other => other.IsVisible && other.Alpha > 0);
            if (dims != 1)
            {
                failures.Add($"{modal.Name} open shows {dims} dims");
            }

            // Hidden again before the next one is shown; otherwise two panels would be open and
            // the count would be wrong.
            modal.Hide();
        }

        Assert.True(failures.Count == 0, $"In a {window} window:\n" + string.Join('\n', failures));
    }

    private static void Check(AppHarness app, string screen, string state, List<string> failures)
    {
        // A hidden column is stopped here, so it cannot pass for one without failures.
        Assert.True(app.Column(screen).IsVisible, $"{screen}'s column is not shown in {state}");
        failures.AddRange(Reach.Unreachable(app.Scene, app.Column(screen)).Select(failure => $"{state}: {failure}"));
        // The tab bar is checked in each state too, since what a screen shows could come to lie
        // over it.
        failures.AddRange(Reach.Unreachable(app.Scene, app.Scene.Find("TabBar")!).Select(failure => $"{state}: {failure}"));
    }

    private static void ScrollToEnd(AppHarness app, string list)
    {
        var view = app.Scene.Find<ScrollView>(list);
        // Turns the wheel far past the end; the exact comparison with MaxScroll confirms that the
        // list stopped there.
        app.Host.Wheel(Reach.Centre(view), -10_000);
        Assert.Equal(view.MaxScroll, view.ScrollY);
    }
}
