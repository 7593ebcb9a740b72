/*
 * Builds the reset and exit questions from the shared PanelParts, each with an icon, a heading, a
 * text and two answers. The answers carry names of Game members as operations, so pressing one
 * runs whatever the operations dictionary holds under that name.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The two questions asked before something that cannot be taken back: starting over and quitting.</summary>
internal static class ConfirmPanels
{
    /// <summary>
    /// The cancelling operation is passed first because Answers puts its first pair on the left;
    /// swapping the pairs would put the reset under the cancel caption's place.
    /// </summary>
    public static Node Reset() => Widgets.Modal("ResetMenuPanel",
    [
        new Picture("ResetMenuPanelIcon", Icons.Reset).Sized(70, 70).Centred(),
        PanelParts.Heading("ResetMenuPanelTitle", "settings.reset.title"),
        PanelParts.Body("ResetMenuPanelText", "settings.reset.text", 110),
        PanelParts.Answers("ResetMenuPanel", nameof(Game.Game.DeactiveReset), "settings.cancel", nameof(Game.Game.Reset), "settings.reset.confirm", Palette.ButtonDanger),
    ]);

    public static Node Exit() => Widgets.Modal("ExitPanel",
    [
        new Picture("ExitPanelIcon", Icons.Exit).Sized(70, 70).Centred(),
        PanelParts.Heading("ExitPanelTitle", "settings.exit.title"),
        PanelParts.Body("ExitPanelText", "settings.exit.text", 64),
        PanelParts.Answers("ExitPanel", nameof(Game.Game.CloseExitPanel), "settings.exit.stay", nameof(Game.Game.Exit), "settings.exit.confirm", Palette.ButtonDanger),
    ]);
}
