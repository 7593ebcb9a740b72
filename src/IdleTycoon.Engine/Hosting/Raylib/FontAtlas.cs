using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>One raylib font rasterised at one size, with its glyph metrics copied out for fast lookups.</summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    // Space around each glyph in the atlas, so bilinear sampling never reads a neighbour.
    private const int Padding = 4;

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

    public static FontAtlas Load(ReadOnlyMemory<byte> ttf, int size, int[] codepoints) => Upload(Rasterise(ttf, size, codepoints));

    /// <summary>
    /// Renders the glyphs and packs them into one image. It needs no window or GL, so it can run on
    /// any thread, beside the window's start.
    /// </summary>
    public static Raster Rasterise(ReadOnlyMemory<byte> ttf, int size, int[] codepoints)
    {
        var glyphs = FontMetrics.Render(ttf, size, codepoints);
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);

        // The glyphs are in the packed image now; their own pictures are never read again.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }

        CropToGlyphs(ref image, recs, codepoints.Length);
        if (AtlasFormat.OneByte)
        {
            AtlasFormat.ToAlpha(ref image);
        }

        return new Raster(size, codepoints.Length, glyphs, recs, image);
    }

    /// <summary>
    /// raylib sizes the atlas to a power of two from the glyphs' area and fills it from the top: the
    /// rows below the last glyph (often half the image) are cut off, as they would hold memory for
    /// as long as the text is drawn.
    /// </summary>
    private static void CropToGlyphs(ref Image image, Rectangle* recs, int count)
    {
        var bottom = 0f;
        for (var i = 0; i < count; i++)
        {
            bottom = MathF.Max(bottom, recs[i].Y + recs[i].Height);
        }

        var height = Math.Min(image.Height, (int)MathF.Ceiling(bottom) + Padding);
        if (height < image.Height)
        {
            // Rows run from the top, so the image's first rows are the cropped image.
            image.Height = height;
            image.Data = Raylib.MemRealloc(image.Data, (uint)Raylib.GetPixelDataSize(image.Width, height, image.Format));
        }
    }

    /// <summary>Puts a rasterised atlas on the GPU, on the thread that owns the window's GL context.</summary>
    public static FontAtlas Upload(Raster raster)
    {
        ArgumentNullException.ThrowIfNull(raster);
        var font = new Font
        {
            BaseSize = raster.Size,
            GlyphCount = raster.Count,
            GlyphPadding = Padding,
            Glyphs = raster.Glyphs,
            Recs = raster.Recs,
            Texture = raster.Image.Format == PixelFormat.UncompressedGrayscale ? AtlasFormat.Upload(raster.Image) : Raylib.LoadTextureFromImage(raster.Image),
        };
        raster.Release();
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            throw new InvalidOperationException($"The font could not be loaded at {raster.Size} px.");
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

    /// <summary>
    /// A font's glyphs at one size packed into an image in memory, not yet on the GPU. Uploading
    /// hands its glyph tables on to the atlas; one never uploaded is freed when disposed.
    /// </summary>
    public sealed class Raster : IDisposable
    {
        private Image _image;

        internal Raster(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image image)
        {
            Size = size;
            Count = count;
            Glyphs = glyphs;
            Recs = recs;
            _image = image;
        }

        public int Size { get; }

        internal int Count { get; }

        internal GlyphInfo* Glyphs { get; private set; }

        internal Rectangle* Recs { get; private set; }

        internal Image Image => _image;

        public void Dispose()
        {
            if (Glyphs is not null)
            {
                Raylib.UnloadFontData(Glyphs, Count);
                Raylib.MemFree(Recs);
            }

            Release();
        }

        // The image is freed; the tables now belong to an atlas, or were freed.
        internal void Release()
        {
            Raylib.UnloadImage(_image);
            _image = default;
            Glyphs = null;
            Recs = null;
        }
    }
}
