/*
 * Checks what collecting an offer pays and by which operation name it is called. Operations are
 * named by tier and offer number, and Game.OfferOperationName gives the name for each pair,
 * including two irregular spellings. The reward tests open a panel by its flag or through
 * "ShowAds", call the operation, then compare income per tap, income per second and cash.
 */
using static IdleTycoon.Game.Tests.Promotions.AdPlay;

namespace IdleTycoon.Game.Tests.Promotions;

public sealed class OfferRewardTests
{
    /// <summary>
    /// Each row pays in one of the three amounts and leaves the others at 0. The irregular names
    /// AspGets6_3 and ApsGest20_3 are the real operation names and must be kept as they are.
    /// </summary>
    [Theory]
    [InlineData("ApsGets1_1", 1, 1, 20L, 0L, 0L)]
    [InlineData("ApsGets1_2", 1, 2, 35L, 0L, 0L)]
    [InlineData("ApsGets1_4", 1, 4, 0L, 75L, 0L)]
    [InlineData("ApsGets1_5", 1, 5, 0L, 0L, 20_000L)]
    [InlineData("ApsGets6_1", 6, 1, 55L, 0L, 0L)]
    [InlineData("AspGets6_3", 6, 3, 0L, 625L, 0L)]
    [InlineData("ApsGets10_5", 10, 5, 0L, 0L, 1_750_000L)]
    [InlineData("ApsGets18_5", 18, 5, 0L, 0L, 75_000_000L)]
    [InlineData("ApsGets19_2", 19, 2, 120_000L, 0L, 0L)]
    [InlineData("ApsGest20_3", 20, 3, 0L, 7_500_000L, 0L)]
    [InlineData("ApsGets20_4", 20, 4, 0L, 15_000_000L, 0L)]
    [InlineData("ApsGets20_5", 20, 5, 0L, 0L, 250_000_000L)]
    public void Collecting_adds_the_reward_once_hides_the_panel_and_is_silent(string operation, int tier, int offer, long perTap, long perSecond, long cash)
    {
        // The current tier and the button's state do not matter to the collect.
        var play = AtTier(2);
        // Set to a known value so that a collect which used up or granted a chance would be
        // noticed.
        play.Game.AppsCount = 1;
        // Shown directly, without an advertisement, so the reward depends on the operation name
        // alone.
        play.Flag($"ApsGet{tier}_{offer}").Show();

        play.Call(operation);

        // A new game starts at 25 per tap, so ApsGets1_1 must give 25 + 20 = 45.
        Assert.Equal((25 + perTap, perSecond, cash), (play.Game.moneyinscrease, play.Game.timeinscrease, play.Game.Money));
        Assert.Empty(play.ShownOffers());
        Assert.Equal(1, play.Game.AppsCount);
        Assert.Empty(play.Sounds);
    }

    [Fact]
    public void Every_offer_has_one_collect_operation_by_the_scene_name_and_the_back_key_name()
    {
        var play = AtTier(1);
        // 20 tiers with 5 offers each give 100 names, and the distinct count below rules out two
        // offers sharing one.
        var names = Enumerable.Range(1, 20).SelectMany(t => Enumerable.Range(1, 5).Select(k => Game.OfferOperationName(t, k))).ToList();

        Assert.Equal(100, names.Distinct().Count());
        Assert.Contains("AspGets6_3", names);
        Assert.Contains("ApsGest20_3", names);
        // The regular spellings must not exist as operations, so a caller that builds the name by
        // pattern would miss these two offers.
        Assert.DoesNotContain("ApsGets6_3", play.Game.Operations.Keys);
        Assert.DoesNotContain("ApsGets20_3", play.Game.Operations.Keys);
        Assert.All(names, name => Assert.True(play.Game.Operations.ContainsKey(name), name));
    }

    [Fact]
    public void Calling_a_collect_by_the_name_the_back_key_uses_pays_like_the_button()
    {
        var play = AtTier(6);
        // Roll 3 at tier 6 leads to one of the irregular names, the case where a wrongly built
        // name would fail.
        play.Random.Enqueue(3);
        play.Call("ShowAds");

        // The roll kept in Random[6] is what tells the caller which offer of the tier is open.
        play.Call(Game.OfferOperationName(6, play.Game.Random[6]));

        Assert.Equal(625, play.Game.timeinscrease);
        Assert.Empty(play.ShownOffers());
    }
}
