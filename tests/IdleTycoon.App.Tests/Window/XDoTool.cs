using System.Diagnostics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>xdotool on one display: finds windows and plays the mouse and window-manager requests a player makes.</summary>
internal sealed class XDoTool(string program, string screen)
{
    private static readonly TimeSpan CommandTimeout = TimeSpan.FromSeconds(15);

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
}
