/*
 * Checks the plain arithmetic behind drawing with raylib: the order of a triangle's corners, a
 * corner radius turned into a roundness, and float colours turned into bytes. Each test calls a
 * static function with values, so no window is opened.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class DrawingMathTests
{
    [Theory]
    [InlineData(0, 0, 10, 0, 0, 10, true)] // clockwise on a y-down screen: turned round
    [InlineData(0, 0, 0, 10, 10, 0, false)] // already counter-clockwise: kept
    public void Triangles_come_out_counter_clockwise(float ax, float ay, float bx, float by, float cx, float cy, bool swapped)
    {
        var (a, b, c) = (new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy));

        var result = Winding.CounterClockwise(a, b, c);

        Assert.Equal(swapped ? (a, c, b) : (a, b, c), result);
        // With y pointing down, a counter-clockwise turn has a negative cross product: the first
        // case, once swapped, gives 0 * 0 - 10 * 10 = -100.
        var cross = ((result.B.X - result.A.X) * (result.C.Y - result.A.Y)) - ((result.B.Y - result.A.Y) * (result.C.X - result.A.X));
        Assert.True(cross <= 0);
    }

    /// <summary>
    /// Roundness is the radius over half the shorter side: 12 / 30 = 0.4. A side of zero gives 0
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(200, 60, 12, 0.4f)]
    [InlineData(60, 200, 30, 1f)] // a pill: radius half the shorter side
    [InlineData(60, 200, 90, 1f)] // larger radii are capped there
    [InlineData(0, 50, 10, 0f)]
    public void Corner_radii_become_raylib_roundness(float width, float height, float radius, float roundness) =>
        Assert.Equal(roundness, RaylibRenderer.Roundness(new RectF(0, 0, width, height), radius), 4);

    /// <summary>
    /// Channels scale by 255 and round to nearest, so 0.5 (127.5) becomes 128.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.5f, 0.2f, 255, 0, 128, 51)]
    [InlineData(2f, -1f, 0f, 1f, 255, 0, 0, 255)] // out of range channels are clamped
    public void Colours_map_to_bytes(float r, float g, float b, float a, int br, int bg, int bb, int ba)
    {
        var color = RaylibRenderer.ToColor(new Rgba(r, g, b, a));

        Assert.Equal((br, bg, bb, ba), (color.R, color.G, color.B, color.A));
    }
}
