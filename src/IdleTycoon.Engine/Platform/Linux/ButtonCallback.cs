using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// On Linux, a mouse button callback of ours in front of raylib's, set through the window library's
/// function that raylib links in but does not export: it queues each event and passes it on.
/// </summary>
internal static unsafe class ButtonCallback
{
    internal const string SetCallback = "glfwSetMouseButtonCallback";

    private const int Press = 1;
    private const int ModShift = 0x1;
    private const int ModControl = 0x2;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    /// <summary>Installs the callback on the open window; false, with the reason logged, where it cannot be.</summary>
    public static bool TryInstall(Action<string> log)
    {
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
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log($"Mouse buttons are read once a frame, so very quick clicks may be missed: {error.Message}");
            return false;
        }
    }

    // Called by the window library on the main thread, while raylib polls events at the end of a frame.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        _raylibCallback(window, button, action, mods);
        var modifiers = ((mods & ModShift) != 0 ? KeyModifiers.Shift : KeyModifiers.None) | ((mods & ModControl) != 0 ? KeyModifiers.Control : KeyModifiers.None);
        MouseButtonQueue.Add(new MouseButtonQueue.ButtonEvent((MouseButton)button, action == Press, Raylib.GetMousePosition(), modifiers));
    }
}
