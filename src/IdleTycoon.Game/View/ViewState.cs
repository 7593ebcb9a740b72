using System.Globalization;

namespace IdleTycoon.Game;

/// <summary>
/// What the game shows, as plain state: named flags, texts, tints and animation requests, each
/// raising a change the moment it is written. A view applies them; the rules never see how.
/// </summary>
public sealed class ViewState
{
    private readonly Dictionary<string, ViewFlag> _flags = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ViewText> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ViewTint> _tints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ViewClip> _clips = new(StringComparer.Ordinal);

    public IEnumerable<ViewFlag> Flags => _flags.Values;

    public IEnumerable<ViewText> Texts => _texts.Values;

    public IEnumerable<ViewTint> Tints => _tints.Values;

    public IEnumerable<ViewClip> Clips => _clips.Values;

    /// <summary>
    /// Whether a modal panel of the view covers the game, so a prompt that comes due waits. The view
    /// that draws the panels answers; without one nothing covers the game.
    /// </summary>
    public Func<bool> AnyModalOpen { get; set; } = static () => false;

    /// <summary>The flag of that name; fails with the name when the game has none.</summary>
    public ViewFlag Flag(string name) =>
        _flags.TryGetValue(name, out var flag) ? flag : throw new KeyNotFoundException($"The game shows nothing named '{name}'.");

    public bool HasFlag(string name) => _flags.ContainsKey(name);

    public ViewText Text(string name) =>
        _texts.TryGetValue(name, out var text) ? text : throw new KeyNotFoundException($"The game writes no text named '{name}'.");

    public ViewTint Tint(string name) =>
        _tints.TryGetValue(name, out var tint) ? tint : throw new KeyNotFoundException($"The game tints nothing named '{name}'.");

    public ViewClip Clip(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"The game plays no animation named '{name}'.");

    public bool IsShown(string name) => Flag(name).IsShown;

    public void Show(string name) => Flag(name).Show();

    public void Hide(string name) => Flag(name).Hide();

    public void SetShown(string name, bool shown) => Flag(name).SetShown(shown);

    internal ViewFlag AddFlag(string name, bool shown = false, bool optional = false) => Add(_flags, name, new ViewFlag(name, shown, optional));

    /// <summary>Flags numbered first..last, at their own number in the array.</summary>
    internal ViewFlag[] AddFlags(string prefix, int first, int last, bool shown = false)
    {
        var family = new ViewFlag[last + 1];
        for (var n = first; n <= last; n++)
        {
            family[n] = AddFlag(prefix + n.ToString(CultureInfo.InvariantCulture), shown);
        }

        return family;
    }

    internal ViewText AddText(string name, bool optional = false) => Add(_texts, name, new ViewText(name, optional));

    internal ViewText[] AddTexts(string prefix, int first, int last)
    {
        var family = new ViewText[last + 1];
        for (var n = first; n <= last; n++)
        {
            family[n] = AddText(prefix + n.ToString(CultureInfo.InvariantCulture));
        }

        return family;
    }

    internal ViewTint AddTint(string name) => Add(_tints, name, new ViewTint(name));

    internal ViewClip AddClip(string name) => Add(_clips, name, new ViewClip(name));

    private static T Add<T>(Dictionary<string, T> table, string name, T item)
    {
        if (!table.TryAdd(name, item))
        {
            throw new InvalidOperationException($"'{name}' is named twice.");
        }

        return item;
    }
}
