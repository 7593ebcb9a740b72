using System.Security;

namespace IdleTycoon.Engine;

public sealed partial class JsonFilePreferences
{
    /// <summary>
    /// Writes the store durably: the new text goes to a temporary file that is flushed to disk, the
    /// current file is kept as the backup (linked or copied, so it never leaves its place), and the
    /// temporary file is renamed over it in one step. <c>prefs.json</c> holds a whole store at every
    /// instant. A failure is logged and returned, never thrown, and the old content stays on disk.
    /// </summary>
    public SaveResult Save()
    {
        var text = PreferencesJson.Write(_values);
        try
        {
            // The directory may have been removed while the game ran.
            System.IO.Directory.CreateDirectory(Directory);
            WriteTemp(text);
            if (_mainIsSound && File.Exists(FilePath))
            {
                KeepBackup();
            }

            Reached(SaveStep.BackupMade);
            File.Move(TempPath, FilePath, overwrite: true);
            Reached(SaveStep.Renamed);
            Disk.Directory(Directory);
            _mainIsSound = true;
            return SaveResult.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SecurityException or NotSupportedException)
        {
            DropTemp();
            var reason = $"could not write {FilePath}: {e.Message}";
            _log($"Preferences not saved: {reason}");
            return SaveResult.Failed(reason);
        }
    }

    // A fresh file each time (O_CREAT|O_EXCL): a leftover is removed first, and a link planted in its
    // place is removed, never written through.
    private void WriteTemp(byte[] text)
    {
        if (new FileInfo(TempPath).LinkTarget is { } target)
        {
            _log($"Preferences: {TempPath} was a link to {target}; it is removed and the file written afresh.");
        }

        File.Delete(TempPath);
        using var stream = new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1);
        var half = text.Length / 2;
        stream.Write(text, 0, half);
        Reached(SaveStep.TempPartlyWritten);
        stream.Write(text, half, text.Length - half);
        Disk.File(stream);
        Reached(SaveStep.TempFlushed);
    }

    // The new backup is made beside the old one and renamed over it, so a good backup is there at
    // every instant too.
    private void KeepBackup()
    {
        var staging = BackupPath + ".tmp";
        File.Delete(staging);
        if (!HardLink.TryCreate(FilePath, staging))
        {
            File.Copy(FilePath, staging);
            using var copy = new FileStream(staging, FileMode.Open, FileAccess.ReadWrite);
            Disk.File(copy);
        }

        File.Move(staging, BackupPath, overwrite: true);
    }

    private void DropTemp()
    {
        try
        {
            foreach (var leftover in new[] { TempPath, BackupPath + ".tmp" })
            {
                if (File.Exists(leftover))
                {
                    File.Delete(leftover);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a leftover: the next save writes the temporary file afresh.
            _log($"Preferences: could not tidy up after a failed save: {e.Message}");
        }
    }

    private void Reached(SaveStep step) => OnStep?.Invoke(step);
}
