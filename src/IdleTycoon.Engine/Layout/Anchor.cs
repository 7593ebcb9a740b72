namespace IdleTycoon.Engine;

/// <summary>Where a box sits along one axis of the room it is given.</summary>
public enum Fit
{
    /// <summary>At the start edge, at its own size.</summary>
    Start,

    /// <summary>Centred, at its own size.</summary>
    Centre,

    /// <summary>At the end edge, at its own size.</summary>
    End,

    /// <summary>Across the whole room.</summary>
    Fill,
}

/// <summary>
/// Ties a box to its parent's edges or centre on each axis, kept <see cref="Margin"/> clear of the
/// parent's edges; a box that fills an axis takes the parent's extent less the margins.
/// </summary>
public readonly record struct Anchor(Fit X, Fit Y, Padding Margin)
{
    /// <summary>Fills the parent, inset by the margin.</summary>
    public static Anchor Filling(Padding margin = default) => new(Fit.Fill, Fit.Fill, margin);

    /// <summary>Centred on the parent on both axes.</summary>
    public static Anchor Centred => new(Fit.Centre, Fit.Centre, default);
}
