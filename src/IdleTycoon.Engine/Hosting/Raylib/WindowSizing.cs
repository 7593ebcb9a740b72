using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>Window sizes and render scales derived from the monitor and the logical screen.</summary>
public static class WindowSizing
{
    /// <summary>The logical screen fitted into 90% of the monitor, aspect kept; the logical size when the monitor is unknown.</summary>
    public static (int Width, int Height) Default(int monitorWidth, int monitorHeight, Vector2 logical)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            return ((int)logical.X, (int)logical.Y);
        }

        var scale = MathF.Min(monitorWidth * 0.9f / logical.X, monitorHeight * 0.9f / logical.Y);
        return (Math.Max(1, (int)MathF.Round(logical.X * scale)), Math.Max(1, (int)MathF.Round(logical.Y * scale)));
    }

    /// <summary>
    /// How many pixels per logical unit the off-screen image gets: at least two, so that shrinking
    /// it into the window smooths the edges (render textures have no multisampling), and enough
    /// that a large window is not blurred by enlarging it.
    /// </summary>
    public static int RenderScale(float letterboxScale) =>
        Math.Clamp((int)MathF.Ceiling(letterboxScale - 0.05f), 2, 4);
}
