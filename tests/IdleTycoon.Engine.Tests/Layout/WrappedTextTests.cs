/*
 * Checks how labels break their text into lines and what height those lines take in a column. The
 * column first gives the label its width, the text is wrapped to that width, and the number of
 * lines sets the height that pushes the next node down. The balancing tests skip the layout and
 * ask the label for its lines directly, so its own Size gives the width.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Layout;

/// <summary>Wrapped texts that take the height of their lines, and lines broken to an even length.</summary>
public sealed class WrappedTextTests
{
    // A text measure of 10 units a character at any size, 20 high.
    private static readonly TextMeasure TenPerCharacter = (text, size, bold) => new Vector2(text.Length * 10, 20);

    /// <summary>
    /// At 120 units a line holds 12 characters: "a text of" fits, but with " two" it would be 13,
    /// so there are two lines of 24. An empty text has no lines and takes no height.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("short", 24)]
    [InlineData("a text of two lines", 48)]
    [InlineData("a text that runs to three lines", 72)]
    public void A_wrapped_text_in_a_column_is_as_tall_as_its_lines_and_what_follows_moves_with_it(string text, float height)
    {
        // A column 160 wide with 20 units of padding: the text wraps at 120, lines 1.2 times a 20-unit font.
        var label = new Label("Text", text) { FontSize = 20, Wrap = true, FitsContent = true, KeepsWidth = true, Size = new Vector2(0, 90) };
        var below = new Node("Below") { Size = new Vector2(0, 30) };
        var column = new Stack("Column") { Size = new Vector2(160, 400), Padding = new Padding(20, 0, 20, 0), Children = { label, below } };

        column.Arrange(TenPerCharacter);

        Assert.Equal(new Vector2(120, height), label.Size);
        Assert.Equal(height, below.Position.Y, 0.01f);
    }

    [Fact]
    public void Without_a_measure_a_wrapped_text_keeps_its_own_height()
    {
        var label = new Label("Text", "a text of two lines") { Wrap = true, FitsContent = true, KeepsWidth = true, Size = new Vector2(0, 90) };
        var column = new Stack("Column") { Size = new Vector2(160, 400), Children = { label } };

        column.Arrange();

        Assert.Equal(90, label.Size.Y);
    }

    [Theory]
    [InlineData(false, "one two three four", "five six")]
    [InlineData(true, "one two three", "four five six")]
    public void Balanced_lines_share_the_words_evenly_in_as_many_lines(bool balanced, string first, string second)
    {
        // A line holds 20 characters. Filled greedily the lines have 18 and 8; balanced they have
        // 13 each, still in two lines.
        var label = new Label("Text", "one two three four five six") { Wrap = true, BalancesLines = balanced, Size = new Vector2(200, 60) };

        Assert.Equal([first, second], label.Lines(TenPerCharacter));
    }

    [Fact]
    public void A_balanced_text_of_one_line_stays_one_line()
    {
        var label = new Label("Text", "one two") { Wrap = true, BalancesLines = true, Size = new Vector2(200, 60) };

        Assert.Equal(["one two"], label.Lines(TenPerCharacter));
    }
}
