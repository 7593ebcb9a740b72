using System.Runtime.InteropServices;

namespace IdleTycoon.App.Tests.Assets;

public sealed class FontsTests
{
    public static TheoryData<string> Faces => ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];

    [Theory]
    [MemberData(nameof(Faces))]
    public void Each_face_is_the_shipped_file_read_where_the_game_image_holds_it(string file)
    {
        var face = file.Contains("Bold", StringComparison.Ordinal) ? Fonts.Bold : Fonts.Regular;

        // Byte for byte the file in the repository, from its first byte to its last.
        var shipped = File.ReadAllBytes(Path.Combine(Repository(), "src", "IdleTycoon.App", "Assets", "Fonts", file));
        Assert.True(face.Span.SequenceEqual(shipped), $"{file} read from the game differs from the shipped file ({face.Length} bytes against {shipped.Length}).");

        // No copy on the managed heap: the window start holds both faces for the whole session.
        Assert.False(MemoryMarshal.TryGetArray(face, out _), $"{file} was copied into an array.");
    }

    private static string Repository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "IdleTycoon.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }
}
