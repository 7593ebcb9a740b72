namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    private readonly RaylibClipboard _clipboard = new();

    /// <summary>The desktop's clipboard, while the window is open.</summary>
    public IClipboard? Clipboard => _windowOpen ? _clipboard : null;
}
