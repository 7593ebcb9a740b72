using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Purchases;

internal static class PurchaseHarness
{
    /// <summary>Starts a game whose notices and prompts are closed, with the given balance and sound.</summary>
    public static GameHarness Start(long money = 0, bool sound = true)
    {
        var play = new GameHarness().Started();
        play.EndTheFade();
        foreach (var name in (string[])
        [
            "NoMoneyPanel", "BoughtPanel", "NedostupnoPanel", "NoMoneyInvestPanel", "FullInvestPanel",
            "NoFullInvestPanel", "NetworkPanelNotification", "BonusNetwork1", "BonusNetwork2", "RatingPanelNotification",
        ])
        {
            play.Flag(name).Hide();
        }

        play.Game.Money = money;
        play.Game.ActiveSound = sound;
        return play;
    }

    /// <summary>The names of the upgrade panels shown now, as the scene names them.</summary>
    public static List<string> ShownUpgradePanels(this GameHarness play)
    {
        var shown = new List<string>();
        for (var business = 1; business <= 20; business++)
        {
            for (var slot = business == 1 ? 2 : 1; slot <= 10; slot++)
            {
                var name = $"BissinesUpdate{business}_{slot}";
                if (play.Shown(name))
                {
                    shown.Add(name);
                }
            }
        }

        return shown;
    }

    public static string[] Expected(bool sound, params string[] clips) => sound ? clips : [];
}
