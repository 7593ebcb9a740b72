using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>What the business and investment screens share: the frame around a scrolling list of rows.</summary>
internal static class ListScreen
{
    /// <summary>How high the title, the balance chip and the subtitle stand above the screen's parts.</summary>
    private const float HeaderHeight = 126;

    /// <summary>
    /// The screen's column: the backdrop; the title, balance chip and subtitle, then the screen's
    /// <paramref name="parts"/> one under another (the list among them takes the room left above
    /// the tab bar); the <paramref name="over"/> cards laid on it, and its tab bar; hidden. The column
    /// is named for the screen it shows, <paramref name="name"/>.
    /// </summary>
    public static Backdrop Build(string name, string prefix, string textKey, Rgba top, Rgba bottom, int tab, Node[] parts, params Node[] over)
    {
        var header = new Node(prefix + "Header")
        {
            Children =
            {
                Layout.Row(prefix + "TitleLine", 8, new Padding(4, 0, 0, 0),
                    Layout.Text(prefix + "Title", textKey + ".title", 34, Theme.Text, TextAlign.Start, bold: true).Sized(0, 48).Grown().Anchored(Fit.Start, Fit.Start, new Padding(0, Theme.TitleTop, 0, 0)),
                    BalanceChip.Build(prefix).Anchored(Fit.Start, Fit.Start, new Padding(0, Theme.TitleTop + 2, 0, 0))).Sized(0, Theme.SubtitleTop).Anchored(Fit.Fill, Fit.Start),
                new Label(prefix + "Subtitle") { TextKey = textKey + ".subtitle", FontSize = 18, Color = Theme.Text, Align = TextAlign.Centre, Wrap = true, BalancesLines = true }
                    .Sized(0, 50).Anchored(Fit.Fill, Fit.Start, new Padding(Theme.SubtitleSide, Theme.SubtitleTop, Theme.SubtitleSide, 0)),
            },
        }.Sized(0, HeaderHeight);
        var screen = new Backdrop(name + "Column", top, bottom)
        {
            Children = { Layout.Column(prefix + "Layout", 0, new Padding(Theme.Margin, 0, Theme.Margin, TabBar.Height + Theme.ListFoot), [header, .. parts]).Filling() },
        }.With(over);
        screen.Children.Add(TabBar.Backing(name, tab));
        return screen.Hidden();
    }

    /// <summary>
    /// A list of <paramref name="count"/> rows, numbered from 1, each made by <paramref name="row"/>,
    /// that takes the room left in its column and ends with room to scroll its last row clear of the
    /// <paramref name="cards"/> (siblings of the list's column) shown over its foot.
    /// </summary>
    public static ScrollView List(string name, int count, Func<int, Node> row, float gap, params Node[] cards)
    {
        var list = new ScrollView(name) { Grow = 1, Behaviours = { new ListFoot(cards) } }.Gap(gap);
        list.Content.Children.Add(ListRow.Rows(name + "Rows", Enumerable.Range(1, count).Select(row)));
        return list;
    }

    /// <summary>A card over the foot of a screen's list, flush with it, so no sliver of a row shows beneath the card.</summary>
    public static T OverListFoot<T>(this T card, float height)
        where T : Node => card.Sized(0, height).Anchored(Fit.Fill, Fit.End, new Padding(Theme.Margin, 0, Theme.Margin, TabBar.Height + Theme.ListFoot));
}
