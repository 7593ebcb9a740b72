using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>The pointer's button going down (<paramref name="Down"/>) or up, at a point in logical screen coordinates.</summary>
public readonly record struct PointerChange(Vector2 Position, bool Down);
