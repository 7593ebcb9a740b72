using System.Diagnostics;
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

    private readonly Process _app;
    private readonly AppWindow _window;
    private readonly AppHarness _mirror = new("English");
    private readonly string _xwd;
    private readonly string _screen;

    private WindowPlay(Process app, AppWindow window, string xwd, string screen, string dataDir, StringBuilder output)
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

    public static async Task<WindowPlay> Start(VirtualDisplay display, string redraw)
    {
        var tool = XDoTool.Require(display.Name);
        var xwd = AppProcess.RequireXwd();
        var dataDir = StoredGame.Seed(null);
        var output = new StringBuilder();
        var settings = AppLaunch.LogicalWindow;
        settings["IDLETYCOON_Window__Redraw"] = redraw;
        var app = AppProcess.Start(new AppLaunch { Display = display.Name, Environment = settings }, output, "--data-dir", dataDir, "--language", "English");
        try
        {
            var window = await AppWindow.Find(tool, app.Id, Patience);
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, display.Name, Patience), $"The app drew nothing.\n{output}");

            // The opening plays out before the screen takes presses.
            await Task.Delay(TimeSpan.FromSeconds(AppHarness.OpeningSeconds));
            return new WindowPlay(app, window, xwd, display.Name, dataDir, output);
        }
        catch
        {
            app.Kill(entireProcessTree: true);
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

    /// <summary>The drawing figures logged at exit, after <see cref="Stop"/>.</summary>
    public RedrawStats Stats => RedrawStats.Parse(Output.ToString());

    public Task Stop() => AppProcess.Stop(_app, Output, Patience);

    public XwdImage Grab() => AppProcess.Grab(_xwd, _screen, _window.Id) ?? throw new InvalidOperationException($"The window could not be grabbed.\n{Output}");

    public void Dispose()
    {
        if (!_app.HasExited)
        {
            _app.Kill(entireProcessTree: true);
            _app.WaitForExit();
        }

        _app.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }

    private Vector2 Centre(string name)
    {
        Assert.True(_mirror.Scene.Find(name)?.IsVisible == true, $"'{name}' is not on the screen, so a player could not press it.");
        return _mirror.CentreOf(name);
    }

    private async Task Rest(TimeSpan settle)
    {
        _mirror.Host.Run(settle.TotalSeconds);
        await Task.Delay(settle);
    }
}
