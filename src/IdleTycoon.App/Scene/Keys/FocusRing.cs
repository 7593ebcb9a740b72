using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Keys;

/// <summary>
/// The mark of the control the keyboard acts on: a dark ring with a light one inside it, both wide
/// enough to read alone, so the dark one shows on the light cards and the light one on the dark tab
/// bar, the ad and the dim; around a coloured button the light one parts it from the dark. It lies over its target as the target's last
/// child, so it scrolls, clips and fades with it.
/// </summary>
internal sealed class FocusRing() : Node(NodeName)
{
    public const string NodeName = "KeyFocusRing";

    // Around a button, clear of its edge; on a row's own edge, as the row runs the list's whole
    // width and its texts come close to its foot.
    private const float Outside = 6;
    private const float ButtonThickness = 3;
    private const float RowThickness = 2.5f;

    private static readonly Rgba Dark = Theme.Text;
    private static readonly Rgba Light = Rgba.White;

    private float _margin;
    private float _radius;
    private float _thickness;

    /// <summary>The control it marks now, or null while hidden.</summary>
    public Node? Target => IsVisible ? Parent : null;

    /// <summary>Marks <paramref name="target"/>, or nothing when it is null.</summary>
    public void Mark(Node? target)
    {
        if (target is null)
        {
            Hide();
            return;
        }

        if (!ReferenceEquals(Parent, target))
        {
            Parent?.Children.Remove(this);
            target.Children.Add(this);
        }

        // A row's ring stays within the row, so the list's edges do not cut it.
        _margin = target is Button ? Outside : 0;
        _thickness = target is Button ? ButtonThickness : RowThickness;
        _radius = MathF.Max(0, Radius(target) + _margin);

        // At the window's edge (the tabs at its foot) the ring comes inside, so none of it is cut off.
        var box = target.ScreenBounds;
        var screen = target.Scene?.Size ?? new Vector2(float.MaxValue);
        var scale = target.Size.X > 0 && box.Width > 0 ? box.Width / target.Size.X : 1;
        float Side(float room) => MathF.Min(_margin, room / scale);
        var (left, top, right, bottom) = (Side(box.X), Side(box.Y), Side(screen.X - box.Right), Side(screen.Y - box.Bottom));
        PlaceBox(new Vector2(-left, -top), target.Size + new Vector2(left + right, top + bottom));
        Show();
    }

    // A square button drawn only by its picture (a closing cross, a round icon) is round; others show their own corners.
    private static float Radius(Node target) => target switch
    {
        Panel { Color.A: 0, CornerRadius: 0 } icon when icon.Size.X == icon.Size.Y => icon.Size.X / 2,
        Panel panel => panel.CornerRadius,
        _ => 0,
    };

    protected override void Draw(IRenderer renderer, in DrawContext context)
    {
        var box = new RectF(0, 0, Size.X, Size.Y);
        renderer.StrokeRect(box, Dark.WithAlpha(context.Alpha), _thickness, _radius);
        var inner = new RectF(_thickness, _thickness, Size.X - (2 * _thickness), Size.Y - (2 * _thickness));
        renderer.StrokeRect(inner, Light.WithAlpha(context.Alpha), _thickness, MathF.Max(0, _radius - _thickness));
    }
}
