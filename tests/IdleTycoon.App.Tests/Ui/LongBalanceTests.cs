using System.Numerics;
using IdleTycoon.App.Tests.Carry;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class LongBalanceTests
{
    private const string Largest = "9.223.372.036.854.775.807$";

    // The chips shrink a long balance to fit, but not below what reads at the window's logical size.
    private const float SmallestLegible = 14;

    private static readonly Lazy<TextMeasure> Measure = new(() => TextMetrics.Of(new TextMetrics(Fonts.Regular), new TextMetrics(Fonts.Bold)));

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void The_largest_balance_is_grouped_in_threes_wherever_it_is_shown(string language)
    {
        var app = new AppHarness(language);
        app.Game.Money = long.MaxValue;
        app.Host.Run(1);

        Assert.Equal(Largest, app.Text("MoneyScore"));
        Assert.EndsWith(" — " + Largest, app.Host.Title, StringComparison.Ordinal);
        foreach (var (tab, chip) in new[] { (AppHarness.BusinessTab, "BusinessBalanceText"), (AppHarness.InvestTab, "InvestBalanceText") })
        {
            app.Tap(tab);
            var label = app.Scene.Find<Label>(chip);
            Assert.Equal(Largest, label.Text);
            Assert.True(label.FittedSize(Measure.Value) >= SmallestLegible, $"{chip} shrinks to {label.FittedSize(Measure.Value):0.0} px");
            AssertClearOfCoinAndRim(app, chip.Replace("Text", "Coin", StringComparison.Ordinal), label);
        }

        app.Tap(AppHarness.MainTab);
        app.Host.Clipboard.Text = CarryPlay.Code("""{"Money":1234567890123456,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1}""");
        CarryPlay.OpenSavingTab(app);
        app.Host.TapNode("PasteProgress");

        Assert.Equal((Largest, "1.234.567.890.123.456$"), (app.Text("CarryQuestionNowMoney"), app.Text("CarryQuestionCodeMoney")));
    }

    // The text as drawn, centred in its box, keeps a few units from the coin and from the chip's rounded end.
    private static void AssertClearOfCoinAndRim(AppHarness app, string coinName, Label label)
    {
        const float CoinGap = 5;
        const float RimGap = 10;
        var width = Measure.Value(label.Text, label.FittedSize(Measure.Value), label.Bold).X;
        var box = Vector2.Transform(Vector2.Zero, label.WorldMatrix).X;
        var (left, right) = (box + ((label.Size.X - width) / 2), box + ((label.Size.X + width) / 2));
        var coin = app.Scene.Find<Picture>(coinName);
        var chip = label.Parent!.Parent!;
        var coinRight = Vector2.Transform(new Vector2(coin.Size.X, 0), coin.WorldMatrix).X;
        var rimRight = Vector2.Transform(new Vector2(chip.Size.X, 0), chip.WorldMatrix).X;
        Assert.True(left - coinRight >= CoinGap && rimRight - right >= RimGap, $"{label.Name} runs from {left:0} to {right:0}, the coin ends at {coinRight:0} and the rim at {rimRight:0}");
    }
}
