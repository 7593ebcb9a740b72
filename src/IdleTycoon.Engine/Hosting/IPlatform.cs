namespace IdleTycoon.Engine;

/// <summary>What the running platform offers the game beyond the scene.</summary>
public interface IPlatform
{
    /// <summary>Whether the platform has a back key (Escape on the desktop).</summary>
    bool HasBackKey { get; }

    /// <summary>Writes a capture of the screen, as it is at the end of this frame, to the named file.</summary>
    void CaptureScreen(string fileName);

    /// <summary>Asks the platform to open an absolute http or https address.</summary>
    void OpenUrl(Uri address);

    /// <summary>Ends the application after this frame.</summary>
    void Quit();

    /// <summary>Sets the caption of the game's window, as the taskbar shows it; a platform without one ignores it.</summary>
    void SetTitle(string title);

    /// <summary>The system clipboard, or null where the platform has none.</summary>
    IClipboard? Clipboard => null;
}
