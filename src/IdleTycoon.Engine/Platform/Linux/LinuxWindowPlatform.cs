namespace IdleTycoon.Engine;

/// <summary>
/// Linux (X11): a check that the display takes connections and the window library's start ahead of
/// raylib's, the window library's own callbacks, found in raylib's symbol table, Xlib's I/O error
/// handler, GLX sub-buffer presents, an empty compose table and Mesa's thread count while the window opens, and a clipboard
/// read on an X connection of its own.
/// </summary>
internal sealed class LinuxWindowPlatform : IWindowPlatform
{
    /// <summary>Every hidden function of the window library used here, looked up in one read of raylib's symbol table.</summary>
    internal static readonly string[] Hooks = [WindowSystemStart.Init, ButtonCallback.SetCallback, WindowExposure.SetCallback];

    public void Prepare(Action<string> log)
    {
        _ = Task.Run(() => LocalFunctions.Find(Hooks, out _));
        RasterThreads.Choose(log);
    }

    public string? DisplayProblem()
    {
        // The window's start waits on the look-up; a thread of its own starts it at once, where the
        // thread pool is busy with the fonts and the scene.
        new Thread(() => LocalFunctions.Find(Hooks, out _)) { IsBackground = true, Name = "Window hooks" }.Start();
        return X11Display.Problem();
    }

    public void OpenWindow(Action open, Action<string> log)
    {
        try
        {
            ComposeTable.WhileOpening(() =>
            {
                if (WindowSystemStart.TryStart(Environment.GetEnvironmentVariable("DISPLAY"), log))
                {
                    open();
                }
            });
        }
        finally
        {
            X11Display.Release();
        }
    }

    public bool QueueButtons(Action<string> log) => ButtonCallback.TryInstall(log);

    public void WatchForcedEnd(Action<string> ending) => LostDisplay.Watch(() => ending("The connection to the display was lost"));

    public bool WatchExposure() => WindowExposure.TryInstall();

    public bool TakeExposure() => WindowExposure.Take();

    public void ReleaseFreedMemory()
    {
        FreedMemory.Release();
        ImagePages.Release();
    }

    public bool LoadPartPresent() => GlxSubBuffer.TryLoad();

    public void PresentPart(int x, int bottom, int width, int height) => GlxSubBuffer.Copy(x, bottom, width, height);

    public Task<ClipboardText>? ReadClipboardAsync(int maxBytes, TimeSpan timeout) =>
        X11ClipboardReader.Available ? X11ClipboardReader.ReadAsync(maxBytes, timeout) : null;
}
