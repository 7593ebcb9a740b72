namespace IdleTycoon.Game;

/// <summary>A stored record read as far as it could be.</summary>
/// <param name="Record">Every value that could be read; the others at the defaults the reader was given.</param>
/// <param name="Unread">The record's keys whose values were lost, in the record's order.</param>
public sealed record SaveReading(Game.Save Record, IReadOnlyList<string> Unread);
