using IdleTycoon.App.Scene;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Every control the player can see can be pressed: a press at its centre reaches it.</summary>
public sealed class ReachTests
{
    public static TheoryData<int> Tiers => [.. Enumerable.Range(0, 21)];

    [Theory]
    [MemberData(nameof(Tiers))]
    public void At_every_tier_each_screen_with_its_hint_and_tips_shown_and_its_list_at_either_end_can_be_pressed_everywhere(int tier)
    {
        var app = new AppHarness();
        app.Game.SaveBissines = tier;
        app.Host.Frame();
        var failures = new List<string>();

        Assert.True(app.Shown("ShowCanvas"));
        Check(app, "BackGround", "main", failures);

        app.Tap(AppHarness.BusinessTab);
        Assert.True(app.Shown("BissinesHelpPanel"));
        Check(app, "BackGround_Bissens", "business, as it opens", failures);
        if (tier < 20)
        {
            // The business to buy next is in clear view as the screen opens, and takes the press.
            var next = app.Scene.Find("BuyBissines" + Math.Max(tier + 1, 2).ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            Assert.True(Reach.InClearView(next), $"{next.Name} is not in clear view as the screen opens at tier {tier}");
            Assert.Same(next, Reach.PressedAt(app.Scene, Reach.Centre(next)));
        }

        ScrollToEnd(app, "BusinessList");
        Check(app, "BackGround_Bissens", "business, at the end of the list", failures);

        app.Tap(AppHarness.InvestTab);
        Check(app, "BackGround_Invest", "investments", failures);
        ScrollToEnd(app, "InvestList");
        Check(app, "BackGround_Invest", "investments, at the end of the list", failures);

        Assert.True(failures.Count == 0, $"At tier {tier}:\n" + string.Join('\n', failures));
    }

    [Fact]
    public void Every_modal_panel_on_its_own_can_be_pressed_everywhere()
    {
        var app = new AppHarness();
        Node[] modals = [.. app.Scene.Modals().All.Select(modal => modal.Panel)];
        var failures = new List<string>();

        foreach (var modal in modals)
        {
            modal.Show();
            failures.AddRange(Reach.Unreachable(app.Scene, modal).Select(failure => $"{modal.Name}: {failure}"));
            modal.Hide();
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    private static void Check(AppHarness app, string screen, string state, List<string> failures)
    {
        failures.AddRange(Reach.Unreachable(app.Scene, app.Scene.Find(screen)!).Select(failure => $"{state}: {failure}"));
        failures.AddRange(Reach.Unreachable(app.Scene, app.Scene.Find("TabBar")!).Select(failure => $"{state}: {failure}"));
    }

    private static void ScrollToEnd(AppHarness app, string list)
    {
        var view = app.Scene.Find<ScrollView>(list);
        app.Host.Wheel(Reach.Centre(view), -10_000);
        Assert.Equal(view.MaxScroll, view.ScrollY);
    }
}
