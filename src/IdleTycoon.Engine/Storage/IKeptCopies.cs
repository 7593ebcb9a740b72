namespace IdleTycoon.Engine;

/// <summary>Copies of texts that are each kept on their own and never overwritten, such as replaced progress.</summary>
public interface IKeptCopies
{
    /// <summary>Keeps <paramref name="text"/> as a new copy; where it went, or why it could not be kept.</summary>
    KeptCopy Keep(string text);
}

/// <summary>Where a copy was kept (a file's path, or a name), or the reason it was not.</summary>
public readonly record struct KeptCopy(string? Place, string? Error)
{
    /// <summary>Whether the copy is kept.</summary>
    public bool Succeeded => Place is not null;
}
