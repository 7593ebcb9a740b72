namespace IdleTycoon.Engine;

/// <summary>A box that places its own children (a stack, a grid, a scrolled list) in the layout pass.</summary>
public interface ILayoutContainer
{
    /// <summary>Places and sizes the children in the box's current size.</summary>
    void ArrangeChildren(TextMeasure? measure);

    /// <summary>The size the box asks for to hold its children, where it <see cref="Node.FitsContent"/>.</summary>
    System.Numerics.Vector2 MeasureContent(TextMeasure? measure);
}
