using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>What one recorded draw call does.</summary>
public enum DrawKind : byte
{
    FillRect,
    StrokeRect,
    FillCircle,
    FillTriangle,
    Line,
    Text,
}

/// <summary>
/// One draw call as recorded, with everything needed to issue it again: two equal commands draw the
/// same pixels, which is what lets a frame redraw only where its commands changed.
/// </summary>
/// <param name="Kind">Which call it is.</param>
/// <param name="Transform">The local-to-screen transform it was drawn with.</param>
/// <param name="Geometry">The rectangle (x, y, width, height), the line's two ends, the circle's centre
/// and radius, or a triangle's first two corners.</param>
/// <param name="Corner">A triangle's third corner.</param>
/// <param name="Size">Corner radius, font size or line thickness.</param>
/// <param name="Thickness">An outline's thickness.</param>
/// <param name="Color">Its colour, opacity included.</param>
/// <param name="Text">The text a text command draws.</param>
/// <param name="Bold">Whether the text is bold.</param>
/// <param name="Clip">The screen rectangle the command is clipped to.</param>
public readonly record struct DrawCommand(
    DrawKind Kind,
    Matrix3x2 Transform,
    Vector4 Geometry,
    Vector2 Corner,
    float Size,
    float Thickness,
    Rgba Color,
    string? Text,
    bool Bold,
    RectF Clip);
