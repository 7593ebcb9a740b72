/*
 * Checks the glyph atlases that are rasterised from a font file before any drawing. One test
 * follows their ownership: tasks produce the rasters, RaylibText takes the tasks over, and
 * disposing it must free rasters that were never drawn. The other compares each atlas, pixel by
 * pixel, with the one raylib itself builds from the same face, size and code points. The unsafe
 * helpers look into the native tables that a raster holds.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class FontAtlasTests
{
    private static readonly byte[] Face = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf"));

    [Fact]
    public async Task Atlases_rasterised_beside_the_start_come_in_size_order_hold_every_glyph_and_free_untaken()
    {
        var rastered = RaylibText.Rasterise(Face);
        // WhenAll returns results in the order of the tasks, not of their completion, so the sizes
        // checked below show the order in which Rasterise hands them out.
        var rasters = await Task.WhenAll(rastered);

        // A text picks its atlas by size: the first two must be the 24 and 48 px ones.
        Assert.Equal([24, 48], rasters.Select(raster => raster.Size));
        foreach (var raster in rasters)
        {
            Assert.Equal(GlyphSet.Codepoints.Length, raster.Count);
            var outside = GlyphsOutside(raster);
            Assert.True(outside.Count == 0, $"{raster.Size} px: glyphs outside the image: {string.Join(' ', outside)}");
        }

        // Disposed at once without drawing, so the rasters are still untaken when the text is
        // freed.
        using (new RaylibText(Face, RaylibText.LoadLayout(Face), rastered))
        {
        }

        // Texts that never drew freed what they were handed; freeing again must be harmless.
        Assert.All(rasters, raster => Assert.False(HasTables(raster)));
        foreach (var raster in rasters)
        {
            raster.Dispose();
        }
    }

    [Theory]
    [InlineData(24)]
    [InlineData(48)]
    public unsafe void An_atlas_holds_one_byte_a_pixel_the_coverage_raylib_would_have_put_in_its_alpha(int size)
    {
        Assert.True(AtlasFormat.OneByte, "raylib's GL loader does not export glTexParameteri: atlases keep two bytes a pixel.");
        // Declared with using, so this raster is freed even when an assertion fails; the reference
        // data below needs the finally block.
        using var raster = FontAtlas.Rasterise(Face, size, GlyphSet.Codepoints);

        // raylib's own atlas of the same glyphs: white, with the coverage as alpha.
        var glyphs = FontMetrics.Render(Face, size, GlyphSet.Codepoints);
        // GenImageFontAtlas allocates this table and passes it back through the pointer, so it is
        // released with MemFree.
        Raylib_cs.Rectangle* recs = null;
        var reference = Raylib_cs.Raylib.GenImageFontAtlas(glyphs, &recs, GlyphSet.Codepoints.Length, size, 4, 0);
        try
        {
            Assert.Equal(Raylib_cs.PixelFormat.UncompressedGrayscale, raster.Image.Format);
            Assert.Equal(reference.Width, raster.Image.Width);
            // The reference holds two bytes a pixel, grey then alpha, and the raster one. Pixel i
            // is the same spot in both only because the widths were found equal above.
            var pixels = reference.Width * reference.Height;
            var kept = raster.Image.Width * raster.Image.Height;
            var alpha = (byte*)raster.Image.Data;
            var both = (byte*)reference.Data;
            var differing = 0;
            var lost = 0;
            for (var i = 0; i < pixels; i++)
            {
                // Below the cropped image raylib's atlas holds nothing but the white square it puts in
                // its bottom-right corner for drawing shapes with the atlas, which the game never does.
                var corner = i / reference.Width >= reference.Height - 3 && i % reference.Width >= reference.Width - 3;
                // The grey byte must be full white in the whole reference; alpha is compared only
                // in the rows the raster kept, since reading past kept would leave its buffer.
                differing += both[2 * i] != 255 || (i < kept && alpha[i] != both[(2 * i) + 1]) ? 1 : 0;
                // Any coverage below the kept rows, outside that corner, means that cropping cut
                // into a glyph.
                lost += i >= kept && !corner && both[(2 * i) + 1] != 0 ? 1 : 0;
            }

            Assert.True(differing == 0, $"{differing} of {pixels} pixels of the {size} px atlas differ from raylib's alpha.");
            Assert.True(lost == 0, $"{lost} covered pixels of the {size} px atlas were cut off below row {raster.Image.Height}.");
            // The crop must really remove rows: an image of full height would pass both counts
            // above.
            Assert.True(raster.Image.Height < reference.Height, $"the {size} px atlas keeps raylib's {reference.Height} rows, with nothing in the last {reference.Height - raster.Image.Height}.");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(reference);
            Raylib_cs.Raylib.MemFree(recs);
            Raylib_cs.Raylib.UnloadFontData(glyphs, GlyphSet.Codepoints.Length);
        }
    }

    private static unsafe List<string> GlyphsOutside(FontAtlas.Raster raster)
    {
        var (width, height) = (raster.Image.Width, raster.Image.Height);
        var outside = new List<string>();
        for (var i = 0; i < raster.Count; i++)
        {
            var rec = raster.Recs[i];
            // Touching the right or bottom edge is allowed, since X + Width is one past the last
            // column.
            if (rec.X < 0 || rec.Y < 0 || rec.X + rec.Width > width || rec.Y + rec.Height > height)
            {
                outside.Add($"U+{GlyphSet.Codepoints[i]:X4}");
            }
        }

        return outside;
    }

    /// <summary>
    /// Disposing sets both pointers to null, which is how the test sees that a raster was freed.
    /// </summary>
    private static unsafe bool HasTables(FontAtlas.Raster raster) => raster.Recs is not null || raster.Glyphs is not null;
}
