using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Tells, before any window is opened, whether the X display takes connections: without one the
/// window library does not fail cleanly. The checking connection is held until the window has
/// opened: an X server with no client left resets, and drops a connection that arrives meanwhile.
/// </summary>
internal static unsafe class X11Display
{
    private const string X11Library = "libX11.so.6";
    private const string XcbLibrary = "libxcb.so.1";

    private static nint _held;
    private static delegate* unmanaged<nint, void> _disconnect;

    /// <summary>Why no window can be opened on the display in DISPLAY, or null when one can.</summary>
    public static string? Problem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
                ? "DISPLAY is not set (the window needs X11, or XWayland under Wayland)"
                : "DISPLAY is not set";
        }

        if (!NativeLibrary.TryLoad(X11Library, out var x11) || !NativeLibrary.TryLoad(XcbLibrary, out var xcb))
        {
            return $"{X11Library} cannot be loaded (install the X11 client library)";
        }

        // Before any other call: the clipboard is read on a connection of its own, on another thread.
        if (NativeLibrary.TryGetExport(x11, "XInitThreads", out var initThreads))
        {
            _ = ((delegate* unmanaged<int>)initThreads)();
        }

        // XCB rather than Xlib: it prints nothing of its own on a refusal, and never ends the process.
        var connect = (delegate* unmanaged<nint, nint, nint>)NativeLibrary.GetExport(xcb, "xcb_connect");
        var hasError = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(xcb, "xcb_connection_has_error");
        _disconnect = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(xcb, "xcb_disconnect");
        Release();
        var connection = nint.Zero;
        var connected = DisplayRetry.WhileTransient(
            () =>
            {
                connection = connect(0, 0);
                if (hasError(connection) == 0)
                {
                    return true;
                }

                _disconnect(connection);
                return false;
            },
            () => MayBeServed(display));
        if (!connected)
        {
            return $"cannot connect to the X display '{display}'";
        }

        _held = connection;
        return null;
    }

    /// <summary>
    /// Closes the checking connection: once the window has its own, or at once when the window library
    /// could not connect, as its slot may be the one the server lacks.
    /// </summary>
    public static void Release()
    {
        if (_held != 0)
        {
            _disconnect(_held);
            _held = 0;
        }
    }

    /// <summary>
    /// Whether a failed connection is worth trying again: a local display is served only while its
    /// socket is there, so a display nobody serves is refused at once; a remote one cannot be told apart.
    /// </summary>
    internal static bool MayBeServed(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0)
        {
            return false;
        }

        var host = display[..colon];
        if (host.Length > 0 && host != "unix")
        {
            return true;
        }

        var number = display[(colon + 1)..].Split('.')[0];
        return number.Length > 0 && number.All(char.IsAsciiDigit) && File.Exists($"/tmp/.X11-unix/X{number}");
    }
}
