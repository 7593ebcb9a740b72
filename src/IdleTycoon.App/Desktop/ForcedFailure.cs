using IdleTycoon.Engine;

namespace IdleTycoon.App.Desktop;

/// <summary>Fails on purpose after a number of frames, so the crash report can be checked in the real game.</summary>
internal sealed class ForcedFailure(int frames) : Behaviour
{
    private int _frames;

    protected override void Update(float deltaTime)
    {
        if (++_frames >= frames)
        {
            throw new InvalidOperationException($"A failure forced after {frames} frames (Debug:FailAfterFrames).");
        }
    }
}
