/*
 * Follows "ShowAds" from the call to the opened panel. With an advertisement ready, the game shows
 * it, rolls an offer for the current tier, remembers the roll in Random at the tier's index and
 * uses up the chance in AppsCount. When none is ready only a notice opens, and a tier outside 1 to
 * 20 has no effect at all. The fake advertising and random source record their calls, so the tests
 * can also check what was not asked for.
 */
using static IdleTycoon.Game.Tests.Promotions.AdPlay;

namespace IdleTycoon.Game.Tests.Promotions;

public sealed class ShowAdsTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(7, 5)]
    [InlineData(13, 2)]
    [InlineData(20, 4)]
    public void An_advertisement_opens_exactly_the_rolled_offer_of_the_tier_silently(int tier, int roll)
    {
        var play = AtTier(tier);
        play.Random.Enqueue(roll);

        play.Call("ShowAds");

        Assert.Equal(["Initialize 1234567 False", "Show rewardedVideo"], play.Ads().Calls);
        // One roll is asked for, with bounds 1 and 6, while the offers of a tier run from 1 to 5.
        Assert.Equal([(1, 6)], play.Random.Asked);
        Assert.Equal([$"ApsGet{tier}_{roll}"], play.ShownOffers());
        Assert.Equal(roll, play.Game.Random[tier]);
        // Together with the line above, this shows that no other tier's slot was touched.
        Assert.Equal(1, play.Game.Random.Count(value => value != 0));
        Assert.Equal(0, play.Game.AppsCount);
        Assert.False(play.Shown("NoNetworkAds"));
        Assert.Empty(play.Sounds);

        // AppsCount is already 0 after the call; a frame is run before checking that the button
        // has followed it.
        play.Frame();
        Assert.False(play.Shown("AppBonusObject"));
    }

    [Fact]
    public void Without_a_ready_advertisement_only_the_notice_opens_and_the_button_stays()
    {
        var play = AtTier(5, ready: false);
        // Counted before the call, so that a routine started by the failed attempt would show up
        // at the end.
        var routines = play.Scene.Routines.Count;

        play.Call("ShowAds");
        play.Frame();

        Assert.True(play.Shown("NoNetworkAds"));
        Assert.Empty(play.ShownOffers());
        Assert.DoesNotContain("Show rewardedVideo", play.Ads().Calls);
        // Nothing may be rolled before an advertisement is available, or a roll would be recorded
        // without an open offer.
        Assert.Empty(play.Random.Asked);
        Assert.All(play.Game.Random, value => Assert.Equal(0, value));
        Assert.Equal(1, play.Game.AppsCount);
        Assert.True(play.Shown("AppBonusObject"));
        Assert.Equal(routines, play.Scene.Routines.Count);
        Assert.Empty(play.Sounds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_notice_closes_with_the_click(bool sound)
    {
        var play = AtTier(1, ready: false);
        play.Game.ActiveSound = sound;
        play.Call("ShowAds");

        play.Call("DeactiveNoNetworkAds");

        Assert.False(play.Shown("NoNetworkAds"));
        // The notice closes either way; with sound off the list of played sounds must be empty.
        Assert.Equal(sound ? ["ClickButtonA"] : (string[])[], play.Sounds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(21)]
    public void A_tier_outside_the_businesses_does_nothing(int tier)
    {
        var play = AtTier(tier);

        play.Call("ShowAds");

        // The one call comes from the start of the game; the tiers just outside the range, 0 and
        // 21, never reach the advertising.
        Assert.Equal(["Initialize 1234567 False"], play.Ads().Calls);
        Assert.Empty(play.Random.Asked);
        Assert.Empty(play.ShownOffers());
        Assert.False(play.Shown("NoNetworkAds"));
        Assert.Equal(1, play.Game.AppsCount);
    }

    [Fact]
    public void Two_offers_opened_at_two_tiers_each_pay_their_own_tier()
    {
        var play = AtTier(3);
        play.Game.Money = 90_000;
        // 2 is for the advertisement at tier 3, 5 for the one at tier 4.
        play.Random.Enqueue(2, 5);
        play.Call("ShowAds");

        // Buying the next business moves the game to tier 4 and brings the button back while the
        // tier 3 offer is still open.
        play.Call("BuyBissines4");
        play.Frame();
        Assert.True(play.Shown("AppBonusObject"));
        play.Call("ShowAds");
        Assert.Equal(["ApsGet3_2", "ApsGet4_5"], play.ShownOffers());

        // Read after the purchase, so the difference below is the reward alone.
        var perTap = play.Game.moneyinscrease;
        play.Call("ApsGets3_2");
        play.Call("ApsGets4_5");

        // The 90 per tap belongs to tier 3, although the game is at tier 4 by the time it is
        // collected.
        Assert.Equal(perTap + 90, play.Game.moneyinscrease);
        // What the purchase left of the 90,000 plus the cash from the tier 4 offer.
        Assert.Equal(65_000, play.Game.Money);
        Assert.Empty(play.ShownOffers());
    }
}
