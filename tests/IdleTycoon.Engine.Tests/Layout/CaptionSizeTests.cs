/*
 * Checks how the width of a caption spreads through a row: the label measures its text, the button
 * adds the padding and keeps to its minimum, and the growing text column gives up or takes back
 * the difference. Row builds a fresh tree for each use, and the sizes asserted come from arranging
 * it, with or without a text measure. The later tests tie the buttons of several rows together
 * with a WidthGroup, and leave the arranging to a handler of the scene's LayoutInvalidated event.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Layout;

/// <summary>Buttons that take their width from their caption, never under their design width, and what makes room for them.</summary>
public sealed class CaptionSizeTests
{
    // A text measure of 10 units a character at any size, 20 high.
    private static readonly TextMeasure TenPerCharacter = (text, size, bold) => new Vector2(text.Length * 10, 20);

    // A row 400 wide: a text column that grows, then a button of at least 100x40 with 12 units each side of its caption.
    private static (Stack Row, Node Texts, Button Button, Label Caption) Row(string caption)
    {
        var label = new Label("Caption", caption) { FitsContent = true, Anchor = Anchor.Filling(new Padding(12, 0, 12, 0)) };
        // Arranging overwrites Size, so the floor of 100 is also given as MinimumSize, which still
        // holds when the caption shrinks again.
        var button = new Button("Buy", "Buy") { Size = new Vector2(100, 40), MinimumSize = new Vector2(100, 40), FitsContent = true, Children = { label } };
        var texts = new Node("Texts") { Grow = 1 };
        var row = new Stack("Row") { Axis = Axis.Horizontal, Stretch = false, Size = new Vector2(400, 60), Children = { texts, button } };
        return (row, texts, button, label);
    }

    [Theory]
    [InlineData("", 100)]
    [InlineData("Buy", 100)]
    [InlineData("Buy now", 100)]
    [InlineData("Buy now!", 104)]
    [InlineData("Buy it now", 124)]
    [InlineData("Buy it now!", 134)]
    [InlineData("Купить акцию", 144)]
    public void A_button_is_as_wide_as_its_caption_and_padding_never_under_its_own_width(string caption, float width)
    {
        // Eight characters give 8 * 10 + 24 = 104; seven give 94, which is raised to 100.
        var (row, texts, button, _) = Row(caption);

        row.Arrange(TenPerCharacter);

        Assert.Equal(new Vector2(width, 40), button.Size);
        Assert.Equal(400 - width, texts.Size.X);
        Assert.Equal(400 - width, button.Position.X);
    }

    [Fact]
    public void A_caption_made_longer_and_then_shorter_again_moves_its_neighbour_both_ways()
    {
        var (row, texts, button, caption) = Row("Buy");
        row.Arrange(TenPerCharacter);

        caption.Text = "Buy a share now";
        row.Arrange(TenPerCharacter);
        Assert.Equal((174f, 226f), (button.Size.X, texts.Size.X));

        caption.Text = "Buy";
        row.Arrange(TenPerCharacter);
        Assert.Equal((100f, 300f), (button.Size.X, texts.Size.X));
    }

    [Fact]
    public void Without_a_measure_a_button_keeps_its_own_width()
    {
        var (row, _, button, _) = Row("A caption far longer than the button");

        row.Arrange();

        Assert.Equal(100, button.Size.X);
    }

    [Fact]
    public void A_group_takes_the_width_its_widest_member_asks_for_and_lets_go_when_that_one_shortens()
    {
        var rows = new[] { Row("Buy"), Row("Unavailable"), Row("Own") };
        var group = new WidthGroup();
        foreach (var row in rows)
        {
            // The group is complete before the first row is arranged: that row already gets 11 *
            // 10 + 24 = 134 from the caption of the second.
            group.Add(row.Button);
        }

        foreach (var row in rows)
        {
            row.Row.Arrange(TenPerCharacter);
        }

        Assert.All(rows, row => Assert.Equal(134, row.Button.Size.X));

        // "Off" asks for 3 * 10 + 24 = 54, as the other two do, so the minimum of 100 decides for
        // the whole group.
        rows[1].Caption.Text = "Off";
        foreach (var row in rows)
        {
            row.Row.Arrange(TenPerCharacter);
        }

        Assert.All(rows, row => Assert.Equal(100, row.Button.Size.X));
    }

    [Fact]
    public void Captions_changed_during_a_frame_lay_the_scene_out_once_at_its_end_and_the_same_text_not_at_all()
    {
        var scene = new Engine.Scene(400, 60);
        var (row, _, button, caption) = Row("Buy");
        scene.Root.Children.Add(row);
        var layouts = 0;
        scene.LayoutInvalidated += () =>
        {
            layouts++;
            row.Arrange(TenPerCharacter);
        };
        var host = new HeadlessHost(scene);
        host.Frame();

        // Two changes before a frame raise the event once, during that frame, and the last text
        // counts: 14 * 10 + 24 = 164.
        caption.Text = "Buy a share now";
        caption.Text = "Buy it all now";
        Assert.Equal(0, layouts);
        host.Frame();
        Assert.Equal((1, 164f), (layouts, button.Size.X));

        caption.Text = "Buy it all now";
        host.Frame();
        Assert.Equal(1, layouts);
    }
}
