using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Finds, on Linux, functions that the loaded raylib library contains but does not export (the window
/// library linked into it): their offsets come from the file's full symbol table, the load address
/// from an exported function whose offset is known from the same table.
/// </summary>
internal static class LocalFunctions
{
    private const string Anchor = nameof(Raylib.InitWindow);

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, nint> Found = new(StringComparer.Ordinal);

    /// <summary>
    /// The addresses of the named functions in raylib as loaded, or null where they cannot be found
    /// safely. Reading the symbol table takes milliseconds, so what was found is kept, and a host can
    /// look its functions up beside its start.
    /// </summary>
    public static Dictionary<string, nint>? Find(IReadOnlyCollection<string> names, out string? problem)
    {
        lock (Gate)
        {
            if (names.All(Found.ContainsKey))
            {
                problem = null;
                return names.ToDictionary(name => name, name => Found[name], StringComparer.Ordinal);
            }

            var found = Search(names, out problem);
            foreach (var (name, address) in found ?? [])
            {
                Found[name] = address;
            }

            return found;
        }
    }

    private static Dictionary<string, nint>? Search(IReadOnlyCollection<string> names, out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux() || IntPtr.Size != 8 || !BitConverter.IsLittleEndian)
        {
            problem = "only read on 64-bit little-endian Linux";
            return null;
        }

        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor))
        {
            problem = "raylib is not loaded";
            return null;
        }

        var maps = Mappings.Read();
        if (maps.FirstOrDefault(m => m.Contains(anchor)) is not { Path: { } path })
        {
            problem = "raylib's file is not among the process's mappings";
            return null;
        }

        var offsets = ElfSymbols.Functions(path, new HashSet<string>(names.Append(Anchor), StringComparer.Ordinal));
        if (!offsets.TryGetValue(Anchor, out var anchorOffset) || (ulong)anchor < anchorOffset)
        {
            problem = $"'{path}' does not list {Anchor}";
            return null;
        }

        var loadAddress = (ulong)anchor - anchorOffset;
        var found = new Dictionary<string, nint>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            var address = offsets.TryGetValue(name, out var offset) ? (nint)(long)(loadAddress + offset) : 0;

            // Only code of the same file is ever called: anything else means the tables do not match.
            if (address == 0 || !maps.Any(m => m.Executable && m.Path == path && m.Contains(address)))
            {
                problem = $"'{path}' has no function {name} at a place that holds its code";
                return null;
            }

            found[name] = address;
        }

        return found;
    }

    private sealed record Mappings(ulong Start, ulong End, bool Executable, string? Path)
    {
        public bool Contains(nint address) => (ulong)address >= Start && (ulong)address < End;

        // Lines read "start-end perms offset dev inode   path".
        public static List<Mappings> Read()
        {
            var list = new List<Mappings>();
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                var range = fields[0].Split('-');
                if (fields.Length < 5 || range.Length != 2
                    || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                    || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end))
                {
                    continue;
                }

                var path = fields.Length == 6 && fields[5].Trim() is var named && named.StartsWith('/') ? named : null;
                list.Add(new Mappings(start, end, fields[1].Contains('x', StringComparison.Ordinal), path));
            }

            return list;
        }
    }
}
