using System.Globalization;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Business;

/// <summary>One business in the list: its picture, name, price, income step and purchase button with its markers.</summary>
internal static class BusinessRow
{
    public const float Height = 124;
    public const float Width = 500;
    private const float ButtonX = 352;
    private const float ButtonY = 34;
    private const float ButtonWidth = 132;
    private const float ButtonHeight = 56;

    public static Node Build(int business, float y)
    {
        var n = business.ToString(CultureInfo.InvariantCulture);
        var row = new Panel("BusinessRow" + n)
        {
            Color = Theme.Row,
            CornerRadius = 20,
            Shadow = 4,
            Children =
            {
                new Panel("BusinessPlate" + n) { Color = Theme.Plate, CornerRadius = 18 }.At(14, 16, 92, 92),
                new Picture("BusinessIcon" + n, BusinessArt.For(business)).At(20, 22, 80, 80),
                new Label("BusinessTitle" + n) { TextKey = "business.name." + n, FontSize = 21, Bold = true, Color = Theme.Text, ShrinkToFit = true }
                    .At(120, 12, 226, 32),
            },
        }.At(0, y, Width, Height - 10);

        if (business == 1)
        {
            row.Children.Add(Detail("BusinessFirst", "business.first", 120, 52));
            row.Children.Add(Widgets.Action("BusinessOwned1", nameof(Game.Game.BoughtOn), "business.bought", Theme.Owned).Sized(ButtonX, ButtonY, ButtonWidth, ButtonHeight));
            return row;
        }

        row.Children.Add(Detail("BusinessPrice" + n, "business.price", 120, 46, Game.Game.MoneyText(Businesses.Get(business).Price)));
        row.Children.Add(Detail("BusinessStep" + n, "business.perTap", 120, 72, "+" + Game.Game.MoneyText(Businesses.Get(business).ClickStep)));
        row.Children.Add(Widgets.Bar("BuyProgress" + n).At(120, 100, 226, 8).Hidden());
        row.Children.Add(Widgets.Action("BuyBissines" + n, "BuyBissines" + n, "business.buy", Theme.Buy, 21).Sized(ButtonX, ButtonY, ButtonWidth, ButtonHeight));
        row.Children.Add(Widgets.Action("BoughtBissines" + n, nameof(Game.Game.BoughtOn), "business.bought", Theme.Owned).Sized(ButtonX, ButtonY, ButtonWidth, ButtonHeight).Hidden());
        if (business >= 3)
        {
            row.Children.Add(Widgets.Action("Nedostupno" + n, nameof(Game.Game.NedostupnoOn), "business.locked", Theme.Locked).Sized(ButtonX, ButtonY, ButtonWidth, ButtonHeight));
        }

        return row;
    }

    private static Label Detail(string name, string key, float x, float y, params string[] args) =>
        new Label(name) { TextKey = key, TextArgs = args, FontSize = 17, Color = Theme.TextDim, ShrinkToFit = true }.At(x, y, 226, 24);
}
