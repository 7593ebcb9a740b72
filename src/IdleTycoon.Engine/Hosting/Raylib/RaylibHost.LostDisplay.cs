namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    // The process ends inside Xlib when the display goes, so the game is paused (and saves) from there.
    private void WatchDisplay()
    {
        LostDisplay.Watch(() =>
        {
            _log("The connection to the display was lost: saving before the game ends.");
            if (_scene is { } scene)
            {
                PauseToSave(scene);
            }
        });

        // Windows ends the process after telling the window the session ends: the game saves then, as a close does.
        WindowsMessages.OnSessionEnd(() =>
        {
            _log("Windows is ending the session: saving before the game ends.");
            _quit = true;
            if (_scene is { } scene)
            {
                PauseToSave(scene);
            }
        });
    }
}
