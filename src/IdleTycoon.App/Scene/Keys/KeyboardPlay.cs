using IdleTycoon.App.Scene.Binding;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>
/// Play without the mouse. Space clicks the business while Home shows, or presses the control Tab
/// marked; Tab and Shift+Tab walk every control of the current screen, of the settings column while
/// it is out, or of the open panel, and Enter presses the marked one. With nothing marked Enter
/// clicks the business on Home, and on a list it buys the row that Up and Down marked. Left and
/// Right change the share amount while it is marked. Every press goes through
/// <see cref="Engine.Scene.Press"/>, as a tap on the control's centre: what a tap cannot reach, a
/// key cannot either. The mark shows once a key has moved it and hides again at the next click, so
/// a mouse player sees the screens as ever. A panel that opens with a choice first (the languages)
/// marks the option chosen now, so an Enter too many changes nothing.
/// </summary>
internal sealed class KeyboardPlay(ModalRegistry modals, Node[] screens, Button tapArea, ListStops?[] lists, ScreenStops walks, Picker[] choices) : Behaviour
{
    private readonly FocusRing _ring = new();

    // The mark of each screen, and of the settings column after them.
    private readonly Mark?[] _marks = new Mark?[screens.Length + 1];
    private bool _marking;
    private Node? _panel;
    private Button? _button;
    private (Key Key, Buttons Grows)? _held;

    /// <summary>The control the keyboard acts on now, marked on the screen; null while the mouse is in use.</summary>
    public Node? Focused => _ring.Target;

    // The game's current screen: its marker is the one shown.
    private int Current => Array.FindIndex(screens, screen => screen.IsShown) is var index and >= 0 ? index : 0;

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
            // A panel opened while the keys are in use marks its first button, the cautious answer,
            // or, where that is one of a choice, the option already chosen.
            var chosen = Array.Find(choices, choice => choice.Holds(buttons[0]))?.Chosen;
            at = chosen is null ? 0 : Math.Max(0, Array.IndexOf(buttons, chosen));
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
        var screen = Current;
        var slot = walks.InSettings(screen) ? screens.Length : screen;
        ref var mark = ref _marks[slot];
        Follow(ref mark, screen);
        OnScreenKeys(input, screen, slot, ref mark);

        // A press may have put something in the marked control's place.
        Follow(ref mark, screen);
        return mark?.Node;
    }

    private void OnScreenKeys(InputState input, int screen, int slot, ref Mark? mark)
    {
        // The control Tab marked, while the mark shows.
        var tabbed = _marking && mark is { Tabbed: true, Node: Button marked } ? marked : null;
        if (input.WentDown(Key.Space))
        {
            Press(tabbed is not null && !ReferenceEquals(tabbed, tapArea) ? tabbed : tapArea, Key.Space);
        }

        if (input.WentDown(Key.Tab))
        {
            mark = Tab(screen, mark, input.IsKeyHeld(Key.Shift) ? -1 : 1);
            _marking = true;
            return;
        }

        var left = input.WentDown(Key.Left);
        if ((left || input.WentDown(Key.Right)) && tabbed is not null && walks.PickerOf(tabbed) is { } picker)
        {
            var amounts = picker.Reachable(Scene);
            var at = Array.IndexOf(amounts, tabbed);
            var next = Math.Clamp(at + (left ? -1 : 1), 0, amounts.Length - 1);
            if (at >= 0 && next != at)
            {
                Press(amounts[next], left ? Key.Left : Key.Right);
                mark = new Mark(amounts[next], true);
            }

            return;
        }

        var enter = input.WentDown(Key.Enter);
        if (enter && tabbed is not null)
        {
            if (walks.PickerOf(tabbed) is { } round)
            {
                // Enter on the share amount takes the next one, round from the last to the first.
                var amounts = round.Reachable(Scene);
                var next = amounts[(Array.IndexOf(amounts, tabbed) + 1) % amounts.Length];
                Press(next, Key.Enter);
                mark = new Mark(next, true);
            }
            else
            {
                Press(tabbed, Key.Enter);
            }

            return;
        }

        var list = slot < screens.Length ? lists[screen] : null;
        if (list is null)
        {
            if (enter)
            {
                Press(tapArea, Key.Enter);
            }

            return;
        }

        var up = input.WentDown(Key.Up);
        var down = input.WentDown(Key.Down);
        if (up || down || enter)
        {
            // The first key shows where the mark is, in view, before it moves or buys anything; a
            // row Tab reached moves on from there.
            var row = mark is { } place ? list.IndexContaining(place.Node) : -1;
            var moving = _marking && row >= 0;
            if (!moving)
            {
                row = list.FirstInView();
            }
            else if (up || down)
            {
                row = Math.Clamp(row + (down ? 1 : -1), 0, list.Count - 1);
            }

            _marking = true;
            list.Reveal(row);
            mark = new Mark(list[row], false);
            if (enter && moving && list.Action(row, Scene) is { } action)
            {
                Press(action, Key.Enter);
            }
        }
    }

    // A control pressed away gives its place to what a tap there reaches now in the same slot: the
    // off mark laid over a switch, the full marker shown for a buy button. One scrolled away keeps
    // the mark.
    private void Follow(ref Mark? mark, int screen)
    {
        if (_marking && mark is { Tabbed: true, Node: Button marked } && !FocusScope.Reaches(Scene, marked)
            && FocusScope.PressedAt(Scene, marked) is { } instead && ReferenceEquals(instead.Parent, marked.Parent) && walks.Covers(instead, screen))
        {
            mark = new Mark(instead, true);
        }
    }

    private Mark? Tab(int screen, Mark? mark, int step)
    {
        var walk = walks.Walk(Scene, screen);
        if (walk.Length == 0)
        {
            return mark;
        }

        var at = mark is { Node: var node } ? Array.FindIndex(walk, stop => ReferenceEquals(stop, node) || (walks.PickerOf(node) is { } picker && picker.Holds(stop))) : -1;
        if (!_marking)
        {
            // The first key shows the mark: where Tab left it, or at the walk's start.
            at = at >= 0 && mark is { Tabbed: true } ? at : step > 0 ? 0 : walk.Length - 1;
        }
        else if (at >= 0)
        {
            at = (at + step + walk.Length) % walk.Length;
        }
        else
        {
            at = mark is { Node: var place } ? Beside(walk, place, step) : step > 0 ? 0 : walk.Length - 1;
        }

        return new Mark(walk[at], true);
    }

    // From a marked row, Tab goes on to its own button and Shift+Tab to the control above it.
    private static int Beside(Button[] walk, Node place, int step)
    {
        var box = place.ScreenBounds;
        if (step > 0)
        {
            var inside = Array.FindIndex(walk, stop => stop.IsWithin(place));
            var below = Array.FindIndex(walk, stop => stop.ScreenBounds.Center.Y > box.Center.Y);
            return inside >= 0 ? inside : below >= 0 ? below : 0;
        }

        var above = Array.FindLastIndex(walk, stop => stop.ScreenBounds.Center.Y < box.Y);
        return above >= 0 ? above : walk.Length - 1;
    }

    private readonly record struct Mark(Node Node, bool Tabbed);
}
