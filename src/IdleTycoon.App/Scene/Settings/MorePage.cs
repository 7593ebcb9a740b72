/*
 * Builds the tabbed "more" panel and supplies the operation that opens its saving tab. Both pages
 * fill one node of fixed height and both tab marks lie under transparent buttons, so changing tabs
 * only shows and hides nodes and the card keeps its size. The panel starts on the controls, with
 * SettingB and Setting2 hidden. The controls tab runs the game's SettingDeactive, while the saving
 * tab runs the handler from AddTo. Below the pages, and so visible on either tab, come the
 * background mute row and the version.
 */
using IdleTycoon.App.Art;
using IdleTycoon.App.Desktop;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// The "more" page of the settings, with two tabs: the controls (SettingA marks the tab, Setting1 is
/// its page) and how progress is kept (SettingB, Setting2).
/// </summary>
internal static class MorePage
{
    /// <summary>
    /// Operation name, distinct from the node name "SettingSavingTabButton". It is added to a
    /// dictionary already filled with the game's operations, where Add throws on a duplicate key,
    /// so it must differ from all of those.
    /// </summary>
    public const string ShowSavingTab = "SettingSavingTab";
    /// <summary>
    /// Height of one control row. The key cap is at least 36 high and is centred in it, which
    /// leaves up to 6 above and below.
    /// </summary>
    private const float RowHeight = 48;
    /// <summary>
    /// Must equal the number of Control calls in Page, because the height of the page area is
    /// ControlRows * RowHeight: 11 * 48 = 528. Adding a row without raising this leaves the column
    /// taller than its area. The saving page gets the same 528, though its own pieces need less.
    /// </summary>
    private const int ControlRows = 11;

    // The tabs and pages are the game's to show, as its controls tab is.
    public static void AddTo(IDictionary<string, Action> operations, Game.Game game) =>
        operations.Add(ShowSavingTab, () =>
        {
            // Mark and page change together: SettingA goes with Setting1 and SettingB with
            // Setting2. Changing only one pair would leave the light plate under one tab and the
            // other tab's page below it. Repeating the operation while the saving tab is open
            // gives the same result.
            game.SettingA.Hide();
            game.SettingB.Show();
            game.Setting1.Hide();
            game.Setting2.Show();
            // Comes last, once the nodes are in their new state, the same order the other panel
            // handlers of the settings follow.
            game.SoundUpdate();
        });

    /// <summary>
    /// Each build makes its own WidthGroup and hands it to Page, which passes it to all the Control
    /// rows; a separate group per row would let the caps differ in width and the texts beside them
    /// start at different places.
    /// </summary>
    public static Node Build(GameServices services) => Widgets.Modal("Setting", Page(services, new WidthGroup()), PanelParts.CloseCross("SettingClose", nameof(Game.Game.SettingOff)));

