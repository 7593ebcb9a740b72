using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>
/// A row of buttons of which one is chosen, as the share amounts are. Tab stops on it once, at the
/// chosen button; Left and Right press its neighbours and Enter the next one round.
/// </summary>
internal sealed class Picker(Node group, Func<Button?> chosen)
{
    public Node Group => group;

    /// <summary>The chosen button, or null when none is.</summary>
    public Button? Chosen => chosen();

    /// <summary>Whether <paramref name="node"/> is one of its buttons.</summary>
    public bool Holds(Node node) => node is Button && node.IsWithin(group);

    /// <summary>Its buttons a tap would press now, left to right.</summary>
    public Button[] Reachable(Engine.Scene scene) => ReadingOrder.Sort(FocusScope.Reachable(scene, group));
}
