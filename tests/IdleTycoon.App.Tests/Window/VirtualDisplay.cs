using System.Diagnostics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>An Xvfb server on a free display number, stopped when disposed.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display, such as ":99".</summary>
    public string Name { get; }

    /// <summary>Starts a server, or returns null with the reason there is none.</summary>
    public static VirtualDisplay? TryStart(out string? problem, string screen = "1280x1024x24")
    {
        problem = null;
        if (!OperatingSystem.IsLinux())
        {
            problem = "window tests start a virtual X display, which needs Linux";
            return null;
        }

        if (DisplayRequirement.FindProgram("Xvfb") is not { } xvfb)
        {
            problem = "Xvfb is not installed (apt-get install xvfb)";
            return null;
        }

        // -displayfd makes the server pick a free display number and print it once it is listening.
        var info = new ProcessStartInfo(xvfb)
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out var number))
        {
            problem = "Xvfb did not report a display number";
            Stop(server);
            return null;
        }

        return new VirtualDisplay(server, $":{number}");
    }

    /// <summary>Starts a server for the calling test, which skips (or fails where a display is required) without one.</summary>
    public static VirtualDisplay Require(string screen = "1280x1024x24")
    {
        var display = TryStart(out var problem, screen);
        if (display is null)
        {
            DisplayRequirement.Unavailable(problem!);
        }

        return display!;
    }

    public void Dispose() => Stop(_server);

    private static void Stop(Process server)
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }

        server.Dispose();
    }
}
