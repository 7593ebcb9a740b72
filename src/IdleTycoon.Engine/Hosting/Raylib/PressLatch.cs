namespace IdleTycoon.Engine;

/// <summary>
/// Turns what the window saw of a button during one frame into the held state the scene reads, so
/// that a press and a release that both fell within one frame are not lost: the press is delivered
/// this frame and the release the next.
/// </summary>
public struct PressLatch
{
    private bool _releaseNext;

    /// <summary>
    /// The held state to deliver for this frame, from whether the button is <paramref name="down"/>
    /// now and whether it was <paramref name="pressed"/> at least once since the last frame.
    /// </summary>
    public bool Next(bool down, bool pressed)
    {
        if (_releaseNext)
        {
            _releaseNext = false;
            return false;
        }

        if (pressed && !down)
        {
            _releaseNext = true;
            return true;
        }

        return down;
    }
}
