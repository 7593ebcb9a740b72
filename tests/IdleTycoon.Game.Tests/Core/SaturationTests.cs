/*
 * Drives money and both incomes to the edges of the long range and checks that additions stop
 * there. The first test loads extreme figures from a stored record and performs one step, named by
 * its table row: a payment, or an operation called by that name. The second sets the figures on
 * the running game and claims a social bonus. Rows sit on the limit, land on it exactly or pass it
 * by one, where plain addition would wrap to the opposite sign.
 */
using System.Globalization;
using IdleTycoon.Game.Tests.Persistence;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

/// <summary>Money and incomes stop at the 64-bit maximum however large the stored record made them.</summary>
public sealed class SaturationTests
{
    private const long Max = long.MaxValue;
    private const long Min = long.MinValue;

    // What a player does next with the loaded record: one payment, one tap, or one purchase or bonus.
    public static TheoryData<string, long, long, long, long, long, long> Cases => new()
    {
        // step, then the record's Money, per tap, per second, then the expected Money, per tap, per second
        { "payment", Max, 25, 1, Max, 25, 1 },
        { "payment", Max - 1, 25, 1, Max, 25, 1 },
        { "payment", Max - 1, 25, 2, Max, 25, 2 },
        { "payment", Max, 25, Max, Max, 25, Max },
        { "payment", Min, 25, -1, Min, 25, -1 },
        { "payment", Min + 1, 25, -1, Min, 25, -1 },
        { "payment", Min + 1, 25, -2, Min, 25, -2 },
        { "Click", Max - 25, 25, 0, Max, 25, 0 },
        { "Click", Max - 24, 25, 0, Max, 25, 0 },
        { "Click", Max, Max, 0, Max, Max, 0 },
        { "BuyInvest1", 500, 25, Max, 0, 25, Max },
        { "BuyInvest1", 500, 25, Max - 1, 0, 25, Max },
        { "BuyBissines2", 25_000, Max - 30, 0, 0, Max, 0 },
        { "BuyBissines2", 25_000, Max - 29, 0, 0, Max, 0 },
        { "ApsGets1_1", 0, Max - 19, 0, 0, Max, 0 },
        { "ApsGets1_3", 0, 25, Max - 24, 0, 25, Max },
        { "ApsGets1_5", Max - 19_999, 25, 0, Max, 25, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Additions_saturate_instead_of_wrapping(string step, long money, long perTap, long perSecond, long expectedMoney, long expectedPerTap, long expectedPerSecond)
    {
        // With two dollar signs, single braces are literal JSON and only double ones insert
        // values. The keys are the record's own spellings, such as timeiscrease for the field
        // timeinscrease.
        var record = string.Create(CultureInfo.InvariantCulture, $$"""{"Money":{{money}},"moneyinscrease":{{perTap}},"timeiscrease":{{perSecond}},"savebissines":1,"BissinesUpdate":1}""");
        var play = new GameHarness(preferences: StoredRecord.With(record)).Started();

        if (step == "payment")
        {
            // One second brings exactly one payment.
            play.Host.Run(1);
        }
        else
        {
            // No time passes here, so no payment blurs the result: BuyInvest1 can expect Money of
            // 0 even at the maximum income per second.
            play.Call(step);
        }

        Assert.Equal(expectedMoney, play.Game.Money);
        Assert.Equal(expectedPerTap, play.Game.moneyinscrease);
        Assert.Equal(expectedPerSecond, play.Game.timeinscrease);
    }

    /// <summary>
    /// For each marker one row passes the limit by 1, and the other figure must stay as it was.
    /// </summary>
    [Theory]
    [InlineData("BonusNetwork1", Max - Game.SocialCashBonus, 25, Max, 25)]
    [InlineData("BonusNetwork1", Max - Game.SocialCashBonus + 1, 25, Max, 25)]
    [InlineData("BonusNetwork2", 0, Max - Game.SocialClickBonus + 1, 0, Max)]
    public void The_social_bonus_saturates_too(string marker, long money, long perTap, long expectedMoney, long expectedPerTap)
    {
        var play = new GameHarness().Started();
        (play.Game.Money, play.Game.moneyinscrease) = (money, perTap);
        // Leaves just the marker under test visible, so that the other bonus cannot change the
        // figures.
        foreach (var name in (string[])["BonusNetwork1", "BonusNetwork2"])
        {
            var node = play.Flag(name);
            if (name == marker)
            {
                node.Show();
            }
            else
            {
                node.Hide();
            }
        }

        play.Call("NetworkActive");

        Assert.Equal(expectedMoney, play.Game.Money);
        Assert.Equal(expectedPerTap, play.Game.moneyinscrease);
    }
}
