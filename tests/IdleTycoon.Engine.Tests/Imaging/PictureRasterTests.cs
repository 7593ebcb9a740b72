/*
 * Checks how shapes given in coordinates from 0 to 1 are turned into pixels, with partial coverage
 * at their edges and blending between them. Fixed tables check single pixels, while a second set
 * compares the coverage of each pixel with geometry worked out here by Inside and Along. One test
 * also sends a picture through the PNG encoder and back through raylib's decoder.
 */
using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine.Tests.Imaging;

public sealed class PictureRasterTests
{
    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Blue = new(0, 0, 1);

    /// <summary>
    /// At 10 pixels a side, pixel 6 spans 0.6 to 0.7. The thick line reaches from 0.5 - 0.2 to 0.5
    /// + 0.2, so row 6 is full and row 7 is empty. Colours are not multiplied by alpha: half-clear
    /// blue alone stays 0000FF with alpha 80, and over red each gives half, 800080 with alpha FF.
    /// </summary>
    public static TheoryData<string, Shape[], int, int, uint> Pixels => new()
    {
        { "inside a rectangle", [new RectShape(0, 0, 0.5f, 1, Red)], 1, 5, 0xFF0000FF },
        { "beside a rectangle", [new RectShape(0, 0, 0.5f, 1, Red)], 8, 5, 0x00000000 },
        { "a rounded corner is cut", [new RectShape(0, 0, 1, 1, Red, 0.4f)], 0, 0, 0x00000000 },
        { "the straight part of a rounded edge is kept", [new RectShape(0, 0, 1, 1, Red, 0.4f)], 0, 5, 0xFF0000FF },
        { "the middle of a circle", [new CircleShape(0.5f, 0.5f, 0.3f, Red)], 5, 5, 0xFF0000FF },
        { "outside a circle", [new CircleShape(0.5f, 0.5f, 0.3f, Red)], 1, 1, 0x00000000 },
        { "a triangle wound one way", [new TriangleShape(new(0, 0), new(1, 0), new(0, 1), Red)], 1, 1, 0xFF0000FF },
        { "the same triangle wound the other", [new TriangleShape(new(0, 0), new(0, 1), new(1, 0), Red)], 1, 1, 0xFF0000FF },
        { "across a triangle's long side", [new TriangleShape(new(0, 0), new(1, 0), new(0, 1), Red)], 8, 8, 0x00000000 },
        { "on a thick line", [new LineShape(new(0, 0.5f), new(1, 0.5f), 0.4f, Red)], 5, 6, 0xFF0000FF },
        { "just off a thick line", [new LineShape(new(0, 0.5f), new(1, 0.5f), 0.4f, Red)], 5, 7, 0x00000000 },
        { "half-clear blue over red", [new RectShape(0, 0, 1, 1, Red), new RectShape(0, 0, 1, 1, Blue with { A = 0.5f })], 5, 5, 0x800080FF },
        { "half-clear blue alone", [new RectShape(0, 0, 1, 1, Blue with { A = 0.5f })], 5, 5, 0x0000FF80 },
        { "half-clear grey alone keeps its grey", [new RectShape(0, 0, 1, 1, new Rgba(0.5f, 0.5f, 0.5f, 0.5f))], 5, 5, 0x80808080 },
    };

    [Theory]
    [MemberData(nameof(Pixels))]
    public void Shapes_fill_the_pixels_they_cover(string where, Shape[] shapes, int x, int y, uint rgba)
    {
        var image = PictureRaster.Render(shapes, 10);

        Assert.True(rgba == image[x, y], $"{where}: expected {rgba:X8}, got {image[x, y]:X8}");
    }

    [Fact]
    public void An_edge_through_a_pixel_covers_it_in_part()
    {
        // The circle's edge passes through the middle of the pixel left of its centre row.
        var image = PictureRaster.Render([new CircleShape(0.5f, 0.5f, 0.45f, Red)], 10);

        var alpha = image[0, 5] & 0xFF;
        Assert.InRange(alpha, 1u, 254u);
        // Only alpha may fall at an edge. The colour stays full red, or edges would look dark when
        // drawn over something else.
        Assert.Equal(0xFF0000u, image[0, 5] >> 8);
    }

    [Fact]
    public void A_picture_with_text_or_a_transform_is_refused()
    {
        var canvas = new RasterCanvas(4);

        // Unsupported calls must throw, so that a picture using them is not written with parts
        // missing or misplaced.
        Assert.Throws<NotSupportedException>(() => canvas.DrawText("$", Vector2.Zero, 10, Red));
        Assert.Throws<NotSupportedException>(() => canvas.SetTransform(Matrix3x2.CreateScale(2)));
    }

