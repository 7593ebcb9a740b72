namespace IdleTycoon.Game;

/// <summary>How long purchases take to pay for themselves, and to save up for, in whole seconds of play.</summary>
public static class Payback
{
    /// <summary>
    /// Seconds until one share of the investment has paid back its price: income comes in whole
    /// payments once a second, so a part of a second counts as a whole payment.
    /// </summary>
    public static long ShareSeconds(Investment investment)
    {
        ArgumentNullException.ThrowIfNull(investment);
        return CeilingDivide(investment.Price, investment.Income);
    }

    /// <summary>
    /// Seconds of passive income until <paramref name="money"/> reaches <paramref name="price"/>:
    /// 0 when it already does, null when nothing comes in.
    /// </summary>
    public static long? SecondsToAfford(long price, long money, long perSecond)
    {
        if (money >= price)
        {
            return 0;
        }

        if (perSecond <= 0)
        {
            return null;
        }

        // The gap can pass the 64-bit range when the balance is far below zero.
        var gap = (Int128)price - money;
        var seconds = (gap + perSecond - 1) / perSecond;
        return seconds > long.MaxValue ? long.MaxValue : (long)seconds;
    }

    /// <summary>
    /// The investment whose share pays back soonest among those the balance pays a share of and
    /// that are not full; the earlier one on a tie. 0 when there is none.
    /// </summary>
    public static int BestAffordable(long money, ReadOnlySpan<int> counts)
    {
        // By index: it runs every frame, and an enumerator of the list would be made each time.
        var all = Investments.All;
        Investment? best = null;
        for (var i = 0; i < all.Count; i++)
        {
            var investment = all[i];
            if (money < investment.Price || counts[investment.Number] >= Investment.MaxShares)
            {
                continue;
            }

            // price / income against the best's, without division: the products stay far inside 64 bits.
            if (best is null || investment.Price * best.Income < best.Price * investment.Income)
            {
                best = investment;
            }
        }

        return best?.Number ?? 0;
    }

    private static long CeilingDivide(long value, long divisor) => (value + divisor - 1) / divisor;
}
