using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>xdotool on one display: finds windows and plays the mouse, key and window-manager requests a player makes.</summary>
internal sealed class XDoTool(string program, string screen)
{
    private static readonly TimeSpan CommandTimeout = TimeSpan.FromSeconds(15);
    private static readonly Vector2 Logical = new(540, 960);

    public string Screen => screen;

    /// <summary>xdotool for the calling test, which skips (or fails where a display is required) without it.</summary>
    public static XDoTool Require(string screen) => new(AppProcess.Require("xdotool", "xdotool"), screen);

    /// <summary>Runs one xdotool command line; returns its exit code, what it printed and its errors.</summary>
    public (int Code, string Output, string Errors) Run(params string[] arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment = { ["DISPLAY"] = screen },
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        using var tool = Process.Start(info)!;
        var errors = tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(CommandTimeout))
        {
            tool.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', arguments)} did not finish within {CommandTimeout.TotalSeconds} s.");
        }

        return (tool.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    /// <summary>Runs a command that must succeed.</summary>
    public string Must(params string[] arguments)
    {
        var (code, output, errors) = Run(arguments);
        Assert.True(code == 0, $"xdotool {string.Join(' ', arguments)} failed with {code}: {errors}");
        return output;
    }

    /// <summary>The first shown window matching the search (such as "--pid", "123"), waiting for it to appear.</summary>
    public async Task<string> WaitForWindow(TimeSpan patience, params string[] search)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < patience)
        {
            var (code, output, _) = Run(["search", "--onlyvisible", .. search]);
            if (code == 0 && output.Length > 0)
            {
                return output.Split('\n')[0].Trim();
            }

            await Task.Delay(200);
        }

        Assert.Fail($"No window matching {string.Join(' ', search)} was shown within {patience.TotalSeconds} s.");
        return string.Empty;
    }

    /// <summary>The window's place and size on the screen, once it is mapped.</summary>
    public (Vector2 Origin, Vector2 Size) Geometry(string title) =>
        GeometryOf(Must("search", "--sync", "--onlyvisible", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]);

    /// <summary>The place and size on the screen of the window with the id.</summary>
    public (Vector2 Origin, Vector2 Size) GeometryOf(string id)
    {
        var shell = Must("getwindowgeometry", "--shell", id)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return (new Vector2(shell["X"], shell["Y"]), new Vector2(shell["WIDTH"], shell["HEIGHT"]));
    }

    /// <summary>The size of the whole screen.</summary>
    public (int Width, int Height) ScreenSize()
    {
        var size = Must("getdisplaygeometry").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Types keys into the window, as "F11" or "alt+Return", after giving it the keyboard.</summary>
    public void Keys(string title, params string[] keys)
    {
        // With no window manager the keys go to the window under the pointer, so the pointer goes there too.
        Must("search", "--sync", "--onlyvisible", "--name", title, "windowfocus", "mousemove", "--window", "%1", "100", "100");
        Must(["key", .. keys]);
    }

    /// <summary>Types keys into the window with the id, after giving it the keyboard and the pointer.</summary>
    public void KeysTo(string id, params string[] keys)
    {
        Must("windowfocus", id, "mousemove", "--window", id, "100", "100");
        Must(["key", .. keys]);
    }

    /// <summary>Clicks the screen point where the window draws a logical point of its letterboxed image.</summary>
    public void Click((Vector2 Origin, Vector2 Size) window, Vector2 logical)
    {
        var scale = MathF.Min(window.Size.X / Logical.X, window.Size.Y / Logical.Y);
        var point = window.Origin + ((window.Size - (Logical * scale)) / 2) + (logical * scale);
        // A pointer that arrives and presses at once can land before the window has seen it move.
        Must("mousemove", "--sync", Whole(point.X), Whole(point.Y), "sleep", "0.2", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
    }

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
