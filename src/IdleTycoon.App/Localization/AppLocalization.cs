using IdleTycoon.Game;

namespace IdleTycoon.App.Localization;

/// <summary>Holds the current language name for the game and the scene's text table for it.</summary>
internal sealed class AppLocalization(string language) : ILocalization
{
    public string CurrentLanguage { get; private set; } = language;

    public TextTable Texts { get; private set; } = TextTable.Load(language);

    public void Switch(string language)
    {
        if (language == CurrentLanguage)
        {
            return;
        }

        Texts = TextTable.Load(language);
        CurrentLanguage = language;
    }
}
