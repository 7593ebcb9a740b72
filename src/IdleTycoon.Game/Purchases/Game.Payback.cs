using System.Globalization;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    private const long SecondsPerMinute = 60;
    private const long SecondsPerHour = 60 * SecondsPerMinute;
    private const long SecondsPerDay = 24 * SecondsPerHour;

    private int _bestShown = -1;
    private int _paybackLanguage = -1;
    private (int Business, long? Seconds, int Language)? _affordWritten;

    /// <summary>
    /// A span of play in the units of the play time, the largest two that apply: "8 m. 20 s.",
    /// "2 h. 5 m.", "3 d. 0 h.". Real minutes of 60 seconds.
    /// </summary>
    public string DurationText(long seconds)
    {
        seconds = Math.Max(0, seconds);
        string Part(long value, string unit) => value.ToString(CultureInfo.InvariantCulture) + unit;
        var text = seconds switch
        {
            >= SecondsPerDay => Part(seconds / SecondsPerDay, StatsD) + Part(seconds % SecondsPerDay / SecondsPerHour, StatsH),
            >= SecondsPerHour => Part(seconds / SecondsPerHour, StatsH) + Part(seconds % SecondsPerHour / SecondsPerMinute, StatsM),
            >= SecondsPerMinute => Part(seconds / SecondsPerMinute, StatsM) + Part(seconds % SecondsPerMinute, StatsS),
            _ => Part(seconds, StatsS),
        };

        // The minute, hour and day units end with a blank for the unit after them.
        return text.TrimEnd();
    }

    // Payback times change only with the language; the best share and the time to afford the next
    // business follow the balance.
    private void RefreshPayback()
    {
        if (_paybackLanguage != LanguageVersion)
        {
            foreach (var investment in Investments.All)
            {
                InvestPayback[investment.Number].Args = [DurationText(Payback.ShareSeconds(investment))];
            }

            _paybackLanguage = LanguageVersion;
        }

        var best = Payback.BestAffordable(Money, InvestCount);
        if (best != _bestShown)
        {
            for (var n = 1; n <= InvestmentCount; n++)
            {
                InvestBest[n].SetShown(n == best);
            }

            _bestShown = best;
        }

        RefreshTimeToAfford();
    }

    private void RefreshTimeToAfford()
    {
        var next = SaveBissines + 1;
        var business = next is >= Businesses.First and <= Businesses.Last ? next : 0;
        var seconds = business == 0 ? null : Payback.SecondsToAfford(Businesses.Get(business).Price, Money, timeinscrease);

        // Nothing to wait for once the balance pays for it, nor while nothing comes in.
        if (seconds == 0)
        {
            seconds = null;
        }

        if (_affordWritten == (business, seconds, LanguageVersion))
        {
            return;
        }

        var shownBefore = _affordWritten?.Business ?? 0;
        if (shownBefore != business && shownBefore != 0)
        {
            BissinesAfford[shownBefore].Hide();
        }

        if (business != 0)
        {
            if (seconds is { } wait)
            {
                BissinesAffordText[business].Args = [DurationText(wait)];
            }

            BissinesAfford[business].SetShown(seconds is not null);
        }

        _affordWritten = (business, seconds, LanguageVersion);
    }
}
