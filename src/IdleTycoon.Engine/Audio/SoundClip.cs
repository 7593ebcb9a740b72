namespace IdleTycoon.Engine;

/// <summary>A sound as mono samples from -1 to 1, given outright or rendered on first use.</summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> _samples;

    public SoundClip(string name, float[] samples, int sampleRate)
        : this(name, () => samples, sampleRate)
    {
        _ = _samples!.Value;
    }

    /// <summary>A clip whose samples are rendered when first needed, once, on whichever thread asks first.</summary>
    public SoundClip(string name, Func<float[]> render, int sampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    public ReadOnlyMemory<float> Samples => _samples.Value;

    /// <summary>Whether the samples exist yet, so that reading them costs nothing.</summary>
    public bool IsRendered => _samples.IsValueCreated;

    public int SampleRate { get; }

    public double Duration => (double)Samples.Length / SampleRate;
}
