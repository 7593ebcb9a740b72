using System.Numerics;

namespace IdleTycoon.Engine.Tests.Layout;

public sealed class StackTests
{
    [Theory]
    [InlineData(TextAlign.Start, new float[] { 10, 44, 68 }, 100)]
    [InlineData(TextAlign.Centre, new float[] { 12, 46, 70 }, 100)]
    [InlineData(TextAlign.End, new float[] { 14, 48, 72 }, 100)]
    public void A_column_places_its_rows_one_under_another_with_spacing_inside_its_padding(TextAlign align, float[] tops, float length)
    {
        var stack = Column(align, new Vector2(200, 30), new Vector2(50, 20), new Vector2(80, 20));

        stack.Arrange();

        Assert.Equal(tops, stack.Children.Select(child => child.Position.Y));
        Assert.All(stack.Children, child => Assert.Equal((8f, 184f), (child.Position.X, child.Size.X)));
        Assert.Equal(length, stack.ContentLength);
    }

    [Fact]
    public void A_hidden_child_takes_no_room_and_a_row_runs_across()
    {
        var stack = new Stack("Row") { Axis = Axis.Horizontal, Spacing = 5, Padding = new Padding(2), Stretch = false, Size = new Vector2(300, 40) };
        stack.Children.Add(new Node("A") { Size = new Vector2(30, 10) });
        stack.Children.Add(new Node("B") { Size = new Vector2(30, 10) });
        stack.Children.Add(new Node("C") { Size = new Vector2(30, 10) });
        stack.Children[1].Hide();

        stack.Arrange();

        Assert.Equal(new[] { 2f, 37f }, new[] { stack.Children[0].Position.X, stack.Children[2].Position.X });
        Assert.Equal(new Vector2(30, 10), stack.Children[2].Size);
        Assert.Equal(69f, stack.ContentLength);
    }

    [Theory]
    [InlineData(TextAlign.Start, 1, 42)]
    [InlineData(TextAlign.End, 209, 250)] // the run of 92 pushed to the far end of 300
    public void A_row_keeps_each_side_of_its_padding_and_of_a_childs_margins_apart(TextAlign align, float a, float b)
    {
        var row = Row(align, stretch: true);

        row.Arrange();

        var (first, second) = (row.Children[0], row.Children[1]);
        Assert.Equal((a, 2f, 30f, 44f), (first.Position.X, first.Position.Y, first.Size.X, first.Size.Y)); // across, between the top and bottom padding
        Assert.Equal((b, 34f, 40f, 10f), (second.Position.X, second.Position.Y, second.Size.X, second.Size.Y)); // at the end across, clear of its margin
        Assert.Equal(92f, row.ContentLength);
    }

    [Theory]
    [InlineData(false, 92, 19)] // its run with padding, and its tallest child with margins
    [InlineData(true, 92, 50)] // a stretching row keeps the height it was given
    public void A_row_that_fits_its_content_asks_for_its_run_and_its_tallest_child(bool stretch, float width, float height)
    {
        var row = Row(TextAlign.Start, stretch);
        row.FitsContent = true;

        Assert.Equal(new Vector2(width, height), LayoutPass.Measure(row));
    }

    // Padding 1, 2, 3 and 4 from the left round; 5 between children; the second child has margins 6, 1, 7 and 2.
    private static Stack Row(TextAlign align, bool stretch)
    {
        var row = new Stack("Row") { Axis = Axis.Horizontal, Spacing = 5, Padding = new Padding(1, 2, 3, 4), Align = align, Stretch = stretch, Size = new Vector2(300, 50) };
        row.Children.Add(new Node("A") { Size = new Vector2(30, 10) });
        row.Children.Add(new Node("B") { Size = new Vector2(40, 10), Anchor = new Anchor(Fit.Start, Fit.End, new Padding(6, 1, 7, 2)) });
        return row;
    }

    // Padding 10 at the top and 12 at the bottom, 8 at the sides, 4 between rows, in a box 104 high.
    private static Stack Column(TextAlign align, params Vector2[] sizes)
    {
        var stack = new Stack("Column") { Spacing = 4, Padding = new Padding(8, 10, 8, 12), Align = align, Size = new Vector2(200, 104) };
        foreach (var size in sizes)
        {
            stack.Children.Add(new Node("Row" + stack.Children.Count) { Size = size });
        }

        return stack;
    }
}
