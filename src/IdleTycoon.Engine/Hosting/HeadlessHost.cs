using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// The same scene, behaviours and routines as the window, and the same frame loop, without drawing or
/// sound, on a window of its own that is never drawn and a manual clock on which each frame's work
/// takes <see cref="FrameTime"/>. Tests and benchmarks drive it with pointer positions and keys, step
/// it a frame at a time, and minimise, focus and close its window as a player would.
/// </summary>
public sealed class HeadlessHost : IPlatform
{
    private readonly List<string> _captures = [];
    private readonly List<Uri> _opened = [];
    private readonly StandInWindow _window;
    private readonly FrameLoop _loop;

    /// <param name="scene">The scene to run.</param>
    /// <param name="frameTime">Seconds of game time each frame advances.</param>
    /// <param name="measure">Measures texts for the layout as the window would (the game's fonts); without one, boxes keep their own sizes.</param>
    public HeadlessHost(Scene scene, float frameTime = 1f / 60f, TextMeasure? measure = null)
    {
        Scene = scene;
        scene.TextMeasure = measure;
        _window = new StandInWindow(this);
        _loop = new FrameLoop(_window) { LongestFrame = float.PositiveInfinity };
        FrameTime = frameTime;
        scene.Audio = Audio;
        scene.Platform = this;
        _loop.Start(scene);
    }

    public Scene Scene { get; }

    /// <summary>
    /// Shows the scene as a window of that many pixels would: the canvas takes the window's shape at
    /// the scale <see cref="CanvasFit"/> gives for the design size.
    /// </summary>
    public CanvasFit ResizeWindow(Vector2 windowPixels, Vector2 design)
    {
        var fit = CanvasFit.For(windowPixels, design);
        Scene.Resize(fit.Logical);
        return fit;
    }

    /// <summary>The game time each frame runs while the window shows, and the clock time its work takes.</summary>
    public float FrameTime
    {
        get;
        set
        {
            field = value;
            _loop.FrameInterval = value;
        }
    }

    /// <summary>The host's clock, in seconds since it was made: frames advance it, and a minimised window's frames come further apart on it.</summary>
    public double Clock => _window.Now;

    /// <summary>Whether the window is minimised, as the last frame saw it.</summary>
    public bool IsMinimised => _loop.IsMinimised;

    /// <summary>Whether the window was closed, or the session ended: the game was paused, and saved, for the last time.</summary>
    public bool IsClosed => _loop.HasEnded;

    public RecordingAudio Audio { get; } = new();

    /// <summary>A clipboard of this host's own, which a test can fill and read.</summary>
    public MemoryClipboard Clipboard { get; } = new();

    IClipboard? IPlatform.Clipboard => Clipboard;

    public bool HasBackKey { get; set; } = true;

    public IReadOnlyList<string> Captures => _captures;

    public IReadOnlyList<Uri> OpenedUrls => _opened;

    /// <summary>Whether addresses open, as they do where the desktop has an opener; false plays a machine without one.</summary>
    public bool OpensUrls { get; set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>The window caption the game last asked for, or null before it asked.</summary>
    public string? Title { get; private set; }

    public int FrameCount => _loop.FrameCount;

    /// <summary>One frame of the loop the window runs: the pause from the window's state, input, the game's logic, the wait for the next deadline.</summary>
    public void Frame() => _loop.RunFrame();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of frame time have passed.</summary>
    public void Run(double seconds)
    {
        var frames = (int)Math.Ceiling((seconds / FrameTime) - 1e-6);
        Frames(frames);
    }

    /// <summary>Presses at the point in one frame and releases there in the next.</summary>
    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    /// <summary>
    /// Presses and releases at each point in turn, all within one frame, as a fast mouse or a
    /// touchpad's tap-to-click delivers them to the window.
    /// </summary>
    public void QuickClicks(params ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            Scene.Input.QueuePointer(point, true);
            Scene.Input.QueuePointer(point, false);
            _window.Pointer = point;
        }

        _window.PointerHeld = false;
        Frame();
    }

