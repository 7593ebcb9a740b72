using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Support;

/// <summary>Which of the controls the player can see a press at their centre would reach.</summary>
internal static class Reach
{
    /// <summary>The visible buttons under <paramref name="within"/> whose centre does not press them, with what it hits instead.</summary>
    public static IEnumerable<string> Unreachable(Engine.Scene scene, Node within)
    {
        var window = new RectF(0, 0, scene.Size.X, scene.Size.Y);
        foreach (var button in VisibleButtons(within))
        {
            var centre = Centre(button);
            if (!window.Contains(centre) || !InClearView(button))
            {
                continue;
            }

            var hit = PressedAt(scene, centre);
            if (hit != button && !(hit is not null && CoversWhole(hit, button)))
            {
                yield return $"{button.Name} at {centre} presses {Describe(scene.HitTest(centre))}";
            }
        }
    }

    /// <summary>The button a press at the point reaches, if any.</summary>
    public static Button? PressedAt(Engine.Scene scene, Vector2 point)
    {
        var hit = scene.HitTest(point);
        while (hit is not null and not Button)
        {
            hit = hit.Parent;
        }

        return (Button?)hit;
    }

    /// <summary>
    /// Whether the node's centre lies in the clear part of every list and screen around it: not scrolled or slid out,
    /// and not under the card a list keeps room for at its foot (the player scrolls a row out from there).
    /// </summary>
    public static bool InClearView(Node node)
    {
        var centre = Centre(node);
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is ScrollView list)
            {
                var view = Bounds(list);
                var covered = list.FootRoom - Scene.ListFoot.Padding;
                if (!new RectF(view.X, view.Y, view.Width, view.Height - covered).Contains(centre))
                {
                    return false;
                }
            }
            else if (parent.ClipsContent && !Bounds(parent).Contains(centre))
            {
                // Out past a screen's edge, as the closed settings are.
                return false;
            }
        }

        return true;
    }

    public static Vector2 Centre(Node node) => Vector2.Transform(node.Size / 2, node.WorldMatrix);

    public static RectF Bounds(Node node)
    {
        var world = node.WorldMatrix;
        var a = Vector2.Transform(Vector2.Zero, world);
        var b = Vector2.Transform(node.Size, world);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    private static IEnumerable<Button> VisibleButtons(Node node)
    {
        if (!node.IsShown)
        {
            yield break;
        }

        if (node is Button button)
        {
            yield return button;
        }

        foreach (var child in node.Children)
        {
            foreach (var inner in VisibleButtons(child))
            {
                yield return inner;
            }
        }
    }

    // A marker laid over a whole button (the sound-off mark, a bought badge) takes its presses on purpose.
    private static bool CoversWhole(Node upper, Node lower)
    {
        var (a, b) = (Bounds(upper), Bounds(lower));
        return a.X <= b.X + 1 && a.Y <= b.Y + 1 && a.X + a.Width >= b.X + b.Width - 1 && a.Y + a.Height >= b.Y + b.Height - 1;
    }

    private static string Describe(Node? node) => node is null ? "nothing" : node.Name;
}
