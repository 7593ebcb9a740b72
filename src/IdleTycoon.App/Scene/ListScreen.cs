using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>What the business and investment screens share: the frame around a scrolling list of rows.</summary>
internal static class ListScreen
{
    /// <summary>The backdrop, title, balance chip and subtitle, then the screen's own parts, then its tab bar; hidden.</summary>
    public static Backdrop Build(string name, string prefix, string textKey, Rgba top, Rgba bottom, int tab, params Node[] parts)
    {
        var screen = new Backdrop(name, top, bottom)
        {
            Size = new Vector2(540, 960),
            Children =
            {
                Layout.Text(prefix + "Title", textKey + ".title", 34, Theme.Text, TextAlign.Start, bold: true).At(24, 26, 248, 48),
                BalanceChip.Build(prefix),
                new Label(prefix + "Subtitle") { TextKey = textKey + ".subtitle", FontSize = 18, Color = Theme.Text, Align = TextAlign.Centre, Wrap = true }
                    .At(30, 76, 480, 50),
            },
        };
        foreach (var part in parts)
        {
            screen.Children.Add(part);
        }

        screen.Children.Add(TabBar.Backing(name, tab));
        return screen.Hidden();
    }

    /// <summary>
    /// A list of <paramref name="count"/> rows, numbered from 1, each made by <paramref name="row"/> at its
    /// top, that ends with room to scroll its last row clear of the <paramref name="cards"/> (siblings
    /// of the list) shown over its foot.
    /// </summary>
    public static ScrollView List(string name, int count, float rowHeight, float width, float top, float height, Func<int, float, Node> row, params Node[] cards)
    {
        var list = new ScrollView(name) { ContentHeight = count * rowHeight, Behaviours = { new ListFoot(cards) } }.At(20, top, width, height);
        for (var n = 1; n <= count; n++)
        {
            list.Content.Children.Add(row(n, (n - 1) * rowHeight));
        }

        list.Content.Size = new Vector2(width, list.ContentHeight);
        return list;
    }
}
