namespace IdleTycoon.Release;

/// <summary>What a player's download holds, and how big it may be.</summary>
internal static class PackageRules
{
    public const long LinuxLimit = 12L * 1024 * 1024;
    public const long WindowsLimit = 40L * 1024 * 1024;

    // Symbols, API docs and the runtime's debugging aids are for developers.
    private static readonly string[] DeveloperExtensions = [".pdb", ".dbg", ".xml"];
    private static readonly string[] DebuggerFiles = ["createdump", "createdump.exe", "mscordbi.dll", "mscordaccore.dll", "Microsoft.DiaSymReader.Native.amd64.dll"];

    /// <summary>Whether a published file (by its path inside the publish folder) goes to players.</summary>
    public static bool Ships(string relativePath)
    {
        var name = Path.GetFileName(relativePath);
        return !DeveloperExtensions.Contains(Path.GetExtension(name), StringComparer.OrdinalIgnoreCase)
            && !DebuggerFiles.Contains(name, StringComparer.OrdinalIgnoreCase)
            && !name.StartsWith("mscordaccore_", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The published files that ship, as paths inside <paramref name="folder"/>, in a stable order.</summary>
    public static IEnumerable<string> Shipped(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(Ships)
            .Order(StringComparer.Ordinal);

    public static void CheckSize(string file, long limit)
    {
        var size = new FileInfo(file).Length;
        if (size > limit)
        {
            throw new ReleaseException($"{Path.GetFileName(file)} is {size / (1024.0 * 1024):0.0} MB, over its limit of {limit / (1024 * 1024)} MB.");
        }
    }
}
