namespace IdleTycoon.Engine;

/// <summary>The outcome of writing the store: success, or the reason it failed.</summary>
public readonly record struct SaveResult(bool Succeeded, string? Error)
{
    /// <summary>A save that reached the disk.</summary>
    public static readonly SaveResult Ok = new(true, null);

    /// <summary>A save that did not happen, with a reason a person can read.</summary>
    public static SaveResult Failed(string error) => new(false, error);
}
