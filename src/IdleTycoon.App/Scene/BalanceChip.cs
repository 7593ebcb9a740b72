using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The balance as a small chip at the top of the business and investment screens.</summary>
internal static class BalanceChip
{
    public static Panel Build(string screen) => new Panel(screen + "Balance")
    {
        Color = Theme.Card,
        CornerRadius = 22,
        Shadow = 3,
        Children =
        {
            new Picture(screen + "BalanceCoin", Icons.Coin).At(8, 6, 32, 32),
            new Label(screen + "BalanceText")
            {
                FontSize = 22,
                Bold = true,
                Color = Theme.Money,
                Align = TextAlign.Centre,
                ShrinkToFit = true,
                Behaviours = { new BalanceText() },
            }.At(42, 0, 198, 44),
        },
    }.At(276, 28, 244, 44);
}
