namespace IdleTycoon.Game;

// What a record brought from elsewhere must hold to be a game that could have been played.
public sealed partial class Game
{
    /// <summary>The starting income per click, before any business or upgrade.</summary>
    public const long StartingClickIncome = 25;

    /// <summary>
    /// Why <paramref name="record"/> is not a state that play can reach, or null when it is: the tier
    /// within the twenty businesses, the upgrade position within the tier, no negative balance, the
    /// incomes at least what the businesses and shares it holds bring, counts within their tables.
    /// </summary>
    public static string? UnreachableProblem(Save record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record.savebissines is < 1 or > BusinessCount)
        {
            return Invariant($"it names business {record.savebissines}, and there are businesses 1 to {BusinessCount}");
        }

        if (record.BissinesUpdate is < 1 or > Upgrades.AllBought)
        {
            return Invariant($"its upgrade position is {record.BissinesUpdate}, outside 1 to {Upgrades.AllBought}");
        }

        if (record.Money < 0)
        {
            return Invariant($"its balance is {record.Money}$, below 0");
        }

        var clickFloor = StartingClickIncome + Businesses.All.Where(business => business.Number <= record.savebissines).Sum(business => business.ClickStep);
        if (record.moneyinscrease < clickFloor)
        {
            return Invariant($"its income per click is {record.moneyinscrease}$, below the {clickFloor}$ that business {record.savebissines} brings");
        }

        var secondFloor = 0L;
        for (var n = 1; n <= InvestmentCount; n++)
        {
            var shares = StoredShares(record, n);
            if (shares is < 0 or > Investment.MaxShares)
            {
                return Invariant($"it holds {shares} shares of investment {n}, outside 0 to {Investment.MaxShares}");
            }

            secondFloor += shares * Investments.Get(n).Income;
        }

        if (record.timeiscrease < secondFloor)
        {
            return Invariant($"its income per second is {record.timeiscrease}$, below the {secondFloor}$ that its shares bring");
        }

        return CountProblem(record);
    }

    // The statistics may read 0: a record of an earlier build lacks some of them.
    private static string? CountProblem(Save record)
    {
        (string Name, long Value, long Least, long Most)[] counts =
        [
            ("the bonus chances", record.AppsCount, 0, 1),
            ("the taps", record.ClickStats, 0, int.MaxValue),
            ("the businesses bought", record.BissinesStats, 0, BusinessCount),
            ("the shares bought", record.InvestStats, 0, int.MaxValue),
            ("the upgrades bought", record.UpdateBissinesStats, 0, Upgrades.Count + 1),
            ("the play time's minutes", record.Minutes, 0, int.MaxValue),
            ("the play time's hours", record.Hour, 0, int.MaxValue),
            ("the play time's days", record.Day, 0, int.MaxValue),
        ];
        foreach (var (name, value, least, most) in counts)
        {
            if (value < least || value > most)
            {
                return Invariant($"{name} count {value}, outside {least} to {most}");
            }
        }

        return record.Seconds < 0 ? Invariant($"the play time's seconds are {record.Seconds}, below 0") : null;
    }

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
