namespace IdleTycoon.Game;

/// <summary>The prompt a business purchase schedules, if any.</summary>
public enum Milestone
{
    None,

    /// <summary>The rating prompt, a minute later.</summary>
    Rating,

    /// <summary>The social-page prompt, a minute later.</summary>
    Social,
}
