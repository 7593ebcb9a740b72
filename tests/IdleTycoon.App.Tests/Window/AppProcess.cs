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

    public static Process Start(string screen, StringBuilder output, params string[] arguments)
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

    public static XwdImage? Grab(string xwd, string screen)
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
