namespace IdleTycoon.Engine;

/// <summary>The parts of one frame, in the order the loop runs them, for the late-frame log.</summary>
public enum FramePhase
{
    /// <summary>The window system's events, taken in after the last frame's wait.</summary>
    Events,

    /// <summary>The window's place and shape, and the player's keys and pointer.</summary>
    Input,

    /// <summary>The game's logic, its animations, a layout when one is due, and the sound streams.</summary>
    Rules,

    /// <summary>The scene recorded into a draw list.</summary>
    Record,

    /// <summary>What changed since the last frame.</summary>
    Damage,

    /// <summary>The changed parts drawn again into the kept image.</summary>
    Redraw,

    /// <summary>The image, or its changed parts, put on the window.</summary>
    Present,
}
