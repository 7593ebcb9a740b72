namespace IdleTycoon.Engine;

/// <summary>A sound as mono samples from -1 to 1.</summary>
public sealed class SoundClip(string name, float[] samples, int sampleRate)
{
    public string Name { get; } = name;

    public ReadOnlyMemory<float> Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public double Duration => (double)Samples.Length / SampleRate;
}
