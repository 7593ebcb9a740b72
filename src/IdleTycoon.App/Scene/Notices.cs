/*
 * Gathers the six purchase notices under one node, pairing each panel name with its text key, icon
 * and the game operation that closes it.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The notices of the purchases, each closed by its own operation.</summary>
internal static class Notices
{
    /// <summary>
    /// Closing operations come from nameof, so they follow a renamed Game method; panel names and
    /// text keys are plain strings the compiler cannot check.
    /// </summary>
    public static Node Build() => new Node("Notices")
    {
        Children =
        {
            Widgets.Notice("NoMoneyPanel", "notice.noMoney", nameof(Game.Game.NoMoneyPanelOff), Icons.Coin),
            Widgets.Notice("BoughtPanel", "notice.bought", nameof(Game.Game.BoughtOff), Icons.Check),
            Widgets.Notice("NedostupnoPanel", "notice.locked", nameof(Game.Game.NedostupnoOff), Icons.Lock),
            Widgets.Notice("NoMoneyInvestPanel", "notice.noMoneyInvest", nameof(Game.Game.NoMoneyInvestPanelOff), Icons.Coin),
            Widgets.Notice("FullInvestPanel", "notice.fullInvest", nameof(Game.Game.FullInvestPanelOff), Icons.Check),
            Widgets.Notice("NoFullInvestPanel", "notice.notFullInvest", nameof(Game.Game.NoFullInvestPanelOff), Icons.Investments),
        },
    };
}
