namespace IdleTycoon.Engine;

/// <summary>What the window host needs from the application.</summary>
public sealed class RaylibHostOptions
{
    /// <summary>Initial window width in pixels; 0 with <see cref="WindowHeight"/> 0 fits the screen into 90% of the monitor.</summary>
    public int WindowWidth { get; init; }

    public int WindowHeight { get; init; }

    /// <summary>Where screen captures are written.</summary>
    public required string CaptureDirectory { get; init; }

    /// <summary>Pixels per logical unit of the off-screen image; 0 picks one from the window size.</summary>
    public int RenderScale { get; init; }

    /// <summary>How the kept image is redrawn; anything but <see cref="RedrawMode.Changed"/> is for checks.</summary>
    public RedrawMode Redraw { get; init; }

    /// <summary>Whether the drawing line (<see cref="RaylibHost.Stats"/>) is logged at exit in <see cref="RedrawMode.Changed"/> too, for measuring.</summary>
    public bool FrameStats { get; init; }

    /// <summary>Whether each frame that ran late is logged with the time its phases took, for finding what made it late.</summary>
    public bool LogLateFrames { get; init; }

    /// <summary>
    /// The canvas takes the window's shape (<see cref="CanvasFit"/>): the scene is resized to it and lays
    /// itself out again. Off, the scene keeps its size and is letterboxed into the window.
    /// </summary>
    public bool CanvasFollowsWindow { get; init; }

    /// <summary>The fewest window pixels per logical unit: the window cannot be made smaller than the scene's size at this scale.</summary>
    public float MinimumScale { get; init; } = 0.25f;

    /// <summary>The shape, in logical units, of a first window (none remembered and no size set); null gives the scene's own size.</summary>
    public System.Numerics.Vector2? FirstShape { get; init; }

    public Action<string>? Log { get; init; }

    /// <summary>Where the window's size, position and fullscreen are kept across starts; null forgets them.</summary>
    public IPreferences? Preferences { get; init; }

    /// <summary>The window's icon at a few sizes, for the system to pick from; empty keeps the default.</summary>
    public IReadOnlyList<PixelImage> Icons { get; init; } = [];
}
