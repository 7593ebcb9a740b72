using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The recurring pieces of the screens: buttons, badges and notices.</summary>
internal static class Widgets
{
    /// <summary>A rounded button with a centred caption from the text table.</summary>
    public static Button Action(string name, string operation, string textKey, Rgba color, float fontSize = 20, params string[] args) =>
        new Button(name, operation)
        {
            Color = color,
            CornerRadius = 16,
            Shadow = 3,
            Behaviours = { new Buttons() },
            Children =
            {
                new Label(name + "Caption") { TextKey = textKey, TextArgs = args, FontSize = fontSize, Bold = true, Color = Theme.CaptionOn(color), Align = TextAlign.Centre, ShrinkToFit = true },
            },
        };

    /// <summary>Room kept between a button's edge and its caption, so a long caption never fills the button.</summary>
    public const float CaptionPadding = 12;

    /// <summary>Sizes a button and its caption together.</summary>
    public static Button Sized(this Button button, float x, float y, float width, float height)
    {
        button.At(x, y, width, height);
        if (button.Children.Count > 0 && button.Children[0] is Label caption)
        {
            caption.At(CaptionPadding, 0, width - (2 * CaptionPadding), height);
        }

        return button;
    }

    /// <summary>A modal notice: a dimmed screen that catches every press, a card with a text and an OK button.</summary>
    public static Node Notice(string name, string textKey, string closeOperation, IReadOnlyList<Shape> icon) =>
        Modal(name, 330, 266, new Picture(name + "Icon", icon).At(190, 22, 60, 60),
            new Label(name + "Text") { TextKey = textKey, FontSize = 23, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }
                .At(30, 92, 380, 84),
            Action(name + "Close", closeOperation, "common.ok", Theme.Buy, 22).Sized(140, 190, 160, 54));

    /// <summary>A hidden modal panel: the screen dimmed and blocked, a 440-wide card at <paramref name="top"/> holding the content.</summary>
    public static Panel Modal(string name, float top, float height, params Node[] content)
    {
        var card = new Panel(name + "Card") { Color = Theme.NoticeCard, CornerRadius = 26, Shadow = 8, BlocksPointer = true }.At(50, top, 440, height);
        foreach (var node in content)
        {
            card.Children.Add(node);
        }

        return new Panel(name) { Color = Theme.Dim, BlocksPointer = true, Children = { card } }.At(0, 0, 540, 960).Hidden();
    }

    /// <summary>A bar that fills from the left as <see cref="ProgressBar.Fraction"/> grows.</summary>
    public static ProgressBar Bar(string name) => new(name) { Color = Theme.ProgressTrack, CornerRadius = 5 };
}

/// <summary>A track with a filled part.</summary>
internal sealed class ProgressBar(string name) : Panel(name)
{
    public float Fraction { get; set; }

    protected override void Draw(IRenderer renderer, in DrawContext context)
    {
        base.Draw(renderer, context);
        var width = Size.X * Math.Clamp(Fraction, 0, 1);
        if (width >= 1)
        {
            renderer.FillRect(new RectF(0, 0, MathF.Max(width, CornerRadius * 2), Size.Y), Theme.Progress.WithAlpha(context.Alpha), CornerRadius);
        }
    }
}
