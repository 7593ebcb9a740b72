/*
 * Builds the statistics overlay as a tree of nodes: a dimming panel that starts hidden, a centred
 * card in it, and a column of heading, counter rows, play time and two footer buttons. The buttons
 * carry the names of game operations, so the code here handles no press itself. The counter and
 * time labels get a name but no text, so their content has to be set from elsewhere, and renaming
 * one breaks any lookup by that name.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Stats;

/// <summary>
/// The statistics panel: four counters and the play time on a card. It dims the screens but leaves
/// the tab bar pressable, since the business and investment tabs close it.
/// </summary>
internal static class StatsPanel
{
    /// <summary>
    /// On the 540-unit design screen this leaves 40 units free on each side of the card.
    /// </summary>
    private const float CardWidth = 460;

    public static Node Build()
    {
        // The height of 0 is only a start: the column fits its content and the card fits the
        // column, so a row added here makes the card taller without a new number.
        var card = new Panel("StatsMenuCard")
        {
            Color = Theme.NoticeCard,
            CornerRadius = 26,
            Shadow = 8,
            BlocksPointer = true,
            Children =
            {
                Layout.Column("StatsMenuBody", 12, new Padding(20, 22, 20, 20),
                    Layout.Row("StatsMenuHeading", 14, new Padding(2, 0, 0, 0),
                        new Picture("StatsMenuIcon", Icons.Statistics).Sized(52, 52),
                        Layout.Text("StatsMenuTitle", "stats.title", 30, Theme.Text, TextAlign.Start, bold: true).Sized(0, 52).Grown(),
                        IconButtons.Round("StatsMenuClose", nameof(Game.Game.OffStatsMenuObject), Icons.Close, 46).Anchored(Fit.Start, Fit.Centre)).Sized(0, 52),
                    Row("StatsClicks", Icons.Tap, "ClickStatsText").Gap(10),
                    Row("StatsBusinesses", Icons.BusinessBadge, "BissinesStatsText"),
                    Row("StatsUpgrades", Icons.Upgrade, "UpdateBissinessStatsText"),
                    Row("StatsShares", Icons.SharesBadge, "InvestStatsText"),
                    PlayTime(),
                    Layout.Cells(
                        "StatsFooter",
                        20,
                        Footer("StatsHelpButton", nameof(Game.Game.AlphaHelpPanelOn), "stats.help", Theme.Upgrade, Icons.Help),
                        Footer("StatsAuthorsButton", nameof(Game.Game.ActiveZantuGamesBacckGround), "stats.authors", Theme.Owned, Icons.Info)).Gap(16)).Fitting().Anchored(Fit.Fill, Fit.Start),
            },
        }.Sized(CardWidth, 0).FittingHeight().Anchored(Fit.Centre, Fit.Centre);

        // The bottom padding ends the overlay above the tab bar, so it neither dims nor blocks the
        // tabs. The card is centred in what remains: in a window 960 units high that is 860,
        // putting its middle at 430 instead of 480.
        return new Panel("StatsMenuObject") { Color = Theme.Dim, BlocksPointer = true, Children = { card } }
            .Filling(new Padding(0, 0, 0, TabBar.Height)).Hidden();
    }

    /// <summary>
    /// The label's name is used exactly as passed, while the icon and line names are derived from
    /// the row's. The label grows into the width left over: 420 inside the card's padding, less 28
    /// padding, 40 icon and 12 gap, gives 340, and longer text shrinks.
    /// </summary>
    private static Panel Row(string name, IReadOnlyList<Shape> icon, string labelName) => new Panel(name)
    {
        Color = Theme.Plate,
        CornerRadius = 16,
        Children =
        {
            Layout.Row(name + "Line", 12, new Padding(12, 0, 16, 0),
                new Picture(name + "Icon", icon).Sized(40, 40).Anchored(Fit.Start, Fit.Centre),
                new Label(labelName) { FontSize = 22, Color = Theme.Text, ShrinkToFit = true, Grow = 1 }.Anchored(Fit.Start, Fit.Fill)).Filling(),
        },
    }.Sized(0, 62);

    /// <summary>
    /// The heights depend on each other: 92 less 8 above and 8 below leaves 76, which the caption's
    /// 28 and the time's 48 fill exactly.
    /// </summary>
    private static Panel PlayTime() => new Panel("StatsPlayTime")
    {
        Color = Palette.Panel,
        BorderColor = Theme.Owned,
        BorderThickness = 2,
        CornerRadius = 16,
        Children =
        {
            Layout.Row("StatsPlayTimeLine", Theme.PillGap, Theme.PillPadding,
                new Picture("StatsPlayTimeIcon", Icons.Clock).Sized(48, 48).Anchored(Fit.Start, Fit.Centre),
                Layout.Column("StatsPlayTimeTexts", 0, new Padding(0, 8, 0, 8),
                    Layout.Text("StatsPlayTimeCaption", "stats.playTime", 18, Theme.TextDim, TextAlign.Start).Sized(0, 28),
                    new Label("StatsTime") { FontSize = 30, Bold = true, Color = Theme.Text, ShrinkToFit = true }.Sized(0, 48)).Grown().Anchored(Fit.Start, Fit.Fill)).Filling(),
        },
    }.Sized(0, 92);

    // The caption keeps clear of the icon at the button's left.
    private static Button Footer(string name, string operation, string textKey, Rgba color, IReadOnlyList<Shape> icon) =>
        Widgets.Action(
            name,
            operation,
            color,
            Widgets.Caption(name, textKey, color, 21).Filling(new Padding(56, 0, 8, 0)),
            new Picture(name + "Icon", icon).Sized(40, 40).Anchored(Fit.Start, Fit.Centre, new Padding(12, 0, 0, 0))).Sized(0, 60);
}
