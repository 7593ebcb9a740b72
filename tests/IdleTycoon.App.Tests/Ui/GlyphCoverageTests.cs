using IdleTycoon.App.Localization;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>A character the window did not load from the font draws as a box, so every fixed text must use loaded ones.</summary>
public sealed class GlyphCoverageTests
{
    // A line break is a break, not a glyph.
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_fixed_text_uses_only_the_characters_the_window_loads(string language)
    {
        var texts = TextTable.Load(language);
        var missing = texts.Keys
            .SelectMany(key => texts[key].EnumerateRunes().Where(rune => rune.Value != '\n' && Array.BinarySearch(GlyphSet.Codepoints, rune.Value) < 0).Select(rune => $"{key}: '{rune}' U+{rune.Value:X4}"))
            .ToList();

        Assert.Empty(missing);
    }
}
