/*
 * Builds the GameServices the game runs on, putting a desktop default in place of each optional
 * part the caller leaves null.
 */
using IdleTycoon.App.Audio;
using IdleTycoon.App.Localization;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Services;

/// <summary>The desktop's parts for the game: its advertising stand-in, real randomness and synthesised sounds.</summary>
internal static class AppServices
{
    /// <summary>
    /// Backups follow the kind of preferences: file-backed ones get a folder under their own
    /// directory, while any other kind has no directory to use and gets MemoryCopies.
    /// </summary>
    public static GameServices Create(AppLocalization localization, IPreferences preferences, GameSettings? settings = null, Action<string>? log = null, IAdvertising? advertising = null) =>
        new(advertising ?? new HouseAds(), localization, new SystemRandom(), preferences, SoundSynth.Effects(), settings ?? new GameSettings("0"))
        {
            Log = log ?? (static _ => { }),
            Backups = preferences is JsonFilePreferences file
                ? new CopyFolder(Path.Combine(file.Directory, StoredProgress.BackupFolder), StoredProgress.BackupPrefix)
                : new MemoryCopies(),
        };
}
