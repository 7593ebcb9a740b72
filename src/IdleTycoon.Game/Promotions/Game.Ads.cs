using System.Collections;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>The one advertising placement the game shows.</summary>
    public const string AdPlacement = "rewardedVideo";

    /// <summary>Seconds of game time after an advertisement at the last tier before the next chance.</summary>
    public const double AdCooldown = 180;

    /// <summary>
    /// Shows an advertisement and at once opens a random offer of the current tier, or the
    /// no-advertisement notice when none is ready. It neither waits for the video nor looks at how
    /// it ended, and makes no sound.
    /// </summary>
    public void ShowAds()
    {
        var tier = SaveBissines;
        if (tier is < 1 or > BusinessCount)
        {
            return;
        }

        var ads = _services.Advertising;
        if (!ads.IsReady(AdPlacement))
        {
            NoNetworkAds.Show();
            return;
        }

        ads.Show(AdPlacement);
        AppsCount = 0;
        var roll = RandomSource.Range(1, Offers.PerTier + 1);
        Random[tier] = roll;

        // The last tier has no purchase left to bring the next chance, so time brings it.
        if (tier == BusinessCount)
        {
            Context.Routines.Start(AdsNew());
        }

        ApsGet[tier][roll].Show();
    }

    /// <summary>
    /// Collects offer <paramref name="offer"/> of tier <paramref name="tier"/>: adds its reward once and
    /// hides its panel, whatever the current tier, silently.
    /// </summary>
    public void ApsGets(int tier, int offer)
    {
        var item = Offers.Get(tier, offer);
        switch (item.Reward)
        {
            case OfferReward.PerClick:
                moneyinscrease = Saturating.Add(moneyinscrease, item.Amount);
                break;
            case OfferReward.PerSecond:
                timeinscrease = Saturating.Add(timeinscrease, item.Amount);
                break;
            default:
                Money = Saturating.Add(Money, item.Amount);
                break;
        }

        ApsGet[tier][offer].Hide();
        SaveSoon();
    }

    /// <summary>The name of the collect operation of an offer, as the scene and the back key call it.</summary>
    public static string OfferOperationName(int tier, int offer) => Offers.Get(tier, offer).OperationName;

    public void DeactiveNoNetworkAds()
    {
        NoNetworkAds.Hide();
        PlayClick();
    }

    /// <summary>The cool-down of the last tier: the ad bonus comes back after <see cref="AdCooldown"/> seconds.</summary>
    public IEnumerator AdsNew()
    {
        yield return Wait.For(AdCooldown);
        AppsCount = 1;
    }

    // The cool-down is not saved, so at the last tier, where no purchase can bring the bonus back,
    // a game quit during it would keep the bonus away for ever: it starts over instead.
    private void ResumeAdCooldown()
    {
        if (SaveBissines == BusinessCount && AppsCount == 0)
        {
            Context.Routines.Start(AdsNew());
        }
    }

    private void AddOfferOperations(Action<string, Action> add)
    {
        add(nameof(ShowAds), ShowAds);
        foreach (var offer in Offers.All)
        {
            var (tier, number) = (offer.Tier, offer.Number);
            add(offer.OperationName, () => ApsGets(tier, number));
        }

        add(nameof(DeactiveNoNetworkAds), DeactiveNoNetworkAds);
    }
}
