using IdleTycoon.Engine;

namespace IdleTycoon.App.Audio;

/// <summary>
/// The background music: four bars of soft pads, a plucked arpeggio and a round bass, rendered
/// into a ring so that every tail wraps to the start and the loop has no seam.
/// </summary>
internal static class MusicSynth
{
    private const int SampleRate = SoundSynth.SampleRate;
    private const double Bpm = 88;
    private const int Bars = 4;
    private const double Peak = 0.2;

    private static readonly double Beat = 60 / Bpm;

    // Cmaj7, Am7, Fmaj7, G6: close voicings that move by steps.
    private static readonly int[][] Chords =
    [
        [60, 64, 67, 71],
        [57, 60, 64, 67],
        [53, 57, 60, 64],
        [55, 59, 62, 64],
    ];

    private static readonly int[] Roots = [48, 45, 41, 43];

    // Chord tones, an octave up, as eighth notes; the last bar turns back towards the first.
    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 1];

    /// <summary>The loop, rendered once and shared, when something first plays it: never without a sound device.</summary>
    public static SoundClip Loop { get; } = new("Music", Render, SampleRate);

    private static float[] Render()
    {
        var length = (int)Math.Round(Bars * 4 * Beat * SampleRate);
        var ring = new double[length];
        var bar = 4 * Beat;
        for (var b = 0; b < Bars; b++)
        {
            var start = b * bar;
            foreach (var note in Chords[b])
            {
                Add(ring, start, bar, 1.6, Pad(Hz(note)), 0.045);
            }

            Add(ring, start, 2 * Beat, 0.5, Bass(Hz(Roots[b])), 0.16);
            Add(ring, start + (2 * Beat), 2 * Beat, 0.5, Bass(Hz(Roots[b])), 0.12);
            for (var i = 0; i < Arpeggio.Length; i++)
            {
                var velocity = i % 2 == 0 ? 0.07 : 0.05;
                Add(ring, start + (i * Beat / 2), Beat / 2, 0.9, Pluck(Hz(Chords[b][Arpeggio[i]] + 12)), velocity);
            }
        }

        var loudest = ring.Max(Math.Abs);
        var gain = loudest > 0 ? Peak / loudest : 0;
        return [.. ring.Select(sample => (float)(sample * gain))];
    }

    private static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    // A note held for `held` seconds that rings on for `release`, wrapped round the ring.
    private static void Add(double[] ring, double at, double held, double release, Func<double, double, double> voice, double level)
    {
        var first = (int)Math.Round(at * SampleRate);
        var count = (int)((held + release) * SampleRate);
        for (var i = 0; i < count; i++)
        {
            var t = (double)i / SampleRate;
            ring[(first + i) % ring.Length] += level * voice(t, held);
        }
    }

    // Two slightly detuned sines with a slow swell, so the chord breathes instead of starting hard.
    private static Func<double, double, double> Pad(double hz) => (t, held) =>
    {
        var swell = Math.Min(1, t / 0.5);
        var fade = t < held ? 1 : Math.Exp(-(t - held) * 3);
        var tone = SineTable.Sin(Phase(hz * 0.998, t)) + SineTable.Sin(Phase(hz * 1.002, t)) + (0.25 * SineTable.Sin(Phase(hz * 2, t)));
        return swell * swell * fade * tone;
    };

    private static Func<double, double, double> Pluck(double hz) => (t, _) =>
    {
        var attack = Math.Min(1, t / 0.004);
        return attack * Math.Exp(-t * 4.5) * (SineTable.Sin(Phase(hz, t)) + (0.2 * SineTable.Sin(Phase(hz * 3, t)) * Math.Exp(-t * 8)));
    };

    private static Func<double, double, double> Bass(double hz) => (t, held) =>
    {
        var attack = Math.Min(1, t / 0.02);
        var fade = t < held ? Math.Exp(-t * 1.2) : Math.Exp(-held * 1.2) * Math.Exp(-(t - held) * 10);
        return attack * fade * (SineTable.Sin(Phase(hz, t)) + (0.3 * SineTable.Sin(Phase(hz * 2, t))));
    };

    private static double Phase(double frequency, double t) => 2 * Math.PI * frequency * t;
}
