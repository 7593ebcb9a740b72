namespace IdleTycoon.Engine;

/// <summary>
/// Remembers what was computed for each text drawn recently, so a label that shows the same string
/// frame after frame costs a lookup rather than an allocation. Entries unused for a whole
/// generation are dropped, which bounds the memory when texts change every frame.
/// </summary>
/// <remarks>
/// A generation holds more than the texts of the busiest screen (some 250), and little more: a
/// balance that changes with every tap makes a new text each time, and at 2048 a generation those
/// filled for seven minutes of play, each kept alive long enough to reach the oldest part of the heap.
/// </remarks>
public sealed class TextCache<T>(Func<string, T> compute, int generationSize = 512)
    where T : class
{
    private Dictionary<string, T> _current = new(StringComparer.Ordinal);
    private Dictionary<string, T> _previous = new(StringComparer.Ordinal);

    public int Count => _current.Count + _previous.Count;

    public T Get(string text)
    {
        if (_current.TryGetValue(text, out var value))
        {
            return value;
        }

        if (!_previous.Remove(text, out value))
        {
            value = compute(text);
        }

        if (_current.Count >= generationSize)
        {
            (_previous, _current) = (_current, _previous);
            _current.Clear();
        }

        _current.Add(text, value);
        return value;
    }
}
