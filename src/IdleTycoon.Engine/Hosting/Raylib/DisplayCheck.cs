using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Tells, before any window is opened, whether one can be: without a display the window library
/// does not fail cleanly, it takes the process down.
/// </summary>
public static class DisplayCheck
{
    private const string X11Library = "libX11.so.6";

    /// <summary>Why no window can be opened here, or null when one can (or the system gives no way to tell).</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? X11Problem(Environment.GetEnvironmentVariable("DISPLAY"))
            : null;

    private static unsafe string? X11Problem(string? display)
    {
        if (string.IsNullOrEmpty(display))
        {
            return Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
                ? "DISPLAY is not set (the window needs X11, or XWayland under Wayland)"
                : "DISPLAY is not set";
        }

        if (!NativeLibrary.TryLoad(X11Library, out var x11))
        {
            return $"{X11Library} cannot be loaded (install the X11 client library)";
        }

        // Before any other call: the clipboard is read on a connection of its own, on another thread.
        if (NativeLibrary.TryGetExport(x11, "XInitThreads", out var initThreads))
        {
            _ = ((delegate* unmanaged<int>)initThreads)();
        }

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var connection = open(0);
        if (connection == 0)
        {
            return $"cannot connect to the X display '{display}'";
        }

        close(connection);
        return null;
    }
}
