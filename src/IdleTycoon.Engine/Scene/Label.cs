using System.Globalization;
using System.Numerics;

namespace IdleTycoon.Engine;

public enum TextAlign
{
    Start,
    Centre,
    End,
}

/// <summary>A text in its box, aligned and, where <see cref="Wrap"/> is set, broken into lines at blanks.</summary>
public class Label(string name, string text = "") : Node(name)
{
    private string? _laidOutText;
    private float _laidOutWidth;
    private float _laidOutSize;
    private string[] _lines = [];
    private string? _keyedText;
    private IReadOnlyList<string>? _textArgs;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = 24;

    public Rgba Color { get; set; } = Rgba.White;

    public TextAlign Align { get; set; } = TextAlign.Start;

    public TextAlign VerticalAlign { get; set; } = TextAlign.Centre;

    public bool Wrap { get; set; }

    public bool Bold { get; set; }

    /// <summary>A soft copy of the text drawn below and to the right of it (transparent for none).</summary>
    public Rgba ShadowColor { get; set; } = Rgba.Transparent;

    /// <summary>Shrinks the font, down to 60%, so that a single line fits the box width.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>A key into the scene's text table; when set, switching language rewrites <see cref="Text"/>.</summary>
    public string? TextKey { get; set; }

    /// <summary>
    /// Values put into the {0}, {1}, ... places of the text that <see cref="TextKey"/> names; setting
    /// them after the text was applied rewrites <see cref="Text"/> at once.
    /// </summary>
    public IReadOnlyList<string>? TextArgs
    {
        get => _textArgs;
        set
        {
            _textArgs = value;
            if (_keyedText is not null)
            {
                Text = Compose(_keyedText);
            }
        }
    }

    /// <summary>Applies the text that <see cref="TextKey"/> names in the current language, with <see cref="TextArgs"/> put in.</summary>
    public void ApplyKeyedText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _keyedText = text;
        Text = Compose(text);
    }

    private string Compose(string text) => _textArgs is { Count: > 0 } args
        ? string.Format(CultureInfo.InvariantCulture, text, [.. args])
        : text;

    protected internal override void Draw(IRenderer renderer, in DrawContext context)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var color = Color.WithAlpha(Color.A * context.Alpha);
        var size = FontSize;
        if (!Wrap)
        {
            var measured = renderer.MeasureText(Text, size, Bold);
            if (ShrinkToFit && measured.X > Size.X && Size.X > 0)
            {
                size = MathF.Max(FontSize * 0.6f, size * Size.X / measured.X);
                measured = renderer.MeasureText(Text, size, Bold);
            }

            DrawLine(renderer, Text, new Vector2(AlignX(measured.X), AlignY(measured.Y)), size, color, context.Alpha);
            return;
        }

        var lines = LayOut(renderer, size);
        var lineHeight = size * 1.2f;
        var y = AlignY(lineHeight * lines.Length);
        foreach (var line in lines)
        {
            var width = renderer.MeasureText(line, size, Bold).X;
            DrawLine(renderer, line, new Vector2(AlignX(width), y), size, color, context.Alpha);
            y += lineHeight;
        }
    }

    private void DrawLine(IRenderer renderer, string text, Vector2 topLeft, float size, Rgba color, float alpha)
    {
        if (ShadowColor.A > 0)
        {
            var offset = MathF.Max(1, size / 16);
            renderer.DrawText(text, topLeft + new Vector2(offset), size, ShadowColor.WithAlpha(ShadowColor.A * alpha), Bold);
        }

        renderer.DrawText(text, topLeft, size, color, Bold);
    }

    private float AlignX(float width) => Align switch
    {
        TextAlign.Centre => (Size.X - width) / 2,
        TextAlign.End => Size.X - width,
        _ => 0,
    };

    private float AlignY(float height) => VerticalAlign switch
    {
        TextAlign.Centre => (Size.Y - height) / 2,
        TextAlign.End => Size.Y - height,
        _ => 0,
    };

    private string[] LayOut(IRenderer renderer, float size)
    {
        if (ReferenceEquals(_laidOutText, Text) && _laidOutWidth == Size.X && _laidOutSize == size)
        {
            return _lines;
        }

        var lines = new List<string>();
        foreach (var paragraph in Text.Split('\n'))
        {
            var line = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && renderer.MeasureText(candidate, size, Bold).X > Size.X)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }

            lines.Add(line);
        }

        _laidOutText = Text;
        _laidOutWidth = Size.X;
        _laidOutSize = size;
        _lines = [.. lines];
        return _lines;
    }
}
