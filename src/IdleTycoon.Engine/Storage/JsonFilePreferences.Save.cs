using System.Security;

namespace IdleTycoon.Engine;

public sealed partial class JsonFilePreferences
{
    /// <summary>
    /// Writes the store durably: the new text goes to a temporary file that is flushed to disk,
    /// the current file becomes the backup, and the temporary file is renamed into place. A crash
    /// at any point leaves the old or the new content loadable from the pair (file, backup).
    /// A failure is logged and returned, never thrown, and the old content stays on disk.
    /// </summary>
    public SaveResult Save()
    {
        var text = PreferencesJson.Write(_values);
        var backupMade = false;
        try
        {
            // The directory may have been removed while the game ran.
            System.IO.Directory.CreateDirectory(Directory);
            WriteTemp(text);
            if (File.Exists(FilePath))
            {
                File.Move(FilePath, BackupPath, overwrite: true);
                backupMade = true;
            }

            Reached(SaveStep.BackupMade);
            File.Move(TempPath, FilePath, overwrite: true);
            Reached(SaveStep.Renamed);
            DirectorySync.Flush(Directory);
            return SaveResult.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SecurityException or NotSupportedException)
        {
            Undo(backupMade);
            var reason = $"could not write {FilePath}: {e.Message}";
            _log($"Preferences not saved: {reason}");
            return SaveResult.Failed(reason);
        }
    }

    private void WriteTemp(byte[] text)
    {
        using var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        var half = text.Length / 2;
        stream.Write(text, 0, half);
        Reached(SaveStep.TempPartlyWritten);
        stream.Write(text, half, text.Length - half);
        stream.Flush(flushToDisk: true);
        Reached(SaveStep.TempFlushed);
    }

    // Puts the old file back where a plain reader expects it and drops the half-made copy.
    private void Undo(bool backupMade)
    {
        try
        {
            if (backupMade && !File.Exists(FilePath))
            {
                File.Move(BackupPath, FilePath);
            }

            if (File.Exists(TempPath))
            {
                File.Delete(TempPath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old content is still in the backup, which a load falls back to.
            _log($"Preferences: could not tidy up after a failed save: {e.Message}");
        }
    }

    private void Reached(SaveStep step) => OnStep?.Invoke(step);
}
