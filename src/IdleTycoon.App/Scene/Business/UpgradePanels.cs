using System.Globalization;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Business;

/// <summary>The 199 upgrade panels, all made from one template and filled from the upgrade table.</summary>
internal static class UpgradePanels
{
    public static Node Build()
    {
        var tints = new PriceTints();
        var layer = new Node("UpgradePanels") { Behaviours = { tints } };
        foreach (var upgrade in Upgrades.All)
        {
            layer.Children.Add(UpgradePanel(upgrade, tints));
        }

        return layer;
    }

    private static Panel UpgradePanel(Upgrade upgrade, PriceTints tints)
    {
        var (business, slot) = (upgrade.Business, upgrade.Slot);
        var first = Upgrades.FirstSlot(business);
        var (index, count) = (slot - first + 1, Upgrades.LastSlot - first + 1);
        var name = upgrade.PanelName;
        var operation = upgrade.OperationName;
        var price = Game.Game.MoneyText(upgrade.Price);
        var buy = Widgets.Action(name + "Buy", operation, "upgrade.buy", Theme.Buy, 22, price).Sized(60, 316, 320, 60);
        var panel = Widgets.Modal(
            name,
            250,
            400,
            new Panel(name + "Plate") { Color = Theme.Plate, CornerRadius = 24 }.At(150, 24, 160, 160),
            new Picture(name + "Picture", BusinessArt.For(business)).At(160, 34, 140, 140),
            new Picture(name + "Arrow", Icons.Upgrade).At(268, 132, 44, 44),
            new Label(name + "Business") { TextKey = "business.name." + Number(business), FontSize = 26, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(20, 196, 420, 36),
            new Label(name + "Title") { TextKey = "upgrade.title", TextArgs = [Number(index), Number(count)], FontSize = 20, Color = Theme.NoticeTextSoft, Align = TextAlign.Centre }
                .At(20, 234, 420, 28),
            new Label(name + "Step") { TextKey = "upgrade.step", TextArgs = ["+" + Game.Game.MoneyText(upgrade.ClickStep)], FontSize = 24, Bold = true, Color = Theme.Money, Align = TextAlign.Centre }
                .At(20, 266, 420, 34),
            buy,
            new Button(name + "Close", nameof(Game.Game.CloseUpdate))
            {
                Color = Rgba.Transparent,
                Behaviours = { new Buttons() },
                Children = { new Picture(name + "CloseIcon", Icons.Close).At(0, 0, 44, 44) },
            }.At(388, 12, 44, 44));
        tints.Add(buy, upgrade.Price, gate: panel);
        return panel;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
