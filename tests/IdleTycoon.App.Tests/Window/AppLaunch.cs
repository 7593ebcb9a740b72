namespace IdleTycoon.App.Tests.Window;

/// <summary>How the app is started: on which display, from which folder, with which extra environment.</summary>
internal sealed record AppLaunch
{
    /// <summary>The X display, or null to start without one.</summary>
    public string? Display { get; init; }

    /// <summary>The folder holding the app, beside its settings file; the tests' own output by default.</summary>
    public string? Directory { get; init; }

    public Dictionary<string, string?> Environment { get; init; } = [];

    /// <summary>A window exactly the logical size, so a point of the scene is the same pixel of the window.</summary>
    public static Dictionary<string, string?> LogicalWindow => new()
    {
        ["IDLETYCOON_Window__Width"] = "540",
        ["IDLETYCOON_Window__Height"] = "960",
        ["IDLETYCOON_Window__RenderScale"] = "1",
    };
}
