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
    /// first kept as a code under <see cref="StoredProgress.BackupKey"/>; when that cannot be
    /// written nothing is replaced, the failure is shown as for any save, and false is returned.
    /// </summary>
    public bool ImportProgress(Save record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var kept = StoredProgress.KeepBackup(_services.Preferences, ExportProgress());
        if (!kept.Succeeded)
        {
            ReportWrite(kept);
            return false;
        }

        sv = record;
        CopyFrom(record);

        // As after a load, no offer of the old progress is left drawn.
        Array.Clear(Random);
        CheckShow();
        Saved();
        return true;
    }
}
