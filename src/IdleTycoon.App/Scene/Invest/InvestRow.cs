using System.Globalization;
using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>One investment: its icon, name, share price, income per share, counter and buy button with its full marker.</summary>
internal static class InvestRow
{
    public const float Height = 118;

    // Wide enough for "Купить акцию" to stay readable.
    private const float ButtonWidth = 140;

    public static Node Build(int investment, PriceTints tints)
    {
        var n = investment.ToString(CultureInfo.InvariantCulture);
        var share = Investments.Get(investment);
        var picture = new Node("InvestPicture" + n)
        {
            Size = new(76, 76),
            Children = { new Picture("InvestArt" + n, InvestmentArt.For(investment)).Filling(new Padding(4)) },
        };
        if (investment is 3 or 11)
        {
            // The country's badge over the lower right of the art, a little past its corner.
            var corner = new Padding(0, 0, -4, -4);
            picture.Children.Add(new Picture($"Invest{n}Rus", investment == 3 ? InvestmentArt.Badge3(russian: true) : InvestmentArt.Badge11(russian: true)).Sized(34, 34).Anchored(Fit.End, Fit.End, corner));
            picture.Children.Add(new Picture($"Invest{n}Eng", investment == 3 ? InvestmentArt.Badge3(russian: false) : InvestmentArt.Badge11(russian: false)).Sized(34, 34).Anchored(Fit.End, Fit.End, corner));
        }

        return ListRow.Card(
            "InvestRow" + n,
            Height,
            ButtonWidth,
            picture,
            ListRow.Texts(
                "InvestTexts" + n,
                ListRow.Line("InvestTitle" + n, 20, 30, Theme.Text, bold: true).Keyed("invest.name." + n),
                Detail("InvestPrice" + n).Keyed("invest.price", Game.Game.MoneyText(share.Price)),
                Detail("InvestIncome" + n).Keyed("invest.income", "+" + Game.Game.MoneyText(share.Income)),
                ListRow.Line("InvestCountText" + n, 17, 22, Theme.Money)),
            tints.Add(Widgets.Action("BuyInvest" + n, "BuyInvest" + n, "invest.buy", Theme.Buy, 18), share.Price),
            Widgets.Action("BoughtInvest" + n, nameof(Game.Game.ABoughtInvestFull), "invest.full", Theme.Owned, 18).Hidden());
    }

    private static Label Detail(string name) => ListRow.Line(name, 16, 22, Theme.TextDim);
}
