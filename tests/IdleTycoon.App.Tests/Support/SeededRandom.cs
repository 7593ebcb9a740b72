using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Support;

/// <summary>A repeatable stream of ranges: two games given the same seed draw the same values.</summary>
internal sealed class SeededRandom(int seed) : IRandom
{
    private uint _state = (uint)seed | 1;

    public int Seed => seed;

    public int Range(int minInclusive, int maxExclusive)
    {
        // xorshift32: small and the same on every machine.
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return maxExclusive <= minInclusive ? minInclusive : minInclusive + (int)(_state % (uint)(maxExclusive - minInclusive));
    }
}
