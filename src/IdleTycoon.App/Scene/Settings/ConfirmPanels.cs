using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The two questions asked before something that cannot be taken back: starting over and quitting.</summary>
internal static class ConfirmPanels
{
    public static Node Reset() => Widgets.Modal("ResetMenuPanel", 290, 360,
    [
        new Picture("ResetMenuPanelIcon", Icons.Reset).At(185, 22, 70, 70),
        PanelParts.Heading("ResetMenuPanelTitle", "settings.reset.title", 102),
        PanelParts.Body("ResetMenuPanelText", "settings.reset.text", 146, 110),
        .. PanelParts.Answers("ResetMenuPanel", 274, nameof(Game.Game.DeactiveReset), "settings.cancel", nameof(Game.Game.Reset), "settings.reset.confirm", Palette.ButtonDanger),
    ]);

    public static Node Exit() => Widgets.Modal("ExitPanel", 320, 316,
    [
        new Picture("ExitPanelIcon", Icons.Exit).At(185, 22, 70, 70),
        PanelParts.Heading("ExitPanelTitle", "settings.exit.title", 102),
        PanelParts.Body("ExitPanelText", "settings.exit.text", 144, 64),
        .. PanelParts.Answers("ExitPanel", 228, nameof(Game.Game.CloseExitPanel), "settings.exit.stay", nameof(Game.Game.Exit), "settings.exit.confirm", Palette.ButtonDanger),
    ]);
}
