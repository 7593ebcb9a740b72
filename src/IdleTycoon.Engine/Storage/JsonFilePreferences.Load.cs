using System.Globalization;
using System.Security;

namespace IdleTycoon.Engine;

public sealed partial class JsonFilePreferences
{
    /// <summary>Reads the pair (file, backup) and decides what the store starts with.</summary>
    private sealed class Loader(string directory, Action<string> log, TimeProvider time)
    {
        private readonly string _main = Path.Combine(directory, FileName);

        private string Backup => _main + ".bak";

        public Dictionary<string, string> Load()
        {
            var main = Read(_main);
            if (main.Values is { } fromMain)
            {
                return fromMain;
            }

            var backup = Read(Backup);
            var mainState = main.Problem is null ? "is missing" : $"is unreadable ({main.Problem})";
            if (backup.Values is { } fromBackup)
            {
                // The bad text is kept, and kept out of the way of the next save's backup step.
                var kept = main.Problem is null ? "" : $"; kept the bad file as {MoveAside(_main)}";
                log($"Preferences: {_main} {mainState}; loaded the backup{kept}.");
                return fromBackup;
            }

            if (main.Problem is not null || backup.Problem is not null)
            {
                var backupState = backup.Problem is null ? "is missing" : $"is unreadable ({backup.Problem})";
                var kept = string.Join(", ", new[] { MoveAside(_main), MoveAside(Backup) }.OfType<string>());
                log($"Preferences: {_main} {mainState} and its backup {backupState}; kept {kept}; starting empty.");
            }

            return new Dictionary<string, string>(StringComparer.Ordinal);
        }

        // Values when the file holds a store; neither when it is missing; a problem when it is bad.
        private static (Dictionary<string, string>? Values, string? Problem) Read(string path)
        {
            byte[] text;
            try
            {
                var info = new FileInfo(path);
                if (!info.Exists)
                {
                    return (null, null);
                }

                if (info.Length > MaxFileBytes)
                {
                    return (null, $"{info.Length} bytes, more than any store holds");
                }

                text = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or SecurityException)
            {
                return (null, e.Message);
            }

            return PreferencesJson.TryRead(text, out var values, out var error) ? (values, null) : (null, error);
        }

        // The name the file now has, or null when there was nothing to move.
        private string? MoveAside(string path)
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var stamp = time.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
            var target = $"{path}.{stamp}.bad";
            for (var n = 1; File.Exists(target); n++)
            {
                target = $"{path}.{stamp}-{n}.bad";
            }

            try
            {
                File.Move(path, target);
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log($"Preferences: could not move {path} aside: {e.Message}");
                return path;
            }
        }
    }
}
