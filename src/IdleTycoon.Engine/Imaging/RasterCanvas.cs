/*
 * Rasterises filled shapes into an array of floating-point samples, which Downsample then averages
 * into an ordinary image. FillRect and FillCircle describe the left and right end of each row and
 * go through FillRows; FillTriangle and DrawLine supply a test for a single point and go through
 * Fill. Both paths blend over what is already there, so shapes must be drawn in back-to-front
 * order, and Downsample comes after the last of them. The other renderer operations throw, apart
 * from an identity transform, which changes nothing.
 */
using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// A square of premultiplied colour samples that the four picture primitives fill, each sample taken
/// at its centre. Pictures draw in their own box, so transforms, clips and text are not offered.
/// </summary>
internal sealed class RasterCanvas(int size) : IRenderer
{
    /// <summary>
    /// Row by row from the top, red, green, blue and alpha in X, Y, Z and W. The zeros of a new
    /// array are full transparency.
    /// </summary>
    private readonly Vector4[] _samples = new Vector4[size * size];

    public void SetTransform(in Matrix3x2 world)
    {
        if (!world.IsIdentity)
        {
            throw new NotSupportedException("A picture is rasterised in its own box.");
        }
    }

    public void FillRect(RectF rect, Rgba color, float cornerRadius = 0)
    {
        // A radius over half the shorter side is cut to it: a 10 by 4 rectangle asked for radius 5
        // gets 2.
        var r = Math.Clamp(cornerRadius, 0, Math.Min(rect.Width, rect.Height) / 2);
        var (innerTop, innerBottom) = (rect.Y + r, rect.Y + rect.Height - r);
        FillRows(rect.Y, rect.Y + rect.Height, color, y =>
        {
            // Rows through the rounded corners are shorter by what the quarter circle leaves out.
            var intoCorner = y < innerTop ? innerTop - y : y > innerBottom ? y - innerBottom : 0;
            // With radius 4, a row 2.4 into the corner is inset by 4 - √(16 - 5.76) = 0.8. The
            // inner Max keeps rounding from handing the root a negative number, which would give
            // NaN.
            var inset = r - MathF.Sqrt(MathF.Max(0, (r * r) - (intoCorner * intoCorner)));
            return (rect.X + inset, rect.X + rect.Width - inset);
        });
    }

    public void StrokeRect(RectF rect, Rgba color, float thickness, float cornerRadius = 0) =>
        throw new NotSupportedException("Pictures are made of filled shapes.");

    public void FillCircle(Vector2 centre, float radius, Rgba color) =>
        FillRows(centre.Y - radius, centre.Y + radius, color, y =>
        {
            // Half the chord at this height: radius 5 and a row 3 from the centre give 4 to each
            // side.
            var half = MathF.Sqrt(MathF.Max(0, (radius * radius) - ((y - centre.Y) * (y - centre.Y))));
            return (centre.X - half, centre.X + half);
        });

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        var area = Cross(a, b, c);
        // Points on one line enclose nothing. Without this return the sign would be 0, all three
        // tests would hold everywhere, and the whole bounding box would be filled.
        if (area == 0)
        {
            return;
        }

