namespace IdleTycoon.Engine;

/// <summary>Windows: a window procedure of ours in front of the window library's, for the buttons and the session's end.</summary>
internal sealed class WindowsWindowPlatform : IWindowPlatform
{
    public bool QueueButtons(Action<string> log) => WindowsMessages.TryInstall(log);

    public void WatchForcedEnd(Action<string> ending) => WindowsMessages.OnSessionEnd(() => ending("Windows is ending the session"));
}
