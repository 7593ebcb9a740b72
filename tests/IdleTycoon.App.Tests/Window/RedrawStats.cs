/*
 * Reads the drawing figures out of the text a finished app run has logged, by matching one fixed
 * sentence and converting its captured numbers with the invariant culture, so the machine's locale
 * cannot change the result.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The drawing figures the window logs at exit when it redraws in full or checks its partial redraws.</summary>
internal sealed partial record RedrawStats(int Frames, int Redrawn, double Screens, int Presented, int LongestWithoutWhole, int Checked, int Mismatched, int LooksMade, long MostHeldKiB)
{
    public static RedrawStats Parse(string output)
    {
        var match = Line().Match(output);
        Assert.True(match.Success, $"The app logged no drawing figures at exit.\n{output}");
        int Whole(int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        // Groups are read by position, so a new capture in the pattern shifts each number after
        // it. The late and past-their-slot figures must be present for a match but are not
        // captured.
        return new RedrawStats(Whole(1), Whole(2), double.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture), Whole(4), Whole(5), Whole(6), Whole(7), Whole(8), long.Parse(match.Groups[9].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"Drawing: frames (\d+), redrawn (\d+) \(([\d.]+) screens\), presented (\d+), at most (\d+) frames without a whole image, checked (\d+), mismatched (\d+), looks made (\d+), late \d+ \(slowest [\d.]+ ms\), past their slot \d+, off-screen images at most (\d+) KiB\.")]
    private static partial Regex Line();
}
