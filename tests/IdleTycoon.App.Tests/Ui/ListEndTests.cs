/*
 * Exercises the far end of the business and investment lists in the window shapes that
 * WindowShapes provides. A case builds its own AppHarness from a window name, opens a tab, and
 * then either presses the last purchase or scrolls down and measures where the last row comes to
 * rest. Positions are compared in screen coordinates, which Top and Bottom take from a node's
 * world matrix, so scrolling and window scaling are already included.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class ListEndTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.Names), MemberType = typeof(WindowShapes))]
    public void At_tier_19_business_20_can_be_bought_with_the_hint_still_shown(string window)
    {
        var app = new AppHarness(window: WindowShapes.Parse(window));
        app.Game.SaveBissines = 19;
        app.Game.Money = 300_000_000_000;

        app.TapTab("BissinesTab");
        Assert.True(app.Shown("BissinesHelpPanel"));
        // The press is traced before the tap is made, so a card lying over the button fails here
        // instead of later as an unchanged tier.
        Assert.Same(app.Scene.Find("BuyBissines20"), PressedAt(app, app.CentreOf("BuyBissines20")));
        app.Tap(app.CentreOf("BuyBissines20"));

        Assert.Equal(20, app.Game.SaveBissines);
    }

    public static TheoryData<string, string, string, string, bool> Lists
    {
        get
        {
            var data = new TheoryData<string, string, string, string, bool>();
            foreach (var shape in WindowShapes.All)
            {
                var window = WindowShapes.Name(shape);
                // The business list runs both under its hint card and without it; the investment
                // list has only the case without.
                data.Add(window, "BissinesTab", "BusinessList", "BusinessRow20", true);
                data.Add(window, "BissinesTab", "BusinessList", "BusinessRow20", false);
                data.Add(window, "InvestTab", "InvestList", "InvestRow30", false);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void Scrolled_to_its_end_a_list_shows_its_last_row_clear_of_any_card(string window, string tab, string list, string lastRow, bool hint)
    {
        var app = new AppHarness(window: WindowShapes.Parse(window));
        app.TapTab(tab);
        if (!hint && app.Scene.Find("BissinesHelpPanel")!.IsVisible)
        {
            app.Tap(app.CentreOf("BissinesHelpClose"));
        }

        var view = app.Scene.Find<ScrollView>(list);
        // The wheel turn is made far too long on purpose; ScrollY equal to MaxScroll below proves
        // that the end was reached.
        app.Host.Wheel(app.CentreOf(list), -1000);
        app.Host.Frame();

        Assert.Equal(view.MaxScroll, view.ScrollY);
        var rowBottom = Bottom(app.Scene.Find(lastRow)!);
        var clearTo = hint ? Top(app.Scene.Find("BissinesHelpPanel")!) : Bottom(view);
        Assert.InRange(rowBottom, Top(view), clearTo);
        // The row must also not stop short: with clearTo at 700, its bottom may lie from 660 to
        // 700.
        Assert.InRange(clearTo - rowBottom, 0, 40);
    }

    // The control a press at the point reaches: the button the hit node belongs to.
    private static Node? PressedAt(AppHarness app, Vector2 point)
    {
        var node = app.Scene.HitTest(point);
        while (node is not null and not Button)
        {
            node = node.Parent;
        }

        return node;
    }

    private static float Top(Node node) => Vector2.Transform(Vector2.Zero, node.WorldMatrix).Y;

    private static float Bottom(Node node) => Vector2.Transform(node.Size, node.WorldMatrix).Y;
}
