/*
 * Turns a finished win-x64 publish folder into the zip and returns its path. Write checks that the
 * executable is present and is a windowed program before it touches an earlier zip, so a publish
 * that fails those checks leaves that zip in place. The size check comes last because it needs the
 * finished archive.
 */
using System.IO.Compression;

namespace IdleTycoon.Release;

/// <summary>
/// The Windows zip: one folder holding the game as one executable, named for the game, beside the
/// window library it loads (raylib cannot be bundled into it) and its settings.
/// </summary>
internal static class WindowsPackage
{
    public const string Folder = "Idle Tycoon";
    public const string Executable = "Idle Tycoon.exe";
    private const string PublishedExecutable = "IdleTycoon.App.exe";

    public static string FileName(string version) => $"idle-tycoon-{version}-win-x64.zip";

    public static string Write(string published, string output, string version)
    {
        var file = Path.Combine(output, FileName(version));
        var shipped = PackageRules.Shipped(published).Where(path => !path.StartsWith("share/", StringComparison.Ordinal)).ToList();
        if (!shipped.Contains(PublishedExecutable))
        {
            throw new ReleaseException($"The Windows publish has no {PublishedExecutable}.");
        }

        var subsystem = PortableExecutable.Subsystem(Path.Combine(published, PublishedExecutable));
        if (subsystem != PortableExecutable.WindowsGui)
        {
            throw new ReleaseException($"{PublishedExecutable} would open a console window (PE subsystem {subsystem}, not {PortableExecutable.WindowsGui}).");
        }

        // Create mode fails on an existing file, so a zip from an earlier run of this version goes
        // first; deleting a missing file does nothing.
        File.Delete(file);
        // Disposing the archive writes its central directory, so this block must close before the
        // size is checked.
        using (var zip = ZipFile.Open(file, ZipArchiveMode.Create))
        {
            foreach (var path in shipped)
            {
                // Only the executable is renamed; other files keep their relative paths under the
                // folder.
                var name = path == PublishedExecutable ? Executable : path;
                zip.CreateEntryFromFile(Path.Combine(published, path), $"{Folder}/{name}", CompressionLevel.SmallestSize);
            }
        }

        PackageRules.CheckSize(file, PackageRules.WindowsLimit);
        return file;
    }
}
