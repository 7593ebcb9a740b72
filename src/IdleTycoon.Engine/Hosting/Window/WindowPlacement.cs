namespace IdleTycoon.Engine;

/// <summary>Where a window opens, from what was remembered of it and the screens connected now.</summary>
public static class WindowPlacement
{
    /// <summary>
    /// The remembered window where it still lies wholly on a connected screen. Otherwise it is centred
    /// on the screen it overlaps most (or on <paramref name="current"/>, when it is off every screen),
    /// keeping its size if that fits there. Without a usable memory: <paramref name="firstSize"/>,
    /// centred on <paramref name="current"/>. A window larger than its screen is left where the system
    /// puts it (no position), as is any window when no screen is known.
    /// </summary>
    /// <param name="remembered">What was kept of the window, or null.</param>
    /// <param name="screens">The connected screens, in desktop coordinates.</param>
    /// <param name="current">The index of the screen the window opens on.</param>
    /// <param name="firstSize">The size of a window with no memory, for the screen it opens on.</param>
    /// <param name="minimum">The smallest window the game allows; a smaller memory is not used.</param>
    public static Placement Restore(
        WindowGeometry? remembered,
        IReadOnlyList<ScreenRect> screens,
        int current,
        Func<ScreenRect, (int Width, int Height)> firstSize,
        (int Width, int Height) minimum)
    {
        var fullscreen = remembered?.Fullscreen ?? false;
        var usable = remembered is { } r && r.Width >= minimum.Width && r.Height >= minimum.Height;
        var home = screens.Count > 0 ? screens[Math.Clamp(current, 0, screens.Count - 1)] : default;
        if (!usable)
        {
            var (width, height) = firstSize(home);
            return Centred(home, width, height, fullscreen, screens.Count > 0);
        }

        var rect = remembered!.Rect;
        foreach (var screen in screens)
        {
            if (screen.Contains(rect))
            {
                return new Placement(rect.Width, rect.Height, rect.X, rect.Y, fullscreen);
            }
        }

        var target = home;
        long most = 0;
        foreach (var screen in screens)
        {
            if (screen.Overlap(rect) > most)
            {
                (target, most) = (screen, screen.Overlap(rect));
            }
        }

        var fits = rect.Width <= target.Width && rect.Height <= target.Height;
        var size = fits || screens.Count == 0 ? (rect.Width, rect.Height) : firstSize(target);
        return Centred(target, size.Item1, size.Item2, fullscreen, screens.Count > 0);
    }

    private static Placement Centred(ScreenRect screen, int width, int height, bool fullscreen, bool screenKnown)
    {
        var (freeX, freeY) = (screen.Width - width, screen.Height - height);
        return screenKnown && freeX >= 0 && freeY >= 0
            ? new Placement(width, height, screen.X + (freeX / 2), screen.Y + (freeY / 2), fullscreen)
            : new Placement(width, height, null, null, fullscreen);
    }
}

/// <summary>The window's size, its position (null leaves it to the system) and whether it goes fullscreen.</summary>
public readonly record struct Placement(int Width, int Height, int? X, int? Y, bool Fullscreen);