    public void PointerDown(Vector2 point)
    {
        _window.Pointer = point;
        _window.PointerHeld = true;
        Frame();
    }

    public void PointerMove(Vector2 point)
    {
        _window.Pointer = point;
        Frame();
    }

    public void PointerUp(Vector2 point)
    {
        _window.Pointer = point;
        _window.PointerHeld = false;
        Frame();
    }

    public void Wheel(Vector2 point, float amount)
    {
        _window.Pointer = point;
        Scene.Input.SetWheel(amount);
        Frame();
    }

    public void KeyDown(Key key) => Scene.Input.SetKey(key, true);

    public void KeyUp(Key key) => Scene.Input.SetKey(key, false);

    /// <summary>Holds the key for one frame, then lets it go.</summary>
    public void PressKey(Key key)
    {
        KeyDown(key);
        Frame();
        KeyUp(key);
    }

    /// <summary>Taps the centre of the named node as the player would, failing if it is not visible.</summary>
    public void TapNode(string name)
    {
        var node = Scene.Find(name) ?? throw new KeyNotFoundException($"The scene has no object named '{name}'.");
        if (!node.IsVisible)
        {
            throw new InvalidOperationException($"'{name}' is not visible, so the player cannot press it.");
        }

        Tap(Vector2.Transform(node.Size / 2, node.WorldMatrix));
    }

    /// <summary>Suspends the scene as a phone does a game in the background: game time stands still.</summary>
    public void Pause() => Scene.SetPaused(true);

    public void Resume() => Scene.SetPaused(false);

    /// <summary>Minimises the window, or shows it again; the next frame sees it.</summary>
    public void Minimise(bool minimised = true) => _window.Minimised = minimised;

    /// <summary>Gives the window focus, or takes it away (another window clicked); the next frame sees it.</summary>
    public void Focus(bool focused = true) => _window.Focused = focused;

    /// <summary>
    /// Presses the window's close button as the loop sees it between frames: the game may keep the
    /// window open once (a save that failed says so); otherwise the loop ends and the game saves.
    /// True when the window closed.
    /// </summary>
    public bool PressClose()
    {
        _window.CloseAsked = true;
        try
        {
            if (!_loop.ShouldStop())
            {
                return false;
            }

            _loop.End();
            return true;
        }
        finally
        {
            _window.CloseAsked = false;
        }
    }

    /// <summary>The system ends the session (log-off, shutdown, the display gone) without a close: the game saves as for a close.</summary>
    public void EndSession()
    {
        _loop.Quit();
        _loop.End();
    }

    public void CaptureScreen(string fileName) => _captures.Add(fileName);

    public void OpenUrl(Uri address)
    {
        if (OpensUrls)
        {
            _opened.Add(address);
        }
        else
        {
            Scene.UrlNotOpened?.Invoke(address);
        }
    }

    public void Quit() => QuitRequested = true;

    public void SetTitle(string title) => Title = title;

    // A window that is never drawn, on a clock that moves only with the frames.
    private sealed class StandInWindow(HeadlessHost host) : ILoopWindow
    {
        public double Now { get; private set; }

        public bool IsFocused => Focused;

        public bool IsMinimised => Minimised;

        public bool Focused { get; set; } = true;

        public bool Minimised { get; set; }

        public bool CloseAsked { get; set; }

        public bool StopAsked => false;

        public Vector2 Pointer { get; set; }

        public bool PointerHeld { get; set; }

        public void BeginFrame() => Now += host.FrameTime;

        public void ReadInput(Scene scene, bool minimised) => scene.Input.SetPointer(Pointer, PointerHeld);

        public void AfterLogic()
        {
        }

        public void Draw(Scene scene, bool showWhole, int frame)
        {
        }

        public void Took(double seconds, double budget)
        {
        }

        public void WaitUntil(double time) => Now = Math.Max(Now, time);

        public void PollEvents()
        {
        }
    }
}
