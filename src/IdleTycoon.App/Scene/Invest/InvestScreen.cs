using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>The investment screen: thirty investments in a scrolling list.</summary>
internal static class InvestScreen
{
    public const float ListTop = 140;
    public const float ListHeight = 708;

    public static Node Build()
    {
        var list = new ScrollView("InvestList") { ContentHeight = 30 * InvestRow.Height }.At(20, ListTop, InvestRow.Width, ListHeight);
        for (var n = 1; n <= 30; n++)
        {
            list.Content.Children.Add(InvestRow.Build(n, (n - 1) * InvestRow.Height));
        }

        list.Content.Size = new Vector2(InvestRow.Width, list.ContentHeight);
        return new Backdrop("BackGround_Invest", Theme.InvestTop, Theme.InvestBottom)
        {
            Size = new Vector2(540, 960),
            Children =
            {
                Layout.Text("InvestTitle", "invest.title", 34, Theme.Text, TextAlign.Start, bold: true).At(24, 26, 270, 48),
                BalanceChip.Build("Invest"),
                new Label("InvestSubtitle") { TextKey = "invest.subtitle", FontSize = 18, Color = Theme.TextDim, Align = TextAlign.Centre, Wrap = true }
                    .At(30, 76, 480, 50),
                list,
                TabBar.Backing("BackGround_Invest", 2),
            },
        }.Hidden();
    }
}
