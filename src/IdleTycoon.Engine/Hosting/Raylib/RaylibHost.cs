using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Runs a scene in a resizable desktop window: 60 frames a second, the logical screen drawn
/// off-screen and letterboxed into the window, the pointer mapped back, real sound when the machine
/// has an audio device. Losing focus or minimising pauses the scene; whatever ends the loop, the
/// scene is paused before the window closes, so a game that saves on pause never loses progress.
/// </summary>
public sealed partial class RaylibHost : IPlatform, IDisposable
{
    private const float LongestFrame = 0.25f;

    private readonly RaylibHostOptions _options;
    private readonly Action<string> _log;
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
    private bool _focusSeen;
    private string? _captureName;

    public RaylibHost(RaylibHostOptions options)
    {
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
        _signals = new ShutdownSignals(_log);
        if (!OpenWindow(scene.Size))
        {
            _log("Could not open a window: is a display available?");
            Close();
            return 1;
        }

        OpenAudio(scene);
        scene.Platform = this;
        try
        {
            while (!ShouldStop(maxFrames))
            {
                RunFrame(scene);
            }
        }
        finally
        {
            scene.SetPaused(true);
            Close();
        }

        return 0;
    }

    public void CaptureScreen(string fileName) => _captureName = fileName;

    public void OpenUrl(Uri address) => UrlOpener.TryOpen(address, _log);

    public void Quit() => _quit = true;

    public void Dispose()
    {
        Close();
        _signals?.Dispose();
        _signals = null;
    }

    private bool ShouldStop(int? maxFrames) =>
        _quit
        || Raylib.WindowShouldClose()
        || _signals!.Requested
        || (maxFrames is { } limit && FrameCount >= limit);

    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private void RunFrame(Scene scene)
    {
        UpdatePause(scene);
        TrackWindow();
        var letterbox = CurrentLetterbox(scene.Size);
        ReadInput(scene.Input, letterbox);
        scene.Frame(MathF.Min(Raylib.GetFrameTime(), LongestFrame));
        _audio?.Update();

        EnsureTarget(scene.Size, letterbox.Scale);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Color.Black);

        // Translucent shapes must not make the image itself translucent: its alpha stays opaque, or
        // every soft shadow and glow would darken once the image is put on the window.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        _renderer!.BeginFrame();
        SceneRenderer.Draw(scene, _renderer);
        _renderer.EndFrame();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        WritePendingCapture(scene.Size);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var source = new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height);
        var box = letterbox.Target;
        Raylib.DrawTexturePro(_target.Texture, source, new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
        FrameCount++;
    }

    private void UpdatePause(Scene scene)
    {
        var focused = Raylib.IsWindowFocused();
        _focusSeen |= focused;

        // Until the window has had focus once, it may simply not have been given it yet.
        var paused = Raylib.IsWindowMinimized() || (_focusSeen && !focused);
        if (paused == _paused)
        {
            return;
        }

        _paused = paused;
        scene.SetPaused(paused);
        _audio?.SetPaused(paused);
    }

    // Sizes come from the framebuffer: the screen size raylib reports can be stale after a resize on high-DPI displays.
    private static Letterbox CurrentLetterbox(Vector2 logical) =>
        Letterbox.Fit(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), logical);
}
