/*
 * Assembles the business screen from the shared list layout: the upgrade button above twenty rows,
 * with the hint over the list's foot. It also attaches the PurchaseHints behaviour, which finds
 * the rows' bars and buttons by name once it starts.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Business;

/// <summary>The business screen: the upgrade button and the scrolling list of the twenty businesses.</summary>
internal static class BusinessScreen
{
    public static Node Build()
    {
        // One hint instance goes both to the list and to the screen, so the two work with the same
        // node.
        var hint = BusinessHint.Build();
        var screen = ListScreen.Build(
            "BackGround_Bissens",
            "Business",
            "business",
            Theme.BusinessTop,
            Theme.BusinessBottom,
            tab: 1,
            [
                UpgradeButton(),
                ListScreen.List("BusinessList", 20, BusinessRow.Build, 20, hint),
            ],
            hint);
        screen.Behaviours.Add(new PurchaseHints());
        return screen;
    }

    /// <summary>
    /// The button carries a hidden plate that fills it and, once shown, covers the caption with the
    /// all-upgrades text and blocks the pointer. The arrow ends at 24 + 48 = 72, so the inset of 80
    /// leaves 8 units before either caption.
    /// </summary>
    private static Button UpgradeButton()
    {
        // The caption keeps clear of the arrow at the left.
        var inset = new Padding(80, 0, 20, 0);
        var caption = Widgets.Caption("UpdatePanelBissinesButton", "business.upgrade", Theme.Upgrade, 23).Filling(inset);
        return Widgets.Action(
            "UpdatePanelBissinesButton",
            nameof(Game.Game.UpdatePanelBissines),
            Theme.Upgrade,
            caption,
            new Picture("UpgradeIcon", Icons.Upgrade).Sized(48, 48).Anchored(Fit.Start, Fit.Centre, new Padding(24, 0, 0, 0)),
            new Panel("UpdateBought")
            {
                Color = Theme.Owned,
                CornerRadius = 16,
                BlocksPointer = true,
                Children =
                {
                    new Picture("UpdateBoughtIcon", Icons.Check).Sized(48, 48).Anchored(Fit.Start, Fit.Centre, new Padding(24, 0, 0, 0)),
                    new Label("UpdateBoughtCaption") { TextKey = "business.allUpgrades", FontSize = 23, Color = Rgba.White, Align = TextAlign.Centre, ShrinkToFit = true }
                        .Filling(inset),
                },
            }.Filling().Hidden()).Sized(0, 76).Gap(14);
    }
}
