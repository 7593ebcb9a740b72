using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Ui;

public sealed class OperationBindingTests
{
    // Called by the game itself, not by a control.
    private static readonly string[] CalledByTheGame = ["FormatMoney", "FormatInscrease", "FormatTimeInscrease", "Saved", "CheckShow", "DeactiveSetting"];

    // Their controls belong to panels that are not laid out yet (settings, language, exit).
    private static readonly string[] ControlsToCome =
    [
        "ActiveRussian", "ActiveEnglish", "ActiveSoundLang", "Exit",
        "SettingActive", "ActiveSetting", "SettingOff", "SettingDeactive", "SoundOff", "SoundOn", "MusicOff", "MusicOn",
        "SoundUpdate", "AAALanguagePanelActive", "AAALanguagePanelDeactive", "ActiveReset", "DeactiveReset",
        "CloseExitPanel", "DeactiveExitPanel", "Reset",
    ];

    [Fact]
    public void Every_operation_is_reachable_from_some_control_of_the_authored_scene()
    {
        var app = new AppHarness();
        var bound = Engine.Scene.Buttons(app.Scene.Root).Select(button => button.Operation).ToHashSet();

        var unreachable = app.Game.Operations.Keys.Where(name => !bound.Contains(name)).Except(CalledByTheGame).Order();

        Assert.Equal(ControlsToCome.Order(), unreachable);
    }
}
