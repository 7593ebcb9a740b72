namespace IdleTycoon.Engine;

/// <summary>Integer random ranges: lower bound inclusive, upper bound exclusive.</summary>
public interface IRandom
{
    int Range(int minInclusive, int maxExclusive);
}
