using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>One raylib font rasterised at one size, with its glyph metrics copied out for fast lookups.</summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    private readonly Font _font;
    private readonly Rectangle[] _source;
    private readonly Vector2[] _offset;
    private readonly float[] _advance;

    private FontAtlas(Font font)
    {
        _font = font;
        var count = font.GlyphCount;
        _source = new Rectangle[count];
        _offset = new Vector2[count];
        _advance = new float[count];
        float pad = font.GlyphPadding;
        for (var i = 0; i < count; i++)
        {
            var rec = font.Recs[i];
            var glyph = font.Glyphs[i];
            _source[i] = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2 * pad), rec.Height + (2 * pad));
            _offset[i] = new Vector2(glyph.OffsetX - pad, glyph.OffsetY - pad);
            _advance[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width;
        }
    }

    public int BaseSize => _font.BaseSize;

    public static FontAtlas Load(byte[] ttf, int size, int[] codepoints)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, size, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            throw new InvalidOperationException($"The font could not be loaded at {size} px.");
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font);
    }

    /// <summary>Advance at the atlas's own size, in pixels.</summary>
    public float Advance(int index) => _advance[index];

    /// <summary>Draws one glyph with its top-left text origin at <paramref name="origin"/>, at the given size.</summary>
    public void DrawGlyph(int index, Vector2 origin, float size, Color tint)
    {
        var scale = size / _font.BaseSize;
        var source = _source[index];
        var target = new Rectangle(
            origin.X + (_offset[index].X * scale),
            origin.Y + (_offset[index].Y * scale),
            source.Width * scale,
            source.Height * scale);
        Raylib.DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0, tint);
    }

    public void Dispose() => Raylib.UnloadFont(_font);
}
