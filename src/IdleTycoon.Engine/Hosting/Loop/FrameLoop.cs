namespace IdleTycoon.Engine;

/// <summary>
/// One frame after another, in one order, for the desktop window and the headless host alike:
/// input, the game's logic, sound, drawing, then a wait for the next frame's deadline. A desktop
/// window is never suspended: losing focus or minimising raises the scene's pause (a moment to save)
/// while game time runs on, and a minimised window wakes only a few times a second. Whatever ends
/// the loop, the scene is paused once more, so a game that saves on pause never loses progress.
/// </summary>
internal sealed class FrameLoop(ILoopWindow window)
{
    /// <summary>A frame never runs more game time than this, so a stall (a dragged window, a debugger) does not jump ahead.</summary>
    public float LongestFrame { get; init; } = 0.25f;

    public double FrameInterval { get; set; } = 1.0 / 60;

    // A minimised window shows nothing: it wakes only to run game time and read input.
    public double MinimisedInterval { get; init; } = 0.1;

    private Scene? _scene;
    private bool _quit;
    private bool _ended;
    private bool _paused;
    private bool _minimised;
    private bool _focusSeen;
    private bool _showWhole;
    private double _lastTime;
    private double _nextFrame;

    public int FrameCount { get; private set; }

    /// <summary>When the frame running now was due to start: its slot begins there.</summary>
    public double Due => _nextFrame;

    /// <summary>Whether the window is minimised as the last frame saw it: frames then come at the minimised rate.</summary>
    public bool IsMinimised => _minimised;

    /// <summary>Whether the loop has ended, and the scene was paused for the last time.</summary>
    public bool HasEnded => _ended;

    private Scene Scene => _scene ?? throw new InvalidOperationException("The loop has not started.");

    /// <summary>Starts the clock for the scene, for a loop stepped a frame at a time; <see cref="Run"/> starts it itself.</summary>
    public void Start(Scene scene)
    {
        if (_scene is not null)
        {
            throw new InvalidOperationException("A loop runs one scene, once.");
        }

        _scene = scene;
        _lastTime = _nextFrame = window.Now;
    }

    /// <summary>Runs frames until the window closes, <paramref name="maxFrames"/> frames have run, the game quits or the process is asked to stop.</summary>
    public void Run(Scene scene, int? maxFrames = null)
    {
        Start(scene);
        try
        {
            while (!ShouldStop(maxFrames))
            {
                RunFrame();
            }
        }
        finally
        {
            End();
        }
    }

    public void Quit() => _quit = true;

    // The close button asks the game first: a game whose last save failed stays open once to say so.
    public bool ShouldStop(int? maxFrames = null) =>
        _ended
        || _quit
        || window.StopAsked
        || (maxFrames is { } limit && FrameCount >= limit)
        || (window.CloseAsked && Scene.MayClose());

    public void RunFrame()
    {
        if (_ended)
        {
            throw new InvalidOperationException("The loop has ended.");
        }

        var scene = Scene;
        window.BeginFrame();
        var now = window.Now;
        var frameTime = (float)Math.Min(now - _lastTime, LongestFrame);
        _lastTime = now;
        UpdatePause(scene);
        window.ReadInput(scene, _minimised);
        scene.Frame(frameTime);
        window.AfterLogic();
        if (!_minimised)
        {
            window.Draw(scene, _showWhole, FrameCount);
            _showWhole = false;
        }

        FrameCount++;
        if (!_minimised)
        {
            window.Took(window.Now - now, FrameInterval);
        }

        WaitForNextFrame();
        window.PollEvents();
    }

    /// <summary>
    /// Ends the loop and pauses the scene for good, so the game saves, once however often it is
    /// called: time ran on while in the background, so a scene already paused is resumed first, or it
    /// would not hear of it.
    /// </summary>
    public void End()
    {
        if (_ended || _scene is not { } scene)
        {
            return;
        }

        _ended = true;
        window.Ending();
        if (scene.IsPaused)
        {
            scene.SetPaused(false, suspend: false);
        }

        scene.SetPaused(true);
    }

    private void WaitForNextFrame()
    {
        // Frames keep a steady cadence from one deadline to the next, not from whenever one ended.
        var interval = _minimised ? MinimisedInterval : FrameInterval;
        _nextFrame += interval;
        var wait = _nextFrame - window.Now;
        if (wait <= 0)
        {
            if (wait < -FrameInterval)
            {
                _nextFrame = window.Now;
            }

            return;
        }

        window.WaitUntil(_nextFrame);
    }

    private void UpdatePause(Scene scene)
    {
        var focused = window.IsFocused;
        var minimised = window.IsMinimised;
        _focusSeen |= focused;

        // Until the window has had focus once, it may simply not have been given it yet.
        var paused = minimised || (_focusSeen && !focused);
        if (paused != _paused)
        {
            _paused = paused;
            scene.SetPaused(paused, suspend: false);
            _showWhole = true;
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
            _showWhole = true;
            _nextFrame = window.Now;
        }
    }
}
