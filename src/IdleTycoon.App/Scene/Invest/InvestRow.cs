using System.Globalization;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>One investment: its icon, name, share price, income per share, counter and buy button with its full marker.</summary>
internal static class InvestRow
{
    public const float Height = 118;
    public const float Width = 500;
    private const float ButtonX = 352;
    private const float ButtonY = 30;
    private const float ButtonWidth = 132;
    private const float ButtonHeight = 56;

    public static Node Build(int investment, float y)
    {
        var n = investment.ToString(CultureInfo.InvariantCulture);
        var row = new Panel("InvestRow" + n)
        {
            Color = Theme.Row,
            CornerRadius = 20,
            Shadow = 4,
            Children =
            {
                new Picture("InvestArt" + n, InvestmentArt.For(investment)).At(16, 20, 68, 68),
                new Label("InvestTitle" + n) { TextKey = "invest.name." + n, FontSize = 20, Bold = true, Color = Theme.Text, ShrinkToFit = true }.At(98, 8, 246, 30),
                Detail("InvestPrice" + n, "invest.price", 38, Game.Game.MoneyText(Investments.Get(investment).Price)),
                Detail("InvestIncome" + n, "invest.income", 60, "+" + Game.Game.MoneyText(Investments.Get(investment).Income)),
                new Label("InvestCountText" + n) { FontSize = 17, Color = Theme.Money, ShrinkToFit = true }.At(98, 82, 246, 22),
                Widgets.Action("BuyInvest" + n, "BuyInvest" + n, "invest.buy", Theme.Buy, 18).Sized(ButtonX, ButtonY, ButtonWidth, ButtonHeight)
                    .Tinted(Investments.Get(investment).Price),
                Widgets.Action("BoughtInvest" + n, nameof(Game.Game.ABoughtInvestFull), "invest.full", Theme.Owned, 18).Sized(ButtonX, ButtonY, ButtonWidth, ButtonHeight).Hidden(),
            },
        }.At(0, y, Width, Height - 10);

        if (investment is 3 or 11)
        {
            row.Children.Add(new Picture($"Invest{n}Rus", investment == 3 ? InvestmentArt.Badge3(russian: true) : InvestmentArt.Badge11(russian: true)).At(58, 62, 34, 34));
            row.Children.Add(new Picture($"Invest{n}Eng", investment == 3 ? InvestmentArt.Badge3(russian: false) : InvestmentArt.Badge11(russian: false)).At(58, 62, 34, 34));
        }

        return row;
    }

    private static Label Detail(string name, string key, float y, string value) =>
        new Label(name) { TextKey = key, TextArgs = [value], FontSize = 16, Color = Theme.TextDim, ShrinkToFit = true }.At(98, y, 246, 22);
}
