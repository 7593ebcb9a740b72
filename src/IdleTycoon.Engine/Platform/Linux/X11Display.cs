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

        // XCB rather than Xlib: Xlib ends the process when it closes a connection it finds dead.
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

        if (!HasGlx(xcb, connection))
        {
            _disconnect(connection);
            return $"the X display '{display}' offers no OpenGL (its server has no GLX)";
        }

        _held = connection;
        return null;
    }

    // raylib draws with GLX; without it the window's start fails after the window library has started.
    private static bool HasGlx(nint xcb, nint connection)
    {
        var query = (delegate* unmanaged<nint, ushort, byte*, uint>)NativeLibrary.GetExport(xcb, "xcb_query_extension");
        var reply = (delegate* unmanaged<nint, uint, nint, QueryExtensionReply*>)NativeLibrary.GetExport(xcb, "xcb_query_extension_reply");
        var name = "GLX"u8;
        fixed (byte* bytes = name)
        {
            var answer = reply(connection, query(connection, (ushort)name.Length, bytes), 0);
            if (answer is null)
            {
                // No answer tells nothing: the window's start is left to find out.
                return true;
            }

            var present = answer->Present != 0;
            NativeMemory.Free(answer);
            return present;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct QueryExtensionReply
    {
        public byte ResponseType;
        public byte Pad;
        public ushort Sequence;
        public uint Length;
        public byte Present;
        public byte MajorOpcode;
        public byte FirstEvent;
        public byte FirstError;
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
