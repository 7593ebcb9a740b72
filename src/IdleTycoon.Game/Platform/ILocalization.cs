namespace IdleTycoon.Game;

/// <summary>Holds the name of the current language ("Russian" or "English"); the game only reads it.</summary>
public interface ILocalization
{
    string CurrentLanguage { get; }
}
