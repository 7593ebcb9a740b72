/*
 * Checks which package paths PackageRules lets ship, and how PortableExecutable reads the
 * subsystem from a file. The PE tests write small hand-made files instead of using a real program,
 * and delete them in a finally block even when an assertion fails.
 */
namespace IdleTycoon.Release.Tests;

public sealed class PackageRulesTests
{
    /// <summary>
    /// The rows mix bare names with nested paths, and "IdleTycoon.Game.XML" requires the extension
    /// to match in upper case as well.
    /// </summary>
    [Theory]
    [InlineData("IdleTycoon.App", true)]
    [InlineData("libraylib.so", true)]
    [InlineData("raylib.dll", true)]
    [InlineData("appsettings.json", true)]
    [InlineData("Assets/Fonts/LICENSE.txt", true)]
    [InlineData("share/icons/hicolor/16x16/apps/idle-tycoon.png", true)]
    [InlineData("IdleTycoon.App.dbg", false)]
    [InlineData("IdleTycoon.Engine.pdb", false)]
    [InlineData("IdleTycoon.Game.XML", false)]
    [InlineData("createdump", false)]
    [InlineData("mscordbi.dll", false)]
    [InlineData("mscordaccore_amd64_amd64_10.0.0.dll", false)]
    [InlineData("Microsoft.DiaSymReader.Native.amd64.dll", false)]
    public void Only_what_players_run_ships(string path, bool ships) => Assert.Equal(ships, PackageRules.Ships(path));

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_PE_subsystem_is_read_from_the_optional_header(int subsystem)
    {
        var file = Path.GetTempFileName();
        try
        {
            // A DOS header pointing at 0x80, the PE signature, a file header and an optional header's first 70 bytes.
            var bytes = new byte[0x80 + 4 + 20 + 70];
            bytes[0] = (byte)'M';
            bytes[1] = (byte)'Z';
            // The header's offset is a little-endian number at 0x3C, so setting its low byte alone
            // gives 0x80.
            bytes[0x3C] = 0x80;
            "PE\0\0"u8.CopyTo(bytes.AsSpan(0x80));
            // The subsystem is a two-byte field at offset 68 of the optional header, which is why
            // 70 bytes are enough.
            bytes[0x80 + 4 + 20 + 68] = (byte)subsystem;
            File.WriteAllBytes(file, bytes);

            Assert.Equal(subsystem, PortableExecutable.Subsystem(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_file_without_the_PE_signature_is_refused()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, new byte[256]);
            Assert.Throws<ReleaseException>(() => PortableExecutable.Subsystem(file));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
