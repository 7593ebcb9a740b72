using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>Window sizes and render scales derived from the monitor and the logical screen.</summary>
public static class WindowSizing
{
    /// <summary>
    /// A window of the given shape fitted into 90% of the monitor, aspect kept; the shape itself when
    /// the monitor is unknown. Where that would be smaller than <paramref name="minimum"/>, the window
    /// takes the minimum height and gives up width to stay on the monitor.
    /// </summary>
    public static (int Width, int Height) Default(int monitorWidth, int monitorHeight, Vector2 shape, Vector2 minimum = default)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            return ((int)shape.X, (int)shape.Y);
        }

        var room = new Vector2(monitorWidth, monitorHeight) * 0.9f;
        var scale = MathF.Min(room.X / shape.X, room.Y / shape.Y);
        var size = shape * scale;
        if (size.Y < minimum.Y)
        {
            size = new Vector2(MathF.Min(shape.X * minimum.Y / shape.Y, MathF.Max(room.X, minimum.X)), minimum.Y);
        }

        size = Vector2.Max(size, minimum);
        return (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    /// <summary>
    /// How many pixels per logical unit the off-screen image gets: at least two, so that shrinking
    /// it into the window smooths the edges (render textures have no multisampling), and enough
    /// that a large window is not blurred by enlarging it.
    /// </summary>
    public static int RenderScale(float letterboxScale) =>
        Math.Clamp((int)MathF.Ceiling(letterboxScale - 0.05f), 2, 4);
}
