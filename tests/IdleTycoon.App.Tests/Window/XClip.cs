using System.Diagnostics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>xclip on a display: the clipboard as another program sees it.</summary>
internal sealed class XClip(string display, string xclip)
{
    /// <summary>xclip for the calling test, which skips (or fails where a display is required) without it.</summary>
    public static XClip Require(string display) => new(display, AppProcess.Require("xclip", "xclip"));

    /// <summary>What the clipboard holds, asked of whichever program owns it.</summary>
    public string ReadClipboard() => Run(xclip, "-selection", "clipboard", "-target", "UTF8_STRING", "-o");

    /// <summary>Puts text on the clipboard; the returned process serves it until it is killed.</summary>
    public Process OfferClipboard(string text)
    {
        var owner = Start(xclip, "-selection", "clipboard", "-i", "-quiet");
        owner.StandardInput.Write(text);
        owner.StandardInput.Close();
        return owner;
    }

    private string Run(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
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
