using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Ui;

public sealed class OperationBindingTests
{
    // Called by the game itself (the back key among it), not by a control.
    private static readonly string[] CalledByTheGame = ["FormatMoney", "FormatInscrease", "FormatTimeInscrease", "Saved", "CheckShow", "DeactiveSetting", "DeactiveExitPanel"];

    // Called by the scene's own operations: the language flags and the second tab of the "more" page.
    private static readonly string[] CalledBySceneOperations = ["ActiveRussian", "ActiveEnglish", "ActiveSoundLang", "SoundUpdate"];

    [Fact]
    public void Every_operation_is_reachable_from_some_control_of_the_authored_scene()
    {
        var app = new AppHarness();
        var bound = Engine.Scene.Buttons(app.Scene.Root).Select(button => button.Operation).ToHashSet();

        var unreachable = app.Game.Operations.Keys.Where(name => !bound.Contains(name)).Except(CalledByTheGame).Except(CalledBySceneOperations).Order();

        Assert.Empty(unreachable);
    }
}
