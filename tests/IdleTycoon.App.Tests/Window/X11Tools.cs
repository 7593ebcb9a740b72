using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>xdotool and xclip on a display: the pointer and the clipboard as another program sees them.</summary>
internal sealed class X11Tools(string display, string xdotool, string xclip)
{
    private static readonly Vector2 Logical = new(540, 960);

    /// <summary>The tools, or null when one is missing (the test then skips, or fails where a display is required).</summary>
    public static X11Tools? Find(string display)
    {
        var xdotool = DisplayRequirement.FindProgram("xdotool");
        var xclip = DisplayRequirement.FindProgram("xclip");
        if (xdotool is null || xclip is null)
        {
            DisplayRequirement.Unavailable("xdotool and xclip are needed (apt-get install xdotool xclip)");
            return null;
        }

        return new X11Tools(display, xdotool, xclip);
    }

    /// <summary>The window's place and size on the screen, once it is mapped.</summary>
    public (Vector2 Origin, Vector2 Size) Window(string title)
    {
        var id = Run(xdotool, null, "search", "--sync", "--onlyvisible", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        var shell = Run(xdotool, null, "getwindowgeometry", "--shell", id)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return (new Vector2(shell["X"], shell["Y"]), new Vector2(shell["WIDTH"], shell["HEIGHT"]));
    }

    /// <summary>The size of the whole screen.</summary>
    public (int Width, int Height) ScreenSize()
    {
        var size = Run(xdotool, null, "getdisplaygeometry").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Types keys into the window, as "F11" or "alt+Return", after giving it the keyboard.</summary>
    public void Keys(string title, params string[] keys)
    {
        // With no window manager the keys go to the window under the pointer, so the pointer goes there too.
        Run(xdotool, null, "search", "--sync", "--onlyvisible", "--name", title, "windowfocus", "mousemove", "--window", "%1", "100", "100");
        Run(xdotool, null, ["key", .. keys]);
    }

    /// <summary>Clicks the screen point where the window draws a logical point of its letterboxed image.</summary>
    public void Click((Vector2 Origin, Vector2 Size) window, Vector2 logical)
    {
        var scale = MathF.Min(window.Size.X / Logical.X, window.Size.Y / Logical.Y);
        var point = window.Origin + ((window.Size - (Logical * scale)) / 2) + (logical * scale);
        // A pointer that arrives and presses at once can land before the window has seen it move.
        Run(xdotool, null, "mousemove", "--sync", Whole(point.X), Whole(point.Y), "sleep", "0.2", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
    }

    /// <summary>What the clipboard holds, asked of whichever program owns it.</summary>
    public string ReadClipboard() => Run(xclip, null, "-selection", "clipboard", "-target", "UTF8_STRING", "-o");

    /// <summary>Puts text on the clipboard; the returned process serves it until it is killed.</summary>
    public Process OfferClipboard(string text)
    {
        var owner = Start(xclip, "-selection", "clipboard", "-i", "-quiet");
        owner.StandardInput.Write(text);
        owner.StandardInput.Close();
        return owner;
    }

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private string Run(string program, string? input, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        if (input is not null)
        {
            tool.StandardInput.Write(input);
        }

        tool.StandardInput.Close();
        var output = tool.StandardOutput.ReadToEndAsync();
        var error = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(30_000))
        {
            tool.Kill();
            Assert.Fail($"{Path.GetFileName(program)} {string.Join(' ', arguments)} did not finish.");
        }

        Assert.True(tool.ExitCode == 0, $"{Path.GetFileName(program)} {string.Join(' ', arguments)} failed: {error.Result}");
        return output.Result;
    }

    private Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            Environment = { ["DISPLAY"] = display },
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        return Process.Start(info)!;
    }
}
