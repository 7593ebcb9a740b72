using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// The same scene, behaviours and routines as the window, without drawing or sound, on a manual clock.
/// Tests and benchmarks drive it with pointer positions and keys and step it a frame at a time.
/// </summary>
public sealed class HeadlessHost : IPlatform
{
    private readonly List<string> _captures = [];
    private readonly List<Uri> _opened = [];
    private Vector2 _pointer;
    private bool _pointerHeld;

    /// <param name="scene">The scene to run.</param>
    /// <param name="frameTime">Seconds of game time each frame advances.</param>
    /// <param name="measure">Measures texts for the layout as the window would (the game's fonts); without one, boxes keep their own sizes.</param>
    public HeadlessHost(Scene scene, float frameTime = 1f / 60f, TextMeasure? measure = null)
    {
        Scene = scene;
        scene.TextMeasure = measure;
        FrameTime = frameTime;
        scene.Audio = Audio;
        scene.Platform = this;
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

    public float FrameTime { get; set; }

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

    public int FrameCount { get; private set; }

    public void Frame()
    {
        Scene.Input.SetPointer(_pointer, _pointerHeld);
        Scene.Frame(FrameTime);
        FrameCount++;
    }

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
            _pointer = point;
        }

        _pointerHeld = false;
        Frame();
    }

    public void PointerDown(Vector2 point)
    {
        _pointer = point;
        _pointerHeld = true;
        Frame();
    }

    public void PointerMove(Vector2 point)
    {
        _pointer = point;
        Frame();
    }

    public void PointerUp(Vector2 point)
    {
        _pointer = point;
        _pointerHeld = false;
        Frame();
    }

    public void Wheel(Vector2 point, float amount)
    {
        _pointer = point;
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

    public void Pause() => Scene.SetPaused(true);

    public void Resume() => Scene.SetPaused(false);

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
}
