using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class LabelTests
{
    // Every character is as wide as the font size and the line as high: easy to reckon by hand.
    private static readonly TextMeasure Monospace = (text, size, _) => new Vector2(text.Length * size, size);

    [Theory]
    [InlineData("one two three four", 100, new[] { "one two", "three four" })]
    [InlineData("aaa bbb ccc ddd", 110, new[] { "aaa bbb", "ccc ddd" })]
    [InlineData("aaa bbb ccc", 100, new[] { "aaa", "bbb ccc" })]
    [InlineData("aaa bbb ccc", 60, new[] { "aaa", "bbb", "ccc" })]
    [InlineData("aaaaaaaaaa bbbbbbbbbb c", 100, new[] { "aaaaaaaaaa", "bbbbbbbbbb", "c" })]
    [InlineData("short", 100, new[] { "short" })]
    [InlineData("top line\nalone", 100, new[] { "top line", "alone" })]
    public void Wrapped_text_leaves_no_lone_last_word_when_the_line_above_can_spare_one(string text, float width, string[] expected)
    {
        var label = new Label("Text", text) { Wrap = true, FontSize = 10, Size = new Vector2(width, 100) };

        Assert.Equal(expected, label.Lines(Monospace));
    }

    [Theory]
    [InlineData("12345", false, false, 50, 0)]
    [InlineData("123456", false, false, 50, 10)]
    [InlineData("1234567", false, true, 50, 0)]
    [InlineData("123456789012", false, true, 50, 22)]
    [InlineData("aaaaaa bb", true, false, 50, 10)]
    public void Overflow_is_how_far_the_text_as_drawn_runs_past_its_box(string text, bool wrap, bool shrink, float width, float past)
    {
        var label = new Label("Text", text) { Wrap = wrap, ShrinkToFit = shrink, FontSize = 10, Size = new Vector2(width, 40) };

        Assert.Equal(past, label.Overflow(Monospace).X, 3);
    }
}
