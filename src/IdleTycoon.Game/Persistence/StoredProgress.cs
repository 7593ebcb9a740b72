using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>The stored record of a preferences store as a progress code, for use without a running game.</summary>
public static class StoredProgress
{
    /// <summary>The name the files of replaced progress start with.</summary>
    public const string BackupPrefix = "progress";

    /// <summary>The folder of the data directory that holds replaced progress.</summary>
    public const string BackupFolder = "backups";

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
    /// Makes <paramref name="record"/> the stored record. What was stored is kept first as a code of
    /// its own in <paramref name="backups"/>, even a text the game cannot read; when that cannot be
    /// kept nothing is replaced. The place of the kept copy is returned (null when nothing was stored).
    /// </summary>
    public static (SaveResult Saved, string? KeptAt) Import(IPreferences preferences, IKeptCopies backups, Game.Save record)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(backups);
        ArgumentNullException.ThrowIfNull(record);
        string? keptAt = null;
        if (preferences.GetString(Game.SaveKey) is { } current)
        {
            var kept = backups.Keep(ProgressCode.Write(current));
            if (!kept.Succeeded)
            {
                return (SaveResult.Failed(kept.Error ?? "the replaced progress could not be kept"), null);
            }

            keptAt = kept.Place;
        }

        preferences.SetString(Game.SaveKey, SaveText.Write(record));
        return (preferences.Save(), keptAt);
    }
}
