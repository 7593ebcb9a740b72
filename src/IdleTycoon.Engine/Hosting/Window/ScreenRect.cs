namespace IdleTycoon.Engine;

/// <summary>A rectangle of the desktop in pixels: a monitor, or a window's drawing area.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public bool Contains(ScreenRect other) =>
        other.X >= X && other.Y >= Y
        && (long)other.X + other.Width <= (long)X + Width
        && (long)other.Y + other.Height <= (long)Y + Height;

    /// <summary>The area the two rectangles share, in square pixels.</summary>
    public long Overlap(ScreenRect other)
    {
        var width = Math.Min((long)X + Width, (long)other.X + other.Width) - Math.Max(X, other.X);
        var height = Math.Min((long)Y + Height, (long)other.Y + other.Height) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}
