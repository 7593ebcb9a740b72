namespace IdleTycoon.Engine;

/// <summary>What a store did at load with files it could not use, so that the player can be told.</summary>
/// <param name="FromBackup">The values came from the backup because the main file was missing or unusable.</param>
/// <param name="SetAside">The full paths the unusable files were moved to, kept byte for byte.</param>
public sealed record StoreLoad(bool FromBackup, IReadOnlyList<string> SetAside)
{
    /// <summary>The main file was loaded as it is, or there was nothing to load.</summary>
    public static readonly StoreLoad Clean = new(false, []);
}
