using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace IdleTycoon.Engine;

/// <summary>
/// Logic attached to a node. The scene calls <see cref="Awake"/> when the behaviour enters it,
/// <see cref="Start"/> before its first frame, <see cref="Update"/> on every frame in which its node
/// is visible, and <see cref="OnPause"/> when the application is paused or resumed.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour
{
    private Node? _node;

    /// <summary>The node this behaviour is attached to.</summary>
    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The scene of the node.</summary>
    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"'{Node.Name}' is not in a scene.");

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>Whether this kind of behaviour does anything per frame; the rest are left out of the frame loop.</summary>
    internal bool UpdatesEachFrame
    {
        get
        {
            var type = GetType();
            if (!OverridesUpdate.TryGetValue(type, out var overrides))
            {
                overrides = type.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [typeof(float)])!.DeclaringType != typeof(Behaviour);
                OverridesUpdate[type] = overrides;
            }

            return overrides;
        }
    }

    private static readonly ConcurrentDictionary<Type, bool> OverridesUpdate = new();

    /// <summary>Whether pointer presses on the node are meant for this behaviour.</summary>
    protected internal virtual bool HandlesPointer => false;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update(float deltaTime)
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnPointerDown()
    {
    }

    protected internal virtual void OnPointerUp()
    {
    }

    protected internal virtual void OnShownChanged(bool shown)
    {
    }

    /// <summary>A copy for a cloned node; override where a field must not be shared.</summary>
    protected internal virtual Behaviour CloneFor()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy._node = null;
        copy.Awoken = false;
        copy.Started = false;
        return copy;
    }

    internal void Attach(Node node)
    {
        if (_node is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_node.Name}'.");
        }

        _node = node;
    }
}
