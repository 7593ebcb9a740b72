/*
 * Builds the balance chip, a coin beside a label whose BalanceText behaviour rewrites the amount
 * on each update, so callers only place the chip and need not refresh it.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The balance as a small chip at the top of the business and investment screens.</summary>
internal static class BalanceChip
{
    /// <summary>
    /// The screen name prefixes each node name, so chips on two screens stay distinct. BalanceText
    /// casts its node to Label, so it must stay on one.
    /// </summary>
    public static Panel Build(string screen) => new Panel(screen + "Balance")
    {
        Color = Theme.Card,
        CornerRadius = 22,
        Shadow = 3,
        Children =
        {
            Layout.Row(screen + "BalanceLine", 2, new Padding(8, 0, 4, 0),
                new Picture(screen + "BalanceCoin", Icons.Coin).Sized(32, 32).Anchored(Fit.Start, Fit.Centre),
                new Label(screen + "BalanceText")
                {
                    FontSize = 22,
                    Bold = true,
                    Color = Theme.Money,
                    Align = TextAlign.Centre,
                    ShrinkToFit = true,
                    Grow = 1,
                    Behaviours = { new BalanceText() },
                }.Anchored(Fit.Start, Fit.Fill)).Filling(),
        },
    }.Sized(268, 44);
}
