using Raylib_cs;

namespace IdleTycoon.Engine;

internal sealed partial class RaylibWindow
{
    // The scene's keys and the keyboard keys that stand for each.
    private static readonly (Key Key, KeyboardKey[] Keys)[] SceneKeys =
    [
        (Key.S, [KeyboardKey.S]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Digit1, [KeyboardKey.One, KeyboardKey.Kp1]),
        (Key.Digit2, [KeyboardKey.Two, KeyboardKey.Kp2]),
        (Key.Digit3, [KeyboardKey.Three, KeyboardKey.Kp3]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Shift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
        (Key.Control, [KeyboardKey.LeftControl, KeyboardKey.RightControl]),
    ];

    private static readonly KeyboardKey[] AltKeys = [KeyboardKey.LeftAlt, KeyboardKey.RightAlt];

    private readonly PressLatch[] _keyLatches = new PressLatch[SceneKeys.Length];
    private readonly bool[] _keyPressed = new bool[SceneKeys.Length];

    // A key whose press the window took for itself (Enter of Alt+Enter) stays up for the scene until released.
    private readonly bool[] _keyTaken = new bool[SceneKeys.Length];
    private PressLatch _pointerLatch;

    private bool? _buttonsQueued;

    public void ReadInput(InputState input, Letterbox letterbox)
    {
        var pointer = letterbox.ToLogical(Raylib.GetMousePosition());
        _buttonsQueued ??= MouseButtonQueue.TryInstall(log);
        if (_buttonsQueued == true)
        {
            foreach (var change in MouseButtonQueue.Pending)
            {
                if (change.Button == MouseButton.Left)
                {
                    input.QueuePointer(letterbox.ToLogical(change.Position), change.Down, change.Modifiers);
                }
            }

            MouseButtonQueue.Clear();
            input.MovePointer(pointer);
        }
        else
        {
            var held = _pointerLatch.Next(
                Raylib.IsMouseButtonDown(MouseButton.Left),
                Raylib.IsMouseButtonPressed(MouseButton.Left));
            input.SetPointer(pointer, held);
        }

        input.SetWheel(Raylib.GetMouseWheelMove());

        // The queue of presses keeps a key that went down and up again within one frame.
        Array.Clear(_keyPressed);
        // Alt counts if it is down, or went down or up since the last frame: a quick Alt+Enter can
        // fall within one frame, or go down in one and up with the Enter in the next.
        var altHeld = AnyDown(AltKeys) || Raylib.IsKeyReleased(KeyboardKey.LeftAlt) || Raylib.IsKeyReleased(KeyboardKey.RightAlt);
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            altHeld |= Array.IndexOf(AltKeys, (KeyboardKey)key) >= 0;
            var toggle = IsFullscreenToggle((KeyboardKey)key, altHeld);
            _fullscreenAsked |= toggle;
            for (var i = 0; i < SceneKeys.Length; i++)
            {
                if (Array.IndexOf(SceneKeys[i].Keys, (KeyboardKey)key) >= 0)
                {
                    _keyPressed[i] |= !toggle;
                    _keyTaken[i] |= toggle;
                }
            }
        }

        for (var i = 0; i < SceneKeys.Length; i++)
        {
            var (sceneKey, keys) = SceneKeys[i];
            var down = AnyDown(keys);
            _keyTaken[i] &= down && !_keyPressed[i];
            input.SetKey(sceneKey, _keyLatches[i].Next(down && !_keyTaken[i], _keyPressed[i]));
        }
    }

    private static bool AnyDown(KeyboardKey[] keys)
    {
        foreach (var key in keys)
        {
            if (Raylib.IsKeyDown(key))
            {
                return true;
            }
        }

        return false;
    }

    // F11, or Alt with Enter, as desktop games toggle fullscreen.
    private static bool IsFullscreenToggle(KeyboardKey key, bool altHeld) =>
        key == KeyboardKey.F11 || (altHeld && key is KeyboardKey.Enter or KeyboardKey.KpEnter);
}
