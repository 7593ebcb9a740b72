using System.Numerics;

namespace IdleTycoon.Engine.Tests.Hosting;

/// <summary>A region is cleared before it is redrawn unless opaque rectangles are sure to paint every one of its pixels.</summary>
public sealed class OpaqueFloorTests
{
    private static readonly Func<string, float, bool, Vector2> Measure = (text, size, _) => new(text.Length * size * 0.5f, size);

    // The region redrawn: pixels 100..300 across, 200..400 down.
    private static readonly PixelRect Region = new(100, 200, 200, 200);

    [Theory]
    [InlineData(0, 0, 540, 960, 1f, 0f, true)] // a whole-screen backdrop
    [InlineData(100, 200, 200, 200, 1f, 0f, true)] // exactly the region
    [InlineData(100.5f, 200, 200, 200, 1f, 0f, false)] // half a pixel short on the left: that column keeps its old colour
    [InlineData(100, 200, 199.5f, 200, 1f, 0f, false)] // half a pixel short on the right
    [InlineData(100, 200, 200, 199, 1f, 0f, false)] // a row short at the bottom
    [InlineData(0, 0, 540, 960, 0.99f, 0f, false)] // see-through: the clear shows through it
    [InlineData(0, 0, 540, 960, 1f, 4f, false)] // rounded corners leave pixels unpainted
    public void One_rectangle_covers_the_region_only_if_it_paints_every_pixel_opaquely(float x, float y, float width, float height, float alpha, float corner, bool covers)
    {
        var list = Recorded(l => l.FillRect(new RectF(x, y, width, height), new Rgba(0.2f, 0.4f, 0.6f, alpha), corner));

        Assert.Equal(covers, OpaqueFloor.Covers(list.Base, (0, list.Base.Count), Region, 1));
    }

    [Theory]
    [InlineData(30, true)] // bands edge to edge, as a gradient backdrop draws them
    [InlineData(31, true)] // overlapping bands
    [InlineData(29, false)] // a row left between every two bands
    public void Bands_cover_the_region_together_when_no_row_is_left_between_them(float height, bool covers)
    {
        var list = Recorded(l =>
        {
            for (var top = 0; top < 960; top += 30)
            {
                l.FillRect(new RectF(0, top, 540, height), Rgba.White);
            }
        });

        Assert.Equal(covers, OpaqueFloor.Covers(list.Base, (0, list.Base.Count), Region, 1));
    }

    [Fact]
    public void A_turned_or_clipped_rectangle_or_one_outside_the_run_does_not_count()
    {
        var turned = Recorded(l =>
        {
            l.SetTransform(Matrix3x2.CreateRotation(0.1f));
            l.FillRect(new RectF(-1000, -1000, 3000, 3000), Rgba.White);
        });
        var clipped = Recorded(l =>
        {
            l.PushClip(new RectF(0, 0, 200, 960));
            l.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
            l.PopClip();
        });
        var later = Recorded(l =>
        {
            l.FillRect(new RectF(0, 0, 10, 10), Rgba.White);
            l.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
        });

        Assert.False(OpaqueFloor.Covers(turned.Base, (0, 1), Region, 1));
        Assert.False(OpaqueFloor.Covers(clipped.Base, (0, 1), Region, 1));
        Assert.False(OpaqueFloor.Covers(later.Base, (0, 1), Region, 1));
        Assert.True(OpaqueFloor.Covers(later.Base, (0, 2), Region, 1));
    }

    [Fact]
    public void At_two_pixels_a_unit_the_rectangle_is_measured_in_image_pixels()
    {
        var list = Recorded(l => l.FillRect(new RectF(50, 100, 100, 100), Rgba.White));

        Assert.True(OpaqueFloor.Covers(list.Base, (0, 1), Region, 2));
        Assert.False(OpaqueFloor.Covers(list.Base, (0, 1), Region, 1));
    }

    private static DrawList Recorded(Action<DrawList> draw)
    {
        var list = new DrawList(Measure);
        list.Begin();
        draw(list);
        return list;
    }
}
