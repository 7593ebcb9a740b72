namespace IdleTycoon.App;

/// <summary>
/// The font shipped with the app (DejaVu Sans, licence beside it), read from the assembly. Each face
/// holds only the glyphs the window can draw: building the atlases reads every page of the face, and
/// those pages stay in memory (tools/subset-fonts.sh cuts them from the full faces in Fonts/Source).
/// </summary>
internal static class Fonts
{
    public static ReadOnlyMemory<byte> Regular => Read("DejaVuSans.ttf");

    public static ReadOnlyMemory<byte> Bold => Read("DejaVuSans-Bold.ttf");

    private static ReadOnlyMemory<byte> Read(string file)
    {
        var stream = typeof(Fonts).Assembly.GetManifestResourceStream("Fonts." + file)
            ?? throw new InvalidOperationException($"The font {file} is not in the app.");

        // A resource compiled into the game lies in its mapped image for as long as the process runs:
        // it is read where it lies, as the pages of the file, with no copy of its own in memory.
        if (stream is UnmanagedMemoryStream mapped)
        {
            return new MappedResource(mapped).Memory;
        }

        using (stream)
        {
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
