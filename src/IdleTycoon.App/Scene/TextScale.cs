using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>How small the window may draw the scene before its text becomes too small to read.</summary>
internal static class TextScale
{
    /// <summary>The smallest text a player should have to read, in window pixels.</summary>
    public const float SmallestReadablePixels = 12;

    /// <summary>A single line that shrinks to fit its box goes no smaller than this many units (the text-fit tests hold every label to it).</summary>
    public const float SmallestShrunkText = 16;

    /// <summary>The smallest window, in pixels, that still shows the design screen with readable text.</summary>
    public static System.Numerics.Vector2 SmallestWindow(Node root) => CanvasFit.MinimumWindow(Theme.Screen, SmallestWindowScale(root));

    /// <summary>The fewest window pixels per logical unit at which every label, shrunk as far as it may be, is still readable.</summary>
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
                smallest = MathF.Min(smallest, label.ShrinkToFit && !label.Wrap ? MathF.Min(label.FontSize, SmallestShrunkText) : label.FontSize);
            }

            foreach (var child in node.Children)
            {
                pending.Push(child);
            }
        }

        return smallest == float.MaxValue ? 1 : SmallestReadablePixels / smallest;
    }
}
