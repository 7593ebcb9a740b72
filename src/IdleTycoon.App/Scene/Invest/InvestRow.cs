using System.Globalization;
using IdleTycoon.App.Art;
using IdleTycoon.App.Localization;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>One investment: its icon, name, share price, income per share, counter and buy button with its full marker.</summary>
internal static class InvestRow
{
    public const float Height = 142;

    // Wide enough for "Buy 100 shares" to stay readable; the picture's slot gives up the room.
    private const float ButtonWidth = 154;
    private const float PictureSlot = 84;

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

        var card = ListRow.Card(
            "InvestRow" + n,
            Height,
            ButtonWidth,
            PictureSlot,
            picture,
            ListRow.Texts(
                "InvestTexts" + n,
                ListRow.Line("InvestTitle" + n, 20, 30, Theme.Text, bold: true).Keyed("invest.name." + n),
                Detail("InvestPrice" + n).Keyed("invest.price", Game.Game.MoneyText(share.Price)),
                Detail("InvestIncome" + n).Keyed("invest.income", "+" + Game.Game.MoneyText(share.Income)),
                Detail("InvestPayback" + n).Keyed("invest.payback", string.Empty),
                ListRow.Line("InvestCountText" + n, 17, 22, Theme.Money)),
            tints.Add(BuyButton(n), share.Price),
            Widgets.Action("BoughtInvest" + n, nameof(Game.Game.ABoughtInvestFull), "invest.full", Theme.Owned, 18).Hidden());

        // The mark of the best-paying share stands over the buttons' column, at the card's top edge.
        card.Children.Add(new Panel("InvestBest" + n) { Color = Theme.Progress, CornerRadius = 11 }
            .With(new Label("InvestBestText" + n) { TextKey = "invest.best", FontSize = 16, Bold = true, Color = Theme.CaptionOn(Theme.Progress), Align = TextAlign.Centre, ShrinkToFit = true }.Filling(new Padding(6, 0)))
            .Sized(ButtonWidth, 24).Anchored(Fit.End, Fit.Start, new Padding(0, 6, 16, 0)).Hidden());
        return card;
    }

    // One caption for a single share; for more, how many and what they cost together.
    private static Button BuyButton(string n)
    {
        var caption = Theme.CaptionOn(Theme.Buy);
        var many = new Node("InvestBuyMany" + n)
        {
            Children =
            {
                new CountLabel("InvestBuyCount" + n) { TextKey = "invest.buyMany", TextArgs = ["10"], FontSize = 16, Bold = true, Color = caption, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 24).Anchored(Fit.Fill, Fit.Start, new Padding(Widgets.CaptionPadding / 2, 5, Widgets.CaptionPadding / 2, 0)),
                new Label("InvestBuyTotal" + n) { FontSize = 16, Color = caption, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 22).Anchored(Fit.Fill, Fit.End, new Padding(Widgets.CaptionPadding / 2, 0, Widgets.CaptionPadding / 2, 5)),
            },
        }.Filling().Hidden();
        var one = Widgets.Caption("InvestBuyOne" + n, "invest.buy", Theme.Buy, 18);
        one.Name = "InvestBuyOne" + n;
        return Widgets.Action("BuyInvest" + n, "BuyInvest" + n, Theme.Buy, one, many);
    }

    private static Label Detail(string name) => ListRow.Line(name, 16, 22, Theme.TextDim);
}
