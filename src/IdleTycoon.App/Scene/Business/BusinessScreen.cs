using System.Numerics;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Business;

/// <summary>The business screen: the upgrade button and the scrolling list of the twenty businesses.</summary>
internal static class BusinessScreen
{
    public const float ListTop = 236;
    public const float ListHeight = 612;

    public static Node Build()
    {
        var list = new ScrollView("BusinessList") { ContentHeight = 20 * BusinessRow.Height }.At(20, ListTop, BusinessRow.Width, ListHeight);
        for (var k = 1; k <= 20; k++)
        {
            list.Content.Children.Add(BusinessRow.Build(k, (k - 1) * BusinessRow.Height));
        }

        list.Content.Size = new Vector2(BusinessRow.Width, list.ContentHeight);
        return new Backdrop("BackGround_Bissens", Theme.BusinessTop, Theme.BusinessBottom)
        {
            Size = new Vector2(540, 960),
            Behaviours = { new PurchaseHints() },
            Children =
            {
                Layout.Text("BusinessTitle", "business.title", 34, Theme.Text, TextAlign.Start, bold: true).At(24, 26, 270, 48),
                BalanceChip.Build("Business"),
                new Label("BusinessSubtitle") { TextKey = "business.subtitle", FontSize = 18, Color = Theme.TextDim, Align = TextAlign.Centre, Wrap = true }
                    .At(30, 76, 480, 50),
                UpgradeButton(),
                list,
                BusinessHint.Build(),
                TabBar.Backing("BackGround_Bissens", 1),
            },
        }.Hidden();
    }

    private static Button UpgradeButton()
    {
        var button = Widgets.Action("UpdatePanelBissinesButton", "UpdatePanelBissines", "business.upgrade", Theme.Upgrade, 23).Sized(20, 140, 500, 76);
        button.Children[0].At(80, 0, 400, 76);
        button.Children.Add(new Picture("UpgradeIcon", Icons.Upgrade).At(24, 14, 48, 48));
        button.Children.Add(new Panel("UpdateBought")
        {
            Color = Theme.Owned,
            CornerRadius = 16,
            BlocksPointer = true,
            Children =
            {
                new Picture("UpdateBoughtIcon", Icons.Check).At(24, 14, 48, 48),
                new Label("UpdateBoughtCaption") { TextKey = "business.allUpgrades", FontSize = 23, Color = Rgba.White, Align = TextAlign.Centre, ShrinkToFit = true }
                    .At(80, 0, 400, 76),
            },
        }.At(0, 0, 500, 76).Hidden());
        return button;
    }
}
