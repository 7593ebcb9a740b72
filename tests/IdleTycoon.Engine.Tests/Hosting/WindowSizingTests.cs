using System.Numerics;

namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class WindowSizingTests
{
    [Theory]
    [InlineData(1280, 1024, 518, 922)]
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(3840, 2160, 1094, 1944)]
    [InlineData(600, 2000, 540, 960)] // a narrow portrait monitor limits the width
    [InlineData(0, 0, 540, 960)] // monitor unknown
    public void The_first_window_fits_nine_tenths_of_the_monitor(int monitorWidth, int monitorHeight, int width, int height)
    {
        var (w, h) = WindowSizing.Default(monitorWidth, monitorHeight, new Vector2(540, 960));

        Assert.Equal((width, height), (w, h));
        Assert.True(w <= Math.Max(540, monitorWidth * 0.9) && h <= Math.Max(960, monitorHeight * 0.9));
    }

    [Theory]
    [InlineData(1920, 1080, 1727, 972)] // 16:9: three columns at about the monitor's own scale
    [InlineData(2560, 1440, 2303, 1296)]
    [InlineData(1280, 1024, 1152, 720)] // too small to read at 16:9: the readable height, and the width the monitor has
    [InlineData(1366, 768, 1229, 720)] // a hair past the readable height: the height wins, the monitor's width stays
    [InlineData(0, 0, 1706, 960)] // monitor unknown
    public void A_wide_first_window_keeps_its_text_readable(int monitorWidth, int monitorHeight, int width, int height)
    {
        // 405x720 is the 540x960 design at three quarters of a pixel a unit, where 16-unit text is 12 px.
        var (w, h) = WindowSizing.Default(monitorWidth, monitorHeight, new Vector2(1706, 960), new Vector2(405, 720));

        Assert.Equal((width, height), (w, h));
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 2)]
    [InlineData(2.02f, 2)]
    [InlineData(2.5f, 3)]
    [InlineData(9f, 4)]
    public void The_off_screen_image_has_enough_pixels_to_shrink_smoothly(float letterboxScale, int renderScale) =>
        Assert.Equal(renderScale, WindowSizing.RenderScale(letterboxScale));
}