    // The key caps share one width, so the texts beside them line up.
    private static Node[] Page(GameServices services, WidthGroup keys) =>
        [
            new Picture("SettingIcon", Icons.Info).Sized(60, 60).Centred(-2),
            PanelParts.Heading("SettingTitle", "settings.more.title", 8),
            new Node("SettingTabBar")
            {
                Children =
                {
                    new Panel("SettingTabs") { Color = Theme.Plate, CornerRadius = 20 }.Filling(),

                    // The light plate under the current tab; both keep their half while hidden.
                    Layout.Cells(
                        "SettingTabMarks",
                        0,
                        new Panel("SettingA") { Color = Palette.Selected, CornerRadius = 18 }.Sized(0, 42).Holding(),
                        new Panel("SettingB") { Color = Palette.Selected, CornerRadius = 18 }.Sized(0, 42).Holding().Hidden()).Padded(new Padding(4)).Filling(),
                    Layout.Cells(
                        "SettingTabButtons",
                        0,
                        Tab("SettingControlsTab", nameof(Game.Game.SettingDeactive), "settings.more.controls"),
                        Tab("SettingSavingTabButton", ShowSavingTab, "settings.more.saving")).Filling(),
                },
            }.Sized(0, 50).Gap(10),
            new Node("SettingPages")
            {
                Children =
                {
                    Layout.Column("Setting1", 0, default,
                        Control("SettingControls1", "settings.more.key.tap", "settings.more.controls.tap", keys),
                        Control("SettingControls2", "settings.more.key.space", "settings.more.controls.space", keys),
                        Control("SettingControls3", "settings.more.key.scroll", "settings.more.controls.scroll", keys),
                        Control("SettingControls4", "settings.more.key.rows", "settings.more.controls.rows", keys),
                        Control("SettingControls5", "settings.more.key.tab", "settings.more.controls.tab", keys),
                        Control("SettingControls6", "settings.more.key.amount", "settings.more.controls.amount", keys),
                        Control("SettingControls7", "settings.more.key.bulk", "settings.more.controls.bulk", keys),
                        Control("SettingControls8", "settings.more.key.back", "settings.more.controls.back", keys),
                        Control("SettingControls9", "settings.more.key.screens", "settings.more.controls.screens", keys),
                        Control("SettingControls10", "settings.more.key.fullscreen", "settings.more.controls.fullscreen", keys),
                        Control("SettingControls11", "settings.more.key.capture", "settings.more.controls.capture", keys)).Filling(),
                    // As tall as its lines, so the hint follows the text at the same gap in either language.
                    Layout.Column("Setting2", 0, default,
                        new Label("SettingSavingText") { TextKey = "settings.more.saving.text", FontSize = 19, Color = Theme.NoticeText, Wrap = true, VerticalAlign = TextAlign.Start }
                            .Sized(0, 130).FittingHeight().Gap(4),
                        new Panel("SettingSavingHint")
                        {
                            Color = Theme.Plate,
                            CornerRadius = 16,
                            Children =
                            {
                                Layout.Row("SettingSavingHintLine", 12, new Padding(12, 0, 12, 0),
                                    new Picture("SettingSavingHintIcon", Icons.Reset).Sized(48, 48).Anchored(Fit.Start, Fit.Centre),
                                    new Label("SettingSavingHintText") { TextKey = "settings.more.saving.reset", FontSize = 18, Color = Theme.NoticeText, Wrap = true, Grow = 1 }
                                        .Anchored(Fit.Start, Fit.Fill)).Filling(),
                            },
                        }.Sized(0, 70).Gap(16),
                        CarryPanels.Buttons().Gap(16)).Filling().Hidden(),
                },
            }.Sized(0, ControlRows * RowHeight).Gap(20),
            BackgroundMute.Row(services).Sized(0, BackgroundMute.RowHeight).Gap(16),
            new Label("SettingVersion") { TextKey = "settings.more.version", TextArgs = [GameVersion.Number], FontSize = 16, Color = Theme.TextDim, Align = TextAlign.Centre }
                .Sized(0, 24).Gap(8),
        ];

    /// <summary>
    /// The button is transparent because the selected plate is a separate node drawn beneath it; an
    /// opaque colour would cover the mark. Its height of 50 matches the tab bar, and the mark fits
    /// inside as 42 plus a padding of 4 above and below. The caption shrinks to stay on one line
    /// within its half of the bar.
    /// </summary>
    private static Button Tab(string name, string operation, string textKey) => new Button(name, operation)
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children =
        {
            new Label(name + "Caption") { TextKey = textKey, FontSize = 19, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .Filling(new Padding(8, 0)),
        },
    }.Sized(0, 50);

    // A key cap and what it does.
    private static Stack Control(string name, string keyKey, string textKey, WidthGroup keys) => Layout.Row(name, 12, default,
        keys.Add(new Panel(name + "Key")
        {
            Color = Palette.PanelHeader,
            CornerRadius = 10,
            Shadow = 2,
            Children =
            {
                new Label(name + "KeyText") { TextKey = keyKey, FontSize = 16, Bold = true, Color = Rgba.White, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Fitting().Filling(new Padding(12, 0)),
            },
        }.AtLeast(104, 36).Anchored(Fit.Start, Fit.Centre)),
        new Label(name + "Text") { TextKey = textKey, FontSize = 18, Color = Theme.NoticeText, Wrap = true, Grow = 1 }.Anchored(Fit.Start, Fit.Fill)).Sized(0, RowHeight);
}
