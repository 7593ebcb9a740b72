namespace IdleTycoon.Game;

/// <summary>
/// A text the game composes for one named label: the whole text, or the values put into the places
/// of a text the view holds in both languages.
/// </summary>
public sealed class ViewText
{
    private string? _text;
    private IReadOnlyList<string>? _args;

    internal ViewText(string name, bool optional)
    {
        Name = name;
        Optional = optional;
    }

    public string Name { get; }

    /// <summary>A view may leave it out; the rest must be drawn somewhere.</summary>
    public bool Optional { get; }

    /// <summary>The text the game wrote, or null while it has written none and the view's own stands.</summary>
    public string? Text
    {
        get => _text;
        set
        {
            if (string.Equals(_text, value, StringComparison.Ordinal))
            {
                return;
            }

            _text = value;
            TextChanged?.Invoke(this);
        }
    }

    /// <summary>The values for the places of the view's text, or null for none.</summary>
    public IReadOnlyList<string>? Args
    {
        get => _args;
        set
        {
            _args = value;
            ArgsChanged?.Invoke(this);
        }
    }

    /// <summary>Raised when the text changes; writing the same text again raises nothing.</summary>
    public event Action<ViewText>? TextChanged;

    public event Action<ViewText>? ArgsChanged;

    public override string ToString() => $"{Name}: {_text}";
}
