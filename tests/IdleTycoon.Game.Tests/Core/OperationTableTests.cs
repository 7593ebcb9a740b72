/*
 * Compares the key set of the game's operation table with a list built independently here. The
 * expected names come from literal arrays for the irregular ones and from numbered ranges for the
 * families, joined into one sequence. Both sides are sorted ordinally and compared, so a missing,
 * extra, renamed or doubled name fails the test. An operation added to the game has to be entered
 * here too.
 */
using System.Globalization;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

public sealed class OperationTableTests
{
    /// <summary>
    /// Spellings count as they stand, since the comparison is ordinal: correcting a letter here
    /// without the same change in the table breaks the match.
    /// </summary>
    private static readonly string[] Singles =
    [
        "Click", "FormatMoney", "FormatInscrease", "FormatTimeInscrease", "Saved", "Exit", "Reset",
        "BoughtOn", "BoughtOff", "NedostupnoOn", "NedostupnoOff", "NoMoneyPanelOff", "UpdatePanelBissines", "CloseUpdate",
        "ABoughtInvestFull", "NoMoneyInvestPanelOff", "FullInvestPanelOff", "NoFullInvestPanelOff",
        "ShowAds", "DeactiveNoNetworkAds", "NetworkActive", "DeactiveNetwork", "VkActive", "TwitterActive", "Rate", "DeactiveRate",
        "SettingActive", "DeactiveSetting", "ActiveSetting", "SettingOff", "SettingDeactive", "SoundOff", "SoundOn", "MusicOff",
        "MusicOn", "SoundUpdate", "AAALanguagePanelActive", "AAALanguagePanelDeactive", "ActiveReset", "DeactiveReset",
        "CloseExitPanel", "DeactiveExitPanel", "ActiveRussian", "ActiveEnglish", "ActiveSoundLang",
        "CheckShow", "ActiveShowPanel", "DeactiveShowPanel", "ActiveZantuGamesBacckGround", "CloseZantuGamesBackGround",
        "AlphaStartPanelOff", "AlphaHelpPanelOn", "AlphaHelpPanelOff", "AlphaBissinesPanelOff",
        "ActiveBackGround", "ActiveBackGroundInscrease", "ActiveBackGroundTimeInscrease", "ActiveStatsMenuObjetc", "OffStatsMenuObject",
    ];

    // The desktop's own operations: closing the notices about the stored game.
    private static readonly string[] DesktopOnly = ["OffSaveFailedNotice", "OffRecordNotice"];

    // The investment screen's selector of how many shares a click buys.
    private static readonly string[] ShareSelector = ["SelectShares1", "SelectShares10", "SelectShares100", "SelectSharesMax"];

    [Fact]
    public void The_table_holds_exactly_the_games_operations_by_their_exact_names()
    {
        var play = new GameHarness();
        // The ranges take a start and a count: Range(2, 19) gives BuyBissines2 to 20, and
        // BuyUpdate runs 1 to 9 and then 11 to 200, with no BuyUpdate10. The 20 tiers with 5
        // offers give 100 names, two of which depart from the ApsGets pattern and so have their
        // own arms.
        var expected = Singles.Concat(DesktopOnly).Concat(ShareSelector)
            .Concat(Numbered("BuyBissines", Enumerable.Range(2, 19)))
            .Concat(Numbered("BuyUpdate", Enumerable.Range(1, 9).Concat(Enumerable.Range(11, 190))))
            .Concat(Numbered("BuyInvest", Enumerable.Range(1, 30)))
            .Concat(Enumerable.Range(1, 20).SelectMany(tier => Enumerable.Range(1, 5).Select(offer => (tier, offer) switch
            {
                (6, 3) => "AspGets6_3",
                (20, 3) => "ApsGest20_3",
                _ => $"ApsGets{tier}_{offer}",
            })));

        // Sorting removes any dependence on the table's own order.
        Assert.Equal(expected.Order(StringComparer.Ordinal), play.Game.Operations.Keys.Order(StringComparer.Ordinal));
    }

    private static IEnumerable<string> Numbered(string prefix, IEnumerable<int> numbers) =>
        numbers.Select(n => prefix + n.ToString(CultureInfo.InvariantCulture));
}
