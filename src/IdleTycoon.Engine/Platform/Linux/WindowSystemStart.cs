namespace IdleTycoon.Engine;

/// <summary>
/// Starts the window library linked into raylib before raylib does: raylib goes on after a failed
/// start and calls GL with no context, which ends the process. Started here, a failure leaves the
/// window unopened instead, and raylib's own start then finds the library ready.
/// </summary>
internal static unsafe class WindowSystemStart
{
    internal const string Init = "glfwInit";

    /// <summary>
    /// False when the window library cannot reach the display, after a few quick tries; true when it
    /// started, or when its start cannot be found and is left to raylib.
    /// </summary>
    public static bool TryStart(string? display, Action<string> log)
    {
        if (LocalFunctions.Find(LinuxWindowPlatform.Hooks, out var problem) is not { } functions)
        {
            log($"The window opens without a check of its own first: {problem}.");
            return true;
        }

        // The display check's connection is still held, so the server cannot be resetting now; a
        // failure is rather a full server or a display gone, and the held connection goes first.
        var init = (delegate* unmanaged[Cdecl]<int>)functions[Init];
        if (init() != 0)
        {
            return true;
        }

        X11Display.Release();
        return DisplayRetry.WhileTransient(() => init() != 0, () => display is not null && X11Display.MayBeServed(display));
    }
}
