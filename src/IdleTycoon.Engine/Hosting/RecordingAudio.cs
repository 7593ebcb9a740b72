namespace IdleTycoon.Engine;

/// <summary>An output that remembers what it was asked to play, for tests.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly List<string> _oneShots = [];

    public IReadOnlyList<string> OneShots => _oneShots;

    public string? Music { get; private set; }

    public int MusicStarts { get; private set; }

    public void PlayOneShot(SoundClip clip) => _oneShots.Add(clip.Name);

    public void PlayMusic(SoundClip loop)
    {
        Music = loop.Name;
        MusicStarts++;
    }

    public void StopMusic() => Music = null;

    /// <summary>Whether the output was last asked to be silent.</summary>
    public bool Muted { get; private set; }

    public void SetMuted(bool muted) => Muted = muted;

    public void Clear() => _oneShots.Clear();
}
