using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// A last chance to act when the connection to the X display breaks (the server ends, the client is
/// killed): Xlib then calls its I/O error handler and ends the process with code 1 without returning
/// to the frame loop. Ours runs the given action first, then hands over to the handler it replaced.
/// </summary>
internal static unsafe class LostDisplay
{
    private static Action? _beforeExit;
    private static bool _installed;
    private static delegate* unmanaged<nint, int> _previous;

    /// <summary>Installs the handler where the process talks to X; elsewhere does nothing.</summary>
    public static void Watch(Action beforeExit)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var set))
        {
            return;
        }

        _beforeExit = beforeExit;
        if (!_installed)
        {
            _previous = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)set)(&OnIOError);
            _installed = true;
        }
    }

    [UnmanagedCallersOnly]
    private static int OnIOError(nint display)
    {
        // Runs once: Xlib does not expect the handler to return, and ends the process when it does.
        if (Interlocked.Exchange(ref _beforeExit, null) is { } beforeExit)
        {
            try
            {
                beforeExit();
            }
#pragma warning disable CA1031 // Nothing may escape into Xlib; the process is ending either way.
            catch (Exception)
#pragma warning restore CA1031
            {
            }
        }

        return _previous is not null ? _previous(display) : 0;
    }
}
