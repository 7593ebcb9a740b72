/*
 * Measures the synthesised music loop sample by sample: its length, its loudest point, and the
 * step from its last sample back to its first.
 */
using IdleTycoon.App.Audio;

namespace IdleTycoon.App.Tests.Audio;

public sealed class MusicTests
{
    [Fact]
    public void The_music_loop_is_quiet_and_joins_its_end_to_its_start_without_a_click()
    {
        var loop = MusicSynth.Loop;
        var samples = loop.Samples.Span;

        Assert.InRange(loop.Duration, 8, 16);
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        Assert.InRange(peak, 0.05f, 0.25f);

        // Across the seam the wave moves as it does just before and just after it.
        var seam = MathF.Abs(samples[0] - samples[^1]);
        // With a largest neighbouring step of 0.01, a seam of up to 0.0201 passes; the small
        // constant leaves room for rounding when the wave is nearly flat there.
        var beside = MathF.Max(MathF.Abs(samples[^1] - samples[^2]), MathF.Abs(samples[1] - samples[0]));
        Assert.True(seam <= (2 * beside) + 1e-4f, $"the loop jumps by {seam} where it wraps round, beside steps of {beside}");
        Assert.Same(loop, MusicSynth.Loop);
    }
}
