namespace IdleTycoon.App;

/// <summary>The font shipped with the app (DejaVu Sans, licence beside it), read from the assembly.</summary>
internal static class Fonts
{
    public static byte[] Regular => Read("DejaVuSans.ttf");

    public static byte[] Bold => Read("DejaVuSans-Bold.ttf");

    private static byte[] Read(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream("Fonts." + file)
            ?? throw new InvalidOperationException($"The font {file} is not in the app.");
        // One array of the file's own length: a growing copy would allocate about three times the
        // font, on the large object heap, just before the window opens.
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
