using System.Diagnostics;
using System.Text;

namespace IdleTycoon.App.Tests.Window;

[Collection(DisplayCollection.Name)]
public sealed class WindowSmokeTests(XvfbFixture display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    [SkippableFact]
    public async Task The_app_opens_its_window_draws_the_screen_and_exits_cleanly()
    {
        var screen = display.Require();
        if (DisplayRequirement.FindProgram("xwd") is not { } xwd)
        {
            DisplayRequirement.Unavailable("xwd is not installed (apt-get install x11-apps)");
            return;
        }

        var dataDir = Directory.CreateTempSubdirectory("idletycoon-window-").FullName;
        var output = new StringBuilder();
        try
        {
            using var app = StartApp(screen, dataDir, output);
            var clock = Stopwatch.StartNew();
            XwdImage? drawn = null;
            while (!app.HasExited && clock.Elapsed < Timeout)
            {
                await Task.Delay(400);
                if (drawn is null && Grab(xwd, screen) is { } grab && LooksDrawn(grab))
                {
                    drawn = grab;
                }
            }

            if (!app.HasExited)
            {
                app.Kill(entireProcessTree: true);
                Assert.Fail($"The app was still running after {Timeout.TotalSeconds} s.\n{output}");
            }

            await app.WaitForExitAsync();
            Assert.True(app.ExitCode == 0, $"The app exited with {app.ExitCode}.\n{output}");
            Assert.True(drawn is not null, $"The screen never showed a drawn window.\n{output}");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // A drawn game screen covers a good part of the display in many colours; an empty X screen is one colour.
    private static bool LooksDrawn(XwdImage image)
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

    private static Process StartApp(string screen, string dataDir, StringBuilder output)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "IdleTycoon.App.dll"),
                "--frames", "300", "--data-dir", dataDir, "--language", "English",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment = { ["DISPLAY"] = screen },
        };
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

    private static XwdImage? Grab(string xwd, string screen)
    {
        var info = new ProcessStartInfo(xwd)
        {
            ArgumentList = { "-root", "-silent", "-display", screen },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var grab = Process.Start(info)!;
        grab.ErrorDataReceived += (_, _) => { };
        grab.BeginErrorReadLine();
        using var bytes = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(bytes);
        grab.WaitForExit();
        return grab.ExitCode == 0 && bytes.Length > 100 ? XwdImage.Parse(bytes.ToArray()) : null;
    }
}
