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
        var boxes = controls.Select(control => (Control: control, Box: control.ScreenBounds)).OrderBy(item => item.Box.Y).ThenBy(item => item.Box.X).ToList();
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

    private static float Middle(RectF box) => box.Y + (box.Height / 2);
}
