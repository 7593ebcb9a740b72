/*
 * Sets the balance to the largest long and checks its grouping on the main screen, in the window
 * title, on both purchase screens and in the question asked before a progress code is taken over.
 * The chips are also measured with the real fonts, because correct text could still be shrunk too
 * far to read.
 */
using IdleTycoon.App.Tests.Carry;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

public sealed class LongBalanceTests
{
    private const string Largest = "9.223.372.036.854.775.807$";

    // The chips shrink a long balance to fit, but not below what reads at the window's logical size.
    private const float SmallestLegible = 14;

    /// <summary>
    /// Built on first use and then shared by both language cases, so the fonts are measured once.
    /// </summary>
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
        }

        app.Tap(AppHarness.MainTab);
        // The code carries a smaller balance than the game, so the question must show two
        // different amounts, current one first.
        app.Host.Clipboard.Text = CarryPlay.Code("""{"Money":1234567890123456,"savebissines":3}""");
        CarryPlay.OpenSavingTab(app);
        app.Host.TapNode("PasteProgress");

        Assert.Equal((Largest, "1.234.567.890.123.456$"), (app.Text("CarryQuestionNowMoney"), app.Text("CarryQuestionCodeMoney")));
    }
}
