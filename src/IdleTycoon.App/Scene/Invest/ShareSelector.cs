/*
 * Lays out a caption that takes the row's spare width, then one fixed-width button for each of the
 * game's selector amounts. The button, its mark and its caption take their names from the
 * operation string the game gives for that amount, and the mark starts hidden.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>
/// The row above the investments that chooses how many shares a plain click buys: ×1, ×10, ×100 or
/// as many as the balance pays for. The chosen amount wears the bright plate.
/// </summary>
internal static class ShareSelector
{
    public const float Height = 48;
    private const float ButtonWidth = 74;

    public static Node Build()
    {
        var label = new Label("ShareSelectorText") { TextKey = "invest.selector", FontSize = 18, Bold = true, Color = Theme.Text, Align = TextAlign.Start, ShrinkToFit = true }
            .Sized(0, Height).Grown();
        var buttons = Game.Game.SelectorAmounts.Select(Amount);
        return Layout.Row("ShareSelector", 8, new Padding(6, 0, 0, 0), [label, .. buttons]).Sized(0, Height).Gap(0);
    }

    private static Button Amount(ShareAmount amount)
    {
        var operation = Game.Game.SelectorOperation(amount);
        // The enum's number ends the key, so a value of 10 gives "invest.selector.10"; Max has its
        // own word.
        var key = amount == ShareAmount.Max ? "invest.selector.max" : "invest.selector." + ((int)amount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var mark = new Panel(operation + "Mark") { Color = Theme.Progress, CornerRadius = 14 }.Filling().Hidden();
        var caption = new Label(operation + "Caption") { TextKey = key, FontSize = 18, Bold = true, Color = Theme.Text, Align = TextAlign.Centre, ShrinkToFit = true }
            .Filling(new Padding(6, 0));
        // At 42 high in the 48 row, the centred button keeps 3 clear above and below.
        return new Button(operation, operation)
        {
            Color = Theme.Row,
            CornerRadius = 14,
            Shadow = 2,
            Behaviours = { new Buttons() },
        }.With(mark, caption).Sized(ButtonWidth, Height - 6).Anchored(Fit.Start, Fit.Centre);
    }
}
