namespace IdleTycoon.Engine;

/// <summary>
/// What the window library leaves to the operating system, behind one seam: how every mouse press and
/// release reaches <see cref="MouseButtonQueue"/>, and how the game hears that the system is about to
/// end the process without a close. Each platform's mechanisms live in its own folder beside this.
/// </summary>
internal interface IWindowPlatform
{
    /// <summary>Feeds every press and release on the open window into the queue; false, with the reason logged, where it cannot.</summary>
    bool QueueButtons(Action<string> log);

    /// <summary>
    /// Calls <paramref name="ending"/> with the reason, on the main thread, when the system is about to
    /// end the process without a close (the X display lost, the Windows session ended), so the game can save.
    /// </summary>
    void WatchForcedEnd(Action<string> ending);
}

/// <summary>The running system's window platform.</summary>
internal static class WindowPlatform
{
    public static IWindowPlatform Current { get; } =
        OperatingSystem.IsWindows() ? new WindowsWindowPlatform()
        : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? new LinuxWindowPlatform()
        : new PlainWindowPlatform();
}
