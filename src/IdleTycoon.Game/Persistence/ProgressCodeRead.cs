namespace IdleTycoon.Game;

/// <summary>What reading a progress code gave: the record, or why there is none.</summary>
public sealed record ProgressCodeRead(Game.Save? Record, CodeProblem Problem, string Reason)
{
    /// <summary>Whether the code held a record.</summary>
    public bool Succeeded => Record is not null;

    /// <summary>The refusal of a text longer than <see cref="ProgressCode.MaxBytes"/>, which is not read at all.</summary>
    public static ProgressCodeRead TooLong { get; } = Refused(CodeProblem.TooLong, "the text is far too long to be a progress code");

    internal static ProgressCodeRead Refused(CodeProblem problem, string reason) => new(null, problem, reason);
}
