/*
 * Formats play time without rolling hours into days: 3725 gives 1:02:05, 172800 gives 48:00:00.
 */
using System.Globalization;

namespace IdleTycoon.Balance.Report;

internal static class PlayTime
{
    /// <summary>Seconds of play as h:mm:ss.</summary>
    public static string Format(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}");
}
