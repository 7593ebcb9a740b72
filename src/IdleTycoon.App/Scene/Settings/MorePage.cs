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
    private const float RowHeight = 48;

    // The tabs and pages are the game's to show, as its controls tab is.
    public static void AddTo(IDictionary<string, Action> operations, Game.Game game) =>
        operations.Add(ShowSavingTab, () =>
        {
            game.SettingA.Hide();
            game.SettingB.Show();
            game.Setting1.Hide();
            game.Setting2.Show();
            game.SoundUpdate();
        });

    public static Node Build() => Widgets.Modal("Setting", 210, 520,
        new Picture("SettingIcon", Icons.Info).At(190, 20, 60, 60),
        PanelParts.Heading("SettingTitle", "settings.more.title", 88),
        new Panel("SettingTabs") { Color = Theme.Plate, CornerRadius = 20 }.At(30, 136, 380, 50),
        new Panel("SettingA") { Color = Palette.Selected, CornerRadius = 18 }.At(34, 140, 186, 42),
        new Panel("SettingB") { Color = Palette.Selected, CornerRadius = 18 }.At(220, 140, 186, 42).Hidden(),
        Tab("SettingControlsTab", 30, nameof(Game.Game.SettingDeactive), "settings.more.controls"),
        Tab("SettingSavingTabButton", 220, ShowSavingTab, "settings.more.saving"),
        new Node("Setting1")
        {
            Children =
            {
                Control("SettingControls1", 0, "settings.more.key.tap", "settings.more.controls.tap"),
                Control("SettingControls2", 1, "settings.more.key.scroll", "settings.more.controls.scroll"),
                Control("SettingControls3", 2, "settings.more.key.back", "settings.more.controls.back"),
                Control("SettingControls4", 3, "settings.more.key.capture", "settings.more.controls.capture"),
                Control("SettingControls5", 4, "settings.more.key.screens", "settings.more.controls.screens"),
                Control("SettingControls6", 5, "settings.more.key.fullscreen", "settings.more.controls.fullscreen"),
            },
        }.At(30, 206, 380, 6 * RowHeight),
        new Node("Setting2")
        {
            Children =
            {
                new Label("SettingSavingText") { TextKey = "settings.more.saving.text", FontSize = 19, Color = Theme.NoticeText, Wrap = true, VerticalAlign = TextAlign.Start }
                    .At(0, 4, 380, 130),
                new Panel("SettingSavingHint") { Color = Theme.Plate, CornerRadius = 16 }.At(0, 142, 380, 70),
                new Picture("SettingSavingHintIcon", Icons.Reset).At(12, 153, 48, 48),
                new Label("SettingSavingHintText") { TextKey = "settings.more.saving.reset", FontSize = 18, Color = Theme.NoticeText, Wrap = true }
                    .At(72, 142, 296, 70),
                CarryPanels.Buttons().At(0, 228, 380, CarryPanels.ButtonsHeight),
            },
        }.At(30, 206, 380, 220).Hidden(),
        PanelParts.CloseCross("SettingClose", nameof(Game.Game.SettingOff)));

    private static Button Tab(string name, float x, string operation, string textKey) => new Button(name, operation)
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children =
        {
            new Label(name + "Caption") { TextKey = textKey, FontSize = 19, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(8, 0, TabWidth - 16, 50),
        },
    }.At(x, 136, TabWidth, 50);

    // A key cap and what it does.
    private static Node Control(string name, int index, string keyKey, string textKey) => new Node(name)
    {
        Children =
        {
            new Panel(name + "Key") { Color = Palette.PanelHeader, CornerRadius = 10, Shadow = 2 }.At(0, 6, 96, 36),
            new Label(name + "KeyText") { TextKey = keyKey, FontSize = 16, Bold = true, Color = Rgba.White, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(8, 6, 80, 36),
            new Label(name + "Text") { TextKey = textKey, FontSize = 18, Color = Theme.NoticeText, Wrap = true }.At(108, 0, 272, RowHeight),
        },
    }.At(0, index * RowHeight, 380, RowHeight);
}
