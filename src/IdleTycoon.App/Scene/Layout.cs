using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>Small helpers that keep the authored scene reading like its layout.</summary>
internal static class Layout
{
    /// <summary>Places the node's top-left corner at (x, y) of its parent with the given size: for art laid over art.</summary>
    public static T At<T>(this T node, float x, float y, float width, float height)
        where T : Node
    {
        node.Position = new Vector2(x, y);
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Gives the node its own size; its container or anchor places it.</summary>
    public static T Sized<T>(this T node, float width, float height)
        where T : Node
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>
    /// Takes the size its content asks for, never less than the given size: a button as wide as
    /// its design, wider where its caption needs the room.
    /// </summary>
    public static T AtLeast<T>(this T node, float width, float height)
        where T : Node
    {
        node.Size = new Vector2(width, height);
        node.MinimumSize = node.Size;
        node.FitsContent = true;
        return node;
    }

    public static T Anchored<T>(this T node, Fit x, Fit y, Padding margin = default)
        where T : Node
    {
        node.Anchor = new Anchor(x, y, margin);
        return node;
    }

    /// <summary>Fills the parent, inset by the margin.</summary>
    public static T Filling<T>(this T node, Padding margin = default)
        where T : Node => node.Anchored(Fit.Fill, Fit.Fill, margin);

    /// <summary>Centred on the parent (or across a column), at its own size.</summary>
    public static T Centred<T>(this T node, float gapBefore = 0)
        where T : Node => node.Anchored(Fit.Centre, Fit.Start, new Padding(0, gapBefore, 0, 0));

    /// <summary>In a column: <paramref name="before"/> below what comes before it, across the column less <paramref name="sides"/> at each side.</summary>
    public static T Gap<T>(this T node, float before, float sides = 0)
        where T : Node => node.Anchored(Fit.Fill, Fit.Start, new Padding(sides, before, sides, 0));

    /// <summary>Takes the size its content asks for.</summary>
    public static T Fitting<T>(this T node)
        where T : Node
    {
        node.FitsContent = true;
        return node;
    }

    /// <summary>Keeps its width and takes its height from its content.</summary>
    public static T FittingHeight<T>(this T node)
        where T : Node
    {
        node.FitsContent = true;
        node.KeepsWidth = true;
        return node;
    }

    /// <summary>Takes the room its stack has left.</summary>
    public static T Grown<T>(this T node)
        where T : Node
    {
        node.Grow = 1;
        return node;
    }

    /// <summary>Keeps its room in a stack while hidden.</summary>
    public static T Holding<T>(this T node)
        where T : Node
    {
        node.KeepsPlace = true;
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            node.Children.Add(child);
        }

        return node;
    }

    /// <summary>A column of the nodes, one under another.</summary>
    public static Stack Column(string name, float spacing, Padding padding, params IEnumerable<Node> children) =>
        new Stack(name) { Spacing = spacing, Padding = padding }.With(children);

    /// <summary>A row of the nodes, each at its own size, side by side.</summary>
    public static Stack Row(string name, float spacing, Padding padding, params IEnumerable<Node> children) =>
        new Stack(name) { Axis = Axis.Horizontal, Stretch = false, Spacing = spacing, Padding = padding }.With(children);

    /// <summary>The nodes in equal cells side by side, as tall as the tallest.</summary>
    public static Grid Cells(string name, float spacing, params IEnumerable<Node> cells)
    {
        var grid = new Grid(name) { ColumnSpacing = spacing, FitsContent = true }.With(cells);
        grid.Columns = grid.Children.Count;
        return grid;
    }

    public static Grid Padded(this Grid grid, Padding padding)
    {
        grid.Padding = padding;
        return grid;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Hide();
        return node;
    }

    /// <summary>Names the label's text in the text table, with the values for its places.</summary>
    public static Label Keyed(this Label label, string key, params string[] args)
    {
        label.TextKey = key;
        label.TextArgs = args;
        return label;
    }

    public static Label Shrinking(this Label label)
    {
        label.ShrinkToFit = true;
        return label;
    }

    public static Label Text(string name, string key, float size, Rgba color, TextAlign align = TextAlign.Centre, bool bold = false) =>
        new(name) { TextKey = key, FontSize = size, Color = color, Align = align, Bold = bold };
}
