using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Binding;

/// <summary>Looks scene objects up by name and reports every missing or mistyped one at once.</summary>
internal sealed class SceneLookup(Engine.Scene scene)
{
    private readonly List<string> _problems = [];

    public T Get<T>(string name)
        where T : Node => Find<T>(name, optional: false)!;

    /// <summary>The named node, or null when it is missing and may be; a node of another kind is always wrong.</summary>
    public T? Find<T>(string name, bool optional)
        where T : Node
    {
        switch (scene.Find(name))
        {
            case T match:
                return match;
            case null when optional:
                return null;
            case null:
                _problems.Add($"'{name}' is missing");
                break;
            case var other:
                _problems.Add($"'{name}' is a {other.GetType().Name}, not a {typeof(T).Name}");
                break;
        }

        return null;
    }

    public Node Get(string name) => Get<Node>(name);

    public AnimationPlayer Player(string name)
    {
        var node = Get(name);
        if (node?.GetBehaviour<AnimationPlayer>() is { } player)
        {
            return player;
        }

        if (node is not null)
        {
            _problems.Add($"'{name}' has no animation player");
        }

        return null!;
    }

    public void ThrowIfIncomplete()
    {
        if (_problems.Count > 0)
        {
            throw new InvalidOperationException("The scene does not fit the game: " + string.Join("; ", _problems) + ".");
        }
    }
}
