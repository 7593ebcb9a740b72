using System.Diagnostics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// An X display for window tests: the one in DISPLAY when set, otherwise a virtual framebuffer
/// started here on a free display number and stopped when the tests are done.
/// </summary>
public sealed class XvfbFixture : IDisposable
{
    private readonly Process? _server;

    public XvfbFixture()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
        {
            Display = existing;
            return;
        }

        if (!OperatingSystem.IsLinux())
        {
            Problem = "window tests start a virtual X display, which needs Linux";
            return;
        }

        if (DisplayRequirement.FindProgram("Xvfb") is not { } xvfb)
        {
            Problem = "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb)";
            return;
        }

        // -displayfd makes the server pick a free display number and print it once it is listening.
        var info = new ProcessStartInfo(xvfb)
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        _server = Process.Start(info)!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var line = _server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out var number))
        {
            Problem = "Xvfb did not report a display number";
            Stop();
            return;
        }

        Display = $":{number}";
    }

    /// <summary>The display to use, such as ":99", or null when there is none.</summary>
    public string? Display { get; }

    /// <summary>Why there is no display, when there is none.</summary>
    public string? Problem { get; }

    /// <summary>Skips the calling test when there is no display (or fails it where one is required).</summary>
    public string Require()
    {
        if (Display is null)
        {
            DisplayRequirement.Unavailable(Problem ?? "no display");
        }

        return Display!;
    }

    public void Dispose() => Stop();

    private void Stop()
    {
        if (_server is null)
        {
            return;
        }

        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }

        _server.Dispose();
    }
}

[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<XvfbFixture>
{
    public const string Name = "Display";
}
