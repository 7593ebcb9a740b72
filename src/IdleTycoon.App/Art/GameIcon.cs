using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>
/// The game's own icon: the rising chart of the investments tab over the sky of the main screen, with
/// the balance's coin in front. Drawn for the window at start and, by the icon tool, into the files
/// the desktop and Windows show.
/// </summary>
internal static class GameIcon
{
    /// <summary>The sizes the window offers a taskbar; larger ones come from the installed icon files.</summary>
    public static readonly int[] WindowSizes = [16, 24, 32, 48, 64];

    /// <summary>The sizes of the icon files: what Windows and the freedesktop theme expect.</summary>
    public static readonly int[] FileSizes = [16, 24, 32, 48, 64, 128, 256];

    public static IReadOnlyList<Shape> Picture { get; } =
        new Sketch()
            .Rect(0.04f, 0.06f, 0.92f, 0.92f, Tones.Navy, 0.2f)
            .Rect(0.04f, 0.02f, 0.92f, 0.92f, Tones.SkyDark, 0.2f)
            .Rect(0.08f, 0.05f, 0.84f, 0.84f, Tones.Sky, 0.17f)
            .Inset(Icons.Investments, 0.12f, 0.1f, 0.56f)
            .Inset(Icons.Coin, 0.44f, 0.42f, 0.5f)
            .Build();

    public static IReadOnlyList<PixelImage> Render(IEnumerable<int> sizes) =>
        [.. sizes.Select(size => PictureRaster.Render(Picture, size))];
}
