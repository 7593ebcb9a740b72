/*
 * Checks the positions and sizes that a layout pass gives to small trees of nodes, with expected
 * numbers that can be worked out by hand from margins, padding and spacing. A test builds its
 * tree, arranges it from the top node or from the stack itself, and reads the results back from
 * the nodes; positions are relative to the parent. Sizes set beforehand are the wishes the pass
 * starts from, and a 0 marks a side that the parent or the content is to decide. Where a container
 * fits its content, its children's sizes settle its own before it is placed.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Layout;

public sealed class LayoutPassTests
{
    // A text measure of 10 units a character at any size, 20 high.
    private static readonly TextMeasure TenPerCharacter = (text, size, bold) => new Vector2(text.Length * 10, 20);

    /// <summary>
    /// The margins leave 200 - 10 - 6 = 184 across and 120 - 5 - 21 = 94 down. Centre halves what
    /// the box leaves of that room: 10 + (184 - 40) / 2 = 82 and 5 + (94 - 20) / 2 = 42. End counts
    /// from the far edge: 200 - 6 - 40 = 154 and 120 - 21 - 20 = 79. Fill drops the box's own size
    /// for the room, on each axis by itself.
    /// </summary>
    [Theory]
    [InlineData(Fit.Start, Fit.Start, 10, 5, 40, 20)]
    [InlineData(Fit.Centre, Fit.Centre, 82, 42, 40, 20)]
    [InlineData(Fit.End, Fit.End, 154, 79, 40, 20)]
    [InlineData(Fit.Fill, Fit.Fill, 10, 5, 184, 94)]
    [InlineData(Fit.Fill, Fit.End, 10, 79, 184, 20)]
    public void An_anchored_box_sits_against_its_parents_edges_or_centre_clear_of_its_margins(Fit x, Fit y, float left, float top, float width, float height)
    {
        // Room 200x120; margins 10 left, 5 top, 6 right, 21 bottom.
        var parent = new Node("Parent") { Size = new Vector2(200, 120) };
        var child = new Node("Child") { Size = new Vector2(40, 20), Anchor = new Anchor(x, y, new Padding(10, 5, 6, 21)) };
        parent.Children.Add(child);

        LayoutPass.Arrange(parent);

        Assert.Equal(new Vector2(left, top), child.Position);
        Assert.Equal(new Vector2(width, height), child.Size);
    }

    [Fact]
    public void A_pivoted_box_is_placed_by_its_top_left_corner()
    {
        var parent = new Node("Parent") { Size = new Vector2(100, 100) };
        // Position is where the pivot lies, here the middle of the box, so the corner is half a
        // size back: 50 - 0.5 * 20 = 40.
        var child = new Node("Child") { Size = new Vector2(20, 20), Pivot = new Vector2(0.5f, 0.5f), Anchor = Anchor.Centred };
        parent.Children.Add(child);

        LayoutPass.Arrange(parent);

        Assert.Equal(new Vector2(50, 50), child.Position);
        Assert.Equal(new Vector2(40, 40), child.TopLeft);
    }

    [Fact]
    public void A_card_takes_the_height_of_its_rows_and_a_taller_row_reflows_the_rest()
    {
        // A screen with a card of three rows at the top and a footer at the bottom edge.
        var screen = new Node("Screen") { Size = new Vector2(300, 600) };
        // The side margins leave the card 300 - 20 - 20 = 260, and its padding leaves the rows
        // 240. The top margin of 30 counts in the outer column's run, so the node after the card
        // starts at 30 + 178 = 208.
        var card = new Stack("Card") { FitsContent = true, Padding = new Padding(10), Spacing = 4, Anchor = new Anchor(Fit.Fill, Fit.Start, new Padding(20, 30, 20, 0)) };
        var rows = Enumerable.Range(1, 3).Select(n => new Node("Row" + n) { Size = new Vector2(0, 50) }).ToArray();
        foreach (var row in rows)
        {
            card.Children.Add(row);
        }

        var below = new Node("Below") { Size = new Vector2(100, 40) };
        var column = new Stack("Column") { Anchor = Anchor.Filling(), Children = { card, below } };
        screen.Children.Add(column);

        LayoutPass.Arrange(screen);
        Assert.Equal(new Vector2(260, 10 + 150 + 8 + 10), card.Size);
        Assert.Equal(new Vector2(20, 30), card.Position);
        Assert.Equal(new[] { 10f, 64f, 118f }, rows.Select(row => row.Position.Y));
        Assert.All(rows, row => Assert.Equal((10f, 240f), (row.Position.X, row.Size.X)));
        Assert.Equal(208f, below.Position.Y);

        // Setting a size moves nothing until the next pass; then the 30 units more reach the
        // card's height, the third row and the node below alike.
        rows[1].Size = new Vector2(0, 80);
        LayoutPass.Arrange(screen);

        Assert.Equal(208f, card.Size.Y);
        Assert.Equal(148f, rows[2].Position.Y);
        Assert.Equal(238f, below.Position.Y);
    }

    [Fact]
    public void Growing_children_share_the_room_left_and_an_anchor_places_a_child_across_the_run()
    {
        var bar = new Stack("Bar") { Axis = Axis.Horizontal, Size = new Vector2(300, 60), Padding = new Padding(10), Spacing = 10 };
        var icon = new Node("Icon") { Size = new Vector2(40, 40), Anchor = new Anchor(Fit.Start, Fit.Centre, default) };
        var text = new Node("Text") { Grow = 2 };
        var spare = new Node("Spare") { Grow = 1 };
        var close = new Node("Close") { Size = new Vector2(30, 30), Anchor = new Anchor(Fit.Start, Fit.End, default) };
        bar.Children.Add(icon);
        bar.Children.Add(text);
        bar.Children.Add(spare);
        bar.Children.Add(close);

        // The 180 is split 2 to 1 into 120 and 60. Across the bar the room runs from 10 to 50: the
        // close mark ends at the bottom, 50 - 30 = 20, and Text, which has no anchor, is stretched
        // to 40.
        bar.Arrange();

        // 280 inside, 30 between: 180 to share after the icon and the close mark.
        Assert.Equal(new Vector2(10, 10), icon.Position);
        Assert.Equal(new Vector2(60, 10), text.Position);
        Assert.Equal(new Vector2(120, 40), text.Size);
        Assert.Equal(new Vector2(190, 10), spare.Position);
        Assert.Equal(60f, spare.Size.X);
        Assert.Equal(new Vector2(260, 20), close.Position);
    }

    [Fact]
    public void A_hidden_child_that_keeps_its_place_leaves_the_others_where_they_were()
    {
        var column = new Stack("Column") { Size = new Vector2(100, 200) };
        var first = new Node("First") { Size = new Vector2(0, 30) };
        // KeepsPlace makes the hidden bar still count with its 8 units, 30 + 8 = 38; a hidden
        // child without it takes no room.
        var bar = new Node("Bar") { Size = new Vector2(0, 8), KeepsPlace = true };
        var last = new Node("Last") { Size = new Vector2(0, 30) };
        column.Children.Add(first);
        column.Children.Add(bar);
        column.Children.Add(last);
        bar.Hide();

        column.Arrange();

        Assert.Equal(38f, last.Position.Y);
        Assert.Equal(68f, column.ContentLength);
    }

    [Fact]
    public void A_grid_with_a_set_row_height_gives_every_cell_that_height_in_three_columns()
    {
        var grid = new Grid("Grid") { Columns = 3, ColumnSpacing = 15, RowSpacing = 5, RowHeight = 50, Padding = new Padding(0, 10, 0, 0), Size = new Vector2(330, 0), FitsContent = true };
        // The heights differ on purpose: RowHeight overrides the 80 as well as the 0. The fourth
        // cell starts the second row at 10 + 50 + 5 = 65.
        var cells = new[] { 20f, 80f, 0f, 10f }.Select((height, n) => new Node("Cell" + n) { Size = new Vector2(0, height) }).ToArray();
        foreach (var cell in cells)
        {
            grid.Children.Add(cell);
        }

        var parent = new Node("Parent") { Size = new Vector2(330, 400), Children = { grid } };
        LayoutPass.Arrange(parent);

        // Three cells of (330 - 2 * 15) / 3 = 100 a row; rows of 50 with 5 between.
        Assert.Equal(100f, grid.CellWidth);
        Assert.Equal([new(0, 10), new(115, 10), new(230, 10), new(0, 65)], cells.Select(cell => cell.Position));
        Assert.All(cells, cell => Assert.Equal(new Vector2(100, 50), cell.Size));
        Assert.Equal(new Vector2(330, 10 + 50 + 5 + 50), LayoutPass.Measure(grid));
    }

    [Fact]
    public void A_grid_fills_equal_cells_row_by_row_and_a_row_is_as_tall_as_its_tallest_cell()
    {
        var grid = new Grid("Grid") { Columns = 2, ColumnSpacing = 20, RowSpacing = 10, Padding = new Padding(10), Size = new Vector2(240, 0), FitsContent = true, Anchor = new Anchor(Fit.Fill, Fit.Start, default) };
        var cells = new[] { 40f, 60f, 0f, 30f }.Select((height, n) => new Node("Cell" + n) { Size = new Vector2(0, height) }).ToArray();
        foreach (var cell in cells)
        {
            grid.Children.Add(cell);
        }

        // A hidden cell gives up its slot, so the fourth moves to the start of the second row, at
        // 10 + 60 + 10 = 80, where 60 is the taller of the first two. Cells are (240 - 20 - 20) /
        // 2 = 100 wide.
        cells[2].Hide();
        var parent = new Node("Parent") { Size = new Vector2(240, 400), Children = { grid } };

        LayoutPass.Arrange(parent);

        Assert.Equal(new[] { new Vector2(10, 10), new Vector2(130, 10), new Vector2(10, 80) }, new[] { cells[0], cells[1], cells[3] }.Select(cell => cell.Position));
        Assert.All(new[] { cells[0], cells[1], cells[3] }, cell => Assert.Equal(100f, cell.Size.X));
        Assert.Equal(10 + 60 + 10 + 30 + 10, grid.Size.Y);
    }

    [Fact]
    public void A_label_that_fits_its_text_measures_it_and_a_button_round_it_keeps_its_padding()
    {
        // The width comes from the measure, 7 * 10 = 70, while the height stays at the 40 set here
        // and not the measured 20. The button adds 12 on each side to make 94 and ends at the
        // row's right edge, 400 - 94 = 306.
        var caption = new Label("Caption", "Buy now") { FitsContent = true, Size = new Vector2(0, 40), Anchor = new Anchor(Fit.Centre, Fit.Fill, new Padding(12, 0)) };
        var button = new Button("Buy", "Buy") { FitsContent = true, Anchor = new Anchor(Fit.End, Fit.Start, default), Children = { caption } };
        var row = new Node("Row") { Size = new Vector2(400, 100), Children = { button } };

        LayoutPass.Arrange(row, TenPerCharacter);

        Assert.Equal(new Vector2(70, 40), caption.Size);
        Assert.Equal(new Vector2(94, 40), button.Size);
        Assert.Equal(new Vector2(306, 0), button.Position);
        Assert.Equal(new Vector2(12, 0), caption.Position);
    }

    [Fact]
    public void A_list_scrolls_as_far_as_its_rows_reach()
    {
        var list = new ScrollView("List") { Size = new Vector2(200, 300) };
        var rows = new Stack("Rows") { FitsContent = true, Spacing = 10 };
        for (var n = 0; n < 5; n++)
        {
            rows.Children.Add(new Node("Row" + n) { Size = new Vector2(0, 100) });
        }

        // Rows go into Content, whose height sets the range: 5 * 100 + 4 * 10 = 540, less the 300
        // in view, leaves 240 to scroll.
        list.Content.Children.Add(rows);
        var screen = new Node("Screen") { Size = new Vector2(200, 300), Children = { list } };

        LayoutPass.Arrange(screen);

        Assert.Equal(540f, list.ContentHeight);
        Assert.Equal(240f, list.MaxScroll);
        Assert.Equal(new Vector2(200, 540), list.Content.Size);
        Assert.Equal(200f, rows.Children[4].Size.X);
    }

    [Fact]
    public void A_childs_margins_keep_room_around_it_in_a_run()
    {
        var column = new Stack("Column") { Size = new Vector2(200, 300), Padding = new Padding(10), Spacing = 5, FitsContent = true };
        var first = new Node("First") { Size = new Vector2(0, 40) };
        // Margins add to the spacing and do not merge with it: the top is 10 + 40 + 5 + 16 = 71,
        // and the next child starts at 71 + 40 + 8 + 5 = 124. Across, the right margin shifts the
        // centre: 10 + (180 - 20 - 100) / 2 = 40.
        var second = new Node("Second") { Size = new Vector2(100, 40), Anchor = new Anchor(Fit.Centre, Fit.Start, new Padding(0, 16, 20, 8)) };
        var third = new Node("Third") { Size = new Vector2(0, 40) };
        column.Children.Add(first);
        column.Children.Add(second);
        column.Children.Add(third);

        column.Arrange();

        Assert.Equal(new Vector2(40, 71), second.Position);
        Assert.Equal(124f, third.Position.Y);
        Assert.Equal(174f, LayoutPass.Measure(column).Y);
    }

    [Fact]
    public void A_card_that_keeps_its_width_takes_its_height_from_its_column_and_centres_on_the_window()
    {
        var column = new Stack("Body") { FitsContent = true, Padding = new Padding(20), Spacing = 10, Anchor = new Anchor(Fit.Fill, Fit.Start, default) };
        column.Children.Add(new Node("Text") { Size = new Vector2(0, 60) });
        column.Children.Add(new Node("Ok") { Size = new Vector2(100, 40), Anchor = new Anchor(Fit.Centre, Fit.Start, default) });
        // KeepsWidth holds the 300, so fitting the content decides only the height: 20 + 60 + 10 +
        // 40 + 20 = 150. Centring uses that fitted height, (500 - 150) / 2 = 175, so it has to be
        // known before the card is placed.
        var card = new Node("Card") { Size = new Vector2(300, 0), FitsContent = true, KeepsWidth = true, Anchor = Anchor.Centred, Children = { column } };
        var window = new Node("Window") { Size = new Vector2(1000, 500), Children = { card } };

        LayoutPass.Arrange(window);

        Assert.Equal(new Vector2(300, 150), card.Size);
        Assert.Equal(new Vector2(350, 175), card.Position);
        Assert.Equal(new Vector2(100, 90), column.Children[1].Position);
    }
}
