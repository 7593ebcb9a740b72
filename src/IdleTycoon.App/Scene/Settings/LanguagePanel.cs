using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The two languages as flags. The game darkens the flag of the language not in use; each flag's
/// button is an operation of the scene that switches every text (see <see cref="LanguageSwitch"/>).
/// </summary>
internal static class LanguagePanel
{
    public static Node Build() => Widgets.Modal("LanguageChangePanel",
        [
            new Picture("LanguagePanelIcon", Icons.Language).Sized(60, 60).Centred(),
            PanelParts.Heading("LanguagePanelTitle", "settings.language.title", 8),
            Layout.Cells(
                "LanguageChoices",
                28,
                Choice("PickRussianButton", LanguageSwitch.PickRussian, "RussianButton", Icons.FlagRussia, "settings.language.russian"),
                Choice("PickEnglishButton", LanguageSwitch.PickEnglish, "EnglishButton", Icons.FlagUk, "settings.language.english")).Gap(12, 6),
        ],
        PanelParts.CloseCross("LanguagePanelClose", nameof(Game.Game.AAALanguagePanelDeactive)));

    private static Button Choice(string name, string operation, string flagName, IReadOnlyList<Shape> flag, string textKey) =>
        new Button(name, operation)
        {
            Color = Theme.Plate,
            CornerRadius = 20,
            Behaviours = { new Buttons() },
            Children =
            {
                Layout.Column(name + "Face", 0, new Padding(8, 8, 8, 8),
                    new Picture(flagName, flag) { WashesOut = true }.Sized(120, 120).Centred(),
                    new Label(name + "Caption") { TextKey = textKey, FontSize = 21, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                        .Sized(0, 36).Gap(-4)).Filling(),
            },
        }.Sized(0, 168);
}
