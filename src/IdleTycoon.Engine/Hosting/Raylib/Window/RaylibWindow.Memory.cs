using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

// The window as the player left it: size, position and fullscreen, kept in the preferences under a
// key of their own and restored at the next start where they still fit a connected screen.
internal sealed partial class RaylibWindow
{
    private WindowGeometry? _windowKept;
    private WindowGeometry? _windowStored;
    private bool _fullscreenAsked;
    private bool _fullscreenAtStart;
    private string? _title;

    // Frames of a window of the same size and mode before its place is asked again.
    private const int PlaceEvery = 30;
    private int _framesToPlace;

    /// <summary>Sets the caption; the system is asked only when it changed.</summary>
    public void SetTitle(string title)
    {
        if (title == _title)
        {
            return;
        }

        _title = title;
        if (_open)
        {
            Raylib.SetWindowTitle(title);
        }
    }

    private void PlaceWindow(Vector2 logical)
    {
        var minimum = MinimumWindow(logical);
        var remembered = WindowGeometry.FromJson(options.Preferences?.GetString(RaylibHost.WindowPreferenceKey));
        var placement = WindowPlacement.Restore(remembered, Screens(), Raylib.GetCurrentMonitor(), screen => FirstSize(screen, logical), minimum);
        Raylib.SetWindowSize(placement.Width, placement.Height);
        if (placement.X is { } x && placement.Y is { } y)
        {
            Raylib.SetWindowPosition(x, y);
        }

        var position = Raylib.GetWindowPosition();
        _windowKept = new WindowGeometry(placement.X ?? (int)position.X, placement.Y ?? (int)position.Y, placement.Width, placement.Height, placement.Fullscreen);
        _windowStored = remembered;
        _fullscreenAtStart = placement.Fullscreen;
    }

    /// <summary>Once the window is shown: its icon, and fullscreen if it was left so.</summary>
    private void ShowRestoredWindow()
    {
        SetIcons();
        if (_title is { } title)
        {
            Raylib.SetWindowTitle(title);
        }

        if (_fullscreenAtStart)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>
    /// Each frame: the fullscreen key, then what the player did to the window since the last frame.
    /// Where the window is takes a round trip to the window system, which a busy display can hold up
    /// for milliseconds, so it is asked twice a second, at once when the size or the mode changed, and
    /// whenever <paramref name="now"/> (before the game may close).
    /// </summary>
    public void TrackWindow(bool now = false)
    {
        if (_fullscreenAsked)
        {
            _fullscreenAsked = false;
            Raylib.ToggleBorderlessWindowed();
        }

        if (Raylib.IsWindowMinimized() || _windowKept is not { } kept)
        {
            return;
        }

        // Fullscreen covers the monitor: the window to go back to is the one before it.
        var fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var same = fullscreen ? kept.Fullscreen : !kept.Fullscreen && width == kept.Width && height == kept.Height;
        if (same && !now && --_framesToPlace > 0)
        {
            return;
        }

        _framesToPlace = PlaceEvery;
        WindowGeometry next;
        if (fullscreen)
        {
            next = kept with { Fullscreen = true };
        }
        else
        {
            var position = Raylib.GetWindowPosition();
            next = new WindowGeometry((int)position.X, (int)position.Y, width, height, false);
        }

        _windowKept = next;
        if (next != _windowStored)
        {
            _windowStored = next;
            options.Preferences?.SetString(RaylibHost.WindowPreferenceKey, next.ToJson());
        }
    }

    private (int Width, int Height) FirstSize(ScreenRect screen, Vector2 logical) =>
        options.WindowWidth > 0 && options.WindowHeight > 0
            ? (options.WindowWidth, options.WindowHeight)
            : WindowSizing.Default(screen.Width, screen.Height, options.FirstShape ?? logical, MinimumSize(logical));

    private Vector2 MinimumSize(Vector2 logical)
    {
        var (width, height) = MinimumWindow(logical);
        return new Vector2(width, height);
    }

    private static List<ScreenRect> Screens()
    {
        var screens = new List<ScreenRect>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            screens.Add(new ScreenRect((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }

        return screens;
    }

    private unsafe void SetIcons()
    {
        var icons = options.Icons;
        if (icons.Count == 0)
        {
            return;
        }

        // The system copies the pixels, so they need to live only for the call.
        var images = new Image[icons.Count];
        var pins = new GCHandle[icons.Count];
        try
        {
            for (var i = 0; i < icons.Count; i++)
            {
                pins[i] = GCHandle.Alloc(icons[i].Rgba, GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)pins[i].AddrOfPinnedObject(),
                    Width = icons[i].Width,
                    Height = icons[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            fixed (Image* first = images)
            {
                Raylib.SetWindowIcons(first, images.Length);
            }
        }
        finally
        {
            foreach (var pin in pins)
            {
                if (pin.IsAllocated)
                {
                    pin.Free();
                }
            }
        }
    }
}
