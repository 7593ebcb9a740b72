using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// An object of the scene: a box in its parent's coordinates with its own shown flag, children and
/// behaviours. Local coordinates run from the box's top-left corner (0, 0) to <see cref="Size"/>;
/// scale and rotation turn about the box's centre.
/// </summary>
public partial class Node
{
    private bool _shown = true;

    public Node(string name)
    {
        Name = name;
        Children = new ChildList(this);
        Behaviours = new BehaviourList(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The scene this node belongs to, or null while it is outside any scene.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Children in drawing order: later ones are drawn on top and take the pointer first.</summary>
    public ChildList Children { get; private set; }

    public BehaviourList Behaviours { get; private set; }

    /// <summary>Where <see cref="Pivot"/> of this box sits in the parent's local coordinates.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The point of the box, from (0, 0) top-left to (1, 1) bottom-right, that <see cref="Position"/> places.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>A visual displacement on top of <see cref="Position"/>, for animation clips.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Rotation in degrees, clockwise on screen, about the box's centre.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity from 0 to 1; it multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>
    /// While see-through, drawn at full opacity into a layer of its own that the host blends over the
    /// rest: a full-screen fade then changes how the kept image is shown, not every pixel beneath it.
    /// </summary>
    public bool IsLayer { get; set; }

    /// <summary>
    /// Its subtree changes nearly every frame (flying texts, particles): the window keeps an image of
    /// everything drawn before it, so where it moves it is redrawn over a copy of that image instead
    /// of from the bottom.
    /// </summary>
    public bool MovesOften { get; set; }

    /// <summary>
    /// Its subtree is detailed and shown again exactly as it was drawn before (art that grows while
    /// pressed and shrinks back): the window keeps images of its last looks and puts one back in a
    /// single copy instead of drawing every shape again. Not for what looks new every frame.
    /// </summary>
    public bool KeepsImage { get; set; }

    /// <summary>Catches pointer presses over its box so that nothing beneath reacts.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The node's own flag, as set by its last <see cref="Show"/> or <see cref="Hide"/>.</summary>
    public bool IsShown => _shown;

    /// <summary>Shown, and every parent shown.</summary>
    public bool IsVisible
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (!node._shown)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (_shown == shown)
        {
            return;
        }

        _shown = shown;
        foreach (var behaviour in Behaviours)
        {
            behaviour.OnShownChanged(shown);
        }
    }

    /// <summary>Moves the node along its own (rotated) axes.</summary>
    public void Translate(Vector2 delta)
    {
        if (Rotation != 0)
        {
            delta = Vector2.Transform(delta, Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f));
        }

        Position += delta;
    }

    /// <summary>Maps local box coordinates to the parent's local coordinates.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var centre = Size / 2;
            var topLeft = Position - (Pivot * Size) + Offset;
            if (Scale == Vector2.One && Rotation == 0)
            {
                return Matrix3x2.CreateTranslation(topLeft);
            }

            return Matrix3x2.CreateTranslation(-centre)
                * Matrix3x2.CreateScale(Scale)
                * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(topLeft + centre);
        }
    }

    /// <summary>Maps local box coordinates to screen coordinates.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The screen rectangle its box covers now.</summary>
    public RectF ScreenBounds => SceneRenderer.ScreenBounds(this, WorldMatrix);

    /// <summary>Maps a screen point into this node's local coordinates.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.NaN);

    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var local = ToLocal(screenPoint);
        return local.X >= 0 && local.Y >= 0 && local.X <= Size.X && local.Y <= Size.Y;
    }

    public T? GetBehaviour<T>()
        where T : class
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first descendant (depth first) with the given name, or null.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (child.FindDescendant(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A deep copy with the same flags, children and (copied) behaviours, outside any scene.</summary>
    public Node Clone()
    {
        var copy = (Node)MemberwiseClone();
        copy.Parent = null;
        copy.Scene = null;
        copy.Children = new ChildList(copy);
        copy.Behaviours = new BehaviourList(copy);
        foreach (var behaviour in Behaviours)
        {
            copy.Behaviours.Add(behaviour.CloneFor());
        }

        foreach (var child in Children)
        {
            copy.Children.Add(child.Clone());
        }

        copy.OnCloned();
        return copy;
    }

    /// <summary>Called on a fresh copy once its children and behaviours are copied.</summary>
    protected virtual void OnCloned()
    {
    }

    /// <summary>Draws this node's own content (not its children) in local box coordinates.</summary>
    protected internal virtual void Draw(IRenderer renderer, in DrawContext context)
    {
    }

    /// <summary>Whether a press on this node is for it (buttons, scroll views, pointer behaviours, blockers).</summary>
    protected internal virtual bool TakesPointer => BlocksPointer || Behaviours.HandlesPointer;

    internal void AttachTo(Node parent)
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException($"'{Name}' already has the parent '{Parent.Name}'.");
        }

        Parent = parent;
        if (parent.Scene is { } scene)
        {
            Enter(scene);
        }
    }

    internal void Detach()
    {
        Parent = null;
        if (Scene is not null)
        {
            Leave();
        }
    }

    internal void Enter(Scene scene)
    {
        Scene = scene;
        scene.Register(this);
        foreach (var child in Children)
        {
            child.Enter(scene);
        }
    }

    private void Leave()
    {
        Scene!.Unregister(this);
        Scene = null;
        foreach (var child in Children)
        {
            child.Leave();
        }
    }
}