        // Either winding: a sample is inside when all three edges agree with the whole triangle.
        var sign = MathF.Sign(area);
        Fill(Min(a.X, b.X, c.X), Min(a.Y, b.Y, c.Y), Max(a.X, b.X, c.X), Max(a.Y, b.Y, c.Y), color, p =>
            sign * Cross(a, b, p) >= 0 && sign * Cross(b, c, p) >= 0 && sign * Cross(c, a, p) >= 0);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color)
    {
        var along = to - from;
        var length = along.Length();
        // A line without length has no direction; dividing by zero would make it NaN.
        if (length == 0)
        {
            return;
        }

        var direction = along / length;
        var half = thickness / 2;
        // Half the thickness on every side is enough room for the corners at any slant.
        Fill(MathF.Min(from.X, to.X) - half, MathF.Min(from.Y, to.Y) - half, MathF.Max(from.X, to.X) + half, MathF.Max(from.Y, to.Y) + half, color, p =>
        {
            var offset = p - from;
            // t is the distance along the line and side the distance across it, so the ends are
            // cut square at both points. From (0,0) to (10,0) with thickness 2, the point (4,0.5)
            // gives t = 4 and side = -0.5 and is inside; (11,0) is past the end.
            var t = Vector2.Dot(offset, direction);
            var side = (offset.X * direction.Y) - (offset.Y * direction.X);
            return t >= 0 && t <= length && MathF.Abs(side) <= half;
        });
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Rgba color, bool bold = false) =>
        throw new NotSupportedException("Pictures hold no text.");

    public Vector2 MeasureText(string text, float fontSize, bool bold = false) =>
        throw new NotSupportedException("Pictures hold no text.");

    public void PushClip(RectF screenRect) => throw new NotSupportedException("Pictures are not clipped.");

    public void PopClip() => throw new NotSupportedException("Pictures are not clipped.");

    /// <summary>Averages each block of samples into one pixel, as straight-alpha bytes.</summary>
    public PixelImage Downsample(int factor)
    {
        // The factor should divide the canvas size evenly, as a remainder is dropped by the
        // integer division.
        var width = size / factor;
        var bytes = new byte[width * width * 4];
        for (var y = 0; y < width; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < factor; sy++)
                {
                    for (var sx = 0; sx < factor; sx++)
                    {
                        sum += _samples[(((y * factor) + sy) * size) + (x * factor) + sx];
                    }
                }

                // Averaging premultiplied values keeps empty samples from darkening an edge. With
                // 4 of 16 samples opaque red, the mean is 0.25 in red and alpha; dividing by alpha
                // restores red to 255, and alpha becomes 64.
                var pixel = sum / (factor * factor);
                var i = ((y * width) + x) * 4;
                var alpha = pixel.W;
                bytes[i] = ToByte(alpha > 0 ? pixel.X / alpha : 0);
                bytes[i + 1] = ToByte(alpha > 0 ? pixel.Y / alpha : 0);
                bytes[i + 2] = ToByte(alpha > 0 ? pixel.Z / alpha : 0);
                bytes[i + 3] = ToByte(alpha);
            }
        }

        return new PixelImage(width, width, bytes);
    }

    // Shapes that are one run of samples per row fill row by row: the large ones, such as a background, are most of the work.
    private void FillRows(float top, float bottom, Rgba color, Func<float, (float Left, float Right)> row)
    {
        var premultiplied = Premultiply(color);
        // Sample y has its centre at y + 0.5, and only centres within the span count: top 2.3 and
        // bottom 5.4 give rows 2 to 4, with centres 2.5 to 4.5.
        var y0 = Math.Max(0, (int)MathF.Ceiling(top - 0.5f));
        var y1 = Math.Min(size - 1, (int)MathF.Floor(bottom - 0.5f));
        for (var y = y0; y <= y1; y++)
        {
            var (left, right) = row(y + 0.5f);
            var x0 = Math.Max(0, (int)MathF.Ceiling(left - 0.5f));
            var x1 = Math.Min(size - 1, (int)MathF.Floor(right - 0.5f));
            var samples = _samples.AsSpan((y * size) + x0, Math.Max(0, x1 - x0 + 1));
            for (var i = 0; i < samples.Length; i++)
            {
                // Source-over blending in premultiplied form: half-transparent red over opaque
                // blue gives (0.5, 0, 0.5, 1).
                samples[i] = premultiplied + (samples[i] * (1 - color.A));
            }
        }
    }

    /// <summary>
    /// The bounds only limit the search and are rounded outwards, then cut to the canvas; inside
    /// decides about each sample centre.
    /// </summary>
    private void Fill(float left, float top, float right, float bottom, Rgba color, Func<Vector2, bool> inside)
    {
        var premultiplied = Premultiply(color);
        var x0 = Math.Max(0, (int)MathF.Floor(left));
        var y0 = Math.Max(0, (int)MathF.Floor(top));
        var x1 = Math.Min(size - 1, (int)MathF.Ceiling(right));
        var y1 = Math.Min(size - 1, (int)MathF.Ceiling(bottom));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                if (inside(new Vector2(x + 0.5f, y + 0.5f)))
                {
                    ref var sample = ref _samples[(y * size) + x];
                    sample = premultiplied + (sample * (1 - color.A));
                }
            }
        }
    }

    private static Vector4 Premultiply(Rgba color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    /// <summary>
    /// Twice the signed area of the triangle; the sign tells on which side of the line through a
    /// and b the point p lies, and 0 means on it.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    private static float Min(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    private static float Max(float a, float b, float c) => MathF.Max(a, MathF.Max(b, c));

    /// <summary>
    /// Clamped before the cast, since a value outside 0 to 255 would wrap round in a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255), 0, 255);
}
