namespace IdleTycoon.Game;

/// <summary>Why a text could not be taken as a progress code.</summary>
public enum CodeProblem
{
    /// <summary>The text is a good code.</summary>
    None,

    /// <summary>There is no text at all.</summary>
    Empty,

    /// <summary>The text does not have the shape of a code.</summary>
    NotACode,

    /// <summary>A code, but with another game's prefix.</summary>
    OtherGame,

    /// <summary>A code of this game from a newer version, which this one cannot read.</summary>
    NewerVersion,

    /// <summary>The end of the code is missing.</summary>
    Incomplete,

    /// <summary>The code's checksum does not match what it holds.</summary>
    Damaged,

    /// <summary>The code is whole, but what it holds is not a record the game can read.</summary>
    Unreadable,

    /// <summary>The code reads, but holds values no game can reach (a tier past 20, a negative balance).</summary>
    Unreachable,

    /// <summary>The text is far longer than any code, so it was not read at all.</summary>
    TooLong,
}
