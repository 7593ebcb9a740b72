using IdleTycoon.App.Scene.Binding;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>
/// Play without the mouse. Space clicks the business while Home shows; on the current screen Enter
/// clicks it too, or, on a list, buys the row that Up and Down marked; over an open panel Tab and
/// Shift+Tab move between its buttons and Enter presses the marked one. Every press goes through
/// <see cref="Engine.Scene.Press"/>, as a tap on the control's centre: what a tap cannot reach, a
/// key cannot either. The mark shows once a key has moved it and hides again at the next click, so
/// a mouse player sees the screens as ever.
/// </summary>
internal sealed class KeyboardPlay(ModalRegistry modals, Node[] screens, Button tapArea, ListStops?[] lists) : Behaviour
{
    private readonly FocusRing _ring = new();
    private readonly int[] _rows = new int[lists.Length];
    private bool _marking;
    private Node? _panel;
    private Button? _button;
    private (Key Key, Buttons Grows)? _held;

    /// <summary>The control the keyboard acts on now, marked on the screen; null while the mouse is in use.</summary>
    public Node? Focused => _ring.Target;

    // The game's current screen: its marker is the one shown.
    private int Current => Array.FindIndex(screens, screen => screen.IsShown) is var index and >= 0 ? index : 0;

    protected override void Start() => Array.Fill(_rows, -1);

    protected override void Update(float deltaTime)
    {
        var input = Scene.Input;
        if (_held is var (heldKey, _) && !input.IsKeyHeld(heldKey))
        {
            LetGo();
        }

        if (input.PointerWentDown)
        {
            _marking = false;
        }

        var top = modals.TopOpen();
        if (input.WentDown(Key.Space) && top is null)
        {
            Press(tapArea, Key.Space);
        }

        var target = top is not null ? OnPanel(top.Panel, input) : OnScreen(input);
        _ring.Mark(_marking ? target : null);
    }

    // As a tap would, the control grows while the key that pressed it is held.
    private void Press(Button button, Key key)
    {
        if (Scene.Press(button) && button.GetBehaviour<Buttons>() is { } grows)
        {
            LetGo();
            grows.Hold();
            _held = (key, grows);
        }
    }

    private void LetGo()
    {
        _held?.Grows.Let();
        _held = null;
    }

    private Button? OnPanel(Node panel, InputState input)
    {
        if (!ReferenceEquals(panel, _panel))
        {
            _panel = panel;
            _button = null;
        }

        var tab = input.WentDown(Key.Tab);
        var enter = input.WentDown(Key.Enter);
        if (!tab && !enter && (!_marking || _button is { IsVisible: true }))
        {
            return _button;
        }

        Button[] buttons = [.. FocusScope.Reachable(Scene, panel)];
        var at = _button is null ? -1 : Array.IndexOf(buttons, _button);
        if (tab && buttons.Length > 0)
        {
            var step = input.IsKeyHeld(Key.Shift) ? -1 : 1;
            at = at < 0 ? (step > 0 ? 0 : buttons.Length - 1) : (at + step + buttons.Length) % buttons.Length;
        }
        else if (at < 0 && buttons.Length > 0)
        {
            // A panel opened while the keys are in use marks its first button, the cautious answer.
            at = 0;
        }
        else if (enter && _marking && at >= 0)
        {
            Press(buttons[at], Key.Enter);
            return _button;
        }

        _marking |= tab || enter;
        _button = at >= 0 ? buttons[at] : null;
        return _button;
    }

    private Node? OnScreen(InputState input)
    {
        _panel = null;
        _button = null;
        var current = Current;
        var enter = input.WentDown(Key.Enter);
        if (lists[current] is not { } stops)
        {
            if (enter)
            {
                Press(tapArea, Key.Enter);
            }

            return null;
        }

        var up = input.WentDown(Key.Up);
        var down = input.WentDown(Key.Down);
        ref var row = ref _rows[current];
        if (up || down || enter)
        {
            var wasMarking = _marking && row >= 0;
            if (row < 0 || !_marking)
            {
                // The first key shows where the mark is, in view, before it moves or buys anything.
                row = stops.FirstInView();
            }
            else if (up || down)
            {
                row = Math.Clamp(row + (down ? 1 : -1), 0, stops.Count - 1);
            }

            _marking = true;
            stops.Reveal(row);
            if (enter && wasMarking && stops.Action(row, Scene) is { } action)
            {
                Press(action, Key.Enter);
            }
        }

        return row >= 0 ? stops[row] : null;
    }
}
