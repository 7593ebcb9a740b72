using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// What a host draws with. Shapes are given in the local coordinates of the transform last set;
/// clip rectangles are in screen coordinates.
/// </summary>
public interface IRenderer
{
    void SetTransform(in Matrix3x2 world);

    void FillRect(RectF rect, Rgba color, float cornerRadius = 0);

    void StrokeRect(RectF rect, Rgba color, float thickness, float cornerRadius = 0);

    void FillCircle(Vector2 centre, float radius, Rgba color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color);

    void DrawText(string text, Vector2 topLeft, float fontSize, Rgba color, bool bold = false);

    Vector2 MeasureText(string text, float fontSize, bool bold = false);

    /// <summary>
    /// <see cref="MeasureText"/> as a delegate, for a layout that takes one. A renderer that draws
    /// every frame keeps one, rather than have each label make its own every frame.
    /// </summary>
    TextMeasure Measure => MeasureText;

    void PushClip(RectF screenRect);

    void PopClip();
}
