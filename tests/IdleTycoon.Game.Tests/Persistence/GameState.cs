/*
 * Turns the stored fields of a Game into "name=value" lines and fills those same fields with
 * telling values. Tests take Stored from two games, or from one game before and after a step, and
 * compare the arrays, so a difference shows up with its field name. FillDistinct changes only the
 * game in memory; saving is left to the caller.
 */
using System.Globalization;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>The stored fields of the controller, as readable lines, and a way to fill them all.</summary>
internal static class GameState
{
    public static string[] Stored(Game game)
    {
        var lines = new List<string>
        {
            Line("Money", game.Money),
            Line("moneyinscrease", game.moneyinscrease),
            Line("timeinscrease", game.timeinscrease),
            Line("downinscrease", game.downinscrease),
            Line("SaveBissines", game.SaveBissines),
        };
        // The shares run from 1 to 30, so index 0 is not reported.
        for (var n = 1; n <= 30; n++)
        {
            lines.Add(Line("InvestCount" + n.ToString(CultureInfo.InvariantCulture), game.InvestCount[n]));
        }

        lines.AddRange(
        [
            Line("BissinesUpdate", game.BissinesUpdate),
            Line("ActiveSound", game.ActiveSound),
            Line("ActiveMusic", game.ActiveMusic),
            Line("AppsCount", game.AppsCount),
            Line("ClickStats", game.ClickStats),
            Line("BissinesStats", game.BissinesStats),
            Line("InvestStats", game.InvestStats),
            Line("UpdateBissinesStats", game.UpdateBissinesStats),
            Line("Seconds", game.Seconds.ToString("R", CultureInfo.InvariantCulture)),
            Line("Minutes", game.Minutes),
            Line("Hour", game.Hour),
            Line("Day", game.Day),
            Line("ActiveShow", game.ActiveShow),
        ]);
        return [.. lines];
    }

    /// <summary>A distinct value in every stored field, with negatives, extremes and a fractional play time.</summary>
    public static void FillDistinct(Game game)
    {
        // Beyond the 32-bit range, so a balance narrowed to int on the way would come back
        // different.
        game.Money = -9_000_000_000_123;
        game.moneyinscrease = long.MaxValue;
        game.timeinscrease = long.MinValue;
        game.downinscrease = -125;
        game.SaveBissines = 7;
        for (var n = 1; n <= 30; n++)
        {
            // Runs from -37 at 1 through -1 at 13 and 2 at 14 to 50 at 30, so neighbours differ,
            // none is 0, and swapped or skipped shares show.
            game.InvestCount[n] = (n * 3) - 40;
        }

        game.BissinesUpdate = 11;
        game.ActiveSound = false;
        game.ActiveMusic = false;
        game.AppsCount = 0;
        game.ClickStats = int.MaxValue;
        game.BissinesStats = 7;
        game.InvestStats = int.MinValue;
        game.UpdateBissinesStats = 150;
        game.Seconds = 12.345678f;
        game.Minutes = 59;
        game.Hour = -1;
        game.Day = 400;
        game.ActiveShow = false;
    }

    /// <summary>
    /// The invariant culture keeps the sign and number format the same on machines with other
    /// regional settings.
    /// </summary>
    private static string Line<T>(string name, T value) => string.Create(CultureInfo.InvariantCulture, $"{name}={value}");
}
