using Raylib_cs;

namespace IdleTycoon.Engine;

internal sealed partial class RaylibWindow
{
    private volatile bool _frontAsked;

    /// <summary>Asks, from any thread, for the window to come to the front on the next frame: restored if minimised, and focused.</summary>
    public void BringToFront() => _frontAsked = true;

    public void ComeToFrontIfAsked()
    {
        if (!_frontAsked)
        {
            return;
        }

        _frontAsked = false;
        if (Raylib.IsWindowMinimized())
        {
            Raylib.RestoreWindow();
        }

        Raylib.SetWindowFocused();
    }
}
