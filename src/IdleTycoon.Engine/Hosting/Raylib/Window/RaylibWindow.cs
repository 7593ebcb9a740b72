using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// The native window: taking it from its start, its size, place and fullscreen, its title and icon,
/// the input read from it, and the platform's hooks on it. It draws nothing itself.
/// </summary>
internal sealed partial class RaylibWindow(WindowStart start, RaylibHostOptions options, Action<string> log)
{
    private readonly RaylibClipboard _clipboard = new();
    private bool _open;

    public bool IsOpen => _open;

    /// <summary>The desktop's clipboard, while the window is open.</summary>
    public IClipboard? Clipboard => _open ? _clipboard : null;

    public bool IsFocused => _open && Raylib.IsWindowFocused();

    public bool IsMinimised => _open && Raylib.IsWindowMinimized();

    public bool CloseAsked => _open && Raylib.WindowShouldClose();

    /// <summary>The window's drawable size in pixels: the screen size raylib reports can be stale after a resize on high-DPI displays.</summary>
    public Vector2 RenderSize => _open ? new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) : Vector2.Zero;

    /// <summary>Whether the window must be shown whole again: resized, or its contents asked for by the window system.</summary>
    public bool TakeShowAgain() => _open && (Raylib.IsWindowResized() | WindowPlatform.Current.TakeExposure());

    /// <summary>
    /// Takes the hidden window of the start for a scene of that logical size, places it as the player
    /// left it and shows it; <paramref name="forcedEnd"/> hears when the system ends the process
    /// without a close. Returns the GL renderer's name, or null when there is no window to take.
    /// </summary>
    public string? Open(Vector2 logical, Action<string> forcedEnd)
    {
        if (!start.IsOpen || start.Taken)
        {
            return null;
        }

        start.Taken = true;
        _open = true;
        WindowPlatform.Current.WatchForcedEnd(forcedEnd);
        var (minimumWidth, minimumHeight) = MinimumWindow(logical);
        Raylib.SetWindowMinSize(minimumWidth, minimumHeight);
        PlaceWindow(logical);
        var renderer = GlRenderer.Name();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ShowRestoredWindow();
        return renderer;
    }

    /// <summary>Listens, once the window shows, for the window system asking for its contents again.</summary>
    public void WatchExposure()
    {
        if (_open)
        {
            WindowPlatform.Current.WatchExposure();
        }
    }

    public void PollEvents()
    {
        if (_open)
        {
            Raylib.PollInputEvents();
        }
    }

    public void Close()
    {
        if (_open)
        {
            Raylib.CloseWindow();
            _open = false;
        }
    }

    /// <summary>The smallest window, in pixels, for a scene of that size.</summary>
    private (int Width, int Height) MinimumWindow(Vector2 logical)
    {
        var minimum = CanvasFit.MinimumWindow(logical, options.MinimumScale);
        return ((int)minimum.X, (int)minimum.Y);
    }
}
