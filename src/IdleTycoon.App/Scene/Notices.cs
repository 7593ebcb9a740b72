using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>The notices of the purchases, each closed by its own operation.</summary>
internal static class Notices
{
    public static Node Build() => new Node("Notices")
    {
        Children =
        {
            Widgets.Notice("NoMoneyPanel", "notice.noMoney", "NoMoneyPanelOff", Icons.Coin),
            Widgets.Notice("BoughtPanel", "notice.bought", "BoughtOff", Icons.Check),
            Widgets.Notice("NedostupnoPanel", "notice.locked", "NedostupnoOff", Icons.Lock),
            Widgets.Notice("NoMoneyInvestPanel", "notice.noMoneyInvest", "NoMoneyInvestPanelOff", Icons.Coin),
            Widgets.Notice("FullInvestPanel", "notice.fullInvest", "FullInvestPanelOff", Icons.Check),
            Widgets.Notice("NoFullInvestPanel", "notice.notFullInvest", "NoFullInvestPanelOff", Icons.Investments),
            Widgets.Notice(Game.Game.SaveFailedNoticeName, "notice.saveFailed", "OffSaveFailedNotice", Icons.Warning),
        },
    };
}
