/*
 * Checks the text side of drawing: the set of codepoints glyphs are made for, the decoding of
 * strings into codepoints, and the cache that keeps computed results per text.
 */
namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class TextTests
{
    [Fact]
    public void The_glyph_set_holds_both_alphabets_and_the_signs_the_texts_use_once_each()
    {
        var set = GlyphSet.Codepoints;

        foreach (var text in new[] { "Quick brown fox $0.00 %", "АБВГДЕЁЖЗИЙ абвгдеёжзий ЪЫЬЭЮЯ ъыьэюя Ѓѓ", "«»—–…№₽•×✓" })
        {
            foreach (var rune in text.EnumerateRunes())
            {
                // Binary search needs the set in ascending order, which the last assertion of this
                // test checks together with the absence of duplicates.
                Assert.True(Array.BinarySearch(set, rune.Value) >= 0, $"'{rune}' (U+{rune.Value:X4}) is missing");
            }
        }

        Assert.Equal(set.Order().Distinct(), set);
    }

    [Fact]
    public void Decoding_joins_surrogate_pairs()
    {
        Assert.Equal([0x1F4B0, 'a', 0x0416], GlyphSet.Decode("\U0001F4B0aЖ"));
        Assert.Empty(GlyphSet.Decode(string.Empty));
    }

    [Fact]
    public void A_text_seen_again_is_not_computed_again_and_old_texts_are_dropped()
    {
        var computed = 0;
        var cache = new TextCache<string>(text => { computed++; return text.ToUpperInvariant(); }, generationSize: 4);

        Assert.Equal("ABC", cache.Get("abc"));
        // The second key is a new string object with the same letters, so a hit shows that keys
        // are compared by content.
        Assert.Same(cache.Get("abc"), cache.Get(new string("abc".AsSpan())));
        Assert.Equal(1, computed);

        // A label whose text changes every frame must not grow the cache without bound.
        for (var i = 0; i < 1000; i++)
        {
            cache.Get($"money {i}");
            cache.Get("abc");
        }

        Assert.True(cache.Count <= 8, $"{cache.Count} entries kept");
        // One computation for "abc" and one for each of the 1000 money texts. Reading "abc" on
        // each pass keeps it alive while older entries go; the limit of 8 above is twice the
        // generation size.
        Assert.Equal(1001, computed);
    }
}
