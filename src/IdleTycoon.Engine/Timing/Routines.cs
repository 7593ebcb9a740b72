using System.Collections;

namespace IdleTycoon.Engine;

/// <summary>
/// Timed routines: iterators that yield <see cref="Wait"/> (or null for the next frame) and are
/// resumed on game time, between frames, on the main thread. Every start is an independent instance.
/// </summary>
public sealed class Routines
{
    // Waits are measured from the moment the routine was due, not from the frame that noticed it,
    // so a routine paying every second keeps exact cadence at any frame rate.
    private const double Tolerance = 1e-7;

    private readonly List<Entry> _running = [];
    private readonly List<Entry> _started = [];
    private double _now;

    public int Count => _running.Count + _started.Count;

    /// <summary>Runs the routine up to its first wait, then resumes it when that wait is over.</summary>
    public void Start(IEnumerator routine)
    {
        var entry = new Entry(routine, _now);
        if (Step(entry, _now))
        {
            _started.Add(entry);
        }
    }

    internal void Advance(double now)
    {
        _now = now;
        _running.AddRange(_started);
        _started.Clear();
        for (var i = 0; i < _running.Count; i++)
        {
            var entry = _running[i];
            var alive = true;
            while (alive && entry.WakeAt <= now + Tolerance)
            {
                alive = Step(entry, entry.WakeAt);
            }

            if (!alive)
            {
                _running.RemoveAt(i);
                i--;
            }
        }

        _running.AddRange(_started);
        _started.Clear();
    }

    private bool Step(Entry entry, double dueAt)
    {
        if (!entry.Routine.MoveNext())
        {
            return false;
        }

        entry.WakeAt = entry.Routine.Current switch
        {
            Wait wait => dueAt + wait.Seconds,

            // Next frame: later than now, by more than the tolerance.
            null => _now + (Tolerance * 2),
            var other => throw new InvalidOperationException($"A timed routine yielded {other.GetType().Name}; yield Wait.For(seconds) or null."),
        };

        return true;
    }

    private sealed class Entry(IEnumerator routine, double wakeAt)
    {
        public IEnumerator Routine { get; } = routine;

        public double WakeAt { get; set; } = wakeAt;
    }
}
