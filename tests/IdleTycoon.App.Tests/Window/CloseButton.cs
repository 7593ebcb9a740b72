using System.Runtime.InteropServices;

namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// Presses a window's close button as a window manager does: a WM_DELETE_WINDOW message sent to it.
/// A bare X server has no manager to turn Alt+F4 or the title bar's button into that message.
/// </summary>
internal static partial class CloseButton
{
    private const int ClientMessage = 33;

    public static void Press(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"Cannot connect to the X display {display}.");
        try
        {
            // XClientMessageEvent, in longs: type, serial, send_event, display, window, message_type, format, data.l[5].
            var message = new long[24];
            message[0] = ClientMessage;
            message[4] = (long)window;
            message[5] = (long)XInternAtom(connection, "WM_PROTOCOLS", 0);
            message[6] = 32;
            message[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", 0);
            Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, message));
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, int propagate, long mask, long[] message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
