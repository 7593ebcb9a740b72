using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>
/// The places Up and Down move between on a list screen, top to bottom: the rows of its list and
/// any control above the list (the upgrade button).
/// </summary>
internal sealed class ListStops(ScrollView list, IReadOnlyList<Node> stops)
{
    // Room kept between a revealed row and the edge of the list's clear part.
    private const float Margin = 4;

    public int Count => stops.Count;

    public Node this[int index] => stops[index];

    /// <summary>The stop that is <paramref name="node"/> or holds it, or -1.</summary>
    public int IndexContaining(Node node)
    {
        for (var i = 0; i < stops.Count; i++)
        {
            if (node.IsWithin(stops[i]))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The stops of a screen: the controls above its list, then every row of the list.</summary>
    public static ListStops Of(ScrollView list, params Node[] above) =>
        new(list, [.. above, .. list.Content.Children[0].Children]);

    /// <summary>
    /// Where the focus starts: the first stop wholly in view. A control above the list counts only
    /// while the list is at its top, so a scrolled list starts with what the player is looking at.
    /// </summary>
    public int FirstInView()
    {
        var (top, bottom) = ClearView();
        for (var i = 0; i < stops.Count; i++)
        {
            if (!InList(stops[i]))
            {
                if (list.ScrollY <= 0)
                {
                    return i;
                }

                continue;
            }

            var (y, height) = Span(stops[i]);
            if (y >= top - 0.5f && y + height <= bottom + 0.5f)
            {
                return i;
            }
        }

        return stops.Count - 1;
    }

    /// <summary>Scrolls the list so the stop stands wholly in its clear part, above any card over its foot.</summary>
    public void Reveal(int index)
    {
        var stop = stops[index];
        if (!InList(stop))
        {
            return;
        }

        var (top, bottom) = ClearView();
        var (y, height) = Span(stop);
        if (y < top + Margin)
        {
            list.ScrollBy(y - top - Margin);
        }
        else if (y + height > bottom - Margin)
        {
            list.ScrollBy(y + height - bottom + Margin);
        }
    }

    /// <summary>What a press on the stop reaches: the stop itself when it is a button, else its first button a tap would press.</summary>
    public Button? Action(int index, Engine.Scene scene)
    {
        var stop = stops[index];
        if (stop is Button button)
        {
            return FocusScope.Reaches(scene, button) ? button : null;
        }

        return FocusScope.Reachable(scene, stop).FirstOrDefault();
    }

    private bool InList(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (ReferenceEquals(parent, list))
            {
                return true;
            }
        }

        return false;
    }

    // The list's part not under the cards over its foot, on the screen.
    private (float Top, float Bottom) ClearView()
    {
        var top = Vector2.Transform(Vector2.Zero, list.WorldMatrix).Y;
        var covered = MathF.Max(0, list.FootRoom - ListFoot.Padding);
        return (top, top + list.Size.Y - covered);
    }

    private static (float Y, float Height) Span(Node node) => (Vector2.Transform(Vector2.Zero, node.WorldMatrix).Y, node.Size.Y);
}
