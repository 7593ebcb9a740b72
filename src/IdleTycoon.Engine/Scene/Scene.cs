using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// The tree of nodes of a game, with its behaviours, timed routines, input and game clock.
/// Hosts call <see cref="Frame"/> once per frame and <see cref="SetPaused"/> on pause and resume.
/// </summary>
public sealed partial class Scene
{
    private readonly Dictionary<string, Node> _byName = new(StringComparer.Ordinal);
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<Behaviour> _updating = [];
    private readonly List<Behaviour> _pendingStart = [];
    private readonly List<AnimationPlayer> _players = [];
    private IReadOnlyDictionary<string, Action>? _operations;
    private TextMeasure? _textMeasure;
    private bool _layoutDue;

    public Scene(float width, float height)
    {
        Size = new Vector2(width, height);
        Root = new Node("Root") { Size = Size };
        Root.Enter(this);
    }

    public Node Root { get; }

    /// <summary>The logical screen size: the canvas the host draws, in logical units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Raised after <see cref="Resize"/> changed the canvas, with the new size, so layout can run again.</summary>
    public event Action<Vector2>? Resized;

    /// <summary>
    /// Measures a text as the host will draw it, so the layout can size a box to its text; null
    /// where no font is at hand, and boxes then keep their own sizes. Setting it lays out again.
    /// </summary>
    public TextMeasure? TextMeasure
    {
        get => _textMeasure;
        set
        {
            if (_textMeasure != value)
            {
                _textMeasure = value;
                InvalidateLayout();
            }
        }
    }

    /// <summary>Raised when the layout must run again at the same size: the texts or their measure changed.</summary>
    public event Action? LayoutInvalidated;

    /// <summary>Asks for the layout to run again, after texts that size their boxes changed (a new language).</summary>
    public void InvalidateLayout()
    {
        _layoutDue = false;
        LayoutInvalidated?.Invoke();
    }

    /// <summary>Asks for the layout to run once at the end of this frame, however many texts change in it.</summary>
    public void LayOutBeforeDrawing() => _layoutDue = true;

