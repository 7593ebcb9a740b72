using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// A last chance to act when the connection to the X display breaks (the server ends, the client is
/// killed): Xlib then calls its I/O error handler and ends the process with code 1 without returning
/// to the frame loop. Ours runs the given action first, then hands over to the handler it replaced.
/// </summary>
internal static unsafe class LostDisplay
{
    private static Action? s_beforeExit;
    private static bool s_installed;
    private static delegate* unmanaged<nint, int> s_previous;

    /// <summary>Installs the handler where the process talks to X; elsewhere does nothing.</summary>
    public static void Watch(Action beforeExit)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var set))
        {
            return;
        }

        s_beforeExit = beforeExit;
        if (!s_installed)
        {
            s_previous = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)set)(&OnIOError);
            s_installed = true;
        }
    }

    [UnmanagedCallersOnly]
    private static int OnIOError(nint display)
    {
        // Runs once: Xlib does not expect the handler to return, and ends the process when it does.
        if (Interlocked.Exchange(ref s_beforeExit, null) is { } beforeExit)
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

        return s_previous is not null ? s_previous(display) : 0;
    }
}
