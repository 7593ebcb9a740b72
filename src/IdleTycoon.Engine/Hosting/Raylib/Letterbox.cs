using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// Where the logical screen lands in a window of another shape: as large as fits, centred, aspect
/// kept, with bars on the two sides that are left over.
/// </summary>
public readonly record struct Letterbox(RectF Target, float Scale)
{
    public static Letterbox Fit(Vector2 window, Vector2 logical)
    {
        if (window.X <= 0 || window.Y <= 0 || logical.X <= 0 || logical.Y <= 0)
        {
            return new Letterbox(new RectF(0, 0, 0, 0), 0);
        }

        var scale = MathF.Min(window.X / logical.X, window.Y / logical.Y);
        var size = logical * scale;
        var corner = (window - size) / 2;
        return new Letterbox(new RectF(corner.X, corner.Y, size.X, size.Y), scale);
    }

    /// <summary>Maps a window point to logical coordinates; points on the bars land outside 0..logical.</summary>
    public Vector2 ToLogical(Vector2 windowPoint) =>
        Scale > 0 ? (windowPoint - new Vector2(Target.X, Target.Y)) / Scale : new Vector2(-1);
}
