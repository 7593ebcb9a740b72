using IdleTycoon.Engine;

namespace IdleTycoon.Balance.Play;

#pragma warning disable RS0030 // The report pins its chance to a seed it prints.

/// <summary>A seeded generator, so a run of the report can be played again exactly.</summary>
internal sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public int Range(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);
}
