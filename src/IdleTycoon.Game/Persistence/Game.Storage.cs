namespace IdleTycoon.Game;

// The stored record: read once when the controller is created, written on every pause and resume and
// on exit.
public sealed partial class Game
{
    /// <summary>The preferences key of the stored record.</summary>
    public const string SaveKey = "SV";

    /// <summary>Where a stored text that could not be read is kept, so that no later save destroys it.</summary>
    public const string UnreadableSaveKey = "SV.unreadable";

    /// <summary>The controller's record: empty at construction, replaced by the loaded one, reused for every save.</summary>
    public Save sv = new();

    /// <summary>Copies the state into the record and writes it; a failed write is logged and shown.</summary>
    public void Saved()
    {
        CopyInto(sv);
        var preferences = _services.Preferences;
        preferences.SetString(SaveKey, SaveText.Write(sv));
        ReportWrite(preferences.Save());
    }

    /// <summary>Saves, then quits; a failed save keeps the game open once so the player sees why.</summary>
    public void Exit()
    {
        var warned = _exitRefused;
        Saved();
        if (LastSaveError is null || warned)
        {
            Context.Platform.Quit();
            return;
        }

        _exitRefused = true;
    }

    /// <summary>Every pause and every resume writes the record.</summary>
    public void OnPause(bool paused) => Saved();

    /// <summary>
    /// Why a store's values cannot be used as they are: the record under <see cref="SaveKey"/> loses
    /// values when read. Null when they can, or when there is no record. Given to the file store, it
    /// makes a damaged record fall back to the backup's before any value is lost.
    /// </summary>
    public static string? StoredRecordProblem(IReadOnlyDictionary<string, string> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (!values.TryGetValue(SaveKey, out var text) || SaveText.TryRead(text, out _, out _))
        {
            return null;
        }

        var unread = SaveText.ReadLenient(text).Unread;
        return unread.Count == 0 ? null : $"the record under \"{SaveKey}\" loses {Count(unread)} when read";
    }

    private void Load()
    {
        var preferences = _services.Preferences;
        if (!preferences.HasKey(SaveKey) || preferences.GetString(SaveKey) is not { } text)
        {
            TellSetAside(preferences.Loaded);
            return;
        }

        if (SaveText.TryRead(text, out var read, out var problem))
        {
            sv = read;
            CopyFrom(read);
            TellSetAside(preferences.Loaded);
            return;
        }

        // Still at construction: what a lost value starts from.
        var defaults = new Save();
        CopyInto(defaults);
        var reading = SaveText.ReadLenient(text, defaults);
        var keptAt = KeepUnreadable(text);
        var lost = reading.Unread.Count == 0 ? "no value was lost" : $"values that start over: {string.Join(", ", reading.Unread)}";
        _services.Log($"The saved game could not be read as it is ({problem.ReplaceLineEndings(" ")}); {lost}; the old text is kept under \"{keptAt}\".");
        sv = reading.Record;
        CopyFrom(sv);
        if (reading.Unread.Count > 0)
        {
            TellRecordLost(reading.Unread.Count, keptAt);
        }

        // What was read replaces the bad text at once, so no later backup holds the bad text as its record.
        preferences.SetString(SaveKey, SaveText.Write(sv));
        ReportWrite(preferences.Save());
    }

    private static string Count(IReadOnlyList<string> keys) =>
        FormattableString.Invariant($"{keys.Count} {(keys.Count == 1 ? "value" : "values")}");

    // A kept text is never replaced: a different unreadable text goes under the next free numbered key.
    private string KeepUnreadable(string text)
    {
        var preferences = _services.Preferences;
        var key = UnreadableSaveKey;
        for (var n = 2; preferences.HasKey(key); n++)
        {
            if (preferences.GetString(key) == text)
            {
                return key;
            }

            key = FormattableString.Invariant($"{UnreadableSaveKey}.{n}");
        }

        preferences.SetString(key, text);
        return key;
    }
}
