namespace IdleTycoon.Game;

// Progress carried to another machine as a code, and brought back from one.
public sealed partial class Game
{
    /// <summary>The code of the game as it stands now.</summary>
    public string ExportProgress()
    {
        CopyInto(sv);
        return ProgressCode.Write(SaveText.Write(sv));
    }

    /// <summary>
    /// Replaces the progress with <paramref name="record"/> and saves it. The progress it replaces is
    /// first kept as a code of its own in the services' backups; when that cannot be kept nothing is
    /// replaced, the reason is logged, and null is returned. Otherwise, where the copy is kept.
    /// </summary>
    public string? ImportProgress(Save record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var kept = _services.Backups.Keep(ExportProgress());
        if (kept.Place is not { } keptAt)
        {
            _services.Log($"Nothing was replaced: the current progress could not be kept first ({kept.Error}).");
            return null;
        }

        sv = record;
        CopyFrom(record);

        // As after a load, no offer of the old progress is left drawn.
        Array.Clear(Random);
        CheckShow();
        Saved();
        return keptAt;
    }
}
