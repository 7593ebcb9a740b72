namespace IdleTycoon.Game;

/// <summary>How many shares one press of a buy button asks for.</summary>
public enum ShareAmount
{
    /// <summary>One share, as a new game starts.</summary>
    One = 1,

    Ten = 10,

    Hundred = 100,

    /// <summary>As many as the balance pays for, up to the investment's limit.</summary>
    Max = 0,
}
