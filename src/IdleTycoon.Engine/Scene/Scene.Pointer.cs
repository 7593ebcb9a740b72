using System.Numerics;

namespace IdleTycoon.Engine;

public sealed partial class Scene
{
    // How far the pointer must travel before a press inside a scroll view becomes a drag.
    private const float DragThreshold = 12f;
    private const float WheelStep = 60f;

    private Node? _pressed;
    private ScrollView? _pressedScroll;
    private Vector2 _pressPoint;
    private Vector2 _lastPointer;
    private bool _dragging;

    /// <summary>The top-most shown node under the screen point that takes the pointer, or null.</summary>
    public Node? HitTest(Vector2 screenPoint) => Hit(Root, Matrix3x2.Identity, screenPoint);

    /// <summary>
    /// Presses the button as a tap on its centre would: it fires only if it is visible and nothing
    /// above it takes the tap there. Returns whether it fired.
    /// </summary>
    public bool Press(Button button)
    {
        if (!ReferenceEquals(button.Scene, this) || !button.IsVisible)
        {
            return false;
        }

        if (!ReferenceEquals(HitTest(Vector2.Transform(button.Size / 2, button.WorldMatrix)), button))
        {
            return false;
        }

        button.Fire();
        return true;
    }

    private void DispatchPointer()
    {
        var input = Input;
        var point = input.Pointer;
        if (input.Wheel != 0 && ScrollViewOf(HitTest(point)) is { } wheelScroll)
        {
            wheelScroll.ScrollBy(-input.Wheel * WheelStep);
        }

        var changes = input.PointerChanges;
        for (var i = 0; i < changes.Count; i++)
        {
            input.DispatchingWith(changes[i].Modifiers);
            if (changes[i].Down)
            {
                Press(changes[i].Position);
            }
            else
            {
                Release(changes[i].Position);
            }
        }

        input.DispatchingWith(null);

        if (changes.Count == 0 && input.PointerHeld && _pressedScroll is not null)
        {
            _dragging |= Vector2.Distance(point, _pressPoint) > DragThreshold;
            if (_dragging)
            {
                _pressedScroll.ScrollBy(_lastPointer.Y - point.Y);
            }
        }

        _lastPointer = point;
    }

    private void Press(Vector2 point)
    {
        _pressed = HitTest(point);
        _pressedScroll = ScrollViewOf(_pressed);
        _pressPoint = point;
        _dragging = false;
        if (_pressed is not null)
        {
            foreach (var behaviour in _pressed.Behaviours)
            {
                behaviour.OnPointerDown();
            }
        }
    }

    // A button fires when the press that began on it ends over it, unless the press became a drag.
    private void Release(Vector2 point)
    {
        if (_pressed is not { } released)
        {
            return;
        }

        foreach (var behaviour in released.Behaviours)
        {
            behaviour.OnPointerUp();
        }

        if (released is Button button && !_dragging && ReferenceEquals(HitTest(point), button))
        {
            button.Fire();
        }

        _pressed = null;
        _pressedScroll = null;
    }

    private static ScrollView? ScrollViewOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is ScrollView scroll)
            {
                return scroll;
            }
        }

        return null;
    }

    private static Node? Hit(Node node, Matrix3x2 parentWorld, Vector2 point)
    {
        if (!node.IsShown)
        {
            return null;
        }

        var world = node.LocalMatrix * parentWorld;
        var inside = Matrix3x2.Invert(world, out var inverse) && Contains(node, Vector2.Transform(point, inverse));
        if (!node.ClipsContent || inside)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Hit(node.Children[i], world, point) is { } hit)
                {
                    return hit;
                }
            }
        }

        return inside && node.TakesPointer ? node : null;
    }

    private static bool Contains(Node node, Vector2 local) =>
        local.X >= 0 && local.Y >= 0 && local.X <= node.Size.X && local.Y <= node.Size.Y;
}
