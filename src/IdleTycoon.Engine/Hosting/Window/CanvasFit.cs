using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// The logical canvas a window of a given pixel size shows: the design size scaled as large as fits,
/// then widened (or heightened) to the window's own shape, so the whole window is drawn and nothing
/// is cut. A portrait window of the design's shape gets the design size; a landscape one gets the
/// design's height and a wider canvas. The canvas is in whole units, so the image drawn for it has
/// whole pixels at any whole render scale; the window keeps at most a unit's worth of border.
/// </summary>
public readonly record struct CanvasFit(Vector2 Logical, float Scale)
{
    public static CanvasFit For(Vector2 windowPixels, Vector2 design)
    {
        if (!(windowPixels.X > 0 && windowPixels.Y > 0 && design.X > 0 && design.Y > 0))
        {
            return new CanvasFit(design, 0);
        }

        var scale = MathF.Min(windowPixels.X / design.X, windowPixels.Y / design.Y);

        // A hair over the whole unit counts as it: 1920/1.125 must give 1706, not 1705.
        var logical = new Vector2(MathF.Floor((windowPixels.X / scale) + 0.001f), MathF.Floor((windowPixels.Y / scale) + 0.001f));
        return new CanvasFit(Vector2.Max(logical, design), scale);
    }

    /// <summary>The smallest window, in pixels, at which the design is drawn at least <paramref name="minimumScale"/> pixels a unit.</summary>
    public static Vector2 MinimumWindow(Vector2 design, float minimumScale) =>
        new(MathF.Ceiling(design.X * minimumScale), MathF.Ceiling(design.Y * minimumScale));

    /// <summary>Maps a window pixel to the canvas.</summary>
    public Vector2 ToLogical(Vector2 windowPoint) => Scale > 0 ? windowPoint / Scale : new Vector2(-1);
}
