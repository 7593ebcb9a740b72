using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// What the business and investment rows share: the card, the picture on a plate at the left, the
/// column of texts stacked in the middle and the action buttons at the right, centred in the row.
/// </summary>
internal static class ListRow
{
    public const float Width = 500;
    public const float Gap = 10;
    private const float PictureLeft = 14;
    private const float TextLeft = 118;
    private const float TextWidth = 226;
    private const float ButtonRight = 16;
    private const float ButtonWidth = 132;
    private const float ButtonHeight = 56;

    /// <summary>The card of a row <paramref name="height"/> high (the gap to the next row included) at <paramref name="y"/>.</summary>
    public static Panel Card(string name, float y, float height, Node picture, Stack texts, params Button[] actions)
    {
        var inner = height - Gap;
        var card = new Panel(name) { Color = Theme.Row, CornerRadius = 20, Shadow = 4 }.At(0, y, Width, inner);
        var side = picture.Size.X;
        card.Children.Add(picture.At(PictureLeft + ((92 - side) / 2), (inner - side) / 2, side, side));
        card.Children.Add(texts.At(TextLeft, 0, TextWidth, inner).Arrange());
        foreach (var action in actions)
        {
            card.Children.Add(action.Sized(Width - ButtonRight - ButtonWidth, (inner - ButtonHeight) / 2, ButtonWidth, ButtonHeight));
        }

        return card;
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
        new Label(name) { FontSize = fontSize, Color = color, Bold = bold, ShrinkToFit = true }.At(0, 0, TextWidth, height);
}
