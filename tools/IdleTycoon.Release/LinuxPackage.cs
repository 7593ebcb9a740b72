/*
 * Packs a publish folder into a gzipped tar for Linux. Write first collects every entry in memory:
 * the embedded scripts, the generated listing and the files PackageRules lets through, each mapped
 * to its place and file mode. Only when the native executable has been found does it create the
 * archive, and it checks the size last. The caller gets the archive's path, or a ReleaseException.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace IdleTycoon.Release;

/// <summary>
/// The Linux tarball: the native game in game/, the freedesktop files in share/ as they are installed
/// under a prefix, and the scripts that install and remove them for one user.
/// </summary>
internal static class LinuxPackage
{
    public const string Executable = "idle-tycoon";
    private const string PublishedExecutable = "IdleTycoon.App";
    /// <summary>
    /// Mode 755: everyone may read and run, only the owner may write.
    /// </summary>
    private const UnixFileMode Runnable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>
    /// Mode 644, the same without the right to run.
    /// </summary>
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    public static string FileName(string version) => $"idle-tycoon-{version}-linux-x64.tar.gz";

    public static string Write(string published, string output, string version, DateTimeOffset stamp)
    {
        // Everything sits under one top folder, so unpacking does not scatter files in the current
        // directory.
        var top = $"idle-tycoon-{version}-linux-x64/";
        var file = Path.Combine(output, FileName(version));
        // The listing's date is the stamp's day in UTC, so it does not depend on the building
        // machine's time zone.
        var entries = new List<(string Name, byte[] Content, bool Runs)>
        {
            (top + "install.sh", Script("install.sh"), true),
            (top + "uninstall.sh", Script("uninstall.sh"), true),
            (top + $"share/metainfo/{Metainfo.Id}.metainfo.xml", Metainfo.Xml(version, DateOnly.FromDateTime(stamp.UtcDateTime)), false),
        };

        var hasExecutable = false;
        // Shipped returns paths with forward slashes in ordinal order, which the comparisons below
        // rely on and which keeps the entry order stable.
        foreach (var path in PackageRules.Shipped(published))
        {
            var content = File.ReadAllBytes(Path.Combine(published, path));
            // Matches only at the root of the publish folder; the game is renamed here to the name
            // players run.
            if (path == PublishedExecutable)
            {
                entries.Add((top + "game/" + Executable, content, true));
                hasExecutable = true;
            }
            else if (path == "share/applications/idle-tycoon.desktop")
            {
                // Named for the listing's id, so software centres match the entry with its listing.
                entries.Add((top + $"share/applications/{Metainfo.Id}.desktop", content, false));
            }
            else if (path.StartsWith("share/", StringComparison.Ordinal))
            {
                // Other shared files keep their path, while everything outside share/ goes under
                // game/.
                entries.Add((top + path, content, false));
            }
            else
            {
                // Native libraries get the executable mode too; other game files are only
                // readable.
                entries.Add((top + "game/" + path, content, path.EndsWith(".so", StringComparison.Ordinal)));
            }
        }

        // Checked before the archive is created, so a wrong publish leaves no new tarball behind.
        if (!hasExecutable)
        {
            throw new ReleaseException($"The Linux publish has no {PublishedExecutable}: was it compiled to native code?");
        }

        // Disposal runs in reverse, so the tar's end and the last compressed bytes are written
        // before the file closes. The block must end before the size check, which reads the length
        // from disk.
        using (var stream = File.Create(file))
        using (var gzip = new GZipStream(stream, CompressionLevel.SmallestSize))
        using (var tar = new TarWriter(gzip, TarEntryFormat.Pax))
        {
            foreach (var (name, content, runs) in entries)
            {
                // Mode and time are set here instead of being taken from disk, so they do not vary
                // with the machine that published the files.
                var entry = new PaxTarEntry(TarEntryType.RegularFile, name)
                {
                    Mode = runs ? Runnable : Readable,
                    ModificationTime = stamp,
                    DataStream = new MemoryStream(content),
                };
                tar.WriteEntry(entry);
            }
        }

        PackageRules.CheckSize(file, PackageRules.LinuxLimit);
        return file;
    }

    private static byte[] Script(string name)
    {
        // The scripts are embedded in this tool under their bare file names; a missing one stops
        // the release.
        using var stream = typeof(LinuxPackage).Assembly.GetManifestResourceStream(name)
            ?? throw new ReleaseException($"The release tool was built without {name}.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
