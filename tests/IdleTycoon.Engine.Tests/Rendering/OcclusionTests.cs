using System.Numerics;

namespace IdleTycoon.Engine.Tests.Rendering;

public sealed class OcclusionTests
{
    private static readonly RectF Area = new(100, 100, 200, 200);

    [Theory]
    [InlineData(0, 0, 540, 960, 1, 0, 1)] // a screen-wide opaque rectangle: drawing begins there
    [InlineData(100, 100, 200, 200, 1, 0, 1)] // exactly the area
    [InlineData(100.5f, 100, 200, 200, 1, 0, -1)] // just short of the area's left edge
    [InlineData(100, 100, 200, 199.5f, 1, 0, -1)] // just short of its bottom
    [InlineData(0, 0, 540, 960, 0.99f, 0, -1)] // see-through
    [InlineData(0, 0, 540, 960, 254.6f / 255, 0, 1)] // drawn as 255 of 255
    [InlineData(100, 100, 200, 200, 1, 8, -1)] // round corners inside the area leave it uncovered there
    [InlineData(0, 0, 540, 960, 1, 8, 1)] // round corners far outside the area
    [InlineData(92, 100, 216, 200, 1, 8, 1)] // the corners' columns end at the area's sides
    [InlineData(93, 100, 215, 200, 1, 8, -1)] // a unit into the area: its top rows are only partly covered
    public void An_opaque_rectangle_over_the_whole_area_hides_what_came_before(float x, float y, float width, float height, float alpha, float radius, int first)
    {
        var list = Recorded(list =>
        {
            list.FillRect(new RectF(120, 120, 50, 50), Rgba.White);
            list.FillRect(new RectF(x, y, width, height), Rgba.Black.WithAlpha(alpha), radius);
            list.DrawText("+25$", new Vector2(150, 150), 20, Rgba.White);
        });

        Assert.Equal(first, Occlusion.FirstVisible(list.Base.Commands, Area, []));
    }

    [Theory]
    [InlineData(0, 1)] // bands edge to edge: the first band is where drawing begins
    [InlineData(-1, 1)] // overlapping by a unit
    [InlineData(0.5f, 0)] // a gap between two bands: only the rectangle under them covers
    public void Bands_cover_the_area_only_without_gaps(float gap, int first)
    {
        var list = Recorded(list =>
        {
            list.FillRect(new RectF(0, 0, 540, 960), Rgba.White);
            for (var band = 0; band < 10; band++)
            {
                list.FillRect(new RectF(0, band * 96, 540, 96 - gap), Rgba.Black);
            }
        });

        Assert.Equal(first, Occlusion.FirstVisible(list.Base.Commands, new RectF(0, 0, 540, 960), []));
    }

    [Fact]
    public void A_clipped_cover_or_a_turned_one_hides_nothing()
    {
        var clipped = Recorded(list =>
        {
            list.FillRect(new RectF(0, 0, 10, 10), Rgba.White);
            list.PushClip(new RectF(0, 0, 150, 960));
            list.FillRect(new RectF(0, 0, 540, 960), Rgba.Black);
            list.PopClip();
        });
        var turned = Recorded(list =>
        {
            list.FillRect(new RectF(0, 0, 10, 10), Rgba.White);
            list.SetTransform(Matrix3x2.CreateRotation(0.1f, new Vector2(270, 480)));
            list.FillRect(new RectF(-100, -100, 740, 1160), Rgba.Black);
        });

        Assert.Equal(-1, Occlusion.FirstVisible(clipped.Base.Commands, Area, []));
        Assert.Equal(-1, Occlusion.FirstVisible(turned.Base.Commands, Area, []));
    }

    [Theory]
    [InlineData(0, 3, 1)] // the whole list: the cover is where drawing begins
    [InlineData(2, 3, -1)] // a run after the cover: nothing in it covers
    [InlineData(0, 1, -1)] // a run before it
    public void Only_a_cover_inside_the_run_counts(int from, int to, int first)
    {
        var list = Recorded(list =>
        {
            list.FillRect(new RectF(0, 0, 10, 10), Rgba.White);
            list.FillRect(new RectF(0, 0, 540, 960), Rgba.Black);
            list.FillRect(new RectF(20, 20, 10, 10), Rgba.White);
        });

        Assert.Equal(first, Occlusion.FirstVisible(list.Base.Commands, (from, to), Area, []));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 540, 960, 1)] // unmoved, unclipped
    [InlineData(90, 90, 0, 0, 540, 960, 1)] // moved, still over the whole area
    [InlineData(150, 0, 0, 0, 540, 960, -1)] // moved right past the area's left edge
    [InlineData(0, 150, 0, 0, 540, 960, -1)] // moved down past its top
    [InlineData(0, 0, 100, 100, 200, 200, 1)] // clipped to exactly the area
    [InlineData(0, 0, 100.5f, 100, 200, 200, -1)] // a clip just inside its left edge
    [InlineData(0, 0, 100, 100, 199.5f, 200, -1)] // and just inside its right
    public void A_moved_or_clipped_cover_hides_only_the_area_it_still_covers(float dx, float dy, float clipX, float clipY, float clipWidth, float clipHeight, int first)
    {
        var list = Recorded(list =>
        {
            list.FillRect(new RectF(120, 120, 50, 50), Rgba.White);
            list.SetTransform(Matrix3x2.CreateTranslation(dx, dy));
            list.PushClip(new RectF(clipX, clipY, clipWidth, clipHeight));
            list.FillRect(new RectF(0, 0, 540, 960), Rgba.Black);
            list.PopClip();
        });

        Assert.Equal(first, Occlusion.FirstVisible(list.Base.Commands, Area, []));
    }

    [Fact]
    public void A_reused_scratch_list_keeps_nothing_from_the_last_area()
    {
        // The host hands the same list in for every area of every frame: what covered the gap
        // between the bands last time must not fill it now.
        var rows = new List<(float Top, float Bottom)>();
        var strip = Recorded(list => list.FillRect(new RectF(0, 480, 540, 20), Rgba.Black));
        var bands = Recorded(list =>
        {
            list.FillRect(new RectF(0, 0, 540, 480), Rgba.Black);
            list.FillRect(new RectF(0, 500, 540, 460), Rgba.Black);
        });

        Assert.Equal(0, Occlusion.FirstVisible(strip.Base.Commands, new RectF(0, 480, 540, 20), rows));
        Assert.Equal(-1, Occlusion.FirstVisible(bands.Base.Commands, new RectF(0, 0, 540, 960), rows));
    }

    private static DrawList Recorded(Action<DrawList> draw)
    {
        var list = new DrawList((text, size, _) => new Vector2(text.Length * size * 0.5f, size));
        list.Begin();
        draw(list);
        return list;
    }
}
