using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// The advances of every glyph of the set at one size, read without building an atlas: layout needs
/// the largest size's metrics, but the screen rarely needs its glyphs.
/// </summary>
internal sealed unsafe class FontMetrics
{
    private readonly float[] _advance;
    private readonly Dictionary<int, int> _index;
    private readonly int _fallback;

    private FontMetrics(float[] advance, Dictionary<int, int> index, int fallback)
    {
        _advance = advance;
        _index = index;
        _fallback = fallback;
    }

    public int BaseSize { get; private init; }

    public static FontMetrics Load(ReadOnlyMemory<byte> ttf, int size, int[] codepoints)
    {
        var glyphs = Render(ttf, size, codepoints);
        try
        {
            // Same order and same fallback ('?') as the atlases, so one index serves them all.
            var advance = new float[codepoints.Length];
            var index = new Dictionary<int, int>(codepoints.Length);
            for (var i = 0; i < codepoints.Length; i++)
            {
                var glyph = glyphs[i];
                advance[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : glyph.Image.Width;
                index.TryAdd(glyph.Value, i);
            }

            return new FontMetrics(advance, index, index.GetValueOrDefault('?')) { BaseSize = size };
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    /// <summary>
    /// Renders every codepoint of the set at the size, in its order ('?' for what the font lacks), with
    /// its metrics; free with <c>Raylib.UnloadFontData</c>. It needs no window.
    /// </summary>
    internal static GlyphInfo* Render(ReadOnlyMemory<byte> ttf, int size, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = ttf.Span)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, ttf.Length, size, wanted, codepoints.Length, FontType.Default);
        }

        return glyphs is not null ? glyphs : throw new InvalidOperationException($"The font could not be read at {size} px.");
    }

    /// <summary>The glyph index of every codepoint; characters outside the set map to '?'.</summary>
    public int[] Indexes(int[] codepoints)
    {
        var indexes = new int[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            indexes[i] = _index.TryGetValue(codepoints[i], out var index) ? index : _fallback;
        }

        return indexes;
    }

    /// <summary>Advance at <see cref="BaseSize"/>, in pixels.</summary>
    public float Advance(int index) => _advance[index];
}
