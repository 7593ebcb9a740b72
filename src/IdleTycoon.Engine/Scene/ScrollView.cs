namespace IdleTycoon.Engine;

/// <summary>
/// A box that clips its content and scrolls it vertically with the wheel and by dragging.
/// Put rows into <see cref="Content"/> and set <see cref="ContentHeight"/>.
/// </summary>
public class ScrollView : Node, ILayoutContainer
{
    private float _footRoom;

    public ScrollView(string name)
        : base(name)
    {
        Content = new Node(name + "Content");
        Children.Add(Content);
    }

    public Node Content { get; private set; }

    public float ContentHeight { get; set; }

    /// <summary>
    /// Blank room after the content, so its end can scroll clear of whatever lies over the foot of
    /// the view. Changing it keeps the scroll within the new bounds.
    /// </summary>
    public float FootRoom
    {
        get => _footRoom;
        set
        {
            _footRoom = MathF.Max(0, value);
            ScrollTo(ScrollY);
        }
    }

    public float ScrollY => -Content.Position.Y;

    public float MaxScroll => MathF.Max(0, ContentHeight + FootRoom - Size.Y);

    protected internal override bool TakesPointer => true;

    public void ScrollTo(float y) =>
        Content.Position = Content.Position with { Y = -Math.Clamp(y, 0, MaxScroll) };

    public void ScrollBy(float dy) => ScrollTo(ScrollY + dy);

    /// <summary>
    /// The content runs the view's width; a child of it that fits its content (the column of rows)
    /// sets <see cref="ContentHeight"/>, so a taller row or one more lengthens what scrolls.
    /// </summary>
    void ILayoutContainer.ArrangeChildren(TextMeasure? measure)
    {
        foreach (var child in Content.Children)
        {
            if (child.FitsContent)
            {
                var wanted = LayoutPass.Measure(child, measure);
                child.PlaceBox(child.TopLeft with { X = 0 }, new System.Numerics.Vector2(Size.X, wanted.Y));
                ContentHeight = wanted.Y;
            }
        }

        Content.Size = new System.Numerics.Vector2(Size.X, ContentHeight);
        ScrollTo(ScrollY);
    }

    System.Numerics.Vector2 ILayoutContainer.MeasureContent(TextMeasure? measure) => Size;

    // A copy must scroll its own content, not the template's.
    protected override void OnCloned() => Content = Children[0];
}
