using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The two languages as flags. The game darkens the flag of the language not in use; each flag's
/// button is an operation of the scene that switches every text (see <see cref="LanguageSwitch"/>).
/// </summary>
internal static class LanguagePanel
{
    public static Node Build() => Widgets.Modal("LanguageChangePanel", 300, 330,
        new Picture("LanguagePanelIcon", Icons.Language).At(190, 22, 60, 60),
        PanelParts.Heading("LanguagePanelTitle", "settings.language.title", 90),
        Choice("PickRussianButton", 36, LanguageSwitch.PickRussian, "RussianButton", Icons.FlagRussia, "settings.language.russian"),
        Choice("PickEnglishButton", 234, LanguageSwitch.PickEnglish, "EnglishButton", Icons.FlagUk, "settings.language.english"),
        PanelParts.CloseCross("LanguagePanelClose", nameof(Game.Game.AAALanguagePanelDeactive)));

    private static Button Choice(string name, float x, string operation, string flagName, IReadOnlyList<Shape> flag, string textKey) =>
        new Button(name, operation)
        {
            Color = Theme.Plate,
            CornerRadius = 20,
            Behaviours = { new Buttons() },
            Children =
            {
                new Picture(flagName, flag) { WashesOut = true }.At(25, 8, 120, 120),
                new Label(name + "Caption") { TextKey = textKey, FontSize = 21, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                    .At(8, 124, 154, 36),
            },
        }.At(x, 140, 170, 168);
}
