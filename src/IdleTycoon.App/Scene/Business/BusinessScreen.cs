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
        var hint = BusinessHint.Build();
        var screen = ListScreen.Build(
            "BackGround_Bissens",
            "Business",
            "business",
            Theme.BusinessTop,
            Theme.BusinessBottom,
            tab: 1,
            UpgradeButton(),
            ListScreen.List("BusinessList", 20, BusinessRow.Height, BusinessRow.Width, ListTop, ListHeight, BusinessRow.Build, hint),
            hint);
        screen.Behaviours.Add(new PurchaseHints());
        return screen;
    }

    private static Button UpgradeButton()
    {
        var button = Widgets.Action("UpdatePanelBissinesButton", nameof(Game.Game.UpdatePanelBissines), "business.upgrade", Theme.Upgrade, 23).Sized(20, 140, 500, 76);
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
