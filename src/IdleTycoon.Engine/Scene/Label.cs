using System.Globalization;
using System.Numerics;

namespace IdleTycoon.Engine;

public enum TextAlign
{
    Start,
    Centre,
    End,
}

/// <summary>Measures a text as it will be drawn: its width and line height, in scene units.</summary>
public delegate Vector2 TextMeasure(string text, float fontSize, bool bold);

/// <summary>
/// A text in its box, aligned and, where <see cref="Wrap"/> is set, broken into lines at blanks,
/// never leaving a lone word on the last line when the line above can spare one.
/// </summary>
public class Label(string name, string text = "") : Node(name)
{
    private string? _laidOutText;
    private float _laidOutWidth;
    private float _laidOutSize;
    private string[] _lines = [];
    private string? _keyedText;
    private IReadOnlyList<string>? _textArgs;

    private string _text = text;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
            {
                return;
            }

            _text = value;

            // A box sized to this text is laid out again before the frame is drawn.
            if (FitsContent)
            {
                Scene?.LayOutBeforeDrawing();
            }
        }
    }

    public float FontSize { get; set; } = 24;

    public Rgba Color { get; set; } = Rgba.White;

    public TextAlign Align { get; set; } = TextAlign.Start;

    public TextAlign VerticalAlign { get; set; } = TextAlign.Centre;

    public bool Wrap { get; set; }

    /// <summary>A wrapped text breaks into lines of about one length, rather than full lines and a short last one.</summary>
    public bool BalancesLines { get; set; }

    public bool Bold { get; set; }

    /// <summary>A soft copy of the text drawn below and to the right of it (transparent for none).</summary>
    public Rgba ShadowColor { get; set; } = Rgba.Transparent;

    /// <summary>A rim drawn round every glyph (transparent for none), so the text reads on any background.</summary>
    public Rgba OutlineColor { get; set; } = Rgba.Transparent;

    /// <summary>Shrinks the font, down to <see cref="SmallestShare"/> of its size, so that a single line fits the box width.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest share of <see cref="FontSize"/> that <see cref="ShrinkToFit"/> goes down to.</summary>
    public float SmallestShare { get; set; } = 0.6f;

    /// <summary>The font size the single line is drawn at, once shrunk to fit.</summary>
    public float FittedSize(TextMeasure measure)
    {
        ArgumentNullException.ThrowIfNull(measure);
        var width = measure(Text, FontSize, Bold).X;
        return ShrinkToFit && !Wrap && width > Size.X && Size.X > 0
            ? MathF.Max(FontSize * SmallestShare, FontSize * Size.X / width)
            : FontSize;
    }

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

    /// <summary>Puts <see cref="TextArgs"/> into the places of a keyed text.</summary>
    protected virtual string Compose(string text) => _textArgs is { Count: > 0 } args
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
            size = FittedSize(renderer.Measure);
            var measured = renderer.MeasureText(Text, size, Bold);
            DrawLine(renderer, Text, new Vector2(AlignX(measured.X), AlignY(measured.Y)), size, color, context.Alpha);
            return;
        }

        var lines = LayOut(renderer.Measure, size);
        var lineHeight = size * LineSpacing;
        var y = AlignY(lineHeight * lines.Length);
        foreach (var line in lines)
        {
            var width = renderer.MeasureText(line, size, Bold).X;
            DrawLine(renderer, line, new Vector2(AlignX(width), y), size, color, context.Alpha);
            y += lineHeight;
        }
    }

    /// <summary>
    /// How far the text as drawn spills out of its box, in scene units (0 when it fits): past the
    /// right edge on its widest line, or past the bottom with all its lines.
    /// </summary>
    public Vector2 Overflow(TextMeasure measure)
    {
        if (Text.Length == 0)
        {
            return Vector2.Zero;
        }

        if (!Wrap)
        {
            return Vector2.Max(Vector2.Zero, measure(Text, FittedSize(measure), Bold) - Size);
        }

        var lines = LayOut(measure, FontSize);
        var widest = lines.Max(line => measure(line, FontSize, Bold).X);
        return Vector2.Max(Vector2.Zero, new Vector2(widest, FontSize * LineSpacing * lines.Length) - Size);
    }

    /// <summary>The lines the text breaks into in its box.</summary>
    public IReadOnlyList<string> Lines(TextMeasure measure) => Wrap ? LayOut(measure, FontSize) : [Text];

    private const float LineSpacing = 1.2f;

    /// <summary>The height of the text's lines once wrapped at the box's width (none for no text).</summary>
    public float WrappedHeight(TextMeasure measure)
    {
        ArgumentNullException.ThrowIfNull(measure);
        return Text.Length == 0 ? 0 : FontSize * LineSpacing * LayOut(measure, FontSize).Length;
    }

    // Four diagonal copies a rim apart cover every side; each copy is a whole text to draw again.
    private static readonly Vector2[] RimDirections = [new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f)];

    private void DrawLine(IRenderer renderer, string text, Vector2 topLeft, float size, Rgba color, float alpha)
    {
        if (ShadowColor.A > 0)
        {
            var offset = MathF.Max(1, size / 16);
            renderer.DrawText(text, topLeft + new Vector2(offset), size, ShadowColor.WithAlpha(ShadowColor.A * alpha), Bold);
        }

        if (OutlineColor.A > 0)
        {
            var rim = MathF.Max(1, size / 18);
            var outline = OutlineColor.WithAlpha(OutlineColor.A * alpha);
            foreach (var direction in RimDirections)
            {
                renderer.DrawText(text, topLeft + (direction * rim), size, outline, Bold);
            }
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

    private string[] LayOut(TextMeasure measure, float size)
    {
        if (ReferenceEquals(_laidOutText, Text) && _laidOutWidth == Size.X && _laidOutSize == size)
        {
            return _lines;
        }

        var lines = Break(measure, size, Size.X);
        if (BalancesLines && lines.Count > 1)
        {
            // The narrowest width that still takes as many lines evens them out.
            var (narrow, wide) = (0f, Size.X);
            for (var step = 0; step < 12 && wide - narrow > 0.5f; step++)
            {
                var middle = (narrow + wide) / 2;
                (narrow, wide) = Break(measure, size, middle).Count > lines.Count ? (middle, wide) : (narrow, middle);
            }

            lines = Break(measure, size, wide);
        }

        _laidOutText = Text;
        _laidOutWidth = Size.X;
        _laidOutSize = size;
        _lines = [.. lines];
        return _lines;
    }

    private List<string> Break(TextMeasure measure, float size, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in Text.Split('\n'))
        {
            var first = lines.Count;
            var line = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate, size, Bold).X > width)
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
            KeepCompany(lines, first, measure, size, width);
        }

        return lines;
    }

    // A lone last word takes the last word of the line above along, when both still fit.
    private void KeepCompany(List<string> lines, int first, TextMeasure measure, float size, float width)
    {
        var last = lines.Count - 1;
        if (last <= first || lines[last].Contains(' ', StringComparison.Ordinal))
        {
            return;
        }

        var above = lines[last - 1];
        var cut = above.LastIndexOf(' ');
        if (cut <= 0)
        {
            return;
        }

        var joined = above[(cut + 1)..] + " " + lines[last];
        if (measure(joined, size, Bold).X <= width)
        {
            lines[last - 1] = above[..cut];
            lines[last] = joined;
        }
    }
}
