namespace IdleTycoon.Engine;

/// <summary>The points of a save at which tests stop it, as a crash would.</summary>
internal enum SaveStep
{
    /// <summary>Half the new text is in the temporary file.</summary>
    TempPartlyWritten,

    /// <summary>The temporary file is complete and flushed to disk.</summary>
    TempFlushed,

    /// <summary>The current file is also the backup; it is still in place as the main file.</summary>
    BackupMade,

    /// <summary>The temporary file has become the main file.</summary>
    Renamed,
}
