using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>Shows the card's tips one at a time, moving on every few seconds while the card is in view.</summary>
internal sealed class TipCycle : Behaviour
{
    public const float SecondsPerTip = 7;

    private float _shownFor;
    private int _current;

    public int Current => _current;

    /// <summary>The tips in the order they take turns.</summary>
    public IReadOnlyList<Label> Tips { get; init; } = [];

    protected override void Update(float deltaTime)
    {
        _shownFor += deltaTime;
        if (_shownFor < SecondsPerTip)
        {
            return;
        }

        _shownFor = 0;
        Tips[_current].Hide();
        _current = (_current + 1) % Tips.Count;
        Tips[_current].Show();
    }
}
