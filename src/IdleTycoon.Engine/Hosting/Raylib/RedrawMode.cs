namespace IdleTycoon.Engine;

/// <summary>How the window host redraws its kept image.</summary>
public enum RedrawMode
{
    /// <summary>Only where the frame's draw commands changed.</summary>
    Changed,

    /// <summary>Everything, every frame: the reference the other modes are checked against.</summary>
    Full,

    /// <summary>As <see cref="Changed"/>, and every redrawn frame is compared against a full redraw, pixel for pixel.</summary>
    Verify,
}
