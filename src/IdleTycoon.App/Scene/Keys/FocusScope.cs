using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>Which controls a key may press: those a tap at their centre would press now.</summary>
internal static class FocusScope
{
    /// <summary>Whether a tap at the button's centre would press it: it is visible and nothing covers it there.</summary>
    public static bool Reaches(Engine.Scene scene, Button button) =>
        button.IsVisible && ReferenceEquals(scene.HitTest(Centre(button)), button);

    /// <summary>The buttons under <paramref name="node"/> a tap would press, in the order they were laid out.</summary>
    public static IEnumerable<Button> Reachable(Engine.Scene scene, Node node) =>
        Engine.Scene.Buttons(node).Where(button => Reaches(scene, button));

    /// <summary>The button a tap at the node's centre would press now, if any.</summary>
    public static Button? PressedAt(Engine.Scene scene, Node node)
    {
        var hit = scene.HitTest(Centre(node));
        while (hit is not null and not Button)
        {
            hit = hit.Parent;
        }

        return hit is Button button && ReferenceEquals(scene.HitTest(Centre(button)), button) ? button : null;
    }

    /// <summary>Whether <paramref name="node"/> is <paramref name="ancestor"/> or lies inside it.</summary>
    public static bool IsWithin(this Node node, Node ancestor)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (ReferenceEquals(at, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Centre(Node node) => Vector2.Transform(node.Size / 2, node.WorldMatrix);
}
