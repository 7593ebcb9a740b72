namespace IdleTycoon.Balance.Players;

/// <summary>The one thing each policy wants next, affordable or not; null when nothing is left.</summary>
public static class Policies
{
    public static Choice? Pick(Player player, Game.Game game) => player.Policy switch
    {
        BuyingPolicy.InOrder => Choices.Upgrade(game) ?? Choices.Business(game),
        BuyingPolicy.BestPayback => Best(game, (a, b) => Payback(a, b, player.TapsPerSecond)),
        BuyingPolicy.Marked => Sooner(Choices.Upgrade(game) ?? Choices.Business(game), Choices.MarkedShare(game), player.TapsPerSecond),
        _ => Best(game, static (a, b) => a.Price.CompareTo(b.Price)),
    };

    // The first of the smallest, so ties go to upgrades, then the business, then the earlier share.
    private static Choice? Best(Game.Game game, Comparison<Choice> compare)
    {
        Choice? best = null;
        void Consider(Choice? choice)
        {
            if (choice is not null && (best is null || compare(choice, best) < 0))
            {
                best = choice;
            }
        }

        Consider(Choices.Upgrade(game));
        Consider(Choices.Business(game));
        foreach (var share in Choices.Shares(game))
        {
            Consider(share);
        }

        return best;
    }

    // The first unless the second pays back sooner.
    private static Choice? Sooner(Choice? first, Choice? second, int taps) =>
        first is null || (second is not null && Payback(second, first, taps) < 0) ? second : first;

    // Seconds to earn back the price, compared without division: price(a) / gain(a) against price(b) / gain(b).
    private static int Payback(Choice a, Choice b, int taps)
    {
        var gainA = a.GainPerSecond(taps);
        var gainB = b.GainPerSecond(taps);
        if (gainA <= 0 || gainB <= 0)
        {
            return gainB.CompareTo(gainA);
        }

        return ((Int128)a.Price * gainB).CompareTo((Int128)b.Price * gainA);
    }
}
