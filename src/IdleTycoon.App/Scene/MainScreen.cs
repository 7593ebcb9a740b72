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
    public const float TapX = 40;
    public const float TapY = 300;
    public const float TapSize = 460;
    private const float NameInset = 96;

    public static Node Build() => new Backdrop("BackGround", Theme.SkyTop, Theme.SkyBottom)
    {
        Size = new Vector2(540, 960),
        Children =
        {
            BalanceCard(),
            IncomePill("TapIncome", 190, Icons.Tap, "MoneyInscrease"),
            IncomePill("SecondIncome", 240, Icons.Clock, "MoneyTimeInscrease"),
            TapArea(),
            TipsCard.Build(),
            TipsCard.Marker(),
            AdBonusButton.Build(),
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
            StatsButton.Build(),
            Layout.Text("BalanceCaption", "main.balance", 20, Theme.TextDim).At(0, 14, 500, 26),
            new Picture("BalanceCoin", Icons.Coin).At(26, 58, 56, 56),
            // Centred on the card, clear of the coin; the longest balances shrink further than other text.
            new Label("MoneyScore", "0$") { FontSize = 50, Bold = true, Color = Theme.Money, Align = TextAlign.Centre, ShrinkToFit = true, SmallestShare = 0.45f }
                .At(92, 46, 316, 80),
            SettingsSlide.Gear(),
        },
    }.At(20, 30, 500, 144);

    private static Panel IncomePill(string name, float y, IReadOnlyList<Shape> icon, string labelName) => new Panel(name)
    {
        Color = Theme.Card,
        CornerRadius = 21,
        Children =
        {
            new Picture(name + "Icon", icon).At(12, 7, 28, 28),
            new Label(labelName) { FontSize = 21, Color = Theme.Text, ShrinkToFit = true }.At(52, 0, 430, 42),
        },
    }.At(20, y, 500, 42);

    private static Button TapArea()
    {
        var area = new Button("TapArea", nameof(Game.Game.Click))
        {
            Color = Rgba.Transparent,
            Behaviours = { new Buttons() },
            Children =
            {
                new Picture("TapGlow", [new CircleShape(0.5f, 0.5f, 0.5f, Theme.Glow), new CircleShape(0.5f, 0.5f, 0.42f, Theme.Glow)])
                    .At(0, 0, TapSize, TapSize),
            },
        }.At(TapX, TapY, TapSize, TapSize);

        for (var k = 1; k <= 20; k++)
        {
            var number = k.ToString(CultureInfo.InvariantCulture);
            area.Children.Add(new Node("ClickPanel" + number)
            {
                Children =
                {
                    new Picture("BusinessPicture" + number, BusinessArt.For(k)).At(70, 50, 320, 320),
                    // Narrow enough to stay clear of the bonus button at the tap area's corner.
                    Layout.Text("BusinessName" + number, "business.name." + number, 26, Theme.Text, bold: true).Shrinking().At(NameInset, 392, TapSize - (2 * NameInset), 40),
                },
            }.At(0, 0, TapSize, TapSize).Hidden());
        }

        area.Children.Add(ClickText.Layer(new Vector2(TapSize / 2, TapSize / 2 - 20)));
        return area;
    }
}
