/*
 * Shortens a dollar amount to at most one decimal and a suffix, for the tables and chart. The unit
 * is chosen before rounding: 1,540,000 gives 1.5M, and 999,960 gives 1000K.
 */
using System.Globalization;

namespace IdleTycoon.Balance.Report;

internal static class Amount
{
    /// <summary>Dollars in a few characters: 950, 25K, 1.5M, 10B.</summary>
    public static string Short(double value) => value switch
    {
        >= 1e9 => (value / 1e9).ToString("0.#", CultureInfo.InvariantCulture) + "B",
        >= 1e6 => (value / 1e6).ToString("0.#", CultureInfo.InvariantCulture) + "M",
        >= 1e3 => (value / 1e3).ToString("0.#", CultureInfo.InvariantCulture) + "K",
        _ => value.ToString("0", CultureInfo.InvariantCulture),
    };
}
