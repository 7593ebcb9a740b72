using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The icon files of the game, by their path under the App's Icons folder.</summary>
internal static class IconFiles
{
    public const string Name = "idle-tycoon";

    public static IEnumerable<(string Path, byte[] Bytes)> Build()
    {
        var images = GameIcon.Render(GameIcon.FileSizes);
        yield return (Name + ".ico", IcoFile.Encode(images));
        foreach (var image in images)
        {
            yield return (Path.Combine("hicolor", $"{image.Width}x{image.Height}", "apps", Name + ".png"), PngFile.Encode(image));
        }
    }
}
