using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// A box that places its shown children in rows of <see cref="Columns"/> equal cells, left to right
/// and top to bottom, with spacing between cells and padding inside its edges. Each child fills its
/// cell's width; a row is as tall as its tallest child, or <see cref="RowHeight"/> when set, and a
/// child shorter than its row sits at its top.
/// </summary>
public sealed class Grid(string name) : Node(name), ILayoutContainer
{
    public int Columns { get; set; } = 1;

    public float ColumnSpacing { get; set; }

    public float RowSpacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Every row's height; when unset, each row takes its tallest child's.</summary>
    public float? RowHeight { get; set; }

    /// <summary>The width of one cell in the grid's current size.</summary>
    public float CellWidth => (Size.X - Padding.Left - Padding.Right - (ColumnSpacing * (Math.Max(1, Columns) - 1))) / Math.Max(1, Columns);

    void ILayoutContainer.ArrangeChildren(TextMeasure? measure)
    {
        var cells = Cells();
        var columns = Math.Max(1, Columns);
        var y = Padding.Top;
        for (var first = 0; first < cells.Count; first += columns)
        {
            var row = cells.Skip(first).Take(columns).ToList();
            var height = RowHeight ?? row.Max(cell => LayoutPass.Measure(cell, measure).Y);
            for (var i = 0; i < row.Count; i++)
            {
                var cellHeight = RowHeight is null ? LayoutPass.Measure(row[i], measure).Y : height;
                row[i].PlaceBox(new Vector2(Padding.Left + (i * (CellWidth + ColumnSpacing)), y), new Vector2(CellWidth, cellHeight));
            }

            y += height + RowSpacing;
        }
    }

    Vector2 ILayoutContainer.MeasureContent(TextMeasure? measure)
    {
        var cells = Cells();
        var columns = Math.Max(1, Columns);
        var height = Padding.Top + Padding.Bottom;
        for (var first = 0; first < cells.Count; first += columns)
        {
            height += (first > 0 ? RowSpacing : 0) + (RowHeight ?? cells.Skip(first).Take(columns).Max(cell => LayoutPass.Measure(cell, measure).Y));
        }

        return new Vector2(Size.X, height);
    }

    private List<Node> Cells() => [.. Children.Where(child => child.IsShown || child.KeepsPlace)];
}
