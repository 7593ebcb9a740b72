using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// The font at several sizes. Texts are laid out with the largest size's metrics, so a text measures
/// the same whichever size draws it, and each text is drawn from the smallest atlas at least as
/// large as it appears on screen, which keeps small and large text crisp. The smaller atlases can be
/// rasterised beside the window's start; any other is built the first time a text needs it: at one
/// pixel per unit the largest is seldom or never needed.
/// </summary>
internal sealed class RaylibText : IDisposable
{
    internal static readonly int[] Sizes = [24, 48, 96];

    private readonly ReadOnlyMemory<byte> _ttf;
    private readonly FontAtlas?[] _atlases = new FontAtlas?[Sizes.Length];
    private readonly Task<FontAtlas.Raster>?[] _rastered = new Task<FontAtlas.Raster>?[Sizes.Length];
    private readonly TextCache<Shaped> _cache;

    /// <param name="ttf">The font file.</param>
    /// <param name="layout">Its metrics at the largest size, as <see cref="LoadLayout"/> reads them.</param>
    /// <param name="rastered">Atlases begun by <see cref="Rasterise"/>, if any.</param>
    public RaylibText(ReadOnlyMemory<byte> ttf, FontMetrics layout, IReadOnlyList<Task<FontAtlas.Raster>>? rastered = null)
    {
        _ttf = ttf;
        Layout = layout;
        _cache = new TextCache<Shaped>(Shape);
        // In the order of the sizes, as Rasterise begins them.
        for (var i = 0; i < (rastered?.Count ?? 0); i++)
        {
            _rastered[i] = rastered![i];
        }
    }

    /// <summary>Reads the layout metrics; it needs no window, so it can run beside the window's start.</summary>
    public static FontMetrics LoadLayout(ReadOnlyMemory<byte> ttf) => FontMetrics.Load(ttf, Sizes[^1], GlyphSet.Codepoints);

    /// <summary>
    /// Begins rasterising the atlases a screen at one pixel per unit draws from, all but the largest,
    /// on other threads: they need no window, and the first frame then only uploads them.
    /// </summary>
    public static IReadOnlyList<Task<FontAtlas.Raster>> Rasterise(ReadOnlyMemory<byte> ttf) =>
        [.. Sizes[..^1].Select(size => Task.Run(() => FontAtlas.Rasterise(ttf, size, GlyphSet.Codepoints)))];

    private FontMetrics Layout { get; }

    public Vector2 Measure(string text, float size) =>
        new(_cache.Get(text).Width * size / Layout.BaseSize, size);

    /// <summary>Draws the text; <paramref name="pixelsPerUnit"/> is how many image pixels one local unit covers there.</summary>
    public void Draw(string text, Vector2 topLeft, float size, Color tint, float pixelsPerUnit)
    {
        var shaped = _cache.Get(text);
        var atlas = Pick(size * pixelsPerUnit);
        var step = size / Layout.BaseSize;
        var x = topLeft.X;
        for (var i = 0; i < shaped.Glyphs.Length; i++)
        {
            // Every atlas holds the same characters in the same order, so one index serves them all.
            var glyph = shaped.Glyphs[i];
            if (!shaped.Blank[i])
            {
                atlas.DrawGlyph(glyph, new Vector2(x, topLeft.Y), size, tint);
            }

            x += Layout.Advance(glyph) * step;
        }
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases)
        {
            atlas?.Dispose();
        }

        // One still being rasterised is waited for, so its memory is not lost.
        foreach (var raster in _rastered)
        {
            if (raster is { IsFaulted: false, IsCanceled: false })
            {
                raster.Result.Dispose();
            }
        }
    }

    private FontAtlas Pick(float pixels)
    {
        var pick = Sizes.Length - 1;
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= pixels * 0.9f)
            {
                pick = i;
                break;
            }
        }

        return _atlases[pick] ??= Build(pick);
    }

    private FontAtlas Build(int index)
    {
        if (_rastered[index] is { } rastered)
        {
            _rastered[index] = null;
            return FontAtlas.Upload(rastered.GetAwaiter().GetResult());
        }

        return FontAtlas.Load(_ttf, Sizes[index], GlyphSet.Codepoints);
    }

    private Shaped Shape(string text)
    {
        var codepoints = GlyphSet.Decode(text);
        var glyphs = Layout.Indexes(codepoints);
        var blank = new bool[codepoints.Length];
        var width = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            blank[i] = codepoints[i] is ' ' or '\t' or '\u00A0';
            width += Layout.Advance(glyphs[i]);
        }

        return new Shaped(glyphs, blank, width);
    }

    private sealed record Shaped(int[] Glyphs, bool[] Blank, float Width);
}
