using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>
/// The back key (Escape on the desktop): each press closes whatever is on top, in a fixed order,
/// through the game's own operations, so a press has exactly their effects and sounds. A panel
/// the fixed order leaves out closes first when it is drawn over every listed one; the prompts wait
/// for their answer; the exit question opens only over the bare main screen once the opening is over.
/// </summary>
public sealed class Back : Behaviour
{
    /// <summary>The controller, set in the scene.</summary>
    public Game ScriptGame = null!;

    protected override void Update(float deltaTime)
    {
        if (!Scene.Platform.HasBackKey || !Scene.Input.WentDown(Key.Escape))
        {
            return;
        }

        var game = ScriptGame;
        var listedTop = game.TopMost(game.ListedModals());
        var waitingTop = game.TopMost(game.Prompts());
        var unlisted = game.UnlistedModals().ToList();
        var unlistedTop = game.TopMost(unlisted.Select(modal => modal.Panel));
        var top = game.TopMost(new[] { listedTop, waitingTop, unlistedTop }.OfType<Node>());
        if (top is not null && top == waitingTop)
        {
            return;
        }

        if (top is not null && top == unlistedTop)
        {
            unlisted.First(modal => modal.Panel == top).Close();
        }
        else if (TopNotice(game) is { } close)
        {
            close();
        }
        else if (AnyUpgradePanelShown(game))
        {
            game.CloseUpdate();
        }
        else if (FirstOpenOffer(game) is { } collect)
        {
            game.Operations[collect]();
        }
        else if (game.BackGround_Bissens.IsShown || game.BackGround_Invest.IsShown)
        {
            game.ActiveBackGround();
        }
        else if (game.ExitPanel.IsShown)
        {
            game.DeactiveExitPanel();
        }
        else if (game.SettingNumber == 1)
        {
            // The settings column slides back in as its gear would take it.
            game.SettingActive();
        }
        else if (game.BackGround.IsShown && !game.IsOpening)
        {
            game.ExitPanel.Show();
        }
    }

    private static Action? TopNotice(Game game) =>
        game.BoughtPanel.IsShown ? game.BoughtOff
        : game.NedostupnoPanel.IsShown ? game.NedostupnoOff
        : game.NoMoneyPanel.IsShown ? game.NoMoneyPanelOff
        : game.NoMoneyInvestPanel.IsShown ? game.NoMoneyInvestPanelOff
        : game.FullInvestPanel.IsShown ? game.FullInvestPanelOff
        : game.StatsMenuObject.IsShown ? game.OffStatsMenuObject
        : game.LanguageChangePanel.IsShown ? game.AAALanguagePanelDeactive
        : null;

    private static bool AnyUpgradePanelShown(Game game)
    {
        for (var business = 1; business <= Game.BusinessCount; business++)
        {
            foreach (var panel in game.BissinesUpdatePanels[business])
            {
                if (panel?.IsShown == true)
                {
                    return true;
                }
            }
        }

        return false;
    }

    // Tier by tier, offer by offer: the back key takes the first open offer, reward and all.
    private static string? FirstOpenOffer(Game game)
    {
        for (var tier = 1; tier <= Game.BusinessCount; tier++)
        {
            for (var offer = 1; offer <= 5; offer++)
            {
                if (game.ApsGet[tier][offer].IsShown)
                {
                    return Game.OfferOperationName(tier, offer);
                }
            }
        }

        return null;
    }
}
