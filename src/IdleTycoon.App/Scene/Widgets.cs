using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The recurring pieces of the screens: buttons, badges and notices.</summary>
internal static class Widgets
{
    /// <summary>A rounded button with a centred caption from the text table.</summary>
    public static Button Action(string name, string operation, string textKey, Rgba color, float fontSize = 20, params string[] args) =>
        Action(name, operation, color, Caption(name, textKey, color, fontSize, args));

    /// <summary>A rounded button round the given caption (and whatever else it shows).</summary>
    public static Button Action(string name, string operation, Rgba color, params Node[] content) =>
        new Button(name, operation)
        {
            Color = color,
            CornerRadius = 16,
            Shadow = 3,
            Behaviours = { new Buttons() },
        }.With(content);

    /// <summary>
    /// A button's caption, in the colour that reads best on the button's <paramref name="fill"/>: it
    /// fills the button, kept <see cref="CaptionPadding"/> clear of its sides, and tells a button
    /// that fits its content how wide the text is.
    /// </summary>
    public static Label Caption(string button, string textKey, Rgba fill, float fontSize = 20, params string[] args) =>
        new Label(button + "Caption") { TextKey = textKey, TextArgs = args, FontSize = fontSize, Bold = true, Color = Theme.CaptionOn(fill), Align = TextAlign.Centre, ShrinkToFit = true }
            .Fitting()
            .Filling(new Padding(CaptionPadding, 0));

    /// <summary>Room kept between a button's edge and its caption, so a long caption never fills the button.</summary>
    public const float CaptionPadding = 12;

    /// <summary>The width of a modal card.</summary>
    public const float CardWidth = 440;

    /// <summary>Room inside a card's edges.</summary>
    public static readonly Padding CardPadding = new(30, 22, 30, 24);

    /// <summary>A modal notice: a dimmed screen that catches every press, a card with a text and an OK button.</summary>
    public static Node Notice(string name, string textKey, string closeOperation, IReadOnlyList<Shape> icon) =>
        Modal(name,
        [
            new Picture(name + "Icon", icon).Sized(60, 60).Centred(),
            new Label(name + "Text") { TextKey = textKey, FontSize = 23, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }.Sized(0, 84).Gap(10),
            Action(name + "Close", closeOperation, "common.ok", Theme.Buy, 22).AtLeast(160, 54).Centred(14),
        ]);

    /// <summary>
    /// A hidden modal panel: the whole window dimmed and blocked, and a card as tall as its
    /// <paramref name="body"/>, a column centred in the window, with <paramref name="over"/> laid on
    /// the card by their own anchors (a closing cross at a corner).
    /// </summary>
    public static Panel Modal(string name, IEnumerable<Node> body, params Node[] over)
    {
        var column = Layout.Column(name + "Body", 0, CardPadding, body).Fitting().Anchored(Fit.Fill, Fit.Start);
        var card = new Panel(name + "Card") { Color = Theme.NoticeCard, CornerRadius = 26, Shadow = 8, BlocksPointer = true }
            .Sized(CardWidth, 0)
            .FittingHeight()
            .Anchored(Fit.Centre, Fit.Centre, new Padding(0, 0, 0, Theme.ModalLift))
            .With([column, .. over]);
        return new Panel(name) { Color = Theme.Dim, BlocksPointer = true, Children = { card } }.Filling().Hidden();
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
