using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>Which controls a key may press: those a tap at their centre would press now.</summary>
internal static class FocusScope
{
    /// <summary>Whether a tap at the button's centre would press it: it is visible and nothing covers it there.</summary>
    public static bool Reaches(Engine.Scene scene, Button button) =>
        button.IsVisible && ReferenceEquals(scene.HitTest(Vector2.Transform(button.Size / 2, button.WorldMatrix)), button);

    /// <summary>The buttons under <paramref name="node"/> a tap would press, in the order they were laid out.</summary>
    public static IEnumerable<Button> Reachable(Engine.Scene scene, Node node) =>
        Engine.Scene.Buttons(node).Where(button => Reaches(scene, button));
}
