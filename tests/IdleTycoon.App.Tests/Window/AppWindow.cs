using System.Globalization;
using System.Numerics;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// The game's window, pressed at points of its logical canvas mapped into the window the way the
/// canvas is fitted there: as large as fits, centred.
/// </summary>
internal sealed class AppWindow(XDoTool tool, string id, Vector2 size)
{
    public static readonly Vector2 Logical = new(540, 960);

    /// <summary>The window's size in pixels, as last read.</summary>
    public Vector2 Size { get; private set; } = size;

    /// <summary>The logical canvas the window shows: the design's size unless the canvas follows the window.</summary>
    public Vector2 Canvas { get; set; } = Logical;

    // Held about as long as a player's click, so the press and the release fall in different frames.
    private const string Hold = "0.1";

    public string Id => id;

    /// <summary>The shown window of the process, once it appears.</summary>
    public static async Task<AppWindow> Find(XDoTool tool, int pid, TimeSpan patience)
    {
        var id = await tool.WaitForWindow(patience, "--pid", pid.ToString(CultureInfo.InvariantCulture));
        return new AppWindow(tool, id, ReadSize(tool, id));
    }

    /// <summary>Reads the window's size again, after it was resized or taken to fullscreen.</summary>
    public Vector2 Measure() => Size = ReadSize(tool, id);

    /// <summary>Asks for a new window size and waits until the window has it.</summary>
    public void Resize(int width, int height)
    {
        tool.Must("windowsize", "--sync", id, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
        Measure();
    }

    /// <summary>Types keys into the window, with the pointer over it so they reach it with or without a window manager.</summary>
    public void Keys(params string[] keys)
    {
        tool.Must("windowfocus", "--sync", id, "mousemove", "--window", id, "10", "10");
        tool.Must(["key", .. keys]);
    }

    /// <summary>Holds a key down over the window for a moment, as "s", with the pointer over it.</summary>
    public void HoldKey(string key)
    {
        tool.Must("windowfocus", "--sync", id, "mousemove", "--window", id, "10", "10");
        tool.Must("keydown", key, "sleep", "0.3", "keyup", key);
    }

    /// <summary>The window pixel where a logical point is shown.</summary>
    public (string X, string Y) ToWindow(Vector2 logical)
    {
        var box = Engine.Letterbox.Fit(Size, Canvas);
        var point = new Vector2(box.Target.X, box.Target.Y) + (logical * box.Scale);
        return (((int)point.X).ToString(CultureInfo.InvariantCulture), ((int)point.Y).ToString(CultureInfo.InvariantCulture));
    }

    public void Press(Vector2 logical)
    {
        var (x, y) = ToWindow(logical);
        tool.Must("mousemove", "--window", id, x, y, "sleep", "0.05", "mousedown", "1", "sleep", Hold, "mouseup", "1");
    }

    /// <summary>Clicks at the point with a modifier key held down, as "shift" or "ctrl", letting it go after.</summary>
    public void PressHolding(string modifier, Vector2 logical)
    {
        var (x, y) = ToWindow(logical);
        tool.Must("windowfocus", "--sync", id);
        tool.Must("keydown", modifier, "mousemove", "--window", id, x, y, "sleep", "0.05", "mousedown", "1", "sleep", Hold, "mouseup", "1", "sleep", "0.05", "keyup", modifier);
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

    private static Vector2 ReadSize(XDoTool tool, string id)
    {
        var geometry = tool.Must("getwindowgeometry", "--shell", id).Split('\n')
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new Vector2(Number(geometry["WIDTH"]), Number(geometry["HEIGHT"]));
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
