namespace IdleTycoon.Engine;

/// <summary>The keyboard keys the game asks about.</summary>
public enum Key
{
    S,
    Escape,
}
