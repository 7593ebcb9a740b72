using System.Numerics;
using System.Text;
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// The game in its window from a fresh start, played with the pointer, and the same scene on the
/// headless host beside it: controls are pressed where the authored scene shows them at that moment.
/// </summary>
internal sealed class WindowPlay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Long enough for a screen change, a panel's slide or a scroll to come to rest.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    private readonly GameProcess _app;
    private readonly AppWindow _window;
    private readonly AppHarness _mirror = new("English");
    private readonly string _xwd;
    private readonly string _screen;

    private WindowPlay(GameProcess app, AppWindow window, string xwd, string screen, string dataDir, StringBuilder output)
    {
        _app = app;
        _window = window;
        _xwd = xwd;
        _screen = screen;
        DataDir = dataDir;
        Output = output;
    }

    public string DataDir { get; }

    public StringBuilder Output { get; }

    public static async Task<WindowPlay> Start(VirtualDisplay display, string redraw, Vector2? window = null, long money = 0)
    {
        var tool = XDoTool.Require(display.Name);
        var xwd = AppProcess.RequireXwd();
        var dataDir = StoredGame.Seed(money > 0 ? new Dictionary<string, object> { ["Money"] = money, ["moneyinscrease"] = 25, ["savebissines"] = 1 } : null);
        var output = new StringBuilder();
        var settings = AppLaunch.LogicalWindow;
        settings["IDLETYCOON_Window__Redraw"] = redraw;
        if (window is { } size)
        {
            settings["IDLETYCOON_Window__Width"] = ((int)size.X).ToString(System.Globalization.CultureInfo.InvariantCulture);
            settings["IDLETYCOON_Window__Height"] = ((int)size.Y).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var app = AppProcess.Start(new AppLaunch { Display = display.Name, Environment = settings }, output, "--data-dir", dataDir, "--language", "English");
        try
        {
            var shown = await AppWindow.Find(tool, app.Id, Patience);
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, display.Name, Patience), $"The app drew nothing.\n{output}");

            // The opening plays out before the screen takes presses.
            await Task.Delay(TimeSpan.FromSeconds(AppHarness.OpeningSeconds));
            var play = new WindowPlay(app, shown, xwd, display.Name, dataDir, output);
            play._mirror.Game.Money = money;
            play.FollowWindow();
            return play;
        }
        catch
        {
            app.Dispose();
            Directory.Delete(dataDir, recursive: true);
            throw;
        }
    }

    /// <summary>Presses the named control where the scene shows it now, in the window and in the mirror.</summary>
    public async Task Press(string name, TimeSpan? settle = null)
    {
        var centre = Centre(name);
        _window.Press(centre);
        _mirror.Tap(centre);
        await Rest(settle ?? Settle);
    }

    /// <summary>Presses the named control with a modifier key held: "shift" (<see cref="Engine.Key.Shift"/>) or "ctrl".</summary>
    public async Task PressHolding(string xKey, Engine.Key key, string name, TimeSpan? settle = null)
    {
        var centre = Centre(name);
        _window.PressHolding(xKey, centre);
        _mirror.Host.KeyDown(key);
        _mirror.Tap(centre);
        _mirror.Host.KeyUp(key);
        await Rest(settle ?? Settle);
    }

    public async Task Scroll(string name, int notches, TimeSpan? settle = null)
    {
        var centre = Centre(name);
        _window.WheelDown(centre, notches);
        for (var i = 0; i < notches; i++)
        {
            _mirror.Host.Wheel(centre, -1);
        }

        await Rest(settle ?? Settle);
    }

    /// <summary>The control the keys mark in the mirror, which has had every key the window had.</summary>
    public string? Marked => _mirror.Scene.Find("Window")?.GetBehaviour<Scene.Keys.KeyboardPlay>()?.Focused?.Name;

    /// <summary>The window's size in pixels, as last read.</summary>
    public Vector2 WindowSize => _window.Size;

    /// <summary>The logical canvas the window shows now, as the mirror lays it out.</summary>
    public Vector2 Canvas => _mirror.Scene.Size;

    /// <summary>Gives the window another size, as a player dragging its edge, and the mirror the same canvas.</summary>
    public async Task Resize(int width, int height, TimeSpan? settle = null)
    {
        _window.Resize(width, height);
        FollowWindow();
        await Rest(settle ?? Settle);
    }

    /// <summary>Types a key into the window and the mirror, as "1" (<see cref="Engine.Key.Digit1"/>) or "Escape".</summary>
    public async Task Key(string xKey, Engine.Key key, TimeSpan? settle = null)
    {
        _window.Keys(xKey);
        _mirror.Host.PressKey(key);
        await Rest(settle ?? Settle);
    }

    /// <summary>Takes the window to fullscreen or back with F11, and the mirror to the window's new canvas.</summary>
    public async Task ToggleFullscreen(TimeSpan? settle = null)
    {
        _window.Keys("F11");
        await Task.Delay(TimeSpan.FromSeconds(1));
        _window.Measure();
        FollowWindow();
        await Rest(settle ?? Settle);
    }

    /// <summary>The window pixels a node covers now, as the mirror lays it out, rounded outwards.</summary>
    public Engine.ScreenRect RectOf(string name)
    {
        var node = _mirror.Scene.Find(name) ?? throw new InvalidOperationException($"The scene has no '{name}'.");
        var (a, b) = (Vector2.Transform(Vector2.Zero, node.WorldMatrix), Vector2.Transform(node.Size, node.WorldMatrix));
        var (left, top) = ((int)MathF.Floor(MathF.Min(a.X, b.X)), (int)MathF.Floor(MathF.Min(a.Y, b.Y)));
        var (right, bottom) = ((int)MathF.Ceiling(MathF.Max(a.X, b.X)), (int)MathF.Ceiling(MathF.Max(a.Y, b.Y)));
        return new Engine.ScreenRect(left, top, right - left, bottom - top);
    }

    /// <summary>The drawing figures logged at exit, after <see cref="Stop"/>.</summary>
    public RedrawStats Stats => RedrawStats.Parse(Output.ToString());

    public Task Stop() => AppProcess.Stop(_app, Output, Patience);

    /// <summary>Holds S, and reads the capture of the frame as the game drew it once it is written.</summary>
    public async Task<(int Width, int Height, uint[] Rgb)> Capture()
    {
        var path = Path.Combine(DataDir, Game.Game.CaptureFileName);
        File.Delete(path);
        _window.HoldKey("s");
        var deadline = DateTime.UtcNow + Patience;
        while (!File.Exists(path))
        {
            Assert.True(DateTime.UtcNow < deadline, $"Holding S wrote no capture.\n{Output}");
            await Task.Delay(100);
        }

        // Each frame S is held writes the capture again, whole each time; the screen stands still meanwhile.
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        return CapturedImage.Read(await File.ReadAllBytesAsync(path));
    }

    public XwdImage Grab() => AppProcess.Grab(_xwd, _screen, _window.Id) ?? throw new InvalidOperationException($"The window could not be grabbed.\n{Output}");

    public void Dispose()
    {
        _app.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }

    private Vector2 Centre(string name)
    {
        Assert.True(_mirror.Scene.Find(name)?.IsVisible == true, $"'{name}' is not on the screen, so a player could not press it.");
        return _mirror.CentreOf(name);
    }

    // The mirror shows the canvas the window shows: the design's, or the window's shape where the canvas follows it.
    private void FollowWindow()
    {
        if (Scene.GameScene.FollowsWindowShape)
        {
            _mirror.Host.ResizeWindow(_window.Size, AppWindow.Logical);
        }

        _window.Canvas = _mirror.Scene.Size;
    }

    private async Task Rest(TimeSpan settle)
    {
        _mirror.Host.Run(settle.TotalSeconds);
        await Task.Delay(settle);
    }
}
