namespace IdleTycoon.Engine;

/// <summary>
/// The keyboard keys the game asks about. A key counts as going down once per press: the
/// keyboard's own repeat while it is held does not press it again.
/// </summary>
public enum Key
{
    S,
    Escape,

    /// <summary>The 1 key, on the top row or the keypad.</summary>
    Digit1,

    /// <summary>The 2 key, on the top row or the keypad.</summary>
    Digit2,

    /// <summary>The 3 key, on the top row or the keypad.</summary>
    Digit3,

    Space,

    /// <summary>Enter or the keypad's Enter; not with Alt held, which makes the window full screen.</summary>
    Enter,

    Up,
    Down,
    Left,
    Right,
    Tab,

    /// <summary>Either Shift key.</summary>
    Shift,

    /// <summary>Either Control key.</summary>
    Control,
}
