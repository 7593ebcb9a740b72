/*
 * Assembles the share selector and thirty investment rows into one list screen, with a single
 * PriceTints shared between them.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>The investment screen: thirty investments in a scrolling list.</summary>
internal static class InvestScreen
{
    public static Node Build()
    {
        // Created ahead of the rows, since each takes this same instance.
        var tints = new PriceTints();
        var screen = ListScreen.Build(
            "BackGround_Invest",
            "Invest",
            "invest",
            Theme.InvestTop,
            Theme.InvestBottom,
            tab: 2,
            [ShareSelector.Build(), ListScreen.List("InvestList", 30, n => InvestRow.Build(n, tints), 10)]);
        screen.Behaviours.Add(tints);
        return screen;
    }
}
