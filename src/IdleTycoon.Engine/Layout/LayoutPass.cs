using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// Lays a tree out from the top down: each container places its children in its box, each anchored
/// child is placed against its parent's edges or centre, and every box that fits its content is
/// measured from the bottom up first. Running it again after a size changed reflows the rest.
/// </summary>
public static class LayoutPass
{
    /// <summary>Lays out everything below <paramref name="node"/> in the node's current size.</summary>
    public static void Arrange(Node node, TextMeasure? measure = null)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (node is ILayoutContainer container)
        {
            container.ArrangeChildren(measure);
        }
        else
        {
            foreach (var child in node.Children)
            {
                if (child.Anchor is { } anchor)
                {
                    Place(child, anchor, node.Size, measure);
                }
            }
        }

        foreach (var child in node.Children)
        {
            Arrange(child, measure);
        }
    }

    /// <summary>The size the node asks for: its own, or, where it fits its content, what that content needs.</summary>
    public static Vector2 Measure(Node node, TextMeasure? measure = null)
    {
        ArgumentNullException.ThrowIfNull(node);
        var wanted = Own(node, measure);
        return node.WidthGroup is { } group && node.FitsContent && !node.KeepsWidth
            ? wanted with { X = group.Widest(member => Own(member, measure).X) }
            : wanted;
    }

    // What the node asks for by itself, before its group has a say.
    private static Vector2 Own(Node node, TextMeasure? measure)
    {
        if (!node.FitsContent)
        {
            return node.Size;
        }

        var wanted = node switch
        {
            ILayoutContainer container => container.MeasureContent(measure),
            // A wrapped text that keeps its width is as tall as its lines at that width.
            Label { Wrap: true, KeepsWidth: true } label when measure is not null => label.Size with { Y = label.WrappedHeight(measure) },
            Label label when measure is not null && label.Text.Length > 0 => new Vector2(measure(label.Text, label.FontSize, label.Bold).X, label.Size.Y),
            Label label => label.Size,
            _ => Bounds(node, measure),
        };
        wanted = Vector2.Max(wanted, node.MinimumSize);
        return node.KeepsWidth ? wanted with { X = node.Size.X } : wanted;
    }

    /// <summary>Places the node in a room of the given size as its anchor says, and sizes it on the axes it fills.</summary>
    public static void Place(Node node, Anchor anchor, Vector2 room, TextMeasure? measure = null)
    {
        ArgumentNullException.ThrowIfNull(node);
        var wanted = Measure(node, measure);
        var m = anchor.Margin;
        var (x, width) = Along(anchor.X, m.Left, m.Right, room.X, wanted.X);
        var (y, height) = Along(anchor.Y, m.Top, m.Bottom, room.Y, wanted.Y);
        node.PlaceBox(new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>Where a box of <paramref name="wanted"/> length starts, and its length, on one axis of a room.</summary>
    internal static (float Start, float Length) Along(Fit fit, float before, float after, float room, float wanted)
    {
        var free = room - before - after;
        return fit switch
        {
            Fit.Fill => (before, MathF.Max(0, free)),
            Fit.Centre => (before + ((free - wanted) / 2), wanted),
            Fit.End => (room - after - wanted, wanted),
            _ => (before, wanted),
        };
    }

    // A plain box that fits its content holds its anchored children with their margins, and the
    // others where they stand.
    private static Vector2 Bounds(Node node, TextMeasure? measure)
    {
        var size = Vector2.Zero;
        foreach (var child in node.Children)
        {
            if (!child.IsShown && !child.KeepsPlace)
            {
                continue;
            }

            var wanted = Measure(child, measure);
            var reach = child.Anchor is { Margin: var m }
                ? wanted + new Vector2(m.Left + m.Right, m.Top + m.Bottom)
                : child.TopLeft + wanted;
            size = Vector2.Max(size, reach);
        }

        return size;
    }
}
