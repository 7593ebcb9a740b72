using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>The investment screen: thirty investments in a scrolling list.</summary>
internal static class InvestScreen
{
    public const float ListTop = 140;
    public const float ListHeight = 708;

    public static Node Build()
    {
        var tints = new PriceTints();
        var screen = ListScreen.Build(
            "BackGround_Invest",
            "Invest",
            "invest",
            Theme.InvestTop,
            Theme.InvestBottom,
            tab: 2,
            ListScreen.List("InvestList", 30, InvestRow.Height, InvestRow.Width, ListTop, ListHeight, (n, y) => InvestRow.Build(n, y, tints)));
        screen.Behaviours.Add(tints);
        return screen;
    }
}
