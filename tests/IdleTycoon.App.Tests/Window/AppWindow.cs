using System.Globalization;
using System.Numerics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// The game's window, pressed at points of the 540x960 logical screen mapped into the window the
/// way the screen is fitted there: as large as fits, centred.
/// </summary>
internal sealed class AppWindow(XDoTool tool, string id, Vector2 size)
{
    public static readonly Vector2 Logical = new(540, 960);

    // Held about as long as a player's click, so the press and the release fall in different frames.
    private const string Hold = "0.1";

    public string Id => id;

    /// <summary>The shown window of the process, once it appears.</summary>
    public static async Task<AppWindow> Find(XDoTool tool, int pid, TimeSpan patience)
    {
        var id = await tool.WaitForWindow(patience, "--pid", pid.ToString(CultureInfo.InvariantCulture));
        var geometry = tool.Must("getwindowgeometry", "--shell", id).Split('\n')
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new AppWindow(tool, id, new Vector2(Number(geometry["WIDTH"]), Number(geometry["HEIGHT"])));
    }

    /// <summary>The window pixel where a logical point is shown.</summary>
    public (string X, string Y) ToWindow(Vector2 logical)
    {
        var scale = MathF.Min(size.X / Logical.X, size.Y / Logical.Y);
        var point = ((size - (Logical * scale)) / 2) + (logical * scale);
        return (((int)point.X).ToString(CultureInfo.InvariantCulture), ((int)point.Y).ToString(CultureInfo.InvariantCulture));
    }

    public void Press(Vector2 logical)
    {
        var (x, y) = ToWindow(logical);
        tool.Must("mousemove", "--window", id, x, y, "sleep", "0.05", "mousedown", "1", "sleep", Hold, "mouseup", "1");
    }

    /// <summary>Turns the wheel towards the end of a list, one notch at a time, over the point.</summary>
    public void WheelDown(Vector2 logical, int notches)
    {
        var (x, y) = ToWindow(logical);
        List<string> command = ["mousemove", "--window", id, x, y];
        for (var i = 0; i < notches; i++)
        {
            command.AddRange(["sleep", Hold, "click", "5"]);
        }

        tool.Must([.. command]);
    }

    public void Minimise() => tool.Must("windowminimize", "--sync", id);

    public void Activate() => tool.Must("windowactivate", "--sync", id);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
