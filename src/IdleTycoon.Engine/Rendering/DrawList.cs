using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>
/// Records a frame's draw calls instead of drawing them, with the screen rectangle each can touch,
/// so a host can compare two frames and redraw only where they differ. One see-through layer, when
/// nothing is drawn after it, is kept apart in <see cref="Layer"/>.
/// </summary>
public sealed class DrawList : ILayeredRenderer
{
    private static readonly RectF Unclipped = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private readonly Stack<RectF> _clips = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private readonly Func<string, float, bool, Vector2> _measure;
    private DrawLayer _target;
    private bool _layerClosed;

    // The start of the kept run being recorded and how deep in kept subtrees the walk is: an inner one is part of the outer.
    private int _keptFrom;
    private int _keptDepth;
    private bool _keptOverLayer;

    /// <param name="measure">Measures a text at a size, bold or not, as the real renderer will draw it.</param>
    public DrawList(Func<string, float, bool, Vector2> measure)
    {
        _measure = measure;
        Measure = MeasureText;
        _target = Base;
    }

    public DrawLayer Base { get; } = new();

    public DrawLayer Layer { get; } = new();

    /// <summary>The opacity the layer is shown at; meaningful while <see cref="HasLayer"/>.</summary>
    public float LayerAlpha { get; private set; }

    public bool HasLayer { get; private set; }

    /// <summary>Something was drawn over the layer, so this frame must be recorded again without layers.</summary>
    public bool LayerCovered { get; private set; }

    public bool LayersEnabled { get; private set; } = true;

    /// <summary>
    /// How many commands of <see cref="Base"/> come before the first subtree that changes nearly every
    /// frame, or -1 when none is drawn: the host may keep those as an image of their own.
    /// </summary>
    public int BusyFrom { get; private set; } = -1;

    /// <summary>Forgets the last frame and starts recording the next.</summary>
    public void Begin(bool layers = true)
    {
        Base.Clear();
        Layer.Clear();
        _clips.Clear();
        _transform = Matrix3x2.Identity;
        _target = Base;
        HasLayer = false;
        LayerCovered = false;
        _layerClosed = false;
        LayersEnabled = layers;
        BusyFrom = -1;
        _keptDepth = 0;
    }

    public void BeginLayer(float alpha)
    {
        if (HasLayer)
        {
            // One layer a frame: a second one is drawn in place, as the first's content.
            LayerCovered = true;
            return;
        }

        HasLayer = true;
        LayerAlpha = alpha;
        _target = Layer;
    }

    public void EndLayer()
    {
        _target = Base;
        _layerClosed = true;
    }

    public void BeginBusy()
    {
        // Only the first counts, and only on the base: a fading layer is redrawn whole anyway.
        if (BusyFrom < 0 && ReferenceEquals(_target, Base))
        {
            BusyFrom = Base.Count;
        }
    }

    public void BeginKept()
    {
        if (_keptDepth++ == 0)
        {
            _keptFrom = ReferenceEquals(_target, Base) ? Base.Count : -1;
            _keptOverLayer = HasLayer;
        }
    }

    public void EndKept()
    {
        // Only on the base, and not around a fading layer: the run would leave out what the layer draws between its commands.
        if (--_keptDepth == 0 && _keptFrom >= 0 && ReferenceEquals(_target, Base) && HasLayer == _keptOverLayer)
        {
            Base.AddKept(_keptFrom, Base.Count);
        }
    }

    public void SetTransform(in Matrix3x2 world) => _transform = world;

    public void FillRect(RectF rect, Rgba color, float cornerRadius = 0) =>
        Add(new DrawCommand(DrawKind.FillRect, _transform, AsVector(rect), default, cornerRadius, 0, color, null, false, Clip), Bounds(rect, 1));

    public void StrokeRect(RectF rect, Rgba color, float thickness, float cornerRadius = 0) =>
        Add(new DrawCommand(DrawKind.StrokeRect, _transform, AsVector(rect), default, cornerRadius, thickness, color, null, false, Clip), Bounds(rect, 1));

    public void FillCircle(Vector2 centre, float radius, Rgba color) =>
        Add(
            new DrawCommand(DrawKind.FillCircle, _transform, new Vector4(centre, radius, 0), default, 0, 0, color, null, false, Clip),
            Bounds(new RectF(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius), 1));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color)
    {
        var left = MathF.Min(a.X, MathF.Min(b.X, c.X));
        var top = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        var right = MathF.Max(a.X, MathF.Max(b.X, c.X));
        var bottom = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        Add(
            new DrawCommand(DrawKind.FillTriangle, _transform, new Vector4(a, b.X, b.Y), c, 0, 0, color, null, false, Clip),
            Bounds(new RectF(left, top, right - left, bottom - top), 1));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color)
    {
        var box = new RectF(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y));
        Add(new DrawCommand(DrawKind.Line, _transform, new Vector4(from, to.X, to.Y), default, thickness, 0, color, null, false, Clip), Bounds(box, (thickness / 2) + 1));
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Rgba color, bool bold = false)
    {
        // Glyphs can reach a little past their advance and their line, so the box is generous.
        var size = _measure(text, fontSize, bold);
        var box = new RectF(topLeft.X - (fontSize * 0.25f), topLeft.Y - (fontSize * 0.25f), size.X + (fontSize * 0.5f), fontSize * 1.5f);
        Add(new DrawCommand(DrawKind.Text, _transform, new Vector4(topLeft, 0, 0), default, fontSize, 0, color, text, bold, Clip), Bounds(box, 1));
    }

    public Vector2 MeasureText(string text, float fontSize, bool bold = false) => _measure(text, fontSize, bold);

    public TextMeasure Measure { get; }

    public void PushClip(RectF screenRect) => _clips.Push(_clips.Count > 0 ? _clips.Peek().Intersect(screenRect) : screenRect);

    public void PopClip() => _clips.Pop();

    private RectF Clip => _clips.Count > 0 ? _clips.Peek() : Unclipped;

    private void Add(in DrawCommand command, RectF screenBounds)
    {
        if (command.Color.A <= 0)
        {
            return;
        }

        if (_layerClosed && ReferenceEquals(_target, Base) && HasLayer)
        {
            LayerCovered = true;
        }

        _target.Add(command, screenBounds.Intersect(command.Clip));
    }

    private RectF Bounds(RectF local, float pad)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), _transform);
        var b = Vector2.Transform(new Vector2(local.Right, local.Y), _transform);
        var c = Vector2.Transform(new Vector2(local.X, local.Bottom), _transform);
        var d = Vector2.Transform(new Vector2(local.Right, local.Bottom), _transform);
        var left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)) - pad;
        var top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) - pad;
        var right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) + pad;
        var bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) + pad;
        return new RectF(left, top, right - left, bottom - top);
    }

    private static Vector4 AsVector(RectF r) => new(r.X, r.Y, r.Width, r.Height);
}
