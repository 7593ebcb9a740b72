namespace IdleTycoon.Engine;

/// <summary>
/// What the window library leaves to the operating system, behind one seam: how the window opens
/// quickly, how every mouse press and release reaches <see cref="MouseButtonQueue"/>, how the game
/// hears that the window must be shown again or that the system is about to end the process, how a
/// part of the window is shown alone, and how the clipboard is read without blocking. Each
/// platform's mechanisms live in its own folder beside this; what one lacks keeps the plain default.
/// </summary>
internal interface IWindowPlatform
{
    /// <summary>
    /// Readies the window's start: the settings GL reads as it starts, set before the audio device
    /// starts on another thread (the C environment must not change while another thread reads it),
    /// and, off the calling thread, the look-ups the window's hooks will need once it is open.
    /// </summary>
    void Prepare(Action<string> log)
    {
    }

    /// <summary>Why no window can be opened here, or null when one can (or the system gives no way to tell); asked before anything opens a window.</summary>
    string? DisplayProblem() => null;

    /// <summary>
    /// Runs <paramref name="open"/>, which opens the window and starts GL, with whatever makes that
    /// quicker here; leaves it unrun, with the window unopened, where the window system is found unable to start.
    /// </summary>
    void OpenWindow(Action open, Action<string> log) => open();

    /// <summary>Feeds every press and release on the open window into the queue; false, with the reason logged, where it cannot.</summary>
    bool QueueButtons(Action<string> log);

    /// <summary>
    /// Calls <paramref name="ending"/> with the reason, on the main thread, when the system is about to
    /// end the process without a close (the X display lost, the Windows session ended), so the game can save.
    /// </summary>
    void WatchForcedEnd(Action<string> ending);

    /// <summary>Listens for the window system asking for the window's contents again; false where it cannot, and then only the periodic repair shows the image again.</summary>
    bool WatchExposure() => false;

    /// <summary>Whether the window asked for its contents since the last call.</summary>
    bool TakeExposure() => false;

    /// <summary>Readies showing one part of the back buffer without a swap, for the current GL context; false where there is no way to.</summary>
    bool LoadPartPresent() => false;

    /// <summary>Shows one part of the back buffer; <paramref name="bottom"/> counts from the window's bottom edge, as GL does.</summary>
    void PresentPart(int x, int bottom, int width, int height) =>
        throw new InvalidOperationException("This system cannot show part of a window.");

    /// <summary>
    /// Hands back to the system what start-up left behind, where the platform keeps it: the memory the
    /// C heap keeps freed, and the pages of the game's binary that were read once.
    /// </summary>
    void ReleaseFreedMemory()
    {
    }

    /// <summary>Reads the clipboard off the main thread, by the deadline; null where the platform has no reader of its own.</summary>
    Task<ClipboardText>? ReadClipboardAsync(int maxBytes, TimeSpan timeout) => null;
}

/// <summary>The running system's window platform.</summary>
internal static class WindowPlatform
{
    public static IWindowPlatform Current { get; } =
        OperatingSystem.IsWindows() ? new WindowsWindowPlatform()
        : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? new LinuxWindowPlatform()
        : new PlainWindowPlatform();
}
