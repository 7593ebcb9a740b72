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
            Scene.Platform.Quit();
            return;
        }

        _exitRefused = true;
    }

    protected override void OnPause(bool paused) => Saved();

    private void Load()
    {
        var preferences = _services.Preferences;
        if (!preferences.HasKey(SaveKey) || preferences.GetString(SaveKey) is not { } text)
        {
            return;
        }

        if (!SaveText.TryRead(text, out var read, out var problem))
        {
            var keptAt = KeepUnreadable(text);
            _services.Log($"The saved game could not be read ({problem}); a new game starts and the old text is kept under \"{keptAt}\".");
            ReportWrite(preferences.Save());
            return;
        }

        sv = read;
        CopyFrom(read);
    }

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
