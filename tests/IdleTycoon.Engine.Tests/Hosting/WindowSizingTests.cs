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
    [InlineData(0.5f, 2)]
    [InlineData(1f, 2)]
    [InlineData(2.02f, 2)]
    [InlineData(2.5f, 3)]
    [InlineData(9f, 4)]
    public void The_off_screen_image_has_enough_pixels_to_shrink_smoothly(float letterboxScale, int renderScale) =>
        Assert.Equal(renderScale, WindowSizing.RenderScale(letterboxScale));
}
