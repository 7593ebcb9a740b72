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

    // Between the texts and the buttons; the longest Russian titles need every unit of the rest.
    private const float ButtonGap = 6;
    private static readonly Padding Inside = new(14, 0, 16, 0);

    /// <summary>The card of a row <paramref name="height"/> high, the gap to the next row included, its buttons <paramref name="buttonWidth"/> wide.</summary>
    public static Panel Card(string name, float height, float buttonWidth, Node picture, Stack texts, params Button[] actions) =>
        Card(name, height, buttonWidth, PictureSlot, picture, texts, actions);

    /// <summary>A card as above whose picture stands in a square <paramref name="pictureSlot"/> wide.</summary>
    public static Panel Card(string name, float height, float buttonWidth, float pictureSlot, Node picture, Stack texts, params Button[] actions)
    {
        var slot = new Node(name + "PictureSlot") { Children = { picture.Anchored(Fit.Centre, Fit.Centre) } }.Sized(pictureSlot, 0).Anchored(Fit.Start, Fit.Fill);

        // The buttons take turns in one place: buy, bought, not yet on sale. The place is as wide as
        // the longest of their captions, so the row does not change when one gives way to another.
        var buttons = new Node(name + "Actions").AtLeast(buttonWidth, ButtonHeight).Anchored(Fit.Start, Fit.Centre, new Padding(ButtonGap, 0, 0, 0));
        foreach (var action in actions)
        {
            buttons.Children.Add(action.Fitting().Holding().Filling());
        }

        var line = Layout.Row(name + "Line", 0, Inside, slot, texts.Anchored(Fit.Start, Fit.Fill, new Padding(12, 0, 0, 0)), buttons).Filling();
        texts.Grow = 1;
        return new RowCard(name, buttons) { Color = Theme.Row, CornerRadius = 20, Shadow = 4, Children = { line } }.Sized(0, height - Gap);
    }

    /// <summary>The rows of a list, one under another with the gap after each; their buttons line up at the widest caption's width.</summary>
    public static Stack Rows(string name, IEnumerable<Node> rows)
    {
        var stack = Layout.Column(name, Gap, new Padding(0, 0, 0, Gap), rows).Fitting();
        var buttons = new WidthGroup();
        foreach (var card in stack.Children.OfType<RowCard>())
        {
            buttons.Add(card.Actions);
        }

        return stack;
    }

    /// <summary>A row's card, which keeps the place of its buttons so a list can line them up.</summary>
    private sealed class RowCard(string name, Node actions) : Panel(name)
    {
        public Node Actions { get; } = actions;
    }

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
