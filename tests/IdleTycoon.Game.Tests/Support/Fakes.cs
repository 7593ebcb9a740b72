/*
 * Stands in for the parts around the game that a test must control: language, advertising, chance
 * and sound. Each fake answers from values the test sets, and the advertising and random fakes
 * also record what the game asked of them.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.Game.Tests.Support;

internal sealed class FixedLocalization(string language) : ILocalization
{
    public string CurrentLanguage { get; set; } = language;
}

internal sealed class FakeAdvertising(bool supported = true, bool ready = true) : IAdvertising
{
    public bool IsSupported => supported;

    /// <summary>
    /// Settable during a test, so advertising can become ready or run out while a game is going on;
    /// the answer is the same for every placement.
    /// </summary>
    public bool Ready { get; set; } = ready;

    public List<string> Calls { get; } = [];

    public void Initialize(string gameId, bool testMode) => Calls.Add($"Initialize {gameId} {testMode}");

    public bool IsReady(string placement) => Ready;

    public void Show(string placement) => Calls.Add($"Show {placement}");
}

/// <summary>Returns queued values, then the lower bound; remembers every range asked for.</summary>
internal sealed class ScriptedRandom : IRandom
{
    private readonly Queue<int> _next = new();

    public List<(int Min, int Max)> Asked { get; } = [];

    public void Enqueue(params int[] values)
    {
        foreach (var value in values)
        {
            _next.Enqueue(value);
        }
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        Asked.Add((minInclusive, maxExclusive));
        // Queued values are returned as given, without a check against the range, so a test must
        // queue values that fit the request.
        return _next.Count > 0 ? _next.Dequeue() : minInclusive;
    }
}

/// <summary>The three effects as silent clips: the tests hear them by name.</summary>
internal static class TestSounds
{
    public static GameSounds Effects { get; } = new(Silent("ClickA"), Silent("ClickButtonA"), Silent("CloseA"));

    private static SoundClip Silent(string name) => new(name, [], 44100);
}
