using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>
/// The card of tips at the bottom of the main screen, which the player can fold away into a small
/// bulb button and open again; the game remembers which across restarts.
/// </summary>
internal static class TipsCard
{
    public const int TipCount = 4;

    public static Panel Build()
    {
        var card = new Panel("ShowCanvas")
        {
            Color = Theme.Card,
            CornerRadius = 20,
            Shadow = 4,
            BlocksPointer = true,
            Behaviours = { new TipCycle() },
            Children = { new Picture("TipIcon", Icons.Tip).At(12, 14, 44, 44) },
        }.At(20, 776, 500, 72);

        for (var n = 1; n <= TipCount; n++)
        {
            var tip = new Label(FormattableString.Invariant($"Tip{n}"))
            {
                TextKey = FormattableString.Invariant($"tips.{n}"),
                FontSize = 18,
                Color = Theme.Text,
                Wrap = true,
            }.At(66, 4, 322, 64);
            card.Children.Add(n == 1 ? tip : tip.Hidden());
        }

        card.Children.Add(IconButtons.Round("TipHelp", nameof(Game.Game.AlphaHelpPanelOn), Icons.Help, 396, 15, 42));
        card.Children.Add(IconButtons.Round("TipCollapse", nameof(Game.Game.DeactiveShowPanel), Icons.Collapse, 446, 15, 42));
        return card;
    }

    /// <summary>The folded card: a bulb that opens it again.</summary>
    public static Button Marker() => new Button("CloseShowSprite", nameof(Game.Game.ActiveShowPanel))
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children = { new Picture("CloseShowSpriteIcon", Icons.Tip).At(0, 0, 52, 52) },
    }.At(24, 788, 52, 52).Hidden();
}
