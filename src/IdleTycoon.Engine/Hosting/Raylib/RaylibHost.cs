using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Runs a scene in a resizable desktop window: the window (<see cref="RaylibWindow"/>), the frame
/// loop every host shares (<see cref="FrameLoop"/>: 60 frames a second, the pause in the background,
/// the minimised rate, the save when it ends) and the compositor (<see cref="Compositor"/>: the
/// logical screen drawn off-screen, only what changed, letterboxed into the window), with real sound
/// when the machine has an audio device. The pointer is mapped back from the window to the scene.
/// </summary>
public sealed class RaylibHost : IPlatform, IDisposable, ILoopWindow
{
    /// <summary>The preferences key of the remembered window.</summary>
    public const string WindowPreferenceKey = "Window";

    private readonly RaylibHostOptions _options;
    private readonly Action<string> _log;
    private readonly WindowStart _start;
    private readonly RaylibWindow _window;
    private readonly FrameLoop _loop;
    private Compositor? _compositor;
    private Scene? _scene;
    private ShutdownSignals? _signals;
    private RaylibAudio? _audio;
    private bool _audioOpen;
    private bool _forcedEnd;

    // The size the scene was made for: the canvas a window shows is fitted to it.
    private Vector2? _design;

    /// <summary>A host for the hidden window of <paramref name="start"/>, which it shows and, when done, closes.</summary>
    public RaylibHost(WindowStart start, RaylibHostOptions options)
    {
        _start = start;
        _options = options;
        _log = options.Log ?? (line => Console.Error.WriteLine(line));
        _window = new RaylibWindow(start, options, _log);
        _loop = new FrameLoop(this);
        Stats.LateLog = options.LogLateFrames ? _log : null;
        Stats.Clock = Raylib.GetTime;
    }

    public bool HasBackKey => true;

    /// <summary>Frames run by <see cref="Run"/>.</summary>
    public int FrameCount => _loop.FrameCount;

    /// <summary>How the frames of <see cref="Run"/> were drawn.</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>The desktop's clipboard, while the window is open.</summary>
    public IClipboard? Clipboard => _window.Clipboard;

    double ILoopWindow.Now => Raylib.GetTime();

    bool ILoopWindow.IsFocused => _window.IsFocused;

    bool ILoopWindow.IsMinimised => _window.IsMinimised;

    // The close check saves: the window's place goes with it as it is now.
    bool ILoopWindow.CloseAsked => PlacedIf(_window.CloseAsked);

    bool ILoopWindow.StopAsked => _signals!.Requested;

    /// <summary>
    /// Opens the window and runs the scene until the window is closed, <paramref name="maxFrames"/>
    /// frames have run, the game quits or the process is asked to stop; returns the exit code.
    /// </summary>
    public int Run(Scene scene, int? maxFrames = null)
    {
        if (_scene is not null)
        {
            throw new InvalidOperationException("A host runs one scene, once.");
        }

        _scene = scene;
        _design ??= scene.Size;
        if (!Open(scene.Size))
        {
            return 1;
        }

        OpenAudio(scene);
        scene.Platform = this;
        scene.TextMeasure = _compositor!.TextMeasure;
        try
        {
            _loop.Run(scene, maxFrames);
        }
        finally
        {
            if (_options.Redraw != RedrawMode.Changed || _options.FrameStats)
            {
                _log($"Drawing: {Stats}.");
            }

            Close();
        }

        return 0;
    }

    /// <summary>
    /// Opens the window for a scene of the given logical size, ahead of <see cref="Run"/>, so that a
    /// game can build its scene while the window system and GL start; false when no window opens.
    /// </summary>
    public bool Open(Vector2 logical)
    {
        if (_window.IsOpen)
        {
            return true;
        }

        _signals ??= new ShutdownSignals(_log);
        _design ??= logical;
        if (_window.Open(logical, OnForcedEnd) is not { } renderer)
        {
            _log("Could not open a window: is a display available?");
            Close();
            return false;
        }

        _audioOpen = true;
        _compositor = new Compositor(_start, _options, _log, renderer, Stats);
        _window.WatchExposure();
        return true;
    }

