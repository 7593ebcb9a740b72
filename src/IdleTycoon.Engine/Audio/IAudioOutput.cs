namespace IdleTycoon.Engine;

/// <summary>Where a host sends sound: one-shots that overlap, and one looping music track.</summary>
public interface IAudioOutput
{
    void PlayOneShot(SoundClip clip);

    /// <summary>Starts the loop from its beginning, replacing any music playing.</summary>
    void PlayMusic(SoundClip loop);

    void StopMusic();

    /// <summary>Silences everything, or brings the sound back as it was; an output without sound ignores it.</summary>
    void SetMuted(bool muted)
    {
    }
}

/// <summary>An output that plays nothing, for machines without an audio device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public static readonly SilentAudio Instance = new();

    public void PlayOneShot(SoundClip clip)
    {
    }

    public void PlayMusic(SoundClip loop)
    {
    }

    public void StopMusic()
    {
    }
}
