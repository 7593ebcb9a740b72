using System.Diagnostics;
using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>Runs the real app as a separate process on a display and looks at what it drew.</summary>
internal static class AppProcess
{
    /// <summary>The game's window for a window search: its name, then the balance once the game has put it there.</summary>
    public const string TitlePattern = "^Idle Tycoon( |$)";

    // A drawn game screen covers a good part of the display in many colours; an empty X screen is one colour.
    public static bool LooksDrawn(XwdImage image)
    {
        var colours = new HashSet<uint>();
        var lit = 0;
        foreach (var pixel in image.Rgb)
        {
            if (pixel != 0)
            {
                lit++;
            }

            if (colours.Count < 64)
            {
                colours.Add(pixel);
            }
        }

        return colours.Count >= 16 && lit >= image.Rgb.Length / 20;
    }

    /// <summary>Starts the game in a process group of its own; disposing the handle kills the group.</summary>
    public static GameProcess Start(string screen, StringBuilder output, params string[] arguments) =>
        Start(new AppLaunch { Display = screen }, output, arguments);

    public static GameProcess Start(AppLaunch launch, StringBuilder output, params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            ArgumentList = { Path.Combine(launch.Directory ?? AppContext.BaseDirectory, "IdleTycoon.App.dll") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.Environment["DISPLAY"] = launch.Display;
        foreach (var (name, value) in launch.Environment)
        {
            info.Environment[name] = value;
        }

        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        var app = GameProcess.Launch(info);
        app.OutputDataReceived += (_, e) => Append(output, e.Data);
        app.ErrorDataReceived += (_, e) => Append(output, e.Data);
        app.BeginOutputReadLine();
        app.BeginErrorReadLine();
        return app;
    }

    /// <summary>Runs the app to its end; its exit code and every line it printed.</summary>
    public static async Task<(int ExitCode, string[] Lines)> Run(AppLaunch launch, TimeSpan patience, params string[] arguments)
    {
        var output = new StringBuilder();
        using var app = Start(launch, output, arguments);
        await WaitForExit(app, output, patience, "it was started to run to its end");
        lock (output)
        {
            return (app.ExitCode, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        }
    }

    /// <summary>
    /// Waits until the app's own window (found by its process id, never by its title) shows a drawn
    /// frame; false if the app ended or took too long. From then on its signal handlers are in place.
    /// </summary>
    public static async Task<bool> WaitUntilDrawn(Process app, string xwd, string screen, TimeSpan patience)
    {
        var tool = XDoTool.Require(screen);
        var clock = Stopwatch.StartNew();
        while (!app.HasExited && clock.Elapsed < patience)
        {
            if (FindWindow(tool, app) is { } window && Grab(xwd, screen, window) is { } grab && LooksDrawn(grab))
            {
                return true;
            }

            await Task.Delay(100);
        }

        return false;
    }

    /// <summary>The app's shown window, found by its process id, waiting for it to appear.</summary>
    public static Task<string> Window(XDoTool tool, Process app, TimeSpan patience) =>
        tool.WaitForWindow(patience, "--pid", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Waits for the app to end by itself; past the patience it is killed with its group and the test
    /// fails, saying what it was waiting for and what the app printed.
    /// </summary>
    public static async Task WaitForExit(Process app, StringBuilder output, TimeSpan patience, string after)
    {
        using var timeout = new CancellationTokenSource(patience);
        try
        {
            await app.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            var killed = app is GameProcess game ? game.KillGroup() : KillTree(app);
            lock (output)
            {
                Assert.Fail($"The app was still running {patience.TotalSeconds} s after {after}{(killed ? ", and was killed" : ", and outlived a kill")}.\n{output}");
            }
        }

        // The exit code and the last lines of output are in once the process is reaped.
        app.WaitForExit();
    }

    /// <summary>The full path of xwd, or a skip (a failure where a display is required) without it.</summary>
    public static string RequireXwd() => Require("xwd", "x11-apps");

    public static string Require(string program, string package)
    {
        if (DisplayRequirement.FindProgram(program) is { } path)
        {
            return path;
        }

        DisplayRequirement.Unavailable($"{program} is not installed (apt-get install {package})");
        return program;
    }

    /// <summary>Sends the signal (TERM, KILL, ...) to the app, as kill(1) does.</summary>
    public static void Signal(Process app, string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-s", signal, app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) } })!;
        kill.WaitForExit();
        Assert.True(kill.ExitCode == 0, $"kill -s {signal} failed.");
    }

    private static bool KillTree(Process app)
    {
        app.Kill(entireProcessTree: true);
        return app.WaitForExit(GameProcess.KillPatience);
    }

    // The first shown window that carries the process id, or null while there is none.
    private static string? FindWindow(XDoTool tool, Process app)
    {
        var (code, found, _) = tool.Run("search", "--onlyvisible", "--pid", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return code == 0 && found.Length > 0 ? found.Split('\n')[0].Trim() : null;
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is not null)
        {
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }

    /// <summary>Asks the app to end as a desktop session would and waits for it; fails unless it ends cleanly.</summary>
    public static async Task Stop(Process app, StringBuilder output, TimeSpan patience)
    {
        Assert.False(app.HasExited, $"The app ended before it was asked to.\n{output}");
        Signal(app, "TERM");
        await WaitForExit(app, output, patience, "SIGTERM");
        Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
    }

    /// <summary>A grab of the whole screen, or of one window when given its id.</summary>
    public static XwdImage? Grab(string xwd, string screen, string? window = null)
    {
        var info = new ProcessStartInfo(xwd)
        {
            ArgumentList = { "-silent", "-display", screen },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Insert(0, window is null ? "-root" : "-id");
        if (window is not null)
        {
            info.ArgumentList.Insert(1, window);
        }

        using var grab = Process.Start(info)!;
        grab.ErrorDataReceived += (_, _) => { };
        grab.BeginErrorReadLine();
        using var bytes = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(bytes);
        grab.WaitForExit();
        return grab.ExitCode == 0 && bytes.Length > 100 ? XwdImage.Parse(bytes.ToArray()) : null;
    }
}
