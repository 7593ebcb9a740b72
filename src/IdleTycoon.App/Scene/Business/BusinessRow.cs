/*
 * Builds one card of the business list from a business number: art at the side, texts in the
 * middle, and buttons for the purchase states. Prices and income steps come from the business
 * table and are written into the texts once, at build time. The number ends the node names, and
 * PurchaseHints later finds the progress bars and buy buttons by those names to show progress and
 * dim the button.
 */
using System.Globalization;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Business;

/// <summary>One business in the list: its picture, name, price, income step and purchase button with its markers.</summary>
internal static class BusinessRow
{
    /// <summary>
    /// PurchaseHints multiplies this by a row count to scroll: with SaveBissines at 4 it asks for
    /// 2.5 × 124 = 310. A row of another height would throw that target off.
    /// </summary>
    public const float Height = 124;

    public static Node Build(int business)
    {
        var n = business.ToString(CultureInfo.InvariantCulture);
        var title = ListRow.Line("BusinessTitle" + n, 21, 28, Theme.Text, bold: true).Keyed("business.name." + n);
        var picture = new Node("BusinessArt" + n)
        {
            Size = new(92, 92),
            Children =
            {
                new Panel("BusinessPlate" + n) { Color = Theme.Plate, CornerRadius = 18 }.Filling(),
                new Picture("BusinessIcon" + n, BusinessArt.For(business)).Filling(new Padding(6)),
            },
        };

        // The first business has no price, progress bar or buy button, only the owned marker,
        // which is why PurchaseHints starts its lookups at 2.
        if (business == 1)
        {
            return ListRow.Card(
                "BusinessRow" + n,
                Height,
                ListRow.ButtonWidth,
                picture,
                ListRow.Texts("BusinessTexts" + n, title, Detail("BusinessFirst").Keyed("business.first")),
                Widgets.Action("BusinessOwned1", nameof(Game.Game.BoughtOn), "business.bought", Theme.Owned));
        }

        var texts = ListRow.Texts(
            "BusinessTexts" + n,
            title,
            Detail("BusinessPrice" + n).Keyed("business.price", Game.Game.MoneyText(Businesses.Get(business).Price)),
            Detail("BusinessStep" + n).Keyed("business.perTap", "+" + Game.Game.MoneyText(Businesses.Get(business).ClickStep)),
            // The bar keeps its place in the column while it is hidden, so the texts do not jump when it shows.
            Widgets.Bar("BuyProgress" + n).Sized(0, 8).Holding().Hidden(),
            ListRow.Line("BissinesAfford" + n, 16, 20, Theme.TextDim).Keyed("business.afford", string.Empty).Holding().Hidden());
        // Only the bought marker starts hidden. Business 2 gets two buttons, while 3 and up also
        // get the locked one, which starts shown.
        Button[] actions =
        [
            Widgets.Action("BuyBissines" + n, "BuyBissines" + n, "business.buy", Theme.Buy, 21),
            Widgets.Action("BoughtBissines" + n, nameof(Game.Game.BoughtOn), "business.bought", Theme.Owned).Hidden(),
            .. business >= 3 ? [Widgets.Action("Nedostupno" + n, nameof(Game.Game.NedostupnoOn), "business.locked", Theme.Locked)] : Array.Empty<Button>(),
        ];
        return ListRow.Card("BusinessRow" + n, Height, ListRow.ButtonWidth, picture, texts, actions);
    }

    private static Label Detail(string name) => ListRow.Line(name, 17, 22, Theme.TextDim);
}
