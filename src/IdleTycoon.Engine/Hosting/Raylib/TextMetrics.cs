using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// Measures text exactly as the window lays it out, from the font file alone and with no window,
/// so a headless check sees a label as the window will draw it.
/// </summary>
public sealed class TextMetrics : IDisposable
{
    private readonly RaylibText _text;

    public TextMetrics(ReadOnlyMemory<byte> ttf)
    {
        _text = new RaylibText(ttf, RaylibText.LoadLayout(ttf));
    }

    /// <summary>The width and line height of the text at <paramref name="fontSize"/>.</summary>
    public Vector2 Measure(string text, float fontSize) => _text.Measure(text, fontSize);

    /// <summary>A measure over a regular and a bold face, as labels take it.</summary>
    public static TextMeasure Of(TextMetrics regular, TextMetrics bold) =>
        (text, size, isBold) => (isBold ? bold : regular).Measure(text, size);

    public void Dispose() => _text.Dispose();
}
