using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Audio;

/// <summary>The game's sound effects, synthesised when first played.</summary>
internal static class SoundSynth
{
    public const int SampleRate = 44100;

    public static GameSounds Effects() => new(Tap(), ButtonClick(), Refusal());

    // A bright coin-like pop that glides upwards.
    private static SoundClip Tap() => Render("ClickA", 0.09, t =>
    {
        var frequency = 880 + (1400 * t);
        var envelope = Math.Exp(-t * 45);
        return envelope * ((0.55 * Math.Sin(Phase(frequency, t))) + (0.25 * Math.Sin(Phase(frequency * 2.01, t))));
    });

    // A short soft tick.
    private static SoundClip ButtonClick() => Render("ClickButtonA", 0.05, t =>
    {
        var envelope = Math.Exp(-t * 90);
        return envelope * 0.5 * Triangle(1500 * t);
    });

    // Two falling low tones: "no".
    private static SoundClip Refusal() => Render("CloseA", 0.24, t =>
    {
        var frequency = t < 0.11 ? 330 : 247;
        var local = t < 0.11 ? t : t - 0.12;
        var envelope = local < 0 ? 0 : Math.Exp(-local * 18) * Math.Min(1, local * 400);
        return envelope * 0.35 * Math.Tanh(3 * Math.Sin(Phase(frequency, t)));
    });

    private static double Phase(double frequency, double t) => 2 * Math.PI * frequency * t;

    private static double Triangle(double cycles) => (4 * Math.Abs(cycles - Math.Floor(cycles + 0.5))) - 1;

    // Rendered on first play, so a machine without sound never spends the time.
    private static SoundClip Render(string name, double seconds, Func<double, double> wave) =>
        new(name, () => Samples(seconds, wave), SampleRate);

    private static float[] Samples(double seconds, Func<double, double> wave)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            // A few milliseconds of fade at the end so no clip ends in a click.
            var t = (double)i / SampleRate;
            var fade = Math.Min(1, (samples.Length - i) / (0.004 * SampleRate));
            samples[i] = (float)(wave(t) * fade);
        }

        return samples;
    }
}
