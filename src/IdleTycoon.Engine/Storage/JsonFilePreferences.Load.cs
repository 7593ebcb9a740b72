using System.Globalization;
using System.Security;

namespace IdleTycoon.Engine;

public sealed partial class JsonFilePreferences
{
    /// <summary>What the store starts with, and whether the main file is one a save may keep as the backup.</summary>
    private readonly record struct Start(Dictionary<string, string> Values, bool MainIsSound, StoreLoad Outcome);

    /// <summary>Reads the pair (file, backup) and decides what the store starts with.</summary>
    private sealed class Loader(string directory, Action<string> log, TimeProvider time, Func<IReadOnlyDictionary<string, string>, string?>? check)
    {
        private readonly string _main = Path.Combine(directory, FileName);
        private readonly List<string> _setAside = [];

        private string Backup => _main + ".bak";

        public Start Load()
        {
            var main = Read(_main);
            if (main is { Values: not null, Problem: null })
            {
                return new Start(main.Values, MainIsSound: true, StoreLoad.Clean);
            }

            var backup = Read(Backup);
            if (backup is { Values: not null, Problem: null })
            {
                // The bad file is kept, and kept out of the way of the next save's backup step.
                var kept = main.Exists ? "; " + SetAside(_main) : "";
                log($"Preferences: {_main} {State(main)}; loaded the backup{kept}.");
                return new Start(backup.Values, MainIsSound: false, new StoreLoad(true, _setAside));
            }

            if (main.Values is not null)
            {
                // Well-formed, but its content is refused: the caller reads what it can of it. It never
                // becomes the backup, so a later good save cannot be lost to it.
                var keptBackup = backup.Exists ? $"; its backup {State(backup)}, {SetAside(Backup)}" : "";
                log($"Preferences: {_main} {State(main)}{keptBackup}; loaded it as it is.");
                return new Start(main.Values, MainIsSound: false, new StoreLoad(false, _setAside));
            }

            if (main.Exists || backup.Exists)
            {
                var kept = string.Join("; ", new[] { main.Exists ? SetAside(_main) : null, backup.Exists ? SetAside(Backup) : null }.OfType<string>());
                log($"Preferences: {_main} {State(main)} and its backup {State(backup)}; {kept}; starting empty.");
            }

            return new Start(new Dictionary<string, string>(StringComparer.Ordinal), MainIsSound: false, new StoreLoad(false, _setAside));
        }

        private static string State(Read read) => read.Exists ? $"is unreadable ({read.Problem})" : "is missing";

        // Values when the file holds a store; neither when it is missing; a problem when it is bad or refused.
        private Read Read(string path)
        {
            byte[] text;
            try
            {
                if (System.IO.Directory.Exists(path))
                {
                    return new Read(null, "it is a directory, not a file", Exists: true);
                }

                var info = new FileInfo(path);
                if (!info.Exists)
                {
                    return new Read(null, null, Exists: false);
                }

                if (info.Length > MaxFileBytes)
                {
                    return new Read(null, $"{info.Length} bytes, more than any store holds", Exists: true);
                }

                text = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or SecurityException)
            {
                return new Read(null, e.Message, Exists: true);
            }

            if (!PreferencesJson.TryRead(text, out var values, out var error, out var repeated))
            {
                return new Read(null, error, Exists: true);
            }

            if (repeated.Count > 0)
            {
                var keys = string.Join(", ", repeated.Select(key => $"\"{key}\""));
                log($"Preferences: {path} holds {keys} more than once; the last value of each is used.");
            }

            return new Read(values, check?.Invoke(values), Exists: true);
        }

        // Says where the file went, or that it could not be moved and where it still is.
        private string SetAside(string path)
        {
            if (System.IO.Directory.Exists(path))
            {
                return $"left the directory {path} where it is";
            }

            var stamp = time.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
            var target = $"{path}.{stamp}.bad";
            for (var n = 1; Path.Exists(target); n++)
            {
                target = $"{path}.{stamp}-{n}.bad";
            }

            try
            {
                File.Move(path, target);
                _setAside.Add(target);
                return $"kept the bad file as {target}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"could not move it aside ({e.Message}), so it is still {path}";
            }
        }
    }

    private sealed record Read(Dictionary<string, string>? Values, string? Problem, bool Exists);
}
