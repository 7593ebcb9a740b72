/*
 * Adapts the platform's thread-safe shared generator to the engine's IRandom.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.App.Services;

/// <summary>The platform's shared random generator.</summary>
internal sealed class SystemRandom : IRandom
{
#pragma warning disable RS0030 // The one place real randomness enters the game.
    /// <summary>
    /// The upper bound is left out: Range(0, 3) gives 0, 1 or 2.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) => Random.Shared.Next(minInclusive, maxExclusive);
#pragma warning restore RS0030
}
