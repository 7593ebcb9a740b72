using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>Triangle vertex order as raylib wants it: counter-clockwise on a screen whose y grows downwards.</summary>
public static class Winding
{
    /// <summary>Returns the corners in counter-clockwise order, swapping the last two when they are not.</summary>
    public static (Vector2 A, Vector2 B, Vector2 C) CounterClockwise(Vector2 a, Vector2 b, Vector2 c)
    {
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        return cross > 0 ? (a, c, b) : (a, b, c);
    }
}