    /// <summary>Gives the scene a canvas of another size (the window changed shape); does nothing when the size is the same.</summary>
    public void Resize(Vector2 size)
    {
        if (!(size.X > 0 && size.Y > 0 && float.IsFinite(size.X) && float.IsFinite(size.Y)))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "A canvas needs a finite size above zero.");
        }

        if (size == Size)
        {
            return;
        }

        Size = size;
        Root.Size = size;
        Resized?.Invoke(size);
    }

    /// <summary>Seconds of game time: it advances by the frame time unless the application is suspended.</summary>
    public double Time { get; private set; }

    /// <summary>The application is in the background (paused), whether or not its time stands still.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Paused and suspended: game time, behaviours and routines stand still.</summary>
    public bool IsSuspended { get; private set; }

    public Routines Routines { get; } = new();

    public InputState Input { get; } = new();

    public IAudioOutput Audio { get; set; } = SilentAudio.Instance;

    public IPlatform Platform { get; set; } = NullPlatform.Instance;

    /// <summary>Called by the platform when an address it was asked to open could not be opened, so the player can be told.</summary>
    public Action<Uri>? UrlNotOpened { get; set; }

    /// <summary>The node registered first under that name, or null.</summary>
    public Node? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The named node as the given kind; fails with the name when it is missing or of another kind.</summary>
    public T Find<T>(string name)
        where T : Node =>
        Find(name) switch
        {
            T match => match,
            null => throw new KeyNotFoundException($"The scene has no object named '{name}'."),
            var other => throw new InvalidCastException($"'{name}' is a {other.GetType().Name}, not a {typeof(T).Name}."),
        };

    /// <summary>Copies the template, with its children and behaviours, as the last child of the parent.</summary>
    public Node Instantiate(Node template, Node parent)
    {
        if (!ReferenceEquals(parent.Scene, this))
        {
            throw new InvalidOperationException($"'{parent.Name}' is not in this scene.");
        }

        var copy = template.Clone();
        parent.Children.Add(copy);
        return copy;
    }

    /// <summary>
    /// The operations that buttons call by name. Setting it binds every button in the scene and fails,
    /// naming them, when some button names an operation the table lacks.
    /// </summary>
    public IReadOnlyDictionary<string, Action>? Operations
    {
        get => _operations;
        set
        {
            _operations = value;
            if (value is null)
            {
                return;
            }

            var unknown = new List<string>();
            foreach (var button in Buttons(Root))
            {
                if (!Bind(button))
                {
                    unknown.Add($"'{button.Operation}' (button '{button.Name}')");
                }
            }

            if (unknown.Count > 0)
            {
                throw new InvalidOperationException("Buttons name operations that do not exist: " + string.Join(", ", unknown));
            }
        }
    }

    /// <summary>Every button in the tree below <paramref name="node"/>, hidden ones included.</summary>
    public static IEnumerable<Button> Buttons(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child is Button button)
            {
                yield return button;
            }

            foreach (var inner in Buttons(child))
            {
                yield return inner;
            }
        }
    }

    /// <summary>
    /// Asked when the window is to close by its close button (or the window manager's key for it):
    /// false keeps the window open. Unset, every close goes ahead.
    /// </summary>
    public Func<bool>? CloseGuard { get; set; }

    /// <summary>Whether a close the window asked for may go ahead.</summary>
    public bool MayClose() => CloseGuard?.Invoke() ?? true;

    /// <summary>
    /// Pauses or resumes the application; behaviours hear of each change once. A pause with
    /// <paramref name="suspend"/> stops game time, as a phone does to a game in the background; a
    /// desktop window that only lost focus or was minimised pauses without it and keeps running.
    /// </summary>
    public void SetPaused(bool paused, bool suspend = true)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        IsSuspended = paused && suspend;
        StartPending();
        foreach (var behaviour in _behaviours.ToArray())
        {
            behaviour.OnPause(paused);
        }
    }

    /// <summary>
    /// One frame: lifecycle, input, behaviours' updates, timed routines, animation clips.
    /// While suspended only the lifecycle runs and game time stands still.
    /// </summary>
    public void Frame(float deltaTime)
    {
        StartPending();
        if (IsSuspended)
        {
            Input.EndFrame();
            return;
        }

        DispatchPointer();
        for (var i = 0; i < _updating.Count; i++)
        {
            var behaviour = _updating[i];
            if (behaviour.Started && behaviour.Node.IsVisible)
            {
                behaviour.Update(deltaTime);
            }
        }

        Time += deltaTime;
        Routines.Advance(Time);
        for (var i = 0; i < _players.Count; i++)
        {
            _players[i].Advance(deltaTime);
        }

        if (_layoutDue)
        {
            InvalidateLayout();
        }

        Input.EndFrame();
    }

    internal void Register(Node node)
    {
        _byName.TryAdd(node.Name, node);
        if (node is Button button && _operations is not null && !Bind(button))
        {
            throw new InvalidOperationException($"Button '{button.Name}' names the operation '{button.Operation}', which does not exist.");
        }

        foreach (var behaviour in node.Behaviours)
        {
            Register(behaviour);
        }
    }

    internal void Register(Behaviour behaviour)
    {
        if (behaviour.Awoken)
        {
            return;
        }

        _behaviours.Add(behaviour);
        if (behaviour.UpdatesEachFrame)
        {
            _updating.Add(behaviour);
        }

        if (behaviour is AnimationPlayer player)
        {
            _players.Add(player);
        }

        behaviour.Awoken = true;
        behaviour.Awake();
        _pendingStart.Add(behaviour);
    }

    internal void Unregister(Node node)
    {
        if (_byName.TryGetValue(node.Name, out var registered) && ReferenceEquals(registered, node))
        {
            _byName.Remove(node.Name);
        }

        foreach (var behaviour in node.Behaviours)
        {
            _behaviours.Remove(behaviour);
            _updating.Remove(behaviour);
            _pendingStart.Remove(behaviour);
            if (behaviour is AnimationPlayer player)
            {
                _players.Remove(player);
            }
        }
    }

    private bool Bind(Button button)
    {
        if (_operations!.TryGetValue(button.Operation, out var handler))
        {
            button.Handler = handler;
            return true;
        }

        return false;
    }

    private void StartPending()
    {
        // Start may create nodes whose behaviours start in turn, before the same frame.
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var behaviour in batch)
            {
                behaviour.Started = true;
                behaviour.Start();
            }
        }
    }

    private sealed class NullPlatform : IPlatform
    {
        public static readonly NullPlatform Instance = new();

        public bool HasBackKey => false;

        public void CaptureScreen(string fileName)
        {
        }

        public void OpenUrl(Uri address)
        {
        }

        public void Quit()
        {
        }

        public void SetTitle(string title)
        {
        }
    }
}
