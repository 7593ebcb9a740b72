using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Promotions;

internal static class AdPlay
{
    /// <summary>A started game at the tier, with sound on so that any sound would be heard.</summary>
    public static GameHarness AtTier(int tier, bool ready = true)
    {
        var play = new GameHarness(advertising: new FakeAdvertising(ready: ready)).Started();
        play.Game.SaveBissines = tier;
        return play;
    }

    public static FakeAdvertising Ads(this GameHarness play) => (FakeAdvertising)play.Advertising;

    /// <summary>The offer panels shown now, tier 1 offer 1 first.</summary>
    public static List<string> ShownOffers(this GameHarness play) =>
        [.. Offers.All.Select(offer => offer.PanelName).Where(play.Shown)];
}
