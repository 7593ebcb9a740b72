using IdleTycoon.App.Localization;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Puts the balance in the window's caption, so a game left running can be watched from the taskbar.
/// Renaming a window costs the system more than a label, so it changes at most once a second.
/// </summary>
internal sealed class WindowTitle(ILocalization localization, Game.Game game) : Behaviour
{
    public const float Interval = 1;

    private float _sinceLast = Interval;
    private string? _shown;
    private string? _language;
    private string _gameName = string.Empty;

    public static string Compose(string gameName, long balance) => gameName + " — " + Game.Game.MoneyText(balance);

    protected override void Update(float deltaTime)
    {
        _sinceLast += deltaTime;
        if (_sinceLast < Interval)
        {
            return;
        }

        _sinceLast = 0;
        if (localization.CurrentLanguage != _language)
        {
            _language = localization.CurrentLanguage;
            // As the game reads the name: only "Russian" is Russian, anything else English.
            _gameName = TextTable.Load(_language == Languages.Russian ? Languages.Russian : Languages.English)["title"];
        }

        var title = Compose(_gameName, game.Money);
        if (title != _shown)
        {
            _shown = title;
            Scene.Platform.SetTitle(title);
        }
    }
}
