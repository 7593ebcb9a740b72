using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>Controls as a reader meets them on the screen: line by line from the top, each line from the left.</summary>
internal static class ReadingOrder
{
    /// <summary>
    /// The controls sorted into lines. A control joins a line while its middle lies within the
    /// height of the line's first control, so a small button beside a big one (the bonus at the
    /// business's corner) comes right after it.
    /// </summary>
    public static Button[] Sort(IEnumerable<Button> controls)
    {
        var boxes = controls.Select(control => (Control: control, Box: Bounds(control))).OrderBy(item => item.Box.Y).ThenBy(item => item.Box.X).ToList();
        var sorted = new List<Button>(boxes.Count);
        var line = new List<(Button Control, RectF Box)>();
        foreach (var item in boxes)
        {
            if (line.Count > 0 && Middle(item.Box) > line[0].Box.Y + line[0].Box.Height)
            {
                sorted.AddRange(line.OrderBy(entry => entry.Box.X).Select(entry => entry.Control));
                line.Clear();
            }

            line.Add(item);
        }

        sorted.AddRange(line.OrderBy(entry => entry.Box.X).Select(entry => entry.Control));
        return [.. sorted];
    }

    /// <summary>Where the node stands on the screen now.</summary>
    public static RectF Bounds(Node node)
    {
        var world = node.WorldMatrix;
        var a = Vector2.Transform(Vector2.Zero, world);
        var b = Vector2.Transform(node.Size, world);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    private static float Middle(RectF box) => box.Y + (box.Height / 2);
}
