namespace IdleTycoon.Engine;

/// <summary>The characters the window loads from the font: every one the texts of both languages use.</summary>
public static class GlyphSet
{
    // Typography and money signs that the composed and fixed texts use beside the two alphabets.
    private const string Extras = "«»—–…№₽•×✓€°±÷′″‘’‚“”„↑↓←→\u00A0$%";

    /// <summary>Printable ASCII, Cyrillic (U+0400..U+045F) and the extra signs, sorted, each once.</summary>
    public static int[] Codepoints { get; } = Build();

    private static int[] Build()
    {
        var set = new SortedSet<int>();
        for (var c = 32; c <= 126; c++)
        {
            set.Add(c);
        }

        for (var c = 0x0400; c <= 0x045F; c++)
        {
            set.Add(c);
        }

        foreach (var rune in Extras.EnumerateRunes())
        {
            set.Add(rune.Value);
        }

        return [.. set];
    }

    /// <summary>The characters of the text, as codepoints (surrogate pairs joined).</summary>
    public static int[] Decode(string text)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
        {
            count++;
        }

        var codepoints = new int[count];
        var i = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            codepoints[i++] = rune.Value;
        }

        return codepoints;
    }
}
