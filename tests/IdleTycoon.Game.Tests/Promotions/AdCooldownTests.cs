/*
 * Checks when the advertisement button returns after an offer has been opened. At tier 20 it comes
 * back 180 seconds after each advertisement, while at lower tiers time alone does nothing. The
 * tests set the tier with AdPlay.AtTier, call "ShowAds" and step the host clock to just before and
 * just after the limit.
 */
using IdleTycoon.Game.Tests.Support;
using static IdleTycoon.Game.Tests.Promotions.AdPlay;

namespace IdleTycoon.Game.Tests.Promotions;

public sealed class AdCooldownTests
{
    [Fact]
    public void At_the_last_tier_the_button_comes_back_180_seconds_after_each_advertisement_even_with_the_offer_open()
    {
        var play = AtTier(20);
        // The first advertisement opens offer 3 and the second offer 1.
        play.Random.Enqueue(3, 1);

        play.Call("ShowAds");
        play.Host.Run(179.9);
        Assert.False(play.Shown("AppBonusObject"));

        // Brings the total to 180.1 seconds, so the button must return between the two checks.
        play.Host.Run(0.2);
        Assert.True(play.Shown("AppBonusObject"));
        Assert.True(play.Shown("ApsGet20_3"));

        play.Call("ShowAds");
        // Offer 3 was never collected and stays open; the list follows offer order, not the order
        // of opening.
        Assert.Equal(["ApsGet20_1", "ApsGet20_3"], play.ShownOffers());
        // The second wait is again a full 180 seconds, counted from the second advertisement.
        play.Host.Run(179.9);
        Assert.False(play.Shown("AppBonusObject"));
        play.Host.Run(0.2);
        Assert.True(play.Shown("AppBonusObject"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(19)]
    public void Below_the_last_tier_time_brings_no_new_chance(int tier)
    {
        var play = AtTier(tier);

        play.Call("ShowAds");
        // One second longer than the cool-down at the last tier, so a timer running here would
        // have shown itself.
        play.Host.Run(181);

        Assert.Equal(0, play.Game.AppsCount);
        Assert.False(play.Shown("AppBonusObject"));
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(19, 0)]
    public void A_quit_during_the_last_tiers_cool_down_starts_it_over_at_the_next_start(int tier, int afterCooldown)
    {
        var play = AtTier(tier);
        play.Call("ShowAds");
        // These 60 seconds are not carried over: the next game waits 180 again, not the remaining
        // 120.
        play.Host.Run(60);
        // Stores the tier and the used-up chance for the second game to load.
        play.Host.Pause();

        var again = new GameHarness(preferences: play.Preferences).Started();
        Assert.Equal(0, again.Game.AppsCount);
        again.Host.Run(AdCooldownSeconds - 0.1);
        Assert.Equal(0, again.Game.AppsCount);
        again.Host.Run(0.2);

        Assert.Equal(afterCooldown, again.Game.AppsCount);
        Assert.Equal(afterCooldown == 1, again.Shown("AppBonusObject"));
    }

    private const double AdCooldownSeconds = 180;
}
