using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>Small helpers that keep the authored scene reading like its layout.</summary>
internal static class Layout
{
    /// <summary>Places the node's top-left corner at (x, y) of its parent with the given size.</summary>
    public static T At<T>(this T node, float x, float y, float width, float height)
        where T : Node
    {
        node.Position = new Vector2(x, y);
        node.Size = new Vector2(width, height);
        return node;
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
