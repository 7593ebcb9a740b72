using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Stats;

/// <summary>
/// The statistics panel: four counters and the play time on a card. It dims the screens but leaves
/// the tab bar pressable, since the business and investment tabs close it.
/// </summary>
internal static class StatsPanel
{
    private const float CardWidth = 460;
    private const float RowTop = 96;
    private const float RowStep = 74;

    public static Node Build()
    {
        var card = new Panel("StatsMenuCard")
        {
            Color = Theme.NoticeCard,
            CornerRadius = 26,
            Shadow = 8,
            BlocksPointer = true,
            Children =
            {
                new Picture("StatsMenuIcon", Icons.Statistics).At(22, 22, 52, 52),
                Layout.Text("StatsMenuTitle", "stats.title", 30, Theme.Text, TextAlign.Start, bold: true).At(88, 22, 290, 52),
                IconButtons.Round("StatsMenuClose", nameof(Game.Game.OffStatsMenuObject), Icons.Close, CardWidth - 66, 24, 46),
                Row("StatsClicks", 0, Icons.Tap, "ClickStatsText"),
                Row("StatsBusinesses", 1, Icons.BusinessBadge, "BissinesStatsText"),
                Row("StatsUpgrades", 2, Icons.Upgrade, "UpdateBissinessStatsText"),
                Row("StatsShares", 3, Icons.SharesBadge, "InvestStatsText"),
                PlayTime(),
                Footer("StatsHelpButton", nameof(Game.Game.AlphaHelpPanelOn), "stats.help", Theme.Upgrade, Icons.Help).FooterAt(20, 512, 200, 60),
                Footer("StatsAuthorsButton", nameof(Game.Game.ActiveZantuGamesBacckGround), "stats.authors", Theme.Owned, Icons.Info).FooterAt(240, 512, 200, 60),
            },
        }.At(40, 130, CardWidth, 592);

        return new Panel("StatsMenuObject") { Color = Theme.Dim, BlocksPointer = true, Children = { card } }
            .At(0, 0, 540, TabBar.Top).Hidden();
    }

    private static Panel Row(string name, int index, IReadOnlyList<Shape> icon, string labelName) => new Panel(name)
    {
        Color = Theme.Plate,
        CornerRadius = 16,
        Children =
        {
            new Picture(name + "Icon", icon).At(12, 11, 40, 40),
            new Label(labelName) { FontSize = 22, Color = Theme.Text, ShrinkToFit = true }.At(64, 0, 340, 62),
        },
    }.At(20, RowTop + (index * RowStep), CardWidth - 40, 62);

    private static Panel PlayTime() => new Panel("StatsPlayTime")
    {
        Color = Palette.Panel,
        BorderColor = Theme.Owned,
        BorderThickness = 2,
        CornerRadius = 16,
        Children =
        {
            new Picture("StatsPlayTimeIcon", Icons.Clock).At(12, 22, 48, 48),
            Layout.Text("StatsPlayTimeCaption", "stats.playTime", 18, Theme.TextDim, TextAlign.Start).At(72, 8, 330, 28),
            new Label("StatsTime") { FontSize = 30, Bold = true, Color = Theme.Text, ShrinkToFit = true }.At(72, 36, 330, 48),
        },
    }.At(20, RowTop + (4 * RowStep), CardWidth - 40, 92);

    private static Button Footer(string name, string operation, string textKey, Rgba color, IReadOnlyList<Shape> icon)
    {
        var button = Widgets.Action(name, operation, textKey, color, 21);
        button.Children.Add(new Picture(name + "Icon", icon).At(12, 10, 40, 40));
        return button;
    }

    /// <summary>Moves a footer button's caption clear of its icon once the button has its size.</summary>
    private static Button FooterAt(this Button button, float x, float y, float width, float height)
    {
        button.Sized(x, y, width, height);
        button.Children[0].At(56, 0, width - 64, height);
        return button;
    }
}
