using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>Everything the controller takes from outside, so that tests can pin each part.</summary>
public sealed record GameServices(
    IAdvertising Advertising,
    ILocalization Localization,
    IRandom Random,
    IPreferences Preferences,
    GameSounds Sounds,
    GameSettings Settings)
{
    /// <summary>Where the game reports what went wrong outside its rules (a failed save, say).</summary>
    public Action<string> Log { get; init; } = static _ => { };

    /// <summary>Where the progress that an import or a paste replaces is kept, each as a code of its own.</summary>
    public IKeptCopies Backups { get; init; } = new MemoryCopies();

    /// <summary>The name of the file the log also goes to, for notices to point at; null when there is none.</summary>
    public string? LogFile { get; init; }
}
