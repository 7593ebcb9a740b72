using IdleTycoon.App.Localization;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// What a flag of the language panel does: the game's composed texts and its click, the scene's fixed
/// texts, and the pick remembered for the next start.
/// </summary>
internal sealed class LanguageSwitch(Game.Game game, Engine.Scene scene, GameServices services)
{
    public const string PickRussian = "PickRussian";
    public const string PickEnglish = "PickEnglish";

    /// <summary>The preferences key of the language the player picked last.</summary>
    public const string PreferenceKey = "Language";

    public void AddTo(IDictionary<string, Action> operations)
    {
        operations.Add(PickRussian, () => Pick(Languages.Russian));
        operations.Add(PickEnglish, () => Pick(Languages.English));
    }

    private void Pick(string language)
    {
        if (language == Languages.Russian)
        {
            game.ActiveRussian();
        }
        else
        {
            game.ActiveEnglish();
        }

        game.ActiveSoundLang();
        SceneTexts.Apply(scene.Root, Switch(language));

        // Captions of the other language ask for other widths.
        scene.InvalidateLayout();

        var preferences = services.Preferences;
        preferences.SetString(PreferenceKey, language);
        if (preferences.Save() is { Succeeded: false } failed)
        {
            services.Log($"The language picked could not be kept for the next start: {failed.Error}");
        }
    }

    // The app's localization carries the name the game reads; a test's pinned stand-in only needs the texts.
    private TextTable Switch(string language)
    {
        if (services.Localization is AppLocalization localization)
        {
            localization.Switch(language);
            return localization.Texts;
        }

        return TextTable.Load(language);
    }
}
