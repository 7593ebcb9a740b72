using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Every mouse button press and release as the window system delivers it, in order. raylib keeps only
/// the button's state at the end of a frame, so a click that went down and up within one frame would
/// be lost; this puts a callback of ours in front of raylib's that queues the event and passes it on
/// (on Windows, a window procedure: see <see cref="WindowsMessages"/>).
/// Where the callback cannot be installed safely, <see cref="TryInstall"/> says so and the host reads
/// the per-frame state instead.
/// </summary>
internal static unsafe class MouseButtonQueue
{
    internal const string SetCallback = "glfwSetMouseButtonCallback";
    private const int Press = 1;

    private static readonly List<ButtonEvent> Events = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    /// <summary>A button going down or up, and where the pointer was, in window coordinates.</summary>
    public readonly record struct ButtonEvent(MouseButton Button, bool Down, Vector2 Position);

    /// <summary>Installs the callback on the open window; false, with the reason logged, where it cannot be.</summary>
    public static bool TryInstall(Action<string> log)
    {
        if (OperatingSystem.IsWindows())
        {
            Events.Clear();
            return WindowsMessages.TryInstall(log);
        }

        try
        {
            var window = (nint)Raylib.GetWindowHandle();
            string? problem = "no window";
            if (window == 0 || LocalFunctions.Find([SetCallback], out problem) is not { } functions)
            {
                log($"Mouse buttons are read once a frame, so very quick clicks may be missed: {problem}.");
                return false;
            }

            var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)functions[SetCallback];
            var previous = set(window, &OnButton);
            if (previous == 0)
            {
                // raylib always has one: without it, this is not the function it seemed to be.
                set(window, null);
                log("Mouse buttons are read once a frame: the window had no button callback to chain to.");
                return false;
            }

            _raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
            Events.Clear();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log($"Mouse buttons are read once a frame, so very quick clicks may be missed: {error.Message}");
            return false;
        }
    }

    /// <summary>The events since the last <see cref="Clear"/>, oldest first.</summary>
    public static ReadOnlySpan<ButtonEvent> Pending => CollectionsMarshal.AsSpan(Events);

    public static void Clear() => Events.Clear();

    /// <summary>Queues an event that the platform's own window hook saw.</summary>
    internal static void Add(ButtonEvent change) => Events.Add(change);

    // Called by the window library on the main thread, while raylib polls events at the end of a frame.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        _raylibCallback(window, button, action, mods);
        Events.Add(new ButtonEvent((MouseButton)button, action == Press, Raylib.GetMousePosition()));
    }
}
