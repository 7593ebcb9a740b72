/*
 * Prints the results to the console as Spectre tables. Write makes one table of arrival times for
 * each policy name, with a column per player, and then a single table of long waits across all
 * players. Cell text is parsed as Spectre markup, which is why some cells carry colour tags and
 * free text is escaped.
 */
using System.Globalization;
using IdleTycoon.Balance.Play;
using IdleTycoon.Game;
using Spectre.Console;

namespace IdleTycoon.Balance.Report;

/// <summary>The play time at which each player reached each business, a table per buying policy, and the soft locks.</summary>
internal static class ReportTables
{
    public static void Write(IAnsiConsole console, IReadOnlyList<PlayResult> results, PlayOptions options)
    {
        // The policy name includes the share amount, so "marked" and "marked max" get separate
        // tables. Groups keep the order in which their first player appears.
        foreach (var group in results.GroupBy(static r => r.Player.PolicyName))
        {
            console.Write(Times(group.ToList()));
        }

        console.Write(SoftLocks(results, options));
    }

    /// <summary>
    /// Expects a non-empty list from one group, as the title is taken from the first result.
    /// </summary>
    private static Table Times(List<PlayResult> results)
    {
        var table = new Table { Title = new TableTitle($"Play time to each business: {results[0].Player.PolicyName}") };
        table.AddColumn("#");
        table.AddColumn(new TableColumn("Price").RightAligned());
        foreach (var result in results)
        {
            // Tap rate and offers are enough to name a column, because policy and share amount are
            // the same throughout the group.
            var name = string.Create(CultureInfo.InvariantCulture, $"{result.Player.TapsPerSecond}/s{(result.Player.TakesOffers ? " ads" : string.Empty)}");
            table.AddColumn(new TableColumn(name).RightAligned());
        }

        for (var business = 1; business <= Game.Game.BusinessCount; business++)
        {
            // Businesses numbered below Businesses.First are shown as owned, without looking up a
            // price.
            var price = business >= Businesses.First ? Amount.Short(Businesses.Get(business).Price) : "owned";
            var row = new List<string> { business.ToString(CultureInfo.InvariantCulture), price };
            // ReachedAt gives null for a business the player did not get to, shown as a red dash.
            row.AddRange(results.Select(r => r.ReachedAt(business) is { } second ? PlayTime.Format(second) : "[red]—[/]"));
            table.AddRow([.. row]);
        }

        // The two leading cells fill the "#" and "Price" columns, keeping each count under its own
        // player.
        table.AddRow(["", "buy clicks", .. results.Select(static r => r.BuyPresses.ToString("N0", CultureInfo.InvariantCulture))]);
        return table;
    }

    private static Table SoftLocks(IReadOnlyList<PlayResult> results, PlayOptions options)
    {
        var table = new Table { Title = new TableTitle($"Soft locks: more than {PlayTime.Format(options.SoftLockSeconds)} without a purchase") };
        table.AddColumn("Player");
        table.AddColumn("Tier");
        table.AddColumn("Waiting for");
        table.AddColumn(new TableColumn("From").RightAligned());
        table.AddColumn(new TableColumn("Waited").RightAligned());
        foreach (var result in results)
        {
            foreach (var lockUp in result.SoftLocks)
            {
                // A wait that is not over has no purchase ending it, so its length is marked as
                // still running.
                var waited = PlayTime.Format(lockUp.Seconds) + (lockUp.Over ? string.Empty : " [red](still waiting)[/]");
                // Name and label are escaped so that a square bracket in them is not read as
                // markup; the last cell is left unescaped because it may hold a colour tag.
                table.AddRow(
                    Markup.Escape(result.Player.Name),
                    lockUp.Tier.ToString(CultureInfo.InvariantCulture),
                    Markup.Escape(lockUp.WaitingFor),
                    PlayTime.Format(lockUp.FromSecond),
                    waited);
            }
        }

        // Without this row an empty table would not say that the check ran and found nothing.
        if (table.Rows.Count == 0)
        {
            table.AddRow("none", string.Empty, string.Empty, string.Empty, string.Empty);
        }

        return table;
    }
}
