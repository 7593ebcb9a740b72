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

    public const float Height = 72;

    public static Panel Build()
    {
        var card = new Panel("ShowCanvas")
        {
            Color = Theme.Card,
            CornerRadius = 20,
            Shadow = 4,
            BlocksPointer = true,
        }.Sized(0, Height).Anchored(Fit.Fill, Fit.End, new Padding(Theme.Margin, 0, Theme.Margin, TabBar.Height + Theme.ListFoot));

        // The tips take turns in one place between the bulb and the two round buttons.
        var tips = new Node("Tips") { Grow = 1 }.Anchored(Fit.Start, Fit.Fill, new Padding(0, 4, 0, 4));
        var labels = new List<Label>();

        for (var n = 1; n <= TipCount; n++)
        {
            var tip = new Label(FormattableString.Invariant($"Tip{n}"))
            {
                TextKey = FormattableString.Invariant($"tips.{n}"),
                FontSize = 18,
                Color = Theme.Text,
                Wrap = true,
            }.Filling();
            tips.Children.Add(n == 1 ? tip : tip.Hidden());
            labels.Add(tip);
        }

        card.Behaviours.Add(new TipCycle { Tips = labels });

        card.Children.Add(Layout.Row("TipLine", 10, new Padding(12, 0, 12, 0),
            new Picture("TipIcon", Icons.Tip).Sized(44, 44).Anchored(Fit.Start, Fit.Centre),
            tips,
            IconButtons.Round("TipHelp", nameof(Game.Game.AlphaHelpPanelOn), Icons.Help, 42).Anchored(Fit.Start, Fit.Centre, new Padding(-2, 0, 0, 0)),
            IconButtons.Round("TipCollapse", nameof(Game.Game.DeactiveShowPanel), Icons.Collapse, 42).Anchored(Fit.Start, Fit.Centre, new Padding(-2, 0, 0, 0))).Filling());
        return card;
    }

    /// <summary>The folded card: a bulb that opens it again.</summary>
    public static Button Marker() => new Button("CloseShowSprite", nameof(Game.Game.ActiveShowPanel))
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children = { new Picture("CloseShowSpriteIcon", Icons.Tip).Filling() },
    }.Sized(52, 52).Anchored(Fit.Start, Fit.End, new Padding(Theme.Margin + 4, 0, 0, TabBar.Height + Theme.ListFoot + 8)).Hidden();
}
