namespace IdleTycoon.Engine;

/// <summary>Kept copies in memory only, for tests and for a game without a data directory.</summary>
public sealed class MemoryCopies : IKeptCopies
{
    private readonly List<string> _texts = [];

    /// <summary>The copies kept so far, oldest first.</summary>
    public IReadOnlyList<string> Texts => _texts;

    /// <summary>When set, every copy fails with this reason, as a full disk would.</summary>
    public string? Failure { get; set; }

    public KeptCopy Keep(string text)
    {
        if (Failure is { } failure)
        {
            return new KeptCopy(null, failure);
        }

        _texts.Add(text);
        return new KeptCopy(FormattableString.Invariant($"copy {_texts.Count}"), null);
    }
}
