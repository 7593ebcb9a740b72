/*
 * Scales shapes held as fractions of a box to its real size, each ending in one renderer call.
 * Draw paints with the colour passed in, which Picture has already tinted, not with the record's
 * own Color.
 */
using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// One primitive of a procedural picture, in coordinates from 0 to 1 across the picture's box
/// (radius and thickness are fractions of the box width).
/// </summary>
public abstract record Shape(Rgba Color)
{
    internal abstract void Draw(IRenderer renderer, Vector2 size, Rgba color);
}

public sealed record RectShape(float X, float Y, float W, float H, Rgba Color, float Radius = 0) : Shape(Color)
{
    internal override void Draw(IRenderer renderer, Vector2 size, Rgba color) =>
        renderer.FillRect(new RectF(X * size.X, Y * size.Y, W * size.X, H * size.Y), color, Radius * size.X);
}

public sealed record CircleShape(float X, float Y, float Radius, Rgba Color) : Shape(Color)
{
    /// <summary>
    /// The radius follows the width alone, so the circle stays round: 0.5 in a 200 by 100 box gives
    /// 100, reaching past top and bottom.
    /// </summary>
    internal override void Draw(IRenderer renderer, Vector2 size, Rgba color) =>
        renderer.FillCircle(new Vector2(X * size.X, Y * size.Y), Radius * size.X, color);
}

public sealed record TriangleShape(Vector2 A, Vector2 B, Vector2 C, Rgba Color) : Shape(Color)
{
    /// <summary>
    /// Vector2 multiplies per component: X scales by width, Y by height.
    /// </summary>
    internal override void Draw(IRenderer renderer, Vector2 size, Rgba color) =>
        renderer.FillTriangle(A * size, B * size, C * size, color);
}

public sealed record LineShape(Vector2 From, Vector2 To, float Thickness, Rgba Color) : Shape(Color)
{
    internal override void Draw(IRenderer renderer, Vector2 size, Rgba color) =>
        renderer.DrawLine(From * size, To * size, Thickness * size.X, color);
}
