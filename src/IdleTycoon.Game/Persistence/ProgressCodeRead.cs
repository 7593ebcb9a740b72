namespace IdleTycoon.Game;

/// <summary>What reading a progress code gave: the record, or why there is none.</summary>
public sealed record ProgressCodeRead(Game.Save? Record, CodeProblem Problem, string Reason)
{
    /// <summary>Whether the code held a record.</summary>
    public bool Succeeded => Record is not null;

    internal static ProgressCodeRead Refused(CodeProblem problem, string reason) => new(null, problem, reason);
}
