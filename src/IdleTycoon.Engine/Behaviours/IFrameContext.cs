namespace IdleTycoon.Engine;

/// <summary>
/// The parts of a running scene that logic without a node of its own needs: the game clock, timed
/// routines, the keys, the platform and the sound output.
/// </summary>
public interface IFrameContext
{
    /// <summary>Seconds of game time.</summary>
    double Time { get; }

    Routines Routines { get; }

    InputState Input { get; }

    /// <summary>The platform as it is now; a host may replace it after the scene is built.</summary>
    IPlatform Platform { get; }

    /// <summary>The sound output as it is now; a host may replace it after the scene is built.</summary>
    IAudioOutput Audio { get; }
}
