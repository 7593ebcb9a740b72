namespace IdleTycoon.Engine;

/// <summary>
/// A system with no hook of ours (macOS, untested): raylib's per-frame button state is all there is,
/// and the start says so, as a click shorter than a frame can be missed there.
/// </summary>
internal sealed class PlainWindowPlatform : IWindowPlatform
{
    public bool QueueButtons(Action<string> log)
    {
        log("Mouse buttons are read once a frame on this system, so very quick clicks may be missed.");
        return false;
    }

    public void WatchForcedEnd(Action<string> ending)
    {
    }
}
