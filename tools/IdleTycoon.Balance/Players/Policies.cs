namespace IdleTycoon.Balance.Players;

/// <summary>The one thing each policy wants next, affordable or not; null when nothing is left.</summary>
public static class Policies
{
    public static Choice? Pick(Player player, Game.Game game) => player.Policy switch
    {
        BuyingPolicy.InOrder => Choices.Upgrade(game).Concat(Choices.Business(game)).FirstOrDefault(),
        BuyingPolicy.BestPayback => Best(Everything(game), (a, b) => Payback(a, b, player.TapsPerSecond)),
        _ => Best(Everything(game), static (a, b) => a.Price.CompareTo(b.Price)),
    };

    private static IEnumerable<Choice> Everything(Game.Game game) =>
        Choices.Upgrade(game).Concat(Choices.Business(game)).Concat(Choices.Shares(game));

    // The first of the smallest, so ties go to upgrades, then the business, then the earlier share.
    private static Choice? Best(IEnumerable<Choice> choices, Comparison<Choice> compare)
    {
        Choice? best = null;
        foreach (var choice in choices)
        {
            if (best is null || compare(choice, best) < 0)
            {
                best = choice;
            }
        }

        return best;
    }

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
