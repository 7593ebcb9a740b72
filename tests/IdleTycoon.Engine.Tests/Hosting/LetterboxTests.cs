/*
 * Checks how a 540x960 logical screen is scaled and centred in a window of another shape, and how
 * window points map back. Fit yields the target rectangle and scale, and ToLogical undoes them for
 * the pointer.
 */
using System.Numerics;

namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class LetterboxTests
{
    private static readonly Vector2 Logical = new(540, 960);

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)] // exact fit, no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)] // twice as large
    [InlineData(1200, 600, 431.25f, 0, 337.5f, 600)] // wide window: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)] // tall window: bars above and below
    [InlineData(1080, 1000, 258.75f, 0, 562.5f, 1000)]
    public void The_screen_is_as_large_as_fits_and_centred(float w, float h, float x, float y, float width, float height)
    {
        // The smaller of the two ratios wins. For 1200x600 they are 2.22 and 0.625, so the width
        // is 540 * 0.625 = 337.5 and each side bar is (1200 - 337.5) / 2 = 431.25.
        var box = Letterbox.Fit(new Vector2(w, h), Logical);

        Assert.Equal(x, box.Target.X, 3);
        Assert.Equal(y, box.Target.Y, 3);
        Assert.Equal(width, box.Target.Width, 3);
        Assert.Equal(height, box.Target.Height, 3);
        Assert.Equal(width / 540, box.Scale, 4);
    }

    [Fact]
    public void The_pointer_maps_back_to_logical_coordinates_and_the_bars_lie_outside()
    {
        var box = Letterbox.Fit(new Vector2(1200, 600), Logical);

        Assert.Equal(Vector2.Zero, box.ToLogical(new Vector2(431.25f, 0)));
        Assert.Equal(Logical, box.ToLogical(new Vector2(768.75f, 600)));
        // (600 - 431.25) / 0.625 = 270 and 515.625 / 0.625 = 825.
        Assert.Equal(new Vector2(270, 825), box.ToLogical(new Vector2(600, 515.625f)));
        Assert.True(box.ToLogical(new Vector2(100, 300)).X < 0);
        Assert.True(box.ToLogical(new Vector2(1100, 300)).X > Logical.X);
    }

    [Fact]
    public void A_minimised_window_of_no_size_maps_every_point_off_screen()
    {
        // The scale is 0 here, so a plain division by it could not give a usable point.
        var box = Letterbox.Fit(Vector2.Zero, Logical);

        Assert.Equal(0, box.Scale);
        Assert.True(box.ToLogical(new Vector2(10, 10)).X < 0);
    }
}
