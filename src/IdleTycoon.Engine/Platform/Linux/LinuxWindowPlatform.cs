namespace IdleTycoon.Engine;

/// <summary>Linux (X11): the window library's own button callback, found in raylib's symbol table, and Xlib's I/O error handler.</summary>
internal sealed class LinuxWindowPlatform : IWindowPlatform
{
    public bool QueueButtons(Action<string> log) => ButtonCallback.TryInstall(log);

    public void WatchForcedEnd(Action<string> ending) => LostDisplay.Watch(() => ending("The connection to the display was lost"));
}
