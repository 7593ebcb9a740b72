/*
 * Runs each notice operation of the purchase screens against one table that gives its panel, the
 * state it must leave and whether it clicks. Cases crosses the table with sound on and off, and
 * the single theory calls the operation by name on a fresh game, then compares the panel and the
 * sounds played.
 */
using static IdleTycoon.Game.Tests.Purchases.PurchaseHarness;

namespace IdleTycoon.Game.Tests.Purchases;

/// <summary>The notices of the business and investment screens, each opened or closed by its operation.</summary>
public sealed class PurchaseNoticeTests
{
    // Operation, notice, shown after it, whether it clicks.
    private static readonly (string Operation, string Panel, bool Shown, bool Clicks)[] Notices =
    [
        ("BoughtOn", "BoughtPanel", true, true),
        ("BoughtOff", "BoughtPanel", false, true),
        ("NedostupnoOn", "NedostupnoPanel", true, true),
        ("NedostupnoOff", "NedostupnoPanel", false, true),
        ("NoMoneyPanelOff", "NoMoneyPanel", false, true),
        ("ABoughtInvestFull", "FullInvestPanel", true, false),
        ("FullInvestPanelOff", "FullInvestPanel", false, true),
        ("NoMoneyInvestPanelOff", "NoMoneyInvestPanel", false, true),
        ("NoFullInvestPanelOff", "NoFullInvestPanel", false, false),
    ];

    public static TheoryData<string, string, bool, bool, bool> Cases()
    {
        var cases = new TheoryData<string, string, bool, bool, bool>();
        foreach (var (operation, panel, shown, clicks) in Notices)
        {
            // Nine rows times two sound settings give 18 cases; a row added to the table is picked
            // up in both.
            foreach (var sound in (bool[])[true, false])
            {
                cases.Add(operation, panel, shown, clicks, sound);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_notice_opens_or_closes_with_its_click_when_sound_is_on(string operation, string panel, bool shown, bool clicks, bool sound)
    {
        var play = Start(sound: sound);
        // Starting from the opposite state makes the operation do the change itself; otherwise one
        // that did nothing would pass.
        play.Flag(panel).SetShown(!shown);

        play.Call(operation);

        Assert.Equal(shown, play.Shown(panel));
        // A click needs both the sound setting and a row that clicks, so the two silent operations
        // must stay silent with sound on.
        Assert.Equal(Expected(sound && clicks, "ClickButtonA"), play.Sounds);
    }
}
