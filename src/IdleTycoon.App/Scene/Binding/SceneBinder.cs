using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Binding;

/// <summary>
/// Applies the game's view state to the authored scene: each flag, text, tint and animation request
/// reaches its node the moment the game writes it, so a change made by an operation or a routine is
/// on the node before the next hit test and the next draw. A flag lands on its node's shown flag
/// unless the App chooses otherwise for it (<see cref="Land"/>).
/// </summary>
internal sealed class SceneBinder
{
    private readonly Dictionary<string, Node> _flagNodes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<bool>> _landings = new(StringComparer.Ordinal);
    private readonly ViewState _view;

    private SceneBinder(Engine.Scene scene, ViewState view)
    {
        _view = view;
        var find = new SceneLookup(scene);
        foreach (var flag in view.Flags)
        {
            if (find.Find<Node>(flag.Name, flag.Optional) is { } node)
            {
                _flagNodes.Add(flag.Name, node);
                flag.Changed += Apply;
            }
        }

        foreach (var text in view.Texts)
        {
            if (find.Find<Label>(text.Name, text.Optional) is { } label)
            {
                text.TextChanged += changed => label.Text = changed.Text ?? label.Text;
                text.ArgsChanged += changed => label.TextArgs = changed.Args;
            }
        }

        foreach (var tint in view.Tints)
        {
            if (find.Find<ImageNode>(tint.Name, optional: false) is { } image)
            {
                tint.Changed += changed => image.Color = changed.Color ?? image.Color;
            }
        }

        foreach (var clip in view.Clips)
        {
            if (find.Player(clip.Name) is { } player)
            {
                clip.Played += (_, name) => player.Play(name);
            }
        }

        find.ThrowIfIncomplete();
    }

    /// <summary>
    /// Binds the view state to the scene and brings every node of a flag in line with it; fails,
    /// naming every missing or mistyped node at once, when the scene does not fit the game.
    /// </summary>
    public static SceneBinder Bind(Engine.Scene scene, ViewState view)
    {
        var binder = new SceneBinder(scene, view);
        foreach (var flag in view.Flags)
        {
            binder.Apply(flag);
        }

        return binder;
    }

    /// <summary>The node a flag of the game lands on by default.</summary>
    public Node NodeOf(ViewFlag flag) =>
        _flagNodes.TryGetValue(flag.Name, out var node) ? node : throw new KeyNotFoundException($"'{flag.Name}' has no node in the scene.");

    /// <summary>
    /// Chooses how one flag lands on the scene from now on (a screen made the current column rather
    /// than shown, say), and applies its present value that way at once.
    /// </summary>
    public void Land(string flag, Action<bool> apply)
    {
        ArgumentNullException.ThrowIfNull(apply);
        var state = _view.Flag(flag);
        _landings[flag] = apply;
        apply(state.IsShown);
    }

    /// <summary>
    /// Makes one node of the template under <paramref name="parent"/> for every click text of the
    /// pool, and has each follow its text's launches and drift.
    /// </summary>
    public static void BindClickTexts(Engine.Scene scene, IReadOnlyList<ClickGames> pool, Node template, Node parent)
    {
        foreach (var text in pool)
        {
            var copy = scene.Instantiate(template, parent);
            copy.Behaviours.Add(new ClickTextView(text));
        }
    }

    private void Apply(ViewFlag flag)
    {
        if (_landings.TryGetValue(flag.Name, out var land))
        {
            land(flag.IsShown);
        }
        else if (_flagNodes.TryGetValue(flag.Name, out var node))
        {
            node.SetShown(flag.IsShown);
        }
    }
}
