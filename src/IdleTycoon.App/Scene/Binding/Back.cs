using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Binding;

/// <summary>
/// The back key (Escape on the desktop): each press closes whatever is on top, in a fixed order,
/// through the game's own operations, so a press has exactly their effects and sounds. A panel the
/// fixed order leaves out closes first when it is drawn over every listed one, and a prompt on top
/// is answered as its "Later" button does; the exit question opens only over the bare main screen
/// once the opening is over.
/// </summary>
internal sealed class Back(Game.Game game, ModalRegistry modals) : Behaviour
{
    /// <summary>The controller.</summary>
    public Game.Game ScriptGame { get; } = game;

    protected override void Update(float deltaTime)
    {
        if (!Scene.Platform.HasBackKey || !Scene.Input.WentDown(Key.Escape))
        {
            return;
        }

        var game = ScriptGame;
        if (modals.TopOpen() is { Kind: not ModalKind.Listed } top)
        {
            top.Close();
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

    private static Action? TopNotice(Game.Game game) =>
        game.BoughtPanel.IsShown ? game.BoughtOff
        : game.NedostupnoPanel.IsShown ? game.NedostupnoOff
        : game.NoMoneyPanel.IsShown ? game.NoMoneyPanelOff
        : game.NoMoneyInvestPanel.IsShown ? game.NoMoneyInvestPanelOff
        : game.FullInvestPanel.IsShown ? game.FullInvestPanelOff
        : game.StatsMenuObject.IsShown ? game.OffStatsMenuObject
        : game.LanguageChangePanel.IsShown ? game.AAALanguagePanelDeactive
        : null;

    private static bool AnyUpgradePanelShown(Game.Game game)
    {
        foreach (var upgrade in Game.Upgrades.All)
        {
            if (game.BissinesUpdatePanels[upgrade.Business][upgrade.Slot].IsShown)
            {
                return true;
            }
        }

        return false;
    }

    // Tier by tier, offer by offer: the back key takes the first open offer, reward and all.
    private static string? FirstOpenOffer(Game.Game game)
    {
        foreach (var offer in Game.Offers.All)
        {
            if (game.ApsGet[offer.Tier][offer.Number].IsShown)
            {
                return offer.OperationName;
            }
        }

        return null;
    }
}
