using System.Diagnostics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// A desktop of the test's own: a virtual display with the openbox window manager and one other
/// window (xlogo) to move the focus to. Everything started here is stopped when disposed.
/// </summary>
internal sealed class DesktopSession : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly VirtualDisplay _display;
    private readonly List<Process> _programs = [];

    private DesktopSession(VirtualDisplay display, XDoTool tool)
    {
        _display = display;
        Tool = tool;
    }

    public string Screen => _display.Name;

    public XDoTool Tool { get; }

    /// <summary>The other window, shown before the game's.</summary>
    public string OtherWindow { get; private set; } = string.Empty;

    /// <summary>A running desktop for the calling test, which skips (or fails where a display is required) without its programs.</summary>
    public static async Task<DesktopSession> Require(string screen = "1280x1024x24")
    {
        var openbox = AppProcess.Require("openbox", "openbox");
        var xlogo = AppProcess.Require("xlogo", "x11-apps");
        var display = VirtualDisplay.Require(screen);
        var session = new DesktopSession(display, XDoTool.Require(display.Name));
        try
        {
            session.Launch(openbox);
            var clock = Stopwatch.StartNew();
            while (session.Tool.Run("get_desktop").Code != 0)
            {
                Assert.True(clock.Elapsed < Patience, $"openbox did not take the display within {Patience.TotalSeconds} s.");
                await Task.Delay(100);
            }

            session.Launch(xlogo);
            session.OtherWindow = await session.Tool.WaitForWindow(Patience, "--class", "xlogo");
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var program in Enumerable.Reverse(_programs))
        {
            if (!program.HasExited)
            {
                program.Kill();
                program.WaitForExit(5000);
            }

            program.Dispose();
        }

        _display.Dispose();
    }

    private void Launch(string program)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment = { ["DISPLAY"] = Screen },
        };
        var started = Process.Start(info)!;
        started.OutputDataReceived += (_, _) => { };
        started.ErrorDataReceived += (_, _) => { };
        started.BeginOutputReadLine();
        started.BeginErrorReadLine();
        _programs.Add(started);
    }
}
