/*
 * Checks how a window's size becomes a canvas, on CanvasFit alone and through HeadlessHost.
 * CanvasFit.For gives a logical size and a scale, ToLogical takes window points back onto that
 * canvas, and MinimumWindow finds the smallest window that still keeps a given scale. The resize
 * test drives a real scene through the host, so the fit also has to reach the root's size.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class CanvasFitTests
{
    private static readonly Vector2 Design = new(540, 960);

    /// <summary>
    /// The scale is the smaller of the two axis ratios, and each logical side is the window's side
    /// divided by it, rounded down. For 1920x1080 the ratios are 3.556 and 1.125, so the canvas is
    /// 1920 / 1.125 = 1706.67, kept as 1706, by 960.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960, 1)]
    [InlineData(720, 1280, 540, 960, 1.3333334f)]
    [InlineData(1920, 1080, 1706, 960, 1.125f)]
    [InlineData(1280, 720, 1706, 960, 0.75f)]
    [InlineData(2560, 1080, 2275, 960, 1.125f)]
    [InlineData(540, 1200, 540, 1200, 1)]
    [InlineData(541, 960, 541, 960, 1)]
    public void The_canvas_keeps_the_design_on_its_tighter_axis_and_takes_the_window_shape(float w, float h, float logicalW, float logicalH, float scale)
    {
        var fit = CanvasFit.For(new Vector2(w, h), Design);

        Assert.Equal(scale, fit.Scale, 4);
        Assert.Equal(logicalW, fit.Logical.X, 2);
        Assert.Equal(logicalH, fit.Logical.Y, 2);

        // The canvas fills the window but for less than a unit on each axis.
        Assert.InRange(w - (fit.Logical.X * fit.Scale), 0, fit.Scale);
        // Rounding down leaves a remainder below one logical unit, which is up to Scale window
        // pixels.
        Assert.InRange(h - (fit.Logical.Y * fit.Scale), 0, fit.Scale);
    }

    [Fact]
    public void A_resize_relays_the_new_size_once_and_ignores_the_same_size()
    {
        var scene = new Engine.Scene(540, 960);
        var seen = new List<Vector2>();
        scene.Resized += seen.Add;
        var host = new HeadlessHost(scene);

        host.ResizeWindow(new Vector2(1920, 1080), Design);
        host.ResizeWindow(new Vector2(1920, 1080), Design);

        Assert.Single(seen);
        Assert.Equal(960, scene.Root.Size.Y, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Resize(Vector2.Zero));
    }

    [Theory]
    [InlineData(0, 960)] // a minimised window
    [InlineData(540, 0)]
    [InlineData(-1, 960)]
    [InlineData(float.NaN, 960)]
    public void A_window_with_no_area_shows_the_design_at_no_scale_and_maps_no_point(float width, float height)
    {
        var fit = CanvasFit.For(new Vector2(width, height), Design);

        Assert.Equal(new CanvasFit(Design, 0), fit);
        // With a scale of 0 there is nothing to divide by, so the answer is a point off the
        // canvas.
        Assert.Equal(new Vector2(-1), fit.ToLogical(new Vector2(10, 10)));
    }

    [Fact]
    public void A_point_of_the_window_maps_onto_the_canvas_and_the_smallest_window_keeps_its_scale()
    {
        Assert.Equal(new Vector2(100, 200), CanvasFit.For(new Vector2(1080, 1920), Design).ToLogical(new Vector2(200, 400)));
        Assert.Equal(0, CanvasFit.For(new Vector2(1080, 1920), new Vector2(0, 960)).Scale);

        // Text drawn at 12 pixels at the least: the window stops at 405x720.
        Assert.Equal(new Vector2(405, 720), CanvasFit.MinimumWindow(Design, 0.75f));
        // Sides round up: 540 * 0.7501 = 405.05 needs 406 pixels.
        Assert.Equal(new Vector2(406, 721), CanvasFit.MinimumWindow(Design, 0.7501f));
    }
}
