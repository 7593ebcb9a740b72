/*
 * Draws the results as one PNG with two stacked plots, balance above income. Save turns each
 * result's samples into hours and passes them to AddLine twice, once per plot, then styles both
 * plots and writes the file. The plots' own axes are linear: AddLine plots base-10 logarithms and
 * Style labels the ticks with the dollars they stand for, so those two methods must change
 * together.
 */
using IdleTycoon.Balance.Play;
using IdleTycoon.Balance.Players;
using ScottPlot;

namespace IdleTycoon.Balance.Report;

/// <summary>Balance and income per second over play time, one line per player, on log scales.</summary>
internal static class BalanceChart
{
    /// <summary>
    /// Pixels, like the height: 15 players still fit the minimum of 900, and 16 give 950.
    /// </summary>
    private const int Width = 1200;

    // Tall enough that the legend of every player fits in one column beside each plot.
    private static int Height(int players) => Math.Max(900, 150 + (players * 50));

    /// <summary>
    /// Needs at least one result, since the maximum taken for the time axis throws on an empty
    /// list.
    /// </summary>
    public static void Save(IReadOnlyList<PlayResult> results, string path)
    {
        // Comes before the first plot, so the default font is already set when the plots' labels
        // are made.
        ChartFont.Register();
        var multiplot = new Multiplot();
        multiplot.AddPlots(2);
        var balance = multiplot.GetPlot(0);
        var income = multiplot.GetPlot(1);
        foreach (var result in results)
        {
            var hours = result.Samples.Select(static s => s.Second / 3600.0).ToArray();
            AddLine(balance, result.Player, hours, [.. result.Samples.Select(static s => s.Balance)]);
            AddLine(income, result.Player, hours, [.. result.Samples.Select(static s => s.Income)]);
        }

        Style(balance, "Balance over play time, to business 20", "Balance, $");
        Style(income, "Income per second, taps and shares", "Income, $/s");
        // Both plots share the longest play time as their right edge, so a player who stopped
        // earlier has a shorter line.
        var hoursPlayed = results.Max(static r => r.Seconds) / 3600.0;
        foreach (var plot in new[] { balance, income })
        {
            plot.Axes.SetLimitsX(0, hoursPlayed);
            plot.ShowLegend(Edge.Right);
        }

        // The full path gives a bare file name a directory too; the result is null only for a
        // root.
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (directory is not null)
        {
            Directory.CreateDirectory(directory);
        }

        multiplot.SavePng(path, Width, Height(results.Count));
    }

    private static void AddLine(Plot plot, Player player, double[] hours, long[] values)
    {
        // A balance of 0 right after a purchase has no logarithm; draw it at 1$.
        var logs = values.Select(static v => Math.Log10(Math.Max(v, 1))).ToArray();
        var line = plot.Add.ScatterLine(hours, logs);
        line.LegendText = player.Name;
        line.LineWidth = player.TakesOffers ? 1.5f : 2f;
        // Hue tells the policy and lightness the tap rate, with faster tapping lighter; any rate
        // other than 2 or 5 gets the lightest shade.
        line.Color = PolicyColor(player.Policy).WithLightness(player.TapsPerSecond switch { 2 => 0.3f, 5 => 0.45f, _ => 0.6f });
        line.LinePattern = player.TakesOffers ? LinePattern.Dashed : LinePattern.Solid;
    }

    private static Color PolicyColor(BuyingPolicy policy) => policy switch
    {
        BuyingPolicy.InOrder => Colors.Blue,
        BuyingPolicy.BestPayback => Colors.Green,
        BuyingPolicy.Marked => Colors.Purple,
        _ => Colors.OrangeRed,
    };

    private static void Style(Plot plot, string title, string axis)
    {
        plot.Title(title);
        plot.Axes.Left.Label.Text = axis;
        plot.Axes.Bottom.Label.Text = "Play time, hours";
        // Whole exponents only, so major ticks fall on powers of ten: a tick at 4 is labelled 10K.
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic
        {
            MinorTickGenerator = new ScottPlot.TickGenerators.LogMinorTickGenerator(),
            IntegerTicksOnly = true,
            LabelFormatter = static exponent => Amount.Short(Math.Pow(10, exponent)),
        };
    }
}
