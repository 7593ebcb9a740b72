namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    // The system can end the process without a close (the X display gone, the Windows session ended):
    // the game is paused, and saves, from the platform's last call, as a close does.
    private void WatchDisplay() => WindowPlatform.Current.WatchForcedEnd(reason =>
    {
        _log($"{reason}: saving before the game ends.");
        _quit = true;
        if (_scene is { } scene)
        {
            PauseToSave(scene);
        }
    });
}
