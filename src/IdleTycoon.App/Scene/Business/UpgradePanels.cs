/*
 * Builds a layer holding one modal panel for each entry of the upgrade table. Each panel shows the
 * business's art and name, the upgrade's place in its series, its income step and a buy button
 * with the price. A single PriceTints behaviour sits on the layer, and every panel registers its
 * buy button there while it is being built.
 */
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
        // Created before the loop because each panel adds its button to this same instance; one
        // per panel would leave the layer's behaviour with nothing registered.
        var tints = new PriceTints();
        var layer = new Node("UpgradePanels") { Behaviours = { tints } };
        foreach (var upgrade in Upgrades.All)
        {
            layer.Children.Add(UpgradePanel(upgrade, tints));
        }

        return layer;
    }

    /// <summary>
    /// The buy button gets the upgrade's own operation name, while the close button of each panel
    /// names the same CloseUpdate operation. Child names start with the panel's name, which keeps
    /// them distinct as long as the panel names are.
    /// </summary>
    private static Panel UpgradePanel(Upgrade upgrade, PriceTints tints)
    {
        var (business, slot) = (upgrade.Business, upgrade.Slot);
        var first = Upgrades.FirstSlot(business);
        // Turns the slot into a one-based place in the business's series, both ends included: with
        // a first slot of 5 and a last slot of 10, slot 7 reads as 3 of 6.
        var (index, count) = (slot - first + 1, Upgrades.LastSlot - first + 1);
        var name = upgrade.PanelName;
        var operation = upgrade.OperationName;
        var price = Game.Game.MoneyText(upgrade.Price);
        var buy = Widgets.Action(name + "Buy", operation, "upgrade.buy", Theme.Buy, 22, price).AtLeast(320, 60).Centred(16);
        var panel = Widgets.Modal(
            name,
            [
                new Node(name + "Art")
                {
                    Children =
                    {
                        new Panel(name + "Plate") { Color = Theme.Plate, CornerRadius = 24 }.Filling(),
                        new Picture(name + "Picture", BusinessArt.For(business)).Filling(new Padding(10)),
                        new Picture(name + "Arrow", Icons.Upgrade).Sized(44, 44).Anchored(Fit.End, Fit.End, new Padding(0, 0, -2, 8)),
                    },
                }.Sized(160, 160).Centred(2),
                new Label(name + "Business") { TextKey = "business.name." + Number(business), FontSize = 26, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 36).Gap(12, -10),
                new Label(name + "Title") { TextKey = "upgrade.title", TextArgs = [Number(index), Number(count)], FontSize = 20, Color = Theme.NoticeTextSoft, Align = TextAlign.Centre }
                    .Sized(0, 28).Gap(2, -10),
                new Label(name + "Step") { TextKey = "upgrade.step", TextArgs = ["+" + Game.Game.MoneyText(upgrade.ClickStep)], FontSize = 24, Bold = true, Color = Theme.Money, Align = TextAlign.Centre }
                    .Sized(0, 34).Gap(4, -10),
                buy,
            ],
            new Button(name + "Close", nameof(Game.Game.CloseUpdate))
            {
                Color = Rgba.Transparent,
                Behaviours = { new Buttons() },
                Children = { new Picture(name + "CloseIcon", Icons.Close).Filling() },
            }.Sized(44, 44).Anchored(Fit.End, Fit.Start, new Padding(0, 12, 8, 0)));
        // The button is registered with its numeric price, not the formatted text, and with its
        // own panel as the gate.
        tints.Add(buy, upgrade.Price, gate: panel);
        return panel;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
