using System.Globalization;
using System.Numerics;
using IdleTycoon.App.Art;
using IdleTycoon.App.Scene.Ads;
using IdleTycoon.App.Scene.Panels;
using IdleTycoon.App.Scene.Settings;
using IdleTycoon.App.Scene.Stats;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The main screen: the balance, the two incomes and the tap area with the current business.</summary>
internal static class MainScreen
{
    public const float TapSize = 460;
    private const float NameInset = 96;

    public static Node Build() => new Backdrop("BackGroundColumn", Theme.SkyTop, Theme.SkyBottom)
    {
        // The settings slide in from beyond the right edge, so nothing of them shows past it.
        ClipsContent = true,
        Children =
        {
            // The tap area stands in the middle of the room between the incomes and the tips.
            Layout.Column("MainLayout", 0, new Padding(Theme.Margin, Theme.ScreenTop, Theme.Margin, TabBar.Height + Theme.ListFoot + TipsCard.Height),
                BalanceCard(),
                IncomePill("TapIncome", Icons.Tap, "MoneyInscrease").Gap(16),
                IncomePill("SecondIncome", Icons.Clock, "MoneyTimeInscrease").Gap(8),
                new Node("TapRoom") { Grow = 1, Children = { TapStage().Anchored(Fit.Centre, Fit.Centre) } }).Filling(),
            TipsCard.Build(),
            TipsCard.Marker(),
            TabBar.Backing("BackGround", 0),
            SettingsSlide.Build(),
        },
    };

    private static Panel BalanceCard() => new Panel("BalanceCard")
    {
        Color = Theme.Card,
        CornerRadius = Theme.Radius,
        Shadow = 6,
        Children =
        {
            StatsButton.Build().Anchored(Fit.Start, Fit.Start, new Padding(Theme.CornerSide, Theme.CornerTop, 0, 0)),
            Layout.Text("BalanceCaption", "main.balance", 20, Theme.TextDim).Sized(0, 26).Anchored(Fit.Fill, Fit.Start, new Padding(0, Theme.BalanceCaptionTop, 0, 0)),
            new Picture("BalanceCoin", Icons.Coin).Sized(Theme.CoinSize, Theme.CoinSize).Anchored(Fit.Start, Fit.Start, new Padding(Theme.CoinLeft, Theme.CoinTop, 0, 0)),
            // Centred on the card, clear of the coin; the longest balances shrink further than other text.
            new Label("MoneyScore", "0$") { FontSize = 50, Bold = true, Color = Theme.Money, Align = TextAlign.Centre, ShrinkToFit = true, SmallestShare = 0.45f }
                .Sized(0, 80).Anchored(Fit.Fill, Fit.Start, new Padding(Theme.BalanceInset, Theme.BalanceTop, Theme.BalanceInset, 0)),
            SettingsSlide.Gear().Anchored(Fit.End, Fit.Start, new Padding(0, Theme.CornerTop, Theme.CornerSide, 0)),
        },
    }.Sized(0, 144);

    private static Panel IncomePill(string name, IReadOnlyList<Shape> icon, string labelName) => new Panel(name)
    {
        Color = Theme.Card,
        CornerRadius = 21,
        Children =
        {
            Layout.Row(name + "Line", Theme.PillGap, Theme.PillPadding,
                new Picture(name + "Icon", icon).Sized(28, 28).Anchored(Fit.Start, Fit.Centre),
                new Label(labelName) { FontSize = 21, Color = Theme.Text, ShrinkToFit = true, Grow = 1 }.Anchored(Fit.Start, Fit.Fill)).Filling(),
        },
    }.Sized(0, 42);

    // The tap area, with the ad bonus button at its lower right.
    private static Node TapStage() => new Node("TapStage")
    {
        Children =
        {
            TapArea().Filling(),
            AdBonusButton.Build().Anchored(Fit.End, Fit.End, new Padding(0, 0, -10, -8)),
        },
    }.Sized(TapSize, TapSize);

    private static Button TapArea()
    {
        var area = new Button("TapArea", nameof(Game.Game.Click))
        {
            Color = Rgba.Transparent,
            Behaviours = { new Buttons() },
        };

        // The glow and the business art grow while pressed and shrink back: both looks are kept as
        // images, so a tap does not draw every shape of the art twice.
        var art = new Node("TapArt")
        {
            KeepsImage = true,
            Children =
            {
                new Picture("TapGlow", [new CircleShape(0.5f, 0.5f, 0.5f, Theme.Glow), new CircleShape(0.5f, 0.5f, 0.42f, Theme.Glow)]).Filling(),
            },
        };
        area.Children.Add(art.Filling());
        for (var k = 1; k <= 20; k++)
        {
            var number = k.ToString(CultureInfo.InvariantCulture);
            art.Children.Add(new Node("ClickPanel" + number)
            {
                Children =
                {
                    new Picture("BusinessPicture" + number, BusinessArt.For(k)).Sized(320, 320).Centred(50),
                    // Narrow enough to stay clear of the bonus button at the tap area's corner.
                    Layout.Text("BusinessName" + number, "business.name." + number, 26, Theme.Text, bold: true).Shrinking()
                        .Sized(0, 40).Anchored(Fit.Fill, Fit.Start, new Padding(NameInset, 392, NameInset, 0)),
                },
            }.Filling().Hidden());
        }

        area.Children.Add(ClickText.Layer(new Vector2(TapSize / 2, (TapSize / 2) - 20)));
        return area;
    }
}
