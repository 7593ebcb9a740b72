/*
 * Checks the icon files kept in the source tree against the icon code, and checks the format of
 * the Windows icon, the desktop entry and the rendered picture. The file tests read from
 * IconFolder, which Repository finds by walking up from the test binaries, so they need a checkout
 * around them. The rendering test draws in memory.
 */
using System.Buffers.Binary;
using IdleTycoon.App.Art;

namespace IdleTycoon.App.Tests.Art;

public sealed class GameIconTests
{
    private static readonly string IconFolder = Path.Combine(Repository(), "src", "IdleTycoon.App", "Icons");

    [Fact]
    public void The_icon_files_shipped_are_what_the_icon_art_draws_now()
    {
        foreach (var (path, bytes) in IconFiles.Build())
        {
            // Compares byte for byte, so a change to the drawing code fails here until the files
            // are generated again.
            var file = Path.Combine(IconFolder, path);
            Assert.True(File.Exists(file), $"{file} is missing: run dotnet run --project tools/IdleTycoon.Icons");
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(file)), $"{file} is stale: run dotnet run --project tools/IdleTycoon.Icons");
        }
    }

    [Fact]
    public void The_windows_icon_holds_every_size_up_to_256_as_png()
    {
        var ico = File.ReadAllBytes(Path.Combine(IconFolder, "idle-tycoon.ico"));

        // An .ico file starts with a reserved zero and the type 1 for icons, both 16-bit
        // little-endian; the image count follows at byte 4.
        Assert.Equal([0, 0, 1, 0], ico[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            // Directory entries of 16 bytes follow the 6-byte header, so entry 2 starts at byte
            // 38. Within an entry the image length is at byte 8 and its offset from the file start
            // at byte 12.
            var entry = ico.AsSpan(6 + (16 * i), 16);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            Assert.True(offset + length <= ico.Length, $"image {i} runs past the end of the file");
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], ico[offset..(offset + 4)]);
            // The width has a single byte, which cannot hold 256, so the format writes 0 for it.
            sizes.Add(entry[0] == 0 ? 256 : entry[0]);
        }

        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void The_desktop_entry_names_the_game_its_icon_and_the_window_it_opens()
    {
        var lines = File.ReadAllLines(Path.Combine(IconFolder, "idle-tycoon.desktop"));

        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Contains("Type=Application", lines);
        Assert.Contains("Name=Idle Tycoon", lines);
        Assert.Contains($"Icon={IconFiles.Name}", lines);
        Assert.Contains("Exec=IdleTycoon.App", lines);

        // The taskbar matches the window to the entry by its class, which is the first title.
        Assert.Contains("StartupWMClass=Idle Tycoon", lines);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(128)]
    public void The_icon_is_opaque_in_the_middle_and_clear_in_the_corners(int size)
    {
        var image = GameIcon.Render([size])[0];

        // The low byte of a pixel is its alpha: 0xFF is opaque and 0 is clear. For size 16 the
        // pixels read are [8, 8], [0, 0] and [15, 0].
        Assert.Equal(0xFFu, image[size / 2, size / 2] & 0xFF);
        Assert.Equal(0u, image[0, 0] & 0xFF);
        Assert.Equal(0u, image[size - 1, 0] & 0xFF);
    }

    private static string Repository()
    {
        // Parent is null above the root, which ends the search and leads to the exception.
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
