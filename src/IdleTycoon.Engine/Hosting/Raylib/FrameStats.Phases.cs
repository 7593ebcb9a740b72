using System.Globalization;

namespace IdleTycoon.Engine;

public sealed partial class FrameStats
{
    private static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;
    private readonly double[] _phases = new double[PhaseCount];
    private double _mark;
    private double _overslept;
    private int _collections;
    private string _shown = "nothing";
    private double _areaBefore;

    /// <summary>Where each late frame is told, with its phases, timed on <see cref="Clock"/>; null tells none and times nothing.</summary>
    internal Action<string>? LateLog { get; set; }

    internal Func<double> Clock { get; set; } = () => 0;

    /// <summary>The loop waited until <paramref name="deadline"/> and woke at <paramref name="woke"/>; the next frame's events start now.</summary>
    internal void Woke(double deadline, double woke)
    {
        _overslept = Math.Max(0, woke - deadline);
        _mark = woke;
    }

    private void NextFrame()
    {
        if (LateLog is null)
        {
            return;
        }

        Array.Clear(_phases);
        _overslept = 0;
        _collections = GC.CollectionCount(0);
        _mark = Clock();
    }

    /// <summary>The phase that has just ended.</summary>
    internal void Ended(FramePhase phase)
    {
        if (LateLog is null)
        {
            return;
        }

        var now = Clock();
        // The first frame starts with its first phase: nothing before it is the frame's.
        _phases[(int)phase] += _mark > 0 ? (now - _mark) * 1000 : 0;
        _mark = now;
    }

    private void TellLate(double seconds, double sinceDue)
    {
        if (LateLog is not { } log)
        {
            return;
        }

        var line = new System.Text.StringBuilder();
        line.Append(CultureInfo.InvariantCulture, $"Late frame {Frames}: {seconds * 1000:0.0} ms of work, shown {sinceDue * 1000:0.0} ms after it was due, woke {_overslept * 1000:0.00} ms after its deadline");
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            line.Append(CultureInfo.InvariantCulture, $", {phase.ToString().ToLowerInvariant()} {_phases[(int)phase]:0.00}");
        }

        line.Append(CultureInfo.InvariantCulture, $", collections {GC.CollectionCount(0) - _collections}; redrew {ScreensRedrawn - _areaBefore:0.000} screens, showed {_shown}.");
        log(line.ToString());
    }
}
