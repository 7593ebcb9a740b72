/*
 * Opens one panel on top of another and checks that the lower one disappears while the upper is
 * up, then comes back once it closes. A frame runs after each change before Drawn is asked, so the
 * answer reflects the updated scene.
 */
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Ui;

public sealed class ModalStackTests
{
    [Theory]
    [InlineData("StatsMenuObject", "ActiveZantuGamesBacckGround", "BackGround_ZantuAutors", "CloseZantuGamesBackGround")]
    [InlineData("StatsMenuObject", "AlphaHelpPanelOn", "AlphaHelpPanel", "AlphaHelpPanelOff")]
    [InlineData("NoMoneyPanel", "SaveFailedNotice", "SaveFailedNotice", "OffSaveFailedNotice")]
    [InlineData("StatsMenuObject", "SaveFailedNotice", "SaveFailedNotice", "OffSaveFailedNotice")] // a save can fail under any panel
    [InlineData("Setting", "RecordNotice", "RecordNotice", "OffRecordNotice")]
    [InlineData("Setting", "AAALanguagePanelActive", "LanguageChangePanel", "AAALanguagePanelDeactive")]
    public void Of_two_open_panels_only_the_upper_is_drawn_and_the_lower_returns_when_it_closes(string lower, string open, string upper, string close)
    {
        var app = new AppHarness();
        app.Show(lower);
        app.Host.Frame();
        // A name found among the game's operations is run as one; any other is taken as a panel's
        // name and shown directly.
        app.Game.Operations.GetValueOrDefault(open, () => app.Show(open))();
        app.Host.Frame();

        Assert.Equal((false, true), (Drawn(app, lower), Drawn(app, upper)));
        app.Game.Operations[close]();
        app.Host.Frame();

        Assert.Equal((true, false), (Drawn(app, lower), Drawn(app, upper)));
    }

    // Drawn: shown with every parent, and not faded out anywhere on the way.
    private static bool Drawn(AppHarness app, string name)
    {
        // Walks up to the root, since a parent that is hidden or has an alpha of 0 hides a child
        // whose own alpha is 1.
        for (var node = app.Scene.Find(name); node is not null; node = node.Parent)
        {
            if (!node.IsShown || node.Alpha <= 0.001f)
            {
                return false;
            }
        }

        return true;
    }
}
