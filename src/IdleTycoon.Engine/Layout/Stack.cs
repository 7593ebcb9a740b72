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
/// its own extent along the axis (or what its content asks for), and children that
/// <see cref="Node.Grow"/> share what room is left. Across the axis a child fills the box with
/// <see cref="Stretch"/>, unless its <see cref="Node.Anchor"/> puts it at the start, centre or end.
/// The run as a whole sits at the start, centre or end of the box (<see cref="Align"/>).
/// </summary>
public class Stack(string name) : Node(name), ILayoutContainer
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    public bool Stretch { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Start;

    /// <summary>The length of the run with its padding, as last arranged.</summary>
    public float ContentLength { get; private set; }

    private bool Vertical => Axis == Axis.Vertical;

    /// <summary>Lays out the stack and everything in it; returns the stack, so a layout can be written as one expression.</summary>
    public Stack Arrange(TextMeasure? measure = null)
    {
        LayoutPass.Arrange(this, measure);
        return this;
    }

    void ILayoutContainer.ArrangeChildren(TextMeasure? measure)
    {
        var vertical = Vertical;
        var (start, end) = vertical ? (Padding.Top, Padding.Bottom) : (Padding.Left, Padding.Right);
        var (crossStart, crossEnd) = vertical ? (Padding.Left, Padding.Right) : (Padding.Top, Padding.Bottom);
        var extent = vertical ? Size.Y : Size.X;
        var across = vertical ? Size.X : Size.Y;

        var run = Run();
        var lengths = new float[run.Count];
        var wanted = new Vector2[run.Count];
        var (used, growth) = (0f, 0f);
        for (var i = 0; i < run.Count; i++)
        {
            // A child that fills across learns its width (or height) first, so a wrapped text can
            // count its lines at the width it will have.
            if (CrossFit(run[i]) == Fit.Fill)
            {
                var (sideBefore, sideAfter) = Beside(run[i]);
                var thickness = MathF.Max(0, across - crossStart - crossEnd - sideBefore - sideAfter);
                run[i].Size = vertical ? run[i].Size with { X = thickness } : run[i].Size with { Y = thickness };
            }

            wanted[i] = LayoutPass.Measure(run[i], measure);

            // A growing child's own length is only what it was given last time: it starts from
            // nothing and takes what is left, so it can give way as well as grow.
            lengths[i] = run[i].Grow > 0 && !run[i].FitsContent ? 0 : vertical ? wanted[i].Y : wanted[i].X;
            var (before, after) = Around(run[i]);
            used += lengths[i] + before + after;
            growth += run[i].Grow;
        }

        var room = extent - start - end - (Spacing * Math.Max(0, run.Count - 1));
        if (growth > 0 && room > used)
        {
            for (var i = 0; i < run.Count; i++)
            {
                lengths[i] += (room - used) * run[i].Grow / growth;
            }
        }

        var length = start;
        for (var i = 0; i < run.Count; i++)
        {
            var child = run[i];
            var (before, after) = Around(child);
            var (sideBefore, sideAfter) = Beside(child);
            var (offset, thickness) = LayoutPass.Along(CrossFit(child), crossStart + sideBefore, crossEnd + sideAfter, across, vertical ? wanted[i].X : wanted[i].Y);
            if (i > 0)
            {
                length += Spacing;
            }

            length += before;
            child.PlaceBox(
                vertical ? new Vector2(offset, length) : new Vector2(length, offset),
                vertical ? new Vector2(thickness, lengths[i]) : new Vector2(lengths[i], thickness));
            length += lengths[i] + after;
        }

        ContentLength = length + end;
        var shift = Align switch
        {
            TextAlign.Centre => (extent - ContentLength) / 2,
            TextAlign.End => extent - ContentLength,
            _ => 0,
        };
        if (shift != 0)
        {
            foreach (var child in run)
            {
                child.Position += vertical ? new Vector2(0, shift) : new Vector2(shift, 0);
            }
        }
    }

    Vector2 ILayoutContainer.MeasureContent(TextMeasure? measure)
    {
        var vertical = Vertical;
        var run = Run();
        var (along, across) = (0f, 0f);
        foreach (var child in run)
        {
            var wanted = LayoutPass.Measure(child, measure);
            var (before, after) = Around(child);
            var (sideBefore, sideAfter) = Beside(child);
            along += (vertical ? wanted.Y : wanted.X) + before + after;
            across = MathF.Max(across, (vertical ? wanted.X : wanted.Y) + sideBefore + sideAfter);
        }

        along += Spacing * Math.Max(0, run.Count - 1);
        var size = vertical
            ? new Vector2(across + Padding.Left + Padding.Right, along + Padding.Top + Padding.Bottom)
            : new Vector2(along + Padding.Left + Padding.Right, across + Padding.Top + Padding.Bottom);

        // A stretching stack keeps the extent across that it was given.
        return Stretch ? (vertical ? size with { X = Size.X } : size with { Y = Size.Y }) : size;
    }

    // A child's anchor margins keep room before and after it along the run, and beside it across.
    private (float Before, float After) Around(Node child) => child.Anchor is { Margin: var m }
        ? (Vertical ? (m.Top, m.Bottom) : (m.Left, m.Right))
        : (0, 0);

    private (float Before, float After) Beside(Node child) => child.Anchor is { Margin: var m }
        ? (Vertical ? (m.Left, m.Right) : (m.Top, m.Bottom))
        : (0, 0);

    private List<Node> Run()
    {
        var run = new List<Node>(Children.Count);
        foreach (var child in Children)
        {
            if (child.IsShown || child.KeepsPlace)
            {
                run.Add(child);
            }
        }

        return run;
    }

    private Fit CrossFit(Node child) => child.Anchor is { } anchor
        ? (Vertical ? anchor.X : anchor.Y)
        : Stretch ? Fit.Fill : Fit.Start;
}