    [Fact]
    public void The_png_written_reads_back_pixel_for_pixel()
    {
        // The see-through rectangle over the circle puts partial alpha into the file, so the round
        // trip also covers colours that are not opaque.
        var image = PictureRaster.Render([new CircleShape(0.5f, 0.5f, 0.4f, Red), new RectShape(0.1f, 0.6f, 0.8f, 0.3f, Blue with { A = 0.6f })], 24);

        var read = Raylib.LoadImageFromMemory(".png", PngFile.Encode(image));
        try
        {
            Assert.Equal((24, 24), (read.Width, read.Height));
            for (var y = 0; y < 24; y++)
            {
                for (var x = 0; x < 24; x++)
                {
                    var c = Raylib.GetImageColor(read, x, y);
                    // Repacks the decoded colour with red highest and alpha lowest, to match the
                    // image's own layout.
                    Assert.Equal(image[x, y], ((uint)c.R << 24) | ((uint)c.G << 16) | ((uint)c.B << 8) | c.A);
                }
            }
        }
        finally
        {
            // The decoded image is native memory and must be released even if a pixel differs.
            Raylib.UnloadImage(read);
        }
    }

    /// <summary>
    /// The tests of position use pixels, ten times the shape's own units. The rounded rectangle
    /// spans (1, 2) to (9, 8) with radius 3, so its corner centres lie on the segment from (4, 5)
    /// to (6, 5), and a point is inside when it is at most 3 from that segment.
    /// </summary>
    public static TheoryData<string, Shape, Func<Vector2, bool>> Outlines => new()
    {
        // Each shape, and where it lies by geometry alone, in pixels of a 10-pixel picture.
        { "a rectangle", new RectShape(0.2f, 0.3f, 0.5f, 0.4f, Red), p => p.X >= 2 && p.X <= 7 && p.Y >= 3 && p.Y <= 7 },
        { "a rounded rectangle", new RectShape(0.1f, 0.2f, 0.8f, 0.6f, Red, 0.3f), p => Vector2.Distance(p, Vector2.Clamp(p, new(4, 5), new(6, 5))) <= 3 },
        { "a circle", new CircleShape(0.4f, 0.6f, 0.35f, Red), p => Vector2.Distance(p, new(4, 6)) <= 3.5f },
        { "a triangle", new TriangleShape(new(0.1f, 0.1f), new(0.9f, 0.3f), new(0.3f, 0.9f), Red), p => Inside(p, new(1, 1), new(9, 3), new(3, 9)) },
        { "a slanted line", new LineShape(new(0.1f, 0.2f), new(0.8f, 0.9f), 0.2f, Red), p => Along(p, new(1, 2), new(8, 9), 1) },
        { "a line drawn backwards", new LineShape(new(0.9f, 0.5f), new(0.1f, 0.5f), 0.2f, Red), p => p.X >= 1 && p.X <= 9 && p.Y >= 4 && p.Y <= 6 },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Each_pixel_is_covered_by_the_share_of_it_inside_the_shape(string what, Shape shape, Func<Vector2, bool> inside)
    {
        var image = PictureRaster.Render([shape], 10);

        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 10; x++)
            {
                // Sixteen points spread over the pixel, as a share of 255.
                var hits = 0;
                for (var k = 0; k < 16; k++)
                {
                    // k % 4 picks the column and k / 4 the row of a 4x4 grid, with points at
                    // 0.125, 0.375, 0.625 and 0.875 of the pixel.
                    hits += inside(new Vector2(x + ((k % 4) + 0.5f) / 4, y + ((k / 4) + 0.5f) / 4)) ? 1 : 0;
                }

                var alpha = (int)(image[x, y] & 0xFF);
                // One point is worth about 16 of 255, so the rendered alpha may differ from the
                // sampled share by about one point.
                Assert.True(Math.Abs(alpha - (hits * 255 / 16)) <= 16, $"{what}: pixel ({x}, {y}) has alpha {alpha} for {hits} of 16 points inside");
            }
        }
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // The cross product's sign tells on which side of the edge p lies, and zero means on its
        // line.
        static float Side(Vector2 from, Vector2 to, Vector2 p) => ((to.X - from.X) * (p.Y - from.Y)) - ((to.Y - from.Y) * (p.X - from.X));
        var (ab, bc, ca) = (Side(a, b, p), Side(b, c, p), Side(c, a, p));
        // Accepting all signs one way or all the other makes the winding irrelevant. For (5, 5) in
        // the table's triangle the sides are 24, 12 and 24, so it is inside.
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    private static bool Along(Vector2 p, Vector2 from, Vector2 to, float half)
    {
        // The ends must differ, since a zero vector has no direction. At unit length, t and side
        // below are distances in pixels.
        var direction = Vector2.Normalize(to - from);
        var t = Vector2.Dot(p - from, direction);
        var side = MathF.Abs((p.X - from.X) * direction.Y - (p.Y - from.Y) * direction.X);
        // Limiting t to the line's length gives flat ends with nothing beyond them. On the slanted
        // line (5, 5) has t 4.95 of 9.90 and side 0.71, within the half width of 1.
        return t >= 0 && t <= Vector2.Distance(from, to) && side <= half;
    }
}
