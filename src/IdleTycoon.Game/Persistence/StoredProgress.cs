using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>The stored record of a preferences store as a progress code, for use without a running game.</summary>
public static class StoredProgress
{
    /// <summary>Where the progress that an import replaced is kept, as a code.</summary>
    public const string BackupKey = "SV.backup";

    /// <summary>The code of the stored record; false with the reason when there is none or it cannot be read.</summary>
    public static bool TryExport(IPreferences preferences, out string code, out string problem)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        code = string.Empty;
        if (preferences.GetString(Game.SaveKey) is not { } text)
        {
            problem = "there is no saved progress yet";
            return false;
        }

        if (!SaveText.TryRead(text, out var record, out var reason))
        {
            problem = $"the saved progress cannot be read ({reason})";
            return false;
        }

        code = ProgressCode.Write(SaveText.Write(record));
        problem = string.Empty;
        return true;
    }

    /// <summary>The stored record, or null when there is none or it cannot be read.</summary>
    public static Game.Save? Read(IPreferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        return preferences.GetString(Game.SaveKey) is { } text && SaveText.TryRead(text, out var record, out _) ? record : null;
    }

    /// <summary>
    /// Makes <paramref name="record"/> the stored record. What was stored is kept first as a code
    /// under <see cref="BackupKey"/>, even a text the game cannot read; a failed write of the backup
    /// leaves the stored record as it was.
    /// </summary>
    public static SaveResult Import(IPreferences preferences, Game.Save record)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(record);
        if (preferences.GetString(Game.SaveKey) is { } current)
        {
            var kept = KeepBackup(preferences, ProgressCode.Write(current));
            if (!kept.Succeeded)
            {
                return kept;
            }
        }

        preferences.SetString(Game.SaveKey, SaveText.Write(record));
        return preferences.Save();
    }

    internal static SaveResult KeepBackup(IPreferences preferences, string code)
    {
        preferences.SetString(BackupKey, code);
        return preferences.Save();
    }
}
