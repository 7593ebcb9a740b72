/*
 * Keeps one clip looping through a raylib audio stream that is topped up from the frame loop. Play
 * copies the clip's samples, fills the stream and starts it; Update, called once a frame, then
 * refills the buffers raylib has finished with. A clip not yet rendered is held in _waiting while
 * a worker renders it, and Update calls Play again when it is ready. The stream is reused between
 * clips of one sample rate and rebuilt when the rate changes.
 */
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>A loop played without a gap: an audio stream refilled from the clip's samples, wrapping round.</summary>
internal sealed unsafe class MusicStream : IDisposable
{
    // Frames per stream buffer: about 90 ms at 44.1 kHz, many frames of headroom at 60 FPS.
    private const int BufferFrames = 4096;

    private readonly float[] _buffer = new float[BufferFrames];
    private AudioStream _stream;
    private bool _loaded;
    private uint _rate;
    private float[] _samples = [];
    private int _position;
    private bool _playing;
    private bool _paused;
    private SoundClip? _waiting;

    public void Play(SoundClip loop)
    {
        if (!loop.IsRendered)
        {
            // Rendering takes longer than a frame: it happens beside the game, which starts the loop once it is there.
            Stop();
            _waiting = loop;
            _ = Task.Run(() => loop.Samples);
            return;
        }

        _waiting = null;
        if (loop.Samples.Length == 0)
        {
            Stop();
            return;
        }

        if (!_loaded || _rate != loop.SampleRate)
        {
            Unload();
            // The size applies to streams loaded afterwards, so it is set before the load; it
            // matches _buffer, one float to a mono frame.
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            _stream = Raylib.LoadAudioStream((uint)loop.SampleRate, 32, 1);
            _rate = (uint)loop.SampleRate;
            _loaded = true;
        }
        else
        {
            Raylib.StopAudioStream(_stream);
        }

        _samples = loop.Samples.ToArray();
        _position = 0;
        _playing = true;
        Fill();
        Raylib.PlayAudioStream(_stream);
        if (_paused)
        {
            Raylib.PauseAudioStream(_stream);
        }
    }

    public void Stop()
    {
        _waiting = null;
        _playing = false;
        if (_loaded)
        {
            Raylib.StopAudioStream(_stream);
        }
    }

    public void SetPaused(bool paused)
    {
        // Remembered even when nothing plays, so that Play pauses a loop started meanwhile.
        _paused = paused;
        if (!_loaded || !_playing)
        {
            return;
        }

        if (paused)
        {
            Raylib.PauseAudioStream(_stream);
        }
        else
        {
            Raylib.ResumeAudioStream(_stream);
        }
    }

    public void Update()
    {
        if (_waiting is { IsRendered: true } ready)
        {
            Play(ready);
        }

        if (_playing && !_paused)
        {
            Fill();
        }
    }

    public void Dispose() => Unload();

    /// <summary>
    /// Needs a loaded stream and at least one sample; Play returns early on an empty clip.
    /// </summary>
    private void Fill()
    {
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            for (var i = 0; i < _buffer.Length; i++)
            {
                _buffer[i] = _samples[_position];
                // With 10000 samples, the third buffer starts at 8192, takes the last 1808, wraps
                // and ends at 2288.
                _position = (_position + 1) % _samples.Length;
            }

            fixed (float* data = _buffer)
            {
                Raylib.UpdateAudioStream(_stream, data, _buffer.Length);
            }
        }
    }

    private void Unload()
    {
        if (_loaded)
        {
            Raylib.UnloadAudioStream(_stream);
            _loaded = false;
            // Stops Update from filling a stream that has been freed.
            _playing = false;
        }
    }
}
