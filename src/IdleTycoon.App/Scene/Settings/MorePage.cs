using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The "more" page of the settings, with two tabs: the controls (SettingA marks the tab, Setting1 is
/// its page) and how progress is kept (SettingB, Setting2).
/// </summary>
internal static class MorePage
{
    public const string ShowSavingTab = "SettingSavingTab";
    private const float TabWidth = 190;

    public static void AddTo(IDictionary<string, Action> operations, Game.Game game, Engine.Scene scene) =>
        operations.Add(ShowSavingTab, () =>
        {
            scene.Find("SettingA")!.Hide();
            scene.Find("SettingB")!.Show();
            scene.Find("Setting1")!.Hide();
            scene.Find("Setting2")!.Show();
            game.SoundUpdate();
        });

    public static Node Build() => Widgets.Modal("Setting", 230, 500,
        new Picture("SettingIcon", Icons.Info).At(190, 20, 60, 60),
        PanelParts.Heading("SettingTitle", "settings.more.title", 88),
        new Panel("SettingTabs") { Color = Theme.Plate, CornerRadius = 20 }.At(30, 136, 380, 50),
        new Panel("SettingA") { Color = Palette.ButtonSecondary, CornerRadius = 18 }.At(34, 140, 186, 42),
        new Panel("SettingB") { Color = Palette.ButtonSecondary, CornerRadius = 18 }.At(220, 140, 186, 42).Hidden(),
        Tab("SettingControlsTab", 30, "SettingDeactive", "settings.more.controls"),
        Tab("SettingSavingTabButton", 220, ShowSavingTab, "settings.more.saving"),
        new Node("Setting1")
        {
            Children =
            {
                Line("SettingControls1", 0, "settings.more.controls.tap"),
                Line("SettingControls2", 1, "settings.more.controls.scroll"),
                Line("SettingControls3", 2, "settings.more.controls.back"),
                Line("SettingControls4", 3, "settings.more.controls.capture"),
            },
        }.At(30, 206, 380, 240),
        new Node("Setting2")
        {
            Children = { PanelParts.Body("SettingSavingText", "settings.more.saving.text", 0, 240).At(0, 0, 380, 240) },
        }.At(30, 206, 380, 240).Hidden(),
        PanelParts.CloseCross("SettingClose", "SettingOff"));

    private static Button Tab(string name, float x, string operation, string textKey) => new Button(name, operation)
    {
        Color = Rgba.Transparent,
        Children =
        {
            new Label(name + "Caption") { TextKey = textKey, FontSize = 19, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(8, 0, TabWidth - 16, 50),
        },
    }.At(x, 136, TabWidth, 50);

    private static Label Line(string name, int index, string textKey) =>
        new Label(name) { TextKey = textKey, FontSize = 19, Color = Theme.NoticeText, Wrap = true }.At(0, index * 60, 380, 54);
}
