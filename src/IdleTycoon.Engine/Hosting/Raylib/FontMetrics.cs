using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Text widths from a font file alone, with no window: the same glyph advances, at the same layout
/// size, as the window's text, so a headless check measures a label as the window will draw it.
/// </summary>
public sealed unsafe class FontMetrics
{
    // The size the window lays text out at: its largest atlas.
    private const int LayoutSize = 96;

    private readonly Dictionary<int, float> _advances = [];
    private readonly float _fallback;

    public FontMetrics(byte[] ttf)
    {
        ArgumentNullException.ThrowIfNull(ttf);
        var codepoints = GlyphSet.Codepoints;
        fixed (byte* data = ttf)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, ttf.Length, LayoutSize, wanted, codepoints.Length, FontType.Default);
            if (glyphs is null)
            {
                throw new InvalidOperationException("The font's glyphs could not be read.");
            }

            try
            {
                for (var i = 0; i < codepoints.Length; i++)
                {
                    var glyph = glyphs[i];
                    _advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Width;
                }
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
            }
        }

        _fallback = _advances.GetValueOrDefault('?');
    }

    /// <summary>The width and line height of the text at <paramref name="fontSize"/>.</summary>
    public Vector2 Measure(string text, float fontSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += _advances.TryGetValue(rune.Value, out var advance) ? advance : _fallback;
        }

        return new Vector2(width * fontSize / LayoutSize, fontSize);
    }

    /// <summary>A measure over a regular and a bold face, as labels take it.</summary>
    public static TextMeasure Of(FontMetrics regular, FontMetrics bold) =>
        (text, size, isBold) => (isBold ? bold : regular).Measure(text, size);
}
