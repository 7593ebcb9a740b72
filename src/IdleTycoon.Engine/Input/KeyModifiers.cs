namespace IdleTycoon.Engine;

/// <summary>The modifier keys held with a click or a key press.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