    /// <summary>Sets the caption; the system is asked only when it changed.</summary>
    public void SetTitle(string title) => _window.SetTitle(title);

    /// <summary>Asks, from any thread, for the window to come to the front on the next frame: restored if minimised, and focused.</summary>
    public void BringToFront() => _window.BringToFront();

    public void CaptureScreen(string fileName) => _compositor?.CaptureNext(fileName);

    public void OpenUrl(Uri address)
    {
        if (!UrlOpener.TryOpen(address, _log))
        {
            _scene?.UrlNotOpened?.Invoke(address);
        }
    }

    public void Quit() => _loop.Quit();

    public void Dispose()
    {
        Close();
        _signals?.Dispose();
        _signals = null;
    }

    private bool PlacedIf(bool closing)
    {
        if (closing)
        {
            _window.TrackWindow(now: true);
        }

        return closing;
    }

    // A display that went away cannot be asked where the window was: the last place known is saved.
    void ILoopWindow.Ending()
    {
        if (!_forcedEnd && _window.IsOpen)
        {
            _window.TrackWindow(now: true);
        }
    }

    void ILoopWindow.BeginFrame() => _window.ComeToFrontIfAsked();

    void ILoopWindow.ReadInput(Scene scene, bool minimised)
    {
        _window.TrackWindow();
        if (!minimised)
        {
            FitCanvas(scene);
        }

        _window.ReadInput(scene.Input, CurrentLetterbox(scene.Size));
        Stats.Ended(FramePhase.Input);
    }

    void ILoopWindow.AfterLogic()
    {
        _audio?.Update();
        Stats.Ended(FramePhase.Rules);
    }

    void ILoopWindow.Draw(Scene scene, bool showWhole, int frame) =>
        _compositor!.Draw(scene, CurrentLetterbox(scene.Size), showWhole | _window.TakeShowAgain(), frame);

    void ILoopWindow.Took(double seconds, double budget) => Stats.Took(seconds, budget, Raylib.GetTime() - _loop.Due);

    void ILoopWindow.WaitUntil(double time)
    {
        var wait = time - Raylib.GetTime();
        if (wait > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            Stats.Woke(time, Raylib.GetTime());
        }
    }

    void ILoopWindow.PollEvents()
    {
        _window.PollEvents();
        Stats.Ended(FramePhase.Events);
    }

    // The system can end the process without a close (the X display gone, the Windows session ended):
    // the loop ends and the game saves from the platform's last call, as a close does.
    private void OnForcedEnd(string reason)
    {
        _forcedEnd = true;
        _log($"{reason}: saving before the game ends.");
        _loop.Quit();
        _loop.End();
    }

    /// <summary>Gives the scene the canvas the window now shows, before input is mapped and the frame runs.</summary>
    private void FitCanvas(Scene scene)
    {
        if (!_options.CanvasFollowsWindow || _design is not { } design)
        {
            return;
        }

        var fit = CanvasFit.For(_window.RenderSize, design);
        if (fit.Scale > 0 && fit.Logical != scene.Size)
        {
            scene.Resize(fit.Logical);
            _compositor!.RedrawAll();
        }
    }

    private Letterbox CurrentLetterbox(Vector2 logical) => Letterbox.Fit(_window.RenderSize, logical);

    private void OpenAudio(Scene scene)
    {
        if (_start.Audio.GetAwaiter().GetResult())
        {
            _audio = new RaylibAudio();
            scene.Audio = _audio;
        }
        else
        {
            _log("No audio device: the game plays in silence.");
            scene.Audio = SilentAudio.Instance;
        }
    }

    private void Close()
    {
        if (_compositor is { } compositor)
        {
            compositor.Dispose();
            _compositor = null;
        }

        _audio?.Dispose();
        _audio = null;
        // The device was opened with the window: it is closed whether or not the scene ran.
        if (_audioOpen)
        {
            if (_start.Audio.GetAwaiter().GetResult())
            {
                Raylib.CloseAudioDevice();
            }

            _audioOpen = false;
        }

        _window.Close();
        _signals?.Dispose();
        _signals = null;
    }
}
