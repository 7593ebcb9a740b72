using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// The layout both lists' rows share: a card with the picture in a square at the left, the
/// column of texts stacked in the middle and the action buttons at the right, centred in the row.
/// </summary>
internal static class ListRow
{
    public const float Gap = 10;
    private const float PictureSlot = 92;
    /// <summary>The width of a row's buttons, unless its captions ask for more.</summary>
    public const float ButtonWidth = 132;

    private const float ButtonHeight = 56;
    private static readonly Padding Inside = new(14, 0, 16, 0);

    /// <summary>The card of a row <paramref name="height"/> high, the gap to the next row included, its buttons <paramref name="buttonWidth"/> wide.</summary>
    public static Panel Card(string name, float height, float buttonWidth, Node picture, Stack texts, params Button[] actions) =>
        Card(name, height, buttonWidth, PictureSlot, picture, texts, actions);

    /// <summary>A card as above whose picture stands in a square <paramref name="pictureSlot"/> wide.</summary>
    public static Panel Card(string name, float height, float buttonWidth, float pictureSlot, Node picture, Stack texts, params Button[] actions)
    {
        var slot = new Node(name + "PictureSlot") { Children = { picture.Anchored(Fit.Centre, Fit.Centre) } }.Sized(pictureSlot, 0).Anchored(Fit.Start, Fit.Fill);

        // The buttons take turns in one place: buy, bought, not yet on sale.
        var buttons = new Node(name + "Actions").Sized(buttonWidth, ButtonHeight).Anchored(Fit.Start, Fit.Centre, new Padding(8, 0, 0, 0));
        foreach (var action in actions)
        {
            buttons.Children.Add(action.Filling());
        }

        var line = Layout.Row(name + "Line", 0, Inside, slot, texts.Anchored(Fit.Start, Fit.Fill, new Padding(12, 0, 0, 0)), buttons).Filling();
        texts.Grow = 1;
        return new Panel(name) { Color = Theme.Row, CornerRadius = 20, Shadow = 4, Children = { line } }.Sized(0, height - Gap);
    }

    /// <summary>The rows of a list, one under another with the gap after each.</summary>
    public static Stack Rows(string name, IEnumerable<Node> rows) =>
        Layout.Column(name, Gap, new Padding(0, 0, 0, Gap), rows).Fitting();

    /// <summary>The middle column: its lines one under another, centred in the row.</summary>
    public static Stack Texts(string name, params Node[] lines)
    {
        var stack = new Stack(name) { Spacing = 2, Align = TextAlign.Centre };
        foreach (var line in lines)
        {
            stack.Children.Add(line);
        }

        return stack;
    }

    /// <summary>A line of the middle column, <paramref name="height"/> high.</summary>
    public static Label Line(string name, float fontSize, float height, Rgba color, bool bold = false) =>
        new Label(name) { FontSize = fontSize, Color = color, Bold = bold, ShrinkToFit = true }.Sized(0, height);
}
