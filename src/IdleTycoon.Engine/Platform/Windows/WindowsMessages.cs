using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// On Windows, a window procedure of ours in front of the window library's: it queues every mouse
/// button press and release as it arrives, so a click shorter than a frame still counts, and it
/// saves when Windows ends the session (log-off, shutdown), which ends the process without a close.
/// </summary>
internal static unsafe partial class WindowsMessages
{
    private const int WindowProcedureIndex = -4; // GWLP_WNDPROC
    private const uint QueryEndSession = 0x0011;
    private const uint EndSession = 0x0016;
    private const uint LeftDown = 0x0201;
    private const uint LeftUp = 0x0202;
    private const uint RightDown = 0x0204;
    private const uint RightUp = 0x0205;
    private const uint MiddleDown = 0x0207;
    private const uint MiddleUp = 0x0208;
    private const nint ShiftDown = 0x0004;
    private const nint ControlDown = 0x0008;

    private static nint _previous;
    private static Action? _sessionEnding;

    /// <summary>Whether presses and releases reach <see cref="MouseButtonQueue"/> through the window procedure.</summary>
    public static bool Installed => _previous != 0;

    /// <summary>
    /// Puts the window procedure in front of raylib's on its window, once; false, with the reason
    /// logged, where it cannot be (not Windows, or no window).
    /// </summary>
    public static bool TryInstall(Action<string> log)
    {
        if (Installed)
        {
            return true;
        }

        if (!OperatingSystem.IsWindows())
        {
            return false;
        }

        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
        {
            log("Mouse buttons are read once a frame, so very quick clicks may be missed: no window handle.");
            return false;
        }

        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> procedure = &WindowProcedure;
        var previous = SetWindowLongPtrW(window, WindowProcedureIndex, (nint)procedure);
        if (previous == 0)
        {
            log($"Mouse buttons are read once a frame, so very quick clicks may be missed: the window procedure could not be set (error {Marshal.GetLastPInvokeError()}).");
            return false;
        }

        _previous = previous;
        return true;
    }

    /// <summary>What to do, on the main thread, when Windows ends the session: the process ends right after it.</summary>
    public static void OnSessionEnd(Action save) => _sessionEnding = save;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint WindowProcedure(nint window, uint message, nint wParam, nint lParam)
    {
        switch (message)
        {
            case LeftDown or LeftUp or RightDown or RightUp or MiddleDown or MiddleUp:
                // The pointer's place in the window, as two signed 16-bit halves.
                var position = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
                // The button messages say in wParam which modifier keys were down with them.
                var modifiers = ((wParam & ShiftDown) != 0 ? KeyModifiers.Shift : KeyModifiers.None) | ((wParam & ControlDown) != 0 ? KeyModifiers.Control : KeyModifiers.None);
                MouseButtonQueue.Add(new MouseButtonQueue.ButtonEvent(Button(message), message is LeftDown or RightDown or MiddleDown, position, modifiers));
                break;
            case QueryEndSession:
                // The game may always be ended: it saves when the end comes.
                return 1;
            case EndSession when wParam != 0:
                SaveBeforeTheEnd();
                return 0;
        }

        return CallWindowProcW(_previous, window, message, wParam, lParam);
    }

    private static MouseButton Button(uint message) => message switch
    {
        LeftDown or LeftUp => MouseButton.Left,
        RightDown or RightUp => MouseButton.Right,
        _ => MouseButton.Middle,
    };

    private static void SaveBeforeTheEnd()
    {
        if (Interlocked.Exchange(ref _sessionEnding, null) is not { } save)
        {
            return;
        }

        try
        {
            save();
        }
#pragma warning disable CA1031 // Nothing may escape into the window system; the process ends either way.
        catch (Exception)
#pragma warning restore CA1031
        {
        }
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
