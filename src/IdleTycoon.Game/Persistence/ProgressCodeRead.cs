namespace IdleTycoon.Game;

/// <summary>What reading a progress code gave: the record and its JSON text, or why there is none.</summary>
public sealed record ProgressCodeRead(Game.Save? Record, string RecordText, CodeProblem Problem, string Reason)
{
    /// <summary>Whether the code held a record.</summary>
    public bool Succeeded => Record is not null;

    internal static ProgressCodeRead Refused(CodeProblem problem, string reason) => new(null, string.Empty, problem, reason);
}
