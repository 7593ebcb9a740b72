/*
 * Compares the cut font faces with their full sources, glyph by glyph, at each text size. Both
 * files are rendered with the same codepoint list, so equal indexes mean the same character, and
 * Same compares metrics and pixels. The fonts are read from the Fonts folder beside the test
 * assembly, with the full ones under Source.
 */
using Raylib_cs;

namespace IdleTycoon.Engine.Tests.Hosting;

/// <summary>The faces the game ships are cut from the full ones: every glyph it can draw must come out the same.</summary>
public sealed class ShippedFaceTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Fonts");

    public static TheoryData<string, int> FacesAndSizes()
    {
        var data = new TheoryData<string, int>();
        foreach (var face in new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" })
        {
            foreach (var size in RaylibText.Sizes)
            {
                data.Add(face, size);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(FacesAndSizes))]
    public unsafe void Every_glyph_of_the_set_renders_from_the_shipped_face_as_from_its_source(string face, int size)
    {
        var shipped = File.ReadAllBytes(Path.Combine(Fonts, face));
        var source = File.ReadAllBytes(Path.Combine(Fonts, "Source", face));
        // Without this check, a full face copied into the shipped place would compare equal to
        // itself and pass. A quarter of the source's size is the limit.
        Assert.True(shipped.Length < source.Length / 4, $"{face} ships {shipped.Length} bytes of its source's {source.Length}: it is not the cut face.");

        var codepoints = GlyphSet.Codepoints;
        var cut = FontMetrics.Render(shipped, size, codepoints);
        var full = FontMetrics.Render(source, size, codepoints);
        try
        {
            // Differences are gathered rather than stopping at the first, so one failure lists
            // every glyph that changed.
            var differing = new List<string>();
            for (var i = 0; i < codepoints.Length; i++)
            {
                if (!Same(cut[i], full[i]))
                {
                    differing.Add($"U+{codepoints[i]:X4}");
                }
            }

            Assert.True(
                differing.Count == 0,
                $"{face} at {size} px differs from its source in {string.Join(' ', differing)}: run tools/subset-fonts.sh after changing the glyph set.");
        }
        finally
        {
            // The glyph arrays are native memory that the garbage collector does not free, so they
            // are released even when the assertion throws.
            Raylib.UnloadFontData(cut, codepoints.Length);
            Raylib.UnloadFontData(full, codepoints.Length);
        }
    }

    private static unsafe bool Same(GlyphInfo cut, GlyphInfo full)
    {
        // Sizes and formats must match before the pixels are read, because the byte count below is
        // taken from the full glyph and used for both buffers.
        if ((cut.Value, cut.OffsetX, cut.OffsetY, cut.AdvanceX) != (full.Value, full.OffsetX, full.OffsetY, full.AdvanceX)
            || (cut.Image.Width, cut.Image.Height, cut.Image.Format) != (full.Image.Width, full.Image.Height, full.Image.Format))
        {
            return false;
        }

        // A glyph may have no bitmap. Two null pointers are equal and one null is a difference;
        // neither may reach the spans below.
        if (cut.Image.Data is null || full.Image.Data is null)
        {
            return cut.Image.Data == full.Image.Data;
        }

        var bytes = Raylib.GetPixelDataSize(full.Image.Width, full.Image.Height, full.Image.Format);
        return new ReadOnlySpan<byte>(cut.Image.Data, bytes).SequenceEqual(new ReadOnlySpan<byte>(full.Image.Data, bytes));
    }
}
