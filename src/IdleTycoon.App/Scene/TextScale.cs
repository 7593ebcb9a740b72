using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>How small the window may draw the scene before its text becomes too small to read.</summary>
internal static class TextScale
{
    /// <summary>The smallest text a player should have to read, in window pixels.</summary>
    public const float SmallestReadablePixels = 12;

    /// <summary>The fewest window pixels per logical unit at which every label's own size is still readable.</summary>
    public static float SmallestWindowScale(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var smallest = float.MaxValue;
        var pending = new Stack<Node>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            if (node is Label { FontSize: > 0 } label)
            {
                smallest = MathF.Min(smallest, label.FontSize);
            }

            foreach (var child in node.Children)
            {
                pending.Push(child);
            }
        }

        return smallest == float.MaxValue ? 1 : SmallestReadablePixels / smallest;
    }
}
