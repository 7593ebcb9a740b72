namespace IdleTycoon.Engine;

/// <summary>The keyboard keys the game asks about.</summary>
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

    /// <summary>Either Shift key.</summary>
    Shift,

    /// <summary>Either Control key.</summary>
    Control,
}
