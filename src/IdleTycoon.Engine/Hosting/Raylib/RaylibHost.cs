using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Runs a scene in a resizable desktop window: 60 frames a second, the logical screen drawn
/// off-screen and letterboxed into the window, the pointer mapped back, real sound when the machine
/// has an audio device. Each frame redraws only what changed in the kept image, and a frame where
/// nothing changed draws nothing. A desktop window is never suspended: losing focus or minimising
/// raises the scene's pause (a moment to save) while game time runs on; whatever ends the loop, the
/// scene is paused before the window closes, so a game that saves on pause never loses progress.
/// </summary>
public sealed partial class RaylibHost : IPlatform, IDisposable
{
    private const float LongestFrame = 0.25f;
    private const double FrameInterval = 1.0 / 60;

    // A minimised window shows nothing: it wakes only to run game time and read input.
    private const double MinimisedInterval = 0.1;

    private readonly RaylibHostOptions _options;
    private readonly Action<string> _log;
    private readonly WindowStart _start;
    private Scene? _scene;
    private ShutdownSignals? _signals;
    private RaylibText? _text;
    private RaylibText? _boldText;
    private bool _softwareRenderer;
    private RaylibRenderer? _renderer;
    private RaylibAudio? _audio;
    private RenderTexture2D _target;
    private int _targetScale;
    private bool _windowOpen;
    private bool _audioOpen;
    private bool _quit;
    private bool _paused;
    private bool _minimised;
    private bool _focusSeen;
    private double _lastTime;
    private double _nextFrame;
    private string? _captureName;

    // The size the scene was made for: the canvas a window shows is fitted to it.
    private Vector2? _design;

    /// <summary>A host for the hidden window of <paramref name="start"/>, which it shows and, when done, closes.</summary>
    public RaylibHost(WindowStart start, RaylibHostOptions options)
    {
        _start = start;
        _options = options;
        _log = options.Log ?? (line => Console.Error.WriteLine(line));
    }

    public bool HasBackKey => true;

    /// <summary>Frames drawn by the last <see cref="Run"/>.</summary>
    public int FrameCount { get; private set; }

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
        scene.TextMeasure = _renderer!.MeasureText;
        _lastTime = _nextFrame = Raylib.GetTime();
        try
        {
            while (!ShouldStop(maxFrames))
            {
                RunFrame(scene);
            }
        }
        finally
        {
            PauseToSave(scene);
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
        if (_windowOpen)
        {
            return true;
        }

        _signals ??= new ShutdownSignals(_log);
        _design ??= logical;
        if (!OpenWindow(logical))
        {
            _log("Could not open a window: is a display available?");
            Close();
            return false;
        }

        return true;
    }

    public void CaptureScreen(string fileName) => _captureName = fileName;

    public void OpenUrl(Uri address)
    {
        if (!UrlOpener.TryOpen(address, _log))
        {
            _scene?.UrlNotOpened?.Invoke(address);
        }
    }

    public void Quit() => _quit = true;

    public void Dispose()
    {
        Close();
        _signals?.Dispose();
        _signals = null;
    }

    // The close button asks the game first: a game whose last save failed stays open once to say so.
    private bool ShouldStop(int? maxFrames) =>
        _quit
        || _signals!.Requested
        || (maxFrames is { } limit && FrameCount >= limit)
        || (Raylib.WindowShouldClose() && _scene!.MayClose());

    private void RunFrame(Scene scene)
    {
        var now = Raylib.GetTime();
        var frameTime = (float)Math.Min(now - _lastTime, LongestFrame);
        _lastTime = now;
        ComeToFrontIfAsked();
        UpdatePause(scene);
        TrackWindow();
        FitCanvas(scene);
        var letterbox = CurrentLetterbox(scene.Size);
        ReadInput(scene.Input, letterbox);
        scene.Frame(frameTime);
        _audio?.Update();
        if (!_minimised)
        {
            Draw(scene, letterbox);
        }

        FrameCount++;
        if (!_minimised)
        {
            Stats.Took(Raylib.GetTime() - now, FrameInterval);
        }

        WaitForNextFrame();
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Pauses the scene for good, so the game saves: time ran on while in the background, so a scene
    /// already paused is resumed first, or it would not hear of it.
    /// </summary>
    private static void PauseToSave(Scene scene)
    {
        if (scene.IsPaused)
        {
            scene.SetPaused(false, suspend: false);
        }

        scene.SetPaused(true);
    }

    private void WaitForNextFrame()
    {
        // Frames keep a steady cadence from one deadline to the next, not from whenever one ended.
        _nextFrame += _minimised ? MinimisedInterval : FrameInterval;
        var wait = _nextFrame - Raylib.GetTime();
        if (wait <= 0)
        {
            if (wait < -FrameInterval)
            {
                _nextFrame = Raylib.GetTime();
            }

            return;
        }

        Thread.Sleep(TimeSpan.FromSeconds(wait));
    }

    private void UpdatePause(Scene scene)
    {
        var focused = Raylib.IsWindowFocused();
        var minimised = Raylib.IsWindowMinimized();
        _focusSeen |= focused;

        // Until the window has had focus once, it may simply not have been given it yet.
        var paused = minimised || (_focusSeen && !focused);
        if (paused != _paused)
        {
            _paused = paused;
            scene.SetPaused(paused, suspend: false);
            _presentPending = true;
        }
        else if (paused && minimised != _minimised)
        {
            // Minimised after losing focus, or shown again without it: still a moment to save.
            scene.SetPaused(false, suspend: false);
            scene.SetPaused(true, suspend: false);
        }

        if (minimised != _minimised)
        {
            _minimised = minimised;
            _presentPending = true;
            _nextFrame = Raylib.GetTime();
        }
    }

    /// <summary>Gives the scene the canvas the window now shows, before input is mapped and the frame runs.</summary>
    private void FitCanvas(Scene scene)
    {
        if (!_options.CanvasFollowsWindow || _minimised || _design is not { } design)
        {
            return;
        }

        var fit = CanvasFit.For(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), design);
        if (fit.Scale > 0 && fit.Logical != scene.Size)
        {
            scene.Resize(fit.Logical);
            _redrawAll = true;
            _presentPending = true;
        }
    }

    // Sizes come from the framebuffer: the screen size raylib reports can be stale after a resize on high-DPI displays.
    private static Letterbox CurrentLetterbox(Vector2 logical) =>
        Letterbox.Fit(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), logical);
}
