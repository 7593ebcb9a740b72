using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>The colour the game gives one named picture (the current tab, the current language).</summary>
public sealed class ViewTint
{
    private Rgba? _color;

    internal ViewTint(string name) => Name = name;

    public string Name { get; }

    /// <summary>The colour last set, or null while the view's own stands.</summary>
    public Rgba? Color
    {
        get => _color;
        set
        {
            if (_color == value)
            {
                return;
            }

            _color = value;
            Changed?.Invoke(this);
        }
    }

    public event Action<ViewTint>? Changed;
}
