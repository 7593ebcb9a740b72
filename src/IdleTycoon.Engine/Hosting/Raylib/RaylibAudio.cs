using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Sound through raylib's audio device. Each clip becomes a sound once, with a few aliases so that
/// quick repeats overlap instead of cutting each other off; the music loops through a stream.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    private const int Voices = 6;

    private readonly Dictionary<SoundClip, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly MusicStream _music = new();

    public void PlayOneShot(SoundClip clip)
    {
        if (clip.Samples.Length == 0)
        {
            return;
        }

        if (!_voices.TryGetValue(clip, out var voice))
        {
            voice = new Voice(clip);
            _voices.Add(clip, voice);
        }

        voice.Play();
    }

    public void PlayMusic(SoundClip loop) => _music.Play(loop);

    public void StopMusic() => _music.Stop();

    public void SetMuted(bool muted) => Raylib.SetMasterVolume(muted ? 0 : 1);

    /// <summary>Keeps the music stream fed; called once a frame.</summary>
    public void Update() => _music.Update();

    public void SetPaused(bool paused) => _music.SetPaused(paused);

    public void Dispose()
    {
        _music.Dispose();
        foreach (var voice in _voices.Values)
        {
            voice.Dispose();
        }

        _voices.Clear();
    }

    private sealed class Voice : IDisposable
    {
        private readonly Sound _source;
        private readonly Sound[] _aliases = new Sound[Voices - 1];
        private int _next;

        public Voice(SoundClip clip)
        {
            var samples = clip.Samples.ToArray();
            fixed (float* data = samples)
            {
                // raylib copies the samples into the sound, so the array may move afterwards.
                var wave = new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = data,
                };
                _source = Raylib.LoadSoundFromWave(wave);
            }

            for (var i = 0; i < _aliases.Length; i++)
            {
                _aliases[i] = Raylib.LoadSoundAlias(_source);
            }
        }

        public void Play()
        {
            // Take a voice that is free; when all are busy, restart the one that started longest ago.
            for (var i = 0; i < Voices; i++)
            {
                var slot = (_next + i) % Voices;
                if (!Raylib.IsSoundPlaying(At(slot)))
                {
                    Start(slot);
                    return;
                }
            }

            Start(_next);
        }

        public void Dispose()
        {
            foreach (var alias in _aliases)
            {
                Raylib.UnloadSoundAlias(alias);
            }

            Raylib.UnloadSound(_source);
        }

        private void Start(int slot)
        {
            var sound = At(slot);
            Raylib.StopSound(sound);
            Raylib.PlaySound(sound);
            _next = (slot + 1) % Voices;
        }

        private Sound At(int slot) => slot == 0 ? _source : _aliases[slot - 1];
    }
}
