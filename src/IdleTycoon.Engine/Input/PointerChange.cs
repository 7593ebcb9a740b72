using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// The pointer's button going down (<paramref name="Down"/>) or up, at a point in logical screen
/// coordinates, with the modifier keys the window system saw held with it (null where it did not
/// say, so the keys held in the frame stand).
/// </summary>
public readonly record struct PointerChange(Vector2 Position, bool Down, KeyModifiers? Modifiers = null);
