using System.Diagnostics;
using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>Runs the real app as a separate process on a display and looks at what it drew.</summary>
internal static class AppProcess
{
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

    public static Process Start(string screen, StringBuilder output, params string[] arguments) =>
        Start(screen, output, new Dictionary<string, string>(), arguments);

    /// <summary>Starts the app with settings given as its IDLETYCOON_ environment variables, such as "Window__Width".</summary>
    public static Process Start(string screen, StringBuilder output, Dictionary<string, string> settings, params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "IdleTycoon.App.dll") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment = { ["DISPLAY"] = screen },
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        foreach (var (key, value) in settings)
        {
            info.Environment["IDLETYCOON_" + key] = value;
        }

        var app = Process.Start(info)!;
        app.OutputDataReceived += (_, e) => Append(output, e.Data);
        app.ErrorDataReceived += (_, e) => Append(output, e.Data);
        app.BeginOutputReadLine();
        app.BeginErrorReadLine();
        return app;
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

    /// <summary>Waits until the screen shows a drawn window; fails if the app ends or never draws.</summary>
    public static async Task WaitUntilDrawn(Process app, string xwd, string screen, StringBuilder output, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!app.HasExited && clock.Elapsed < patience && !(Grab(xwd, screen) is { } grab && LooksDrawn(grab)))
        {
            await Task.Delay(300);
        }

        Assert.False(app.HasExited, $"The app ended before it drew its window.\n{output}");
        Assert.True(clock.Elapsed < patience, $"The window was not drawn within {patience.TotalSeconds} s.\n{output}");
    }

    /// <summary>Sends a signal (such as "SIGTERM") to the process; returns kill's exit code.</summary>
    public static int Signal(int pid, string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill") { ArgumentList = { "-s", signal[3..], pid.ToString(System.Globalization.CultureInfo.InvariantCulture) } })!;
        kill.WaitForExit();
        return kill.ExitCode;
    }

    /// <summary>Asks the app to end as a desktop session would and waits for it; fails unless it ends cleanly.</summary>
    public static async Task Stop(Process app, StringBuilder output, TimeSpan patience)
    {
        Assert.False(app.HasExited, $"The app ended before it was asked to.\n{output}");
        Assert.Equal(0, Signal(app.Id, "SIGTERM"));
        using var timeout = new CancellationTokenSource(patience);
        await app.WaitForExitAsync(timeout.Token);
        Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
    }

    /// <summary>A grab of the whole screen, or of one window when given its id.</summary>
    public static XwdImage? Grab(string xwd, string screen, string? window = null)
    {
        var info = new ProcessStartInfo(xwd)
        {
            ArgumentList = { window is null ? "-root" : "-id", "-silent", "-display", screen },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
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
