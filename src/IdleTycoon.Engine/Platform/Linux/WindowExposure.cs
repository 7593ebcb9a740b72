using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Hears when the window system asks for the window's contents again (a window moved off it, a
/// restore), so the kept image is shown at once rather than at the next periodic repair. raylib
/// does not pass this on; the window library's refresh callback, found as the button callback is,
/// does.
/// </summary>
internal static unsafe class WindowExposure
{
    internal const string SetCallback = "glfwSetWindowRefreshCallback";

    private static delegate* unmanaged[Cdecl]<nint, void> _previous;
    private static bool _exposed;

    /// <summary>Installs the callback on the open window; false where it cannot be, and then only the periodic repair shows the image again.</summary>
    public static bool TryInstall()
    {
        try
        {
            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0 || LocalFunctions.Find([SetCallback], out _) is not { } functions)
            {
                return false;
            }

            var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, void>, nint>)functions[SetCallback];
            _previous = (delegate* unmanaged[Cdecl]<nint, void>)set(window, &OnRefresh);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Whether the window asked for its contents since the last call.</summary>
    public static bool Take()
    {
        var exposed = _exposed;
        _exposed = false;
        return exposed;
    }

    // Called by the window library on the main thread, while events are polled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRefresh(nint window)
    {
        _exposed = true;
        if (_previous is not null)
        {
            _previous(window);
        }
    }
}
