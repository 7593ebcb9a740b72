using static IdleTycoon.Game.Tests.Promotions.AdPlay;

namespace IdleTycoon.Game.Tests.Promotions;

public sealed class AdCooldownTests
{
    [Fact]
    public void At_the_last_tier_the_button_comes_back_180_seconds_after_each_advertisement_even_with_the_offer_open()
    {
        var play = AtTier(20);
        play.Random.Enqueue(3, 1);

        play.Call("ShowAds");
        play.Host.Run(179.9);
        Assert.False(play.Shown("AppBonusObject"));

        play.Host.Run(0.2);
        Assert.True(play.Shown("AppBonusObject"));
        Assert.True(play.Shown("ApsGet20_3"));

        play.Call("ShowAds");
        Assert.Equal(["ApsGet20_1", "ApsGet20_3"], play.ShownOffers());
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
        play.Host.Run(181);

        Assert.Equal(0, play.Game.AppsCount);
        Assert.False(play.Shown("AppBonusObject"));
    }
}
