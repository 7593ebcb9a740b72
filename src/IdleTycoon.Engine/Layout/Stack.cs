using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>The direction a <see cref="Stack"/> runs in.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>Room kept inside the edges of a box.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }
}

/// <summary>
/// A box that places its shown children one after another along <see cref="Axis"/>, with
/// <see cref="Spacing"/> between them and <see cref="Padding"/> inside its edges. Each child keeps
/// its own extent along the axis; with <see cref="Stretch"/> it fills the box across it. The run as a
/// whole sits at the start, centre or end of the box (<see cref="Align"/>). Call <see cref="Arrange"/>
/// once the children are in, and again after showing or hiding one of them.
/// </summary>
public class Stack(string name) : Node(name)
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    public bool Stretch { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Start;

    /// <summary>The length of the run with its padding, as last arranged.</summary>
    public float ContentLength { get; private set; }

    /// <summary>Places the shown children; returns the stack, so a layout can be written as one expression.</summary>
    public Stack Arrange()
    {
        var vertical = Axis == Axis.Vertical;
        var (start, end) = vertical ? (Padding.Top, Padding.Bottom) : (Padding.Left, Padding.Right);
        var (crossStart, crossEnd) = vertical ? (Padding.Left, Padding.Right) : (Padding.Top, Padding.Bottom);
        var across = (vertical ? Size.X : Size.Y) - crossStart - crossEnd;

        var length = start;
        var placed = 0;
        foreach (var child in Children)
        {
            if (!child.IsShown)
            {
                continue;
            }

            if (placed++ > 0)
            {
                length += Spacing;
            }

            if (Stretch)
            {
                child.Size = vertical ? child.Size with { X = across } : child.Size with { Y = across };
            }

            child.Position = vertical ? new Vector2(crossStart, length) : new Vector2(length, crossStart);
            length += vertical ? child.Size.Y : child.Size.X;
        }

        ContentLength = length + end;
        var room = (vertical ? Size.Y : Size.X) - ContentLength;
        var shift = Align switch
        {
            TextAlign.Centre => room / 2,
            TextAlign.End => room,
            _ => 0,
        };
        if (shift != 0)
        {
            foreach (var child in Children)
            {
                child.Position += vertical ? new Vector2(0, shift) : new Vector2(shift, 0);
            }
        }

        return this;
    }
}
