/*
 * Checks how a label breaks, sizes, places and colours its text, with expected values that can be
 * worked out by hand. Some tests question the label directly through Lines, Overflow and
 * FittedSize, handing in the Monospace measure. The others go through Drawn, which puts the label
 * in a scene, has SceneRenderer record it and returns the commands in drawing order. With
 * Monospace a font size of 10 makes a width of 100 hold ten characters.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Scene;

public sealed class LabelTests
{
    // Every character is as wide as the font size and the line as high: easy to reckon by hand.
    private static readonly TextMeasure Monospace = (text, size, _) => new Vector2(text.Length * size, size);

    /// <summary>
    /// Filling lines greedily would leave "ddd" alone in the second case, as "aaa bbb ccc" measures
    /// exactly 110, so "ccc" moves down to join it. A word is spared only if the line above keeps
    /// one and the joined line still fits: at width 60 "bbb ccc" would need 70. A line break in the
    /// text is kept, and "alone" takes nothing from across it.
    /// </summary>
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

    /// <summary>
    /// The overflow is measured after wrapping or shrinking. Seven characters in 50 fit at about
    /// 7.1, so nothing sticks out. Twelve would need about 4.2, but shrinking stops at 6, which
    /// leaves 72 - 50 = 22. Wrapping cannot split "aaaaaa", so its 60 units run 10 past the box.
    /// </summary>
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

    /// <summary>
    /// "ab" measures 20 by 10 in a box of 100 by 50, so the end is at 100 - 20 = 80 and 50 - 10 =
    /// 40, and the centre at half of each. The label's position is expected in the transform, not
    /// in the geometry.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Start, TextAlign.Start, 0, 0)]
    [InlineData(TextAlign.Centre, TextAlign.Centre, 40, 20)]
    [InlineData(TextAlign.End, TextAlign.End, 80, 40)]
    [InlineData(TextAlign.End, TextAlign.Start, 80, 0)]
    public void A_line_is_drawn_where_its_alignment_puts_it_in_the_box(TextAlign align, TextAlign vertical, float x, float y)
    {
        var label = new Label("Text", "ab") { FontSize = 10, Size = new Vector2(100, 50), Align = align, VerticalAlign = vertical, Position = new Vector2(5, 7) };

        var text = Assert.Single(Drawn(label));

        Assert.Equal(new Vector2(x, y), new Vector2(text.Geometry.X, text.Geometry.Y));
        Assert.Equal(new Vector2(5, 7), text.Transform.Translation);
    }

    [Fact]
    public void Wrapped_lines_are_drawn_a_line_apart_as_a_block_centred_in_the_box()
    {
        var label = new Label("Text", "aaa bbb ccc") { Wrap = true, FontSize = 10, Size = new Vector2(60, 100), Align = TextAlign.Centre };

        var lines = Drawn(label);

        // Three lines of 12 units in a box of 100: the block starts at 32.
        Assert.Equal(["aaa", "bbb", "ccc"], lines.Select(line => line.Text));
        Assert.Equal([32f, 44f, 56f], lines.Select(line => line.Geometry.Y));
        Assert.All(lines, line => Assert.Equal(15, line.Geometry.X));
    }

    /// <summary>
    /// The six commands are one shadow, four rim copies and the text. Both alignments put the text
    /// at zero, so each command's geometry is its bare offset: 32 / 16 = 2 for the shadow and 32 /
    /// 18 * 0.7, about 1.24, for the rim.
    /// </summary>
    [Fact]
    public void A_shadow_and_a_rim_are_drawn_under_the_text_and_fade_with_it()
    {
        var label = new Label("Text", "ab")
        {
            FontSize = 32,
            Size = new Vector2(200, 50),
            VerticalAlign = TextAlign.Start,
            Color = Rgba.White,
            ShadowColor = Rgba.Black,
            OutlineColor = Rgba.Black,
            Alpha = 0.5f,
        };

        var drawn = Drawn(label);

        Assert.Equal(6, drawn.Count);
        Assert.Equal(new Vector2(2, 2), new Vector2(drawn[0].Geometry.X, drawn[0].Geometry.Y)); // the shadow, a sixteenth of the size away
        Assert.All(drawn.Skip(1).Take(4), rim => Assert.Equal(MathF.Max(1, 32f / 18) * 0.7f, MathF.Abs(rim.Geometry.X), 3));
        Assert.Equal(Vector2.Zero, new Vector2(drawn[5].Geometry.X, drawn[5].Geometry.Y));
        Assert.Equal(Rgba.White.WithAlpha(0.5f), drawn[5].Color);
        Assert.All(drawn.Take(5), under => Assert.Equal(Rgba.Black.WithAlpha(0.5f), under.Color));
    }

    /// <summary>
    /// Lines must not return a stale result after a change to anything the wrapping depends on.
    /// Each step changes one property so that the breaks differ: "aa bb" is 50 wide at size 10 and
    /// fits, but 100 wide at size 20 and does not.
    /// </summary>
    [Fact]
    public void A_changed_text_or_box_is_wrapped_again()
    {
        var label = new Label("Text", "aaa bbb") { Wrap = true, FontSize = 10, Size = new Vector2(100, 100) };
        Assert.Equal(["aaa bbb"], label.Lines(Monospace));

        label.Size = new Vector2(50, 100);
        Assert.Equal(["aaa", "bbb"], label.Lines(Monospace));

        label.Text = "aa bb";
        Assert.Equal(["aa bb"], label.Lines(Monospace));

        label.FontSize = 20;
        Assert.Equal(["aa", "bb"], label.Lines(Monospace));
    }

    /// <summary>
    /// The values may be set before the pattern arrives or after it, so the label has to keep both
    /// and format again when either changes. With no values the pattern shows as it stands,
    /// placeholder included, and does not throw.
    /// </summary>
    [Fact]
    public void A_keyed_text_takes_its_values_whenever_they_come()
    {
        var label = new Label("Text") { TextArgs = ["5"] };
        Assert.Equal(string.Empty, label.Text);

        label.ApplyKeyedText("{0} $ a second");
        Assert.Equal("5 $ a second", label.Text);

        label.TextArgs = ["1 000"];
        Assert.Equal("1 000 $ a second", label.Text);

        label.TextArgs = [];
        Assert.Equal("{0} $ a second", label.Text);
    }

    [Theory]
    [InlineData(50, 10)] // fits as it is
    [InlineData(40, 8)] // shrunk to the width
    [InlineData(30, 6)] // down to the smallest share
    [InlineData(20, 6)] // and no further
    public void A_shrinking_label_fits_its_line_down_to_its_smallest_share(float width, float size)
    {
        // Five characters at size 10 are 50 wide, so a box of 40 gives 10 * 40 / 50 = 8. A box of
        // 20 would need 4, below the floor of 6.
        var label = new Label("Text", "12345") { ShrinkToFit = true, FontSize = 10, Size = new Vector2(width, 40) };

        Assert.Equal(size, label.FittedSize(Monospace), 3);
        Assert.Equal(size, Assert.Single(Drawn(label)).Size, 3);
    }

    private static List<DrawCommand> Drawn(Label label)
    {
        // Inside this namespace a bare Scene means the namespace itself, so the class has to be
        // written as Engine.Scene.
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(label);
        var list = new DrawList((text, size, bold) => Monospace(text, size, bold));
        list.Begin();
        SceneRenderer.Draw(scene, list);
        return [.. list.Base.Commands];
    }
}
